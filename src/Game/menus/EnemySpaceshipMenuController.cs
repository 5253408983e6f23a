using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The enemy ship over the world map: drifts to a resting point of the view chosen by the shown region,
/// turns slowly, and speeds off into the depth once a level is chosen. A press on it leaves a land view.
/// </summary>
public class EnemySpaceshipMenuController : Behaviour
{
    /// <summary>Set when a level starts: the ship speeds off into the depth. It belongs to this ship and ends with the scene.</summary>
    public bool isFlyingToEarth;

    public Camera? objectCamera;
    public float speed = 0.02f;
    public Vector3 flyVelocity;
    public Vector3 ShipScreenPosAkt;
    public Vector2 ShipScreenPosDestination = new(0.6f, 0f);
    public Vector3 deltaPos;
    public float counter;
    public LevelMarkerController? levelMarkerController;
    /// <summary>The collider a press must hit, seen through the object camera.</summary>
    public Collider? hitArea;

    private static readonly Vector2[] Landscape = { new(0.6f, 0), new(1.025f, 0.28f), new(1, 0.1f), new(0.2f, 0.3f), new(0.35f, 0.1f), new(0.8f, 0.1f) };
    private static readonly Vector2[] Portrait = { new(0.7f, 0.3f), new(-0.06f, 0.05f), new(1, 0.4f), new(0.4f, 0.2f), new(0.4f, 0.15f), new(0.8f, 0.3f) };

    /// <summary>The level start's request: the given ship object, else the scene's ship, flies off.</summary>
    public static void FlyToEarth(SceneObject? ship)
    {
        var pilot = ship?.GetComponent<EnemySpaceshipMenuController>() ?? SceneObject.FindComponent<EnemySpaceshipMenuController>();
        if (pilot != null) pilot.isFlyingToEarth = true;
    }

    public override void OnStart()
    {
        flyVelocity = Vector3.Zero;
        counter = 0;
    }

    /// <summary>The resting point for the shown region, the orientation and the mode; none while no region is shown.</summary>
    public static Vector2? DestinationFor(int bundleNr, bool landscape, int mode)
    {
        if (mode == MenuG.INPUT_LEVEL) return landscape ? new Vector2(0.4f, -0.1f) : new Vector2(0.4f, 0.1f);
        if (bundleNr < 0 || bundleNr >= Landscape.Length) return null;
        return landscape ? Landscape[bundleNr] : Portrait[bundleNr];
    }

    public override void OnFrame()
    {
        if (DestinationFor(GameStatus.SHOWN_BUNDLE_NR_AKT, MenuG.isLandscapeModus, MenuG.inputModus) is { } dest)
            ShipScreenPosDestination = dest;
        if (objectCamera != null) ShipScreenPosAkt = objectCamera.WorldToViewportPoint(Transform.Position);

        deltaPos = Vector3.Zero;
        if (ShipScreenPosAkt.X < ShipScreenPosDestination.X - 0.075f) deltaPos += Vector3.UnitX;
        if (ShipScreenPosAkt.X > ShipScreenPosDestination.X + 0.075f) deltaPos -= Vector3.UnitX;
        if (ShipScreenPosAkt.Y < ShipScreenPosDestination.Y - 0.075f) deltaPos += Vector3.UnitY;
        if (ShipScreenPosAkt.Y > ShipScreenPosDestination.Y + 0.075f) deltaPos -= Vector3.UnitY;
        flyVelocity += deltaPos * Clock.FrameTime * speed;
        if (isFlyingToEarth) flyVelocity += Vector3.UnitZ * Clock.FrameTime * 16;
        else flyVelocity *= 0.9f;
        // The velocity is a step per frame, as the ship has always flown.
        Transform.Position += flyVelocity;

        counter += Clock.FrameTime;
        Transform.LocalRotation = MathX.Euler(MathF.Cos(0.17f * counter) - 3.5f, MathF.Cos(0.2f * counter), 1.5f * MathF.Sin(0.06f * counter));

        if (Input.GetButtonDown(0) && IsPointerOnShip()) OnShipPressed();
    }

    // The ship is drawn by the object camera, so a press is tested through that camera, not the map's.
    private bool IsPointerOnShip()
    {
        if (objectCamera == null || hitArea == null || Engine.Current.Pointer.IsOverUi) return false;
        return hitArea.Raycast(objectCamera.ScreenPointToRay(Input.PointerPosition), out _);
    }

    public void OnShipPressed()
    {
        if (MenuG.inputModus != MenuG.INPUT_LEVEL) return;
        var picker = levelMarkerController ?? SceneObject.FindComponent<LevelMarkerController>();
        if (picker != null) picker.exitButtonClicked();
        else MenuMain.leaveLandView();
    }

    /// <summary>Only waits; kept for the ship's scripted moments.</summary>
    public IEnumerator WaitForSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
