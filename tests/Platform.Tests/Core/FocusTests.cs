using System.Numerics;
using Platform.UI;

namespace Platform.Tests.Core;

/// <summary>A window that loses the focus never sees the releases, so the input lets go of what was held.</summary>
public class FocusTests
{
    [Fact]
    public void Losing_the_focus_releases_held_keys_buttons_and_a_pressed_control()
    {
        var host = new HeadlessHost(800, 600);
        var canvas = Canvas.Create("c", new Vector2(800, 600));
        canvas.ScaleWithScreen = false;
        var button = canvas.Root.Add<Button>("b");
        button.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        int downs = 0, ups = 0;
        button.PressDown += () => downs++;
        button.PressUp += () => ups++;
        host.Step();

        host.PointerTo(400, 300);
        host.Press();
        host.Input.SetKey(Key.LeftArrow, true);
        host.Step();
        Assert.Equal((1, 0), (downs, ups));
        Assert.True(Input.GetKey(Key.LeftArrow));

        host.Input.SetFocus(false);
        Assert.False(Input.HasFocus);
        Assert.False(Input.GetKey(Key.LeftArrow));
        Assert.False(Input.GetButton(0));
        Assert.True(Input.GetButtonUp(0));
        host.Step();
        Assert.Equal((1, 1), (downs, ups));

        // Back in focus, nothing is held until it is pressed again.
        host.Input.SetFocus(true);
        host.Step();
        Assert.True(Input.HasFocus);
        Assert.False(Input.GetKey(Key.LeftArrow));
        Assert.Equal((1, 1), (downs, ups));
    }
}
