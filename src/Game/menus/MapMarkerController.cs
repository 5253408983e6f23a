using System.Numerics;
using Platform;

namespace Game;

/// <summary>The knobs of the shown region's lands: an opened or a finished knob per land, none on locked lands.</summary>
public class MapMarkerController : Behaviour
{
    public MapMarkerChildController?[] mapMarkerLocked = new MapMarkerChildController?[10];
    public MapMarkerChildController?[] mapMarkerOpened = new MapMarkerChildController?[10];
    public MapMarkerChildController?[] mapMarkerFinished = new MapMarkerChildController?[10];
    public Vector3 moveButtonFromCenter = new(0, 0.0025f, 0);
    /// <summary>How far in front of the map the knobs stand (map plane at 0, the camera on the −z side).</summary>
    public float knobDepth = -0.2f;

    public override void OnFrame()
    {
        int bundleNr = GameStatus.SHOWN_BUNDLE_NR_AKT;
        // While no region is shown (a land was just left) the knobs stay as they are.
        if (MenuG.gameStatus is not { } status || bundleNr < 0 || bundleNr >= status.bundles.Count) return;
        var bundle = status.bundles[bundleNr];
        // The knobs keep their size on screen whatever the zoom (their own scale is the wobble's).
        float zoom = (Camera.Main?.FieldOfView ?? 4f) * 0.25f;
        for (int i = 0; i < 10; i++)
        {
            foreach (var m in new[] { mapMarkerLocked[i], mapMarkerOpened[i], mapMarkerFinished[i] })
            {
                if (m == null) continue;
                if (!m.isClickButtonAnimation) m.setShown(false);
                if (m.look != null) m.look.Transform.LocalScale = new Vector3(zoom);
                var p = bundle.mapMarkerPos[i];
                m.Transform.LocalPosition = new Vector3(p.x, p.y, knobDepth) + moveButtonFromCenter;
            }
            if (MenuG.inputModus != MenuG.INPUT_BUNDLE_OR_LAND) continue;
            if (bundle.landStatus[i] == Bundle.FINISHED) mapMarkerFinished[i]?.setShown(true);
            else if (bundle.landStatus[i] == Bundle.OPENED) mapMarkerOpened[i]?.setShown(true);
        }
    }

    /// <summary>The knob that stands for the land's status now: opened, finished, or none.</summary>
    public MapMarkerChildController? markerForStatus(int landNr, int status) => status switch
    {
        Bundle.OPENED => mapMarkerOpened[landNr],
        Bundle.FINISHED => mapMarkerFinished[landNr],
        _ => null,
    };
}
