/*
 * Checks the timing, the poses and the input handling of CameraController by running it in
 * simulated time. The constructor resets the shared static state and puts a fresh camera on a
 * board of 10 by 10. Tests then feed pointer, wheel or touch input to the host or call the
 * controller directly, let frames pass with Step or RunSeconds, and compare the pose and the field
 * of view. A new camera first runs a start sequence of about 4.2 s, so tests of later behaviour
 * call Settle before anything else.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

public class CameraTests
{
    private readonly HeadlessHost host;
    private readonly CameraController cam;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before each of them. The resets
    /// matter because G and the static part of CameraController, such as the shake duration,
    /// outlive a single test.
    /// </summary>
    public CameraTests()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        CameraController.ResetStatic();
        Rng.Seed(7);
        G.x_Max = 10;
        G.y_Max = 10;
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.AddComponent<Camera>();
        cam = o.AddComponent<CameraController>();
    }

    private Vector3 Position => cam.Transform.Position;

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negation describe the same rotation, so the sign of the dot product is
    /// dropped. The bound of 0.9999 lets through a difference of about 1.6 degrees.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");

    /// <summary>Stands the camera still at the straight pose, past the start sequence.</summary>
    private void Settle()
    {
        // 4.5 s leaves a margin after the end of the swing at 4.2 s. The pose check makes a
        // changed start sequence fail here and not in a later assertion.
        host.RunSeconds(4.5f);
        Near(new Vector3(0, 0, -15), Position);
    }

    [Fact]
    public void A_scene_opens_on_the_diagonal_view_and_swings_straight_from_2_2_s_to_4_2_s()
    {
        Near(new Vector3(0, -15, -15), Position);
        // This is a turn of about −53.13° around x: half the angle has the cosine 0.894 and the
        // sine −0.447.
        Near(new Quaternion(-0.4472136f, 0, 0, 0.8944272f), cam.Transform.Rotation);
        Near(new Vector3(0, -15, -15), cam.positionSavePos);
        Assert.Equal(Quaternion.Identity, cam.rotationSavePos);

        // The clock stands at 2.15 s here and at 2.25 s after the next run, so the two checks
        // enclose the change at 2.2 s.
        host.RunSeconds(2.15f);
        Assert.True(cam.startWait);
        Near(new Vector3(0, -15, -15), Position);
        host.RunSeconds(0.1f);
        Assert.False(cam.startWait);
        Assert.True(cam.isMoving);

        host.RunSeconds(0.95f); // halfway: the direction turns about the origin, the length goes from 21.2 to 15
        // With precision 0 both sides are rounded to whole units: (21.21 + 15) / 2 = 18.1 gives
        // 18.
        Assert.Equal((MathF.Sqrt(450) + 15) / 2, Position.Length(), 0);
        Assert.True(Position.Y < -3 && Position.Y > -12, $"{Position}");
        host.RunSeconds(1.1f);
        Assert.False(cam.isMoving);
        Near(new Vector3(0, 0, -15), Position);
        Assert.Equal(Quaternion.Identity, cam.Transform.Rotation);
        Assert.Equal(60f, cam.myCam.FieldOfView);
    }

    [Fact]
    public void A_move_asked_for_in_the_first_2_2_s_is_replaced_by_the_start_sequence()
    {
        host.RunSeconds(1f);
        cam.moveCameraToStandardPosition(CameraController.STANDARD_OVERVIEW_POS, 0.5f);
        // At 1.6 s the requested move of 0.5 s is complete, so the 120 shows that it did take
        // effect. The next 2.7 s lead to 4.3 s, just past the end of the start sequence.
        host.RunSeconds(0.6f);
        Assert.Equal(120f, cam.myCam.FieldOfView);
        host.RunSeconds(2.7f);
        Near(new Vector3(0, 0, -15), Position);
        Assert.Equal(60f, cam.myCam.FieldOfView);
    }

    [Theory]
    [InlineData(0, 10, 0f, 0f, -15f, 60f)]
    [InlineData(1, 10, 0f, -15f, -15f, 60f)]
    [InlineData(2, 10, 0f, -15f, -15f, 60f)]
    [InlineData(3, 12, 0f, -18f, -5f, 60f)]
    [InlineData(3, 20, 0f, -22f, -5f, 60f)]
    [InlineData(4, 10, 0f, 0f, -15f, 120f)]
    [InlineData(5, 21, 0f, -160f, -5f, 135f)]
    public void Standard_poses(int pose, int yMax, float x, float y, float z, float fov)
    {
        // Has to be set before the pose is computed, because pose 3 depends on it: 12 gives y =
        // −18 and 20 gives y = −22.
        G.y_Max = yMax;
        cam.setTransferPosition(pose);
        Near(new Vector3(x, y, z), cam.positionTransfer);
        Assert.Equal(fov, cam.fieldOfViewTransfer);
        if (pose >= 3 && pose != 4)
        {
            // Looking along +y with up along −z.
            Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, cam.rotationTransfer));
            // The viewing direction alone would leave the roll around it open, so the up vector is
            // checked as well.
            Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, cam.rotationTransfer));
        }
    }

    /// <summary>
    /// Pose 4 is computed first only to leave a recognisable field of view of 120 in the transfer
    /// values. The unknown number 9 does not replace them, so they become the target.
    /// </summary>
    [Fact]
    public void An_unknown_pose_moves_to_the_pose_computed_last()
    {
        cam.setTransferPosition(4);
        cam.moveCameraToStandardPosition(9, 1f);
        Assert.Equal(120f, cam.fieldOfViewZiel);
    }

    [Fact]
    public void Saving_and_releasing_returns_to_the_saved_pose()
    {
        Settle();
        cam.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_FAST, false);
        host.RunSeconds(0.6f);
        Near(new Vector3(0, -18, -5), Position);
        cam.releaseCameraToSavedPos(CameraController.MOVE_TIME_STANDARD);
        host.RunSeconds(2.1f);
        Near(new Vector3(0, 0, -15), Position);
    }

    [Fact]
    public void A_drag_of_100_pixels_to_the_right_moves_the_camera_2_left()
    {
        Settle();
        host.PointerTo(600, 400);
        host.Press();
        // The press needs a frame of its own at 600, so that the next frame sees a movement of 100
        // pixels. At 0.02 units per pixel that makes 2 units.
        host.Step();
        host.PointerTo(700, 400);
        host.Step();
        Near(new Vector3(-2, 0, -15), Position);
        host.Release();
        host.Step();
        Assert.False(cam.isPressed);
    }

    [Fact]
    public void Panning_is_clamped_to_the_board_and_a_jump_of_3_1_moves_nothing()
    {
        Settle();
        host.PointerTo(600, 400);
        host.Press();
        host.Step();
        // Each turn asks for 2 more units on both axes, a diagonal of about 2.83 and so below the
        // limit of 3.1. The 20 turns ask for 40 units, far more than the board allows.
        for (int i = 1; i <= 20; i++)
        {
            host.PointerTo(600 + i * 100, 400 + i * 100);
            host.Step();
        }
        // x_Max and y_Max are 10: the camera stays within ±5.
        Near(new Vector3(-5, -5, -15), Position);
        Assert.False(cam.isPressed); // the clamp made the next target lie too far away
        host.Release();
        host.Step();

        host.PointerTo(600, 400);
        host.Press();
        host.Step();
        // Dragging left would move the camera right, away from the edge at −5. The unchanged
        // position therefore comes from the jump limit and not from the clamp.
        host.PointerTo(600 - 200, 400); // 4 units in one frame
        host.Step();
        Near(new Vector3(-5, -5, -15), Position);
        Assert.False(cam.isPressed);
        host.Release();
        host.Step();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_popup_stops_pan_and_zoom(int popup)
    {
        Settle();
        G.popupWinStatus = popup;
        host.PointerTo(600, 400);
        host.Press();
        host.Step();
        // Drag and wheel arrive in the same frame, so one step covers both the position and the
        // field of view.
        host.PointerTo(700, 400);
        host.Input.AddWheel(1);
        host.Step();
        host.Release();
        host.Step();
        Near(new Vector3(0, 0, -15), Position);
        Assert.Equal(60f, cam.myCam.FieldOfView);
    }

    [Fact]
    public void The_won_popup_lets_the_camera_pan_further_down()
    {
        Settle();
        G.popupWinStatus = G.POPUP_STATUS_GAMEWON;
        host.PointerTo(600, 400);
        host.Press();
        host.Step();
        // 15 steps of 2 units ask for 30 units down, so the camera is held at −20, where the usual
        // limit on this board is −5.
        for (int i = 1; i <= 15; i++)
        {
            host.PointerTo(600, 400 + i * 100);
            host.Step();
        }
        Near(new Vector3(0, -20, -15), Position);
    }

    [Fact]
    public void The_wheel_zooms_within_20_to_100()
    {
        Settle();
        for (int i = 0; i < 60; i++)
        {
            host.Input.AddWheel(1);
            host.Step();
        }
        Assert.Equal(20f, cam.myCam.FieldOfView);
        // The value 120 lies outside the wheel's range. A single notch outwards then has to bring
        // it to exactly 100, which tests the upper bound without many steps.
        cam.setCameraPos(Position, Quaternion.Identity, 120);
        host.Input.AddWheel(-1);
        host.Step();
        Assert.Equal(100f, cam.myCam.FieldOfView);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in()
    {
        Settle();
        // The fingers move 50 pixels apart each this frame: the distance grows by 100.
        host.Input.SetTouches(new[]
        {
            new Touch(0, new Vector2(550, 400), new Vector2(-50, 0), TouchPhase.Moved),
            new Touch(1, new Vector2(750, 400), new Vector2(50, 0), TouchPhase.Moved),
        });
        host.Step();
        // The fingers were 100 pixels apart and are now 200. The growth of 100 takes 100 × 6 / 60
        // = 10 off the field of view, which leaves 50.
        Assert.Equal(60f - 100 * 6f / 60f, cam.myCam.FieldOfView, 3);
        Near(new Vector3(0, 0, -15), Position);
    }

    [Fact]
    public void A_shake_is_replaced_not_added_and_leaves_the_camera_where_it_ended()
    {
        Settle();
        CameraController.setEarthquake(0.5f);
        CameraController.setEarthquake(0.2f);
        Assert.Equal(0.2f, CameraController.EarthQuakeDuration);
        // One frame of shaking has to move the camera in x or y, while z keeps its distance to the
        // board.
        host.Step();
        Assert.NotEqual(new Vector3(0, 0, -15), Position);
        Assert.Equal(-15f, Position.Z);
        // 0.3 s outlasts the shake of 0.2 s but not the replaced one of 0.5 s, so a camera that
        // still moves afterwards would reveal that the first shake had survived.
        host.RunSeconds(0.3f);
        var after = Position;
        host.RunSeconds(0.5f);
        Assert.Equal(after, Position);
    }
}
