using Platform;

namespace Game;

/// <summary>The item menu panel's own script: it remembers the land selected when it started and reads the selection each frame.</summary>
public class ItemMenuPnlController : Behaviour
{
    public int landNr = Land.NO_LAND;

    public override void OnStart() => landNr = G.getSelectedLand().landNr;

    // It only looks: the HUD decides what the panel shows.
    public override void OnFrame() => _ = G.getSelectedLand();
}
