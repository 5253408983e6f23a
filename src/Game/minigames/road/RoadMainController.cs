using Platform;

namespace Game;

/// <summary>
/// The road round's driver, in fixed steps: the clock, the phase by the time left, the two ways a round
/// ends, the car shown only in play, and the spawning of walls, stars and cars while the round is played.
/// </summary>
public sealed partial class RoadMainController : MinigameRoundDriver
{
    /// <summary>The player's car model; the car's behaviour sits on its parent and keeps running while it is hidden.</summary>
    public SceneObject? PlayerCar;

    protected override MinigameRound round => MinigameRound.Road;
    protected override bool updatesInFixedSteps => true;

    protected override void startRound() => RoadG.startRound();

    protected override void updateGameplay() => createObjectsUpdate();

    protected override void selectPhase() => RoadG.showModus = phaseFor(RoadG.zeit, RoadG.showModus);

    protected override void modeChanged(int mode) => PlayerCar?.SetActive(mode == RoadG.MODUS_GAMEPLAY);

    /// <summary>The phase for the time left; at a bound exactly the phase stays as it was.</summary>
    public static int phaseFor(float zeit, int current)
    {
        if (zeit > 70) return RoadG.show_Obstacles;
        if (zeit > 64 && zeit < 70) return RoadG.show_Transition_Time;
        if (zeit > 45 && zeit < 64) return RoadG.show_UFO_Attack;
        if (zeit > 30 && zeit < 45) return RoadG.show_Obstacles;
        if (zeit > 24 && zeit < 30) return RoadG.show_Transition_Time;
        if (zeit > 10 && zeit < 24) return RoadG.show_UFO_Attack;
        if (zeit < 10) return RoadG.show_Obstacles;
        return current;
    }
}
