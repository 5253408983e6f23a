/*
 * Drives a simulated pointer over a small scene and checks which objects receive pointer events.
 * Board builds the camera and two pads, ScreenOf turns a pad's position into a pointer position,
 * and the tests then move, press and step the host. The pads record what reached them, in order.
 */
using System.Numerics;

namespace Platform.Tests.Core;

public class PointerEventTests
{
    private sealed class Pad : Behaviour
    {
        public readonly List<string> Events = new();
        public override void OnPointerDown() => Events.Add("down");
        public override void OnPointerUp() => Events.Add("up");
        public override void OnPointerExit() => Events.Add("exit");
        /// <summary>
        /// Counted apart from Events, so that hovering does not disturb the exact sequences the
        /// tests compare.
        /// </summary>
        public int Over;
        public override void OnPointerOver() => Over++;
    }

    /// <summary>
    /// The camera stands at z = -10 and the pads at x = -2 and 2 on the plane z = 0. The step
    /// before returning lets the host process the new objects once.
    /// </summary>
    private static (HeadlessHost host, Pad left, Pad right) Board()
    {
        var host = new HeadlessHost(800, 600);
        var cam = new SceneObject("cam") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -10);
        Pad Make(float x)
        {
            var o = new SceneObject("pad");
            o.Transform.Position = new Vector3(x, 0, 0);
            o.AddComponent<BoxCollider>();
            return o.AddComponent<Pad>();
        }
        var l = Make(-2); var r = Make(2);
        host.Step();
        return (host, l, r);
    }

    /// <summary>
    /// Needs the tagged camera that Board creates, and drops the depth from the projected point.
    /// </summary>
    private static Vector2 ScreenOf(Component c)
    {
        var s = Camera.Main!.WorldToScreenPoint(c.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void Press_goes_to_hit_object_release_to_the_pressed_one()
    {
        var (host, left, right) = Board();
        host.PointerTo(ScreenOf(left));
        host.Press();
        host.Step();
        // The pointer leaves while still pressed, so left gets its exit before the release, and
        // its up although the pointer is over right.
        host.PointerTo(ScreenOf(right));
        host.Step();
        host.Release();
        host.Step();
        Assert.Equal(new[] { "down", "exit", "up" }, left.Events);
        Assert.DoesNotContain("down", right.Events);
        Assert.True(right.Over > 0);
    }

    [Fact]
    public void Screen_y_grows_upwards()
    {
        var (_, left, _) = Board();
        var cam = Camera.Main!;
        left.Transform.Position = new Vector3(0, 3, 0);
        var s = cam.WorldToScreenPoint(left.Transform.Position);
        // The screen is 800 by 600, so its centre is (400, 300); an object above the view axis
        // must land above 300.
        Assert.True(s.Y > 300);
        Assert.Equal(400, s.X, 1);
    }

    [Fact]
    public void A_press_on_the_user_interface_never_reaches_the_scene()
    {
        var (host, left, _) = Board();
        var spot = ScreenOf(left);
        bool overControl = true;
        // The lambda reads overControl at the time of the call, so clearing the variable later
        // ends the capture without removing it.
        host.Engine.Pointer.AddCapture(p => overControl && Vector2.Distance(p, spot) < 5);
        host.Click(spot);
        Assert.Empty(left.Events);
        Assert.True(Input.IsPointerOverUi);
        overControl = false;
        host.Click(spot);
        Assert.Equal(new[] { "down", "up" }, left.Events);
    }

    [Fact]
    public void Raycast_finds_nearest_collider()
    {
        var (_, left, _) = Board();
        var front = new SceneObject("front");
        // On the ray from (0, 0, -10) to the pad at (-2, 0, 0), z = -3 is 7/10 of the way, hence x
        // = -1.4.
        front.Transform.Position = new Vector3(-1.4f, 0, -3);
        front.AddComponent<SphereCollider>();
        Assert.True(Physics.Raycast(Camera.Main!.ScreenPointToRay(ScreenOf(left)), out var hit));
        Assert.Same(front, hit.Object);
        // The camera is sqrt(1.4² + 7²) = 7.14 from the sphere's centre; less the radius 0.5, the
        // hit lies at about 6.64.
        Assert.Equal(MathF.Sqrt(1.4f * 1.4f + 49f) - 0.5f, hit.Distance, 2);
    }
}
