/*
 * Places, names and scales the land signs from the shown region's bundle on every frame. OnStart
 * takes the base scale from the first sign, and OnFrame multiplies it by the camera's field of
 * view.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The name signs of the shown region's lands, kept the same size on screen as the camera zooms.</summary>
public class CountrySignsController : Behaviour
{
    public TextLabel?[] countrySigns = new TextLabel?[10];
    public float signDepth = -0.1f;

    private float scaleX = 1, scaleY = 1;
    private IWorldMap? map;

    public override void OnStart()
    {
        map = MenuG.map;
        // The first sign's scale serves for all of them, so the signs should be built alike.
        if (countrySigns[0] is { } first)
        {
            scaleX = first.Transform.LocalScale.X;
            scaleY = first.Transform.LocalScale.Y;
        }
        foreach (var s in countrySigns)
            if (s != null) s.SortingLayer = "Foreground";
    }

    public override void OnFrame()
    {
        int bundleNr = GameStatus.SHOWN_BUNDLE_NR_AKT;
        // With no valid region the signs stay as they last were, visibility included.
        if (MenuG.gameStatus is not { } status || bundleNr < 0 || bundleNr >= status.bundles.Count) return;
        var bundle = status.bundles[bundleNr];
        float f = Camera.Main?.FieldOfView ?? 4f;
        for (int i = 0; i < countrySigns.Length; i++)
        {
            if (countrySigns[i] is not { } sign) continue;
            // Each filled sign slot needs a marker position at its index; only the names may run
            // short, leaving the text empty.
            var p = bundle.mapMarkerPos[i];
            sign.Transform.LocalPosition = new Vector3(p.x, p.y, signDepth);
            sign.Text = i < bundle.countriesShownNames.Count ? bundle.countriesShownNames[i] : "";
            // A field of view of 4 gives the base scale, and 8 doubles it, offsetting the wider
            // view.
            sign.Transform.LocalScale = new Vector3(scaleX * f * 0.25f, scaleY * f * 0.25f, 1);
            sign.Visible = MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND;
        }
    }
}
