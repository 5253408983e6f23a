using Platform;

namespace Game;

/// <summary>
/// The flight's round driver: resets the round when the scene starts, runs the clock every frame, changes
/// between low and high hills every 20 seconds of play, ends the round by time or lives, and shows the plane
/// only while the round is played.
/// </summary>
public class LandscapeMainController : MinigameRoundDriver
{
    public SceneObject? Plane;

    protected override MinigameRound round => MinigameRound.Landscape;

    protected override void startRound() => LandscapeG.startRound();

    /// <summary>Low hills above 70 s, high hills down to 50, low to 30, high to 10, low to the end; at a bound the phase stays.</summary>
    protected override void selectPhase()
    {
        float z = LandscapeG.zeit;
        if (z > 70) LandscapeG.showModus = LandscapeG.show_Low_Hills;
        else if (z < 70 && z > 50) LandscapeG.showModus = LandscapeG.show_High_Hills;
        else if (z < 50 && z > 30) LandscapeG.showModus = LandscapeG.show_Low_Hills;
        else if (z < 30 && z > 10) LandscapeG.showModus = LandscapeG.show_High_Hills;
        else if (z < 10) LandscapeG.showModus = LandscapeG.show_Low_Hills;
    }

    protected override void modeChanged(int mode)
    {
        if (Plane == null) return;
        if (mode == LandscapeG.MODUS_GAMEPLAY)
        {
            // Play begins with the plane at the camera; it sinks to its flight plane by itself.
            if (Camera.Main is { } cam) Plane.Transform.Position = cam.Transform.Position;
            Plane.SetActive(true);
        }
        else if (mode == LandscapeG.MODUS_START || mode == LandscapeG.MODUS_GAME_OVER || mode == LandscapeG.MODUS_TIME_OVER)
        {
            Plane.SetActive(false);
        }
    }
}
