using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The road round's driver, in fixed steps: the clock, the phase by the time left, the two ways a round
/// ends, the car shown only in play, and the spawning of walls, stars and cars while the round is played.
/// </summary>
public sealed partial class RoadMainController : Behaviour
{
    /// <summary>The player's car model; the car's behaviour sits on its parent and keeps running while it is hidden.</summary>
    public SceneObject? PlayerCar;
    public int lastMode = -1;

    public override void OnStart()
    {
        Physics.Gravity = new Vector3(0, 0, -9.81f);
        RoadG.modus = RoadG.MODUS_START;
        RoadG.zeit = 90;
        RoadG.collectedStars = 0;
        RoadG.leben = 3;
        RoadG.godMode = 3;
        FadeInOutPanelController.startFadeIn = true;
    }

    public override void OnFixedStep()
    {
        if (RoadG.modus == RoadG.MODUS_GAMEPLAY)
        {
            RoadG.zeit -= Clock.FixedStep;
            createObjectsUpdate();
        }
        RoadG.showModus = phaseFor(RoadG.zeit, RoadG.showModus);
        if (RoadG.zeit < 0) RoadG.modus = RoadG.MODUS_TIME_OVER;
        if (RoadG.leben < 0) RoadG.modus = RoadG.MODUS_GAME_OVER;
        if (RoadG.modus != lastMode)
        {
            PlayerCar?.SetActive(RoadG.modus == RoadG.MODUS_GAMEPLAY);
            lastMode = RoadG.modus;
        }
    }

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
