/*
 * Checks the UI controls by driving them with simulated pointer, key and text input and by reading
 * the draw commands they emit. UiTestScene supplies a canvas above a board that counts the presses
 * reaching it, which shows whether a control kept a press to itself. Input set on the host takes
 * effect when it steps, so the tests step between moving, pressing and releasing wherever the
 * order of events matters. The window is 1280 by 800, and unless a test sets a reference
 * resolution, canvas units equal pixels.
 */
using System.Numerics;
using Platform.UI;

namespace Platform.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// Puts a 200 by 60 button in the middle of the window, covering x 540 to 740 and y 370 to 430,
    /// and records its events in order in the caller's list.
    /// </summary>
    private static Button CentreButton(UiTestScene s, List<string> events)
    {
        var b = s.Canvas.Root.Add<Button>("Ok");
        b.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 60));
        b.Text = "OK";
        b.PressDown += () => events.Add("down");
        b.PressUp += () => events.Add("up");
        b.Click += () => events.Add("click");
        return b;
    }

    [Fact]
    public void Button_press_fires_down_then_click_and_nothing_reaches_the_board_beneath()
    {
        var s = new UiTestScene();
        var events = new List<string>();
        CentreButton(s, events);

        s.Host.PointerTo(UiTestScene.Pointer(640, 400));
        s.Host.Press();
        s.Host.Step();
        Assert.Equal(new[] { "down" }, events);
        s.Host.Release();
        s.Host.Step();
        // The release comes before the click, so a handler for PressUp runs first.
        Assert.Equal(new[] { "down", "up", "click" }, events);
        Assert.Equal(0, s.Board.Downs);
        Assert.Equal(0, s.Board.Ups);

        // Beside the button the same board takes the press.
        s.Click(640, 300);
        Assert.Equal(1, s.Board.Downs);
        // The press on the board adds nothing to the button's three events.
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void Release_outside_gives_press_up_but_no_click()
    {
        var s = new UiTestScene();
        var events = new List<string>();
        CentreButton(s, events);
        s.Host.PointerTo(UiTestScene.Pointer(640, 400));
        s.Host.Press();
        s.Host.Step();
        // This point lies outside the button. The button that took the press still hears of the
        // release, but a click needs the pointer to be over it at that moment.
        s.Host.PointerTo(UiTestScene.Pointer(900, 100));
        s.Host.Step();
        s.Host.Release();
        s.Host.Step();
        Assert.Equal(new[] { "down", "up" }, events);
        Assert.Equal(0, s.Board.Downs);
    }

    [Fact]
    public void Non_interactable_panel_blocks_its_children_and_the_board()
    {
        var s = new UiTestScene();
        var events = new List<string>();
        var panel = s.Canvas.Root.Add<Panel>("Popup");
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 400));
        var b = panel.Add<Button>("Ok");
        b.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 60));
        b.Click += () => events.Add("click");
        // Only the panel is switched off. The button's own setting is untouched, yet
        // IsInteractable is false because it takes its ancestors into account, and the panel still
        // keeps the press from the board.
        panel.Interactable = false;

        s.Click(640, 400);
        Assert.Empty(events);
        Assert.Equal(0, s.Board.Downs);
        Assert.False(b.IsInteractable);

        panel.Interactable = true;
        s.Click(640, 400);
        Assert.Equal(new[] { "click" }, events);

        // Hidden, or faded out entirely, the panel lets the press through to the board.
        panel.Hide();
        s.Click(640, 400);
        // Shown again first, so that the next click tests the zero alpha alone.
        panel.Show();
        panel.Alpha = 0;
        s.Click(640, 400);
        // One press got through while the panel was hidden and one while it was transparent.
        Assert.Equal(2, s.Board.Downs);
        Assert.Single(events);
    }

    [Fact]
    public void Canvas_scales_the_reference_resolution_to_the_window()
    {
        var s = new UiTestScene();
        s.Canvas.ReferenceResolution = new Vector2(1920, 1080);
        // A value of 1 takes the scale from the height alone: 800 / 1080 is about 0.741, where the
        // width would give 1280 / 1920, about 0.667.
        s.Canvas.MatchWidthOrHeight = 1;
        var corner = s.Canvas.Root.Add<Image>("Corner");
        // The anchor (1, 1) is the bottom right corner and also serves as the pivot, so the offset
        // of -10 moves the image's right and bottom edges inwards. Offsets and sizes are in
        // reference units and get multiplied by k.
        corner.Place(new Vector2(1, 1), new Vector2(-10, -10), new Vector2(100, 50));
        s.Canvas.Layout();
        float k = 800f / 1080;
        Assert.Equal(k, s.Canvas.ScaleFactor, 4);
        var r = corner.ScreenRect;
        Assert.Equal(1280 - 10 * k, r.Right, 2);
        Assert.Equal(800 - 10 * k, r.Bottom, 2);
        Assert.Equal(100 * k, r.W, 2);

        // A parent's scale carries its children along, about its pivot.
        corner.Scale = new Vector2(2, 2);
        var child = corner.Add<Image>("Child");
        child.Stretch();
        // Rectangles are worked out in Layout, so it has to run again after the change of scale.
        s.Canvas.Layout();
        Assert.Equal(200 * k, child.ScreenRect.W, 2);
        // The right edge stays where it was because the pivot lies on it, and the doubled width
        // grows to the left.
        Assert.Equal(1280 - 10 * k, child.ScreenRect.Right, 2);
    }

    [Fact]
    public void Slider_follows_the_pointer_within_its_range()
    {
        var s = new UiTestScene();
        var slider = s.Canvas.Root.Add<Slider>("Volume");
        // The 40 high handle needs 20 pixels at either end, which leaves 400 of the 440 for its
        // centre to travel.
        slider.PlaceTopLeft(100, 100, 440, 40);
        slider.MinValue = 0; slider.MaxValue = 10; slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;

        // The handle's centre travels from x 120 to 520.
        s.Host.PointerTo(UiTestScene.Pointer(320, 120));
        s.Host.Press();
        s.Host.Step();
        // (320 - 120) / 400 is 0.5, which is 5 on the range from 0 to 10.
        Assert.Equal(5, slider.Value);
        // Far outside both the slider and the window, the held slider still follows, and its value
        // stops at the maximum.
        s.Host.PointerTo(UiTestScene.Pointer(2000, 120));
        s.Host.Step();
        s.Host.Release();
        s.Host.Step();
        Assert.Equal(10, slider.Value);
        Assert.Equal(new float[] { 5, 10 }, seen);
        // Values set from code are held to the range as well.
        slider.Value = -4;
        Assert.Equal(0, slider.Value);
        Assert.Equal(0, s.Board.Downs);
    }

    [Fact]
    public void Dropdown_opens_over_everything_and_a_choice_closes()
    {
        var s = new UiTestScene();
        var d = s.Canvas.Root.Add<Dropdown>("Language");
        d.PlaceTopLeft(100, 100, 300, 50);
        d.AddOptions(new[] { "English", "Deutsch", "Français" });
        // As a later sibling this panel is drawn over the dropdown and would normally take the
        // presses in its area, where the open list appears.
        var cover = s.Canvas.Root.Add<Panel>("Later sibling");
        cover.PlaceTopLeft(100, 160, 300, 200);
        // Starts at -1, which is no option's index, so an event that never came would be noticed.
        int chosen = -1;
        d.ValueChanged += v => chosen = v;

        s.Click(250, 125);
        Assert.True(d.IsOpen);
        // Items are one dropdown high below it, over the later panel: the second at y 204..254.
        s.Click(250, 229);
        Assert.False(d.IsOpen);
        Assert.Equal(1, chosen);
        Assert.Equal("Deutsch", d.Caption.Text);

        // A press beside the open list only closes it.
        s.Click(250, 125);
        // The press that closes the list is used up by it: the choice stays at 1 and the board
        // hears nothing.
        s.Click(900, 700);
        s.Host.Step();
        Assert.False(d.IsOpen);
        Assert.Equal(1, d.Value);
        Assert.Equal(0, s.Board.Downs);
    }

    [Fact]
    public void Input_field_takes_typing_up_to_its_limit()
    {
        var s = new UiTestScene();
        var f = s.Canvas.Root.Add<InputField>("Name");
        f.PlaceTopLeft(100, 100, 300, 50);
        f.CharacterLimit = 5;
        var changes = new List<string>();
        string? ended = null;
        f.Changed += changes.Add;
        f.EndEdit += t => ended = t;

        // Without focus, typed text is dropped.
        s.Host.Type("ignored");
        Assert.Equal("", f.Text);

        s.Click(200, 125);
        Assert.True(f.IsFocused);
        s.Host.Type("Grün");
        s.Host.Type("Maß!");
        // Four letters leave room for one more, so only the "M" of the second text is taken.
        Assert.Equal("GrünM", f.Text);
        s.Host.TapKey(Key.Backspace);
        Assert.Equal("Grün", f.Text);
        s.Host.Type("\b\b");
        Assert.Equal("Gr", f.Text);
        // There is one event for each batch of input, not for each character: the two backspaces
        // typed together report only "Gr".
        Assert.Equal(new[] { "Grün", "GrünM", "Grün", "Gr" }, changes);

        s.Click(900, 700);
        Assert.False(f.IsFocused);
        Assert.Equal("Gr", ended);
        // The limit of 5 also cuts text that is set from code.
        f.Text = "far too long";
        Assert.Equal("far t", f.Text);
    }

    [Fact]
    public void Toggle_and_draw_order_follow_the_hierarchy()
    {
        var s = new UiTestScene();
        var t = s.Canvas.Root.Add<Toggle>("Music");
        t.PlaceTopLeft(10, 10, 300, 40);
        s.Click(30, 30);
        Assert.True(t.IsOn);

        var back = s.Canvas.Root.Add<Image>("Back");
        back.Color = Color.Red;
        var front = s.Canvas.Root.Add<Image>("Front");
        front.Color = Color.Blue;
        var list = new DrawList2D();
        UiSystem.PaintAll(list);
        // Finds the first rectangle of a colour in the list. Its index is its place in the drawing
        // order, where later means on top.
        int IndexOf(Color c) => list.Commands.ToList().FindIndex(x => x.Kind == DrawList2D.Kind.Rect && x.Color == c);
        Assert.True(IndexOf(Color.Red) < IndexOf(Color.Blue));
        back.SetAsLastSibling();
        // Without clearing, the search would still find the rectangles of the first painting.
        list.Clear();
        UiSystem.PaintAll(list);
        Assert.True(IndexOf(Color.Red) > IndexOf(Color.Blue));
    }

    [Fact]
    public void Raw_image_shows_a_cameras_texture_at_a_world_points_place()
    {
        var s = new UiTestScene();
        var miniCam = new SceneObject("Mini-map camera").AddComponent<Camera>();
        var map = s.Canvas.Root.Add<RawImage>("MiniMap");
        map.PlaceTopLeft(10, 10, 200, 150);
        // Makes the camera's render target and shows it in the image. 256 by 192 has the same 4:3
        // shape as the 200 by 150 image, so the picture isn't distorted.
        var rt = map.ShowCamera(miniCam, 256, 192);
        Assert.Same(rt, miniCam.TargetTexture);
        var list = new DrawList2D();
        UiSystem.PaintAll(list);
        var cmd = Assert.Single(list.Commands, c => c.Kind == DrawList2D.Kind.RenderTexture);
        Assert.Same(rt, cmd.Target);
        Assert.Equal(new Vector4(10, 10, 200, 150), cmd.Dest);

        // The board's centre is straight ahead of the main camera: the middle of the canvas.
        var p = s.Canvas.WorldToCanvas(Camera.Main!, Vector3.Zero);
        Assert.Equal(640, p.X, 2);
        Assert.Equal(400, p.Y, 2);
        Assert.Equal(10, p.Z, 3);
    }

    [Fact]
    public void Images_fill_in_part_and_labels_shrink_to_fit()
    {
        var s = new UiTestScene();
        var bar = s.Canvas.Root.Add<Image>("Bar");
        bar.PlaceTopLeft(0, 0, 200, 20);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.25f;
        var clock = s.Canvas.Root.Add<Image>("Clock");
        clock.PlaceTopLeft(300, 0, 64, 64);
        clock.Texture = UiSprites.Disc;
        clock.FillMethod = FillMethod.Radial360;
        clock.FillOrigin = 2; // from the top, clockwise
        clock.FillAmount = 0.25f;
        var list = new DrawList2D();
        UiSystem.PaintAll(list);
        // A quarter of 200 is 50. An image without a texture is drawn as a plain rectangle, so
        // filling it in part only makes the rectangle narrower.
        Assert.Contains(list.Commands, c => c.Kind == DrawList2D.Kind.Rect && c.Dest == new Vector4(0, 0, 50, 20));
        // The radial fill can't be expressed as a rectangle, so the hidden part shows as
        // transparent pixels in the texture that is drawn.
        var pie = list.Commands.Single(c => c.Kind == DrawList2D.Kind.Image).Texture!;
        Assert.True(pie.GetPixel(48, 16).A > 0.9f);  // top right quarter shown
        Assert.Equal(0, pie.GetPixel(16, 48).A);      // bottom left hidden

        var label = s.Canvas.Root.Add<Label>("Title");
        label.PlaceTopLeft(0, 100, 200, 40);
        label.Text = "Vereinigte Staaten von Amerika";
        // With wrapping off, a smaller font is the only way left to fit the text into 200 pixels.
        label.Wrap = false;
        label.AutoSize = true;
        s.Canvas.Layout();
        Assert.True(label.UsedFontSize < 20);
        // The half pixel allows for rounding in the search for a fitting size.
        Assert.True(label.Layout.Width <= 200.5f);
    }
}
