namespace Game;

/// <summary>The road's screen: the round frame's panels; its OK waits the time it is given before the world map.</summary>
public class RoadGUIController : MinigameGUIController
{
    protected override MinigameRound round => MinigameRound.Road;
    protected override float mapWait(float time) => time;
}
