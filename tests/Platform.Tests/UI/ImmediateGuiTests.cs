/*
 * Drives the immediate-mode controls without a window: two private screens call Gui in OnGui and
 * keep the answers in their fields, while each test sends pointer or key input through a
 * UiTestScene and reads those fields after the host has stepped. Click points use the same y-down
 * pixels as the control rectangles, and UiTestScene.Pointer turns them into the pointer's y-up
 * form, so 775 becomes 25. What is drawn is read back through ImmediateGuiPaint.
 */
using Platform.UI;

namespace Platform.Tests.UI;

public class ImmediateGuiTests
{
    /// <summary>A little editor screen: the controls of the older editor, with what they answered.</summary>
    private sealed class Screen : GuiBehaviour
    {
        /// <summary>
        /// Grid and Tool are zero-based cell indices. Like Field and Bar they are passed in and
        /// overwritten with the returned value on each OnGui, so the state lives here.
        /// </summary>
        public int Clicks, Grid, Tool;
        public string Field = "40";
        public float Bar = 0;
        public readonly GuiStyle Style = new() { FontSize = 30, Alignment = TextAnchor.LowerLeft };

        public override void OnGui()
        {
            Gui.Label(new UiRect(25, 10, 180, 30), "Select Levelpackage \nto edit", Style);
            Gui.Box(new UiRect(10, 50, 340, 40), "Package");
            if (Gui.Button(new UiRect(1080, 750, 100, 50), "Load")) Clicks++;
            Grid = Gui.SelectionGrid(new UiRect(25, 100, 400, 100), Grid, new[] { "00", "01", "02", "03", "04", "05" }, 4);
            Field = Gui.TextField(new UiRect(500, 10, 160, 40), Field, 4);
            Tool = Gui.Toolbar(new UiRect(10, 300, 450, 40), Tool, new[] { "Draw", "LevelGoal", "LevelBonus" });
            Bar = Gui.HorizontalScrollbar(new UiRect(10, 400, 450, 30), Bar, 1, 0, 7);
        }
    }

    private static (UiTestScene s, Screen g) Make()
    {
        // The scene comes first because its constructor creates the host that then steps the
        // screen.
        var s = new UiTestScene();
        var g = new SceneObject("Editor").AddComponent<Screen>();
        s.Host.Step();
        return (s, g);
    }

    [Fact]
    public void Button_clicks_on_release_over_it_and_keeps_the_press_from_the_board()
    {
        var (s, g) = Make();
        s.Click(1130, 775);
        Assert.Equal(1, g.Clicks);
        // Pressed on it, released away from it: no click.
        s.Host.PointerTo(UiTestScene.Pointer(1130, 775));
        s.Host.Press(); s.Host.Step();
        // This is the middle of the window, over the board. The Downs check below therefore also
        // covers a press that began on the button and was let go over the board.
        s.Host.PointerTo(UiTestScene.Pointer(640, 400));
        s.Host.Release(); s.Host.Step();
        Assert.Equal(1, g.Clicks);
        // A press on the box does not reach the board; a label does not hold the pointer.
        s.Click(100, 70);
        Assert.Equal(0, s.Board.Downs);
        Assert.True(UiSystem.IsOverUi(UiTestScene.Pointer(100, 70)));
        // The label spans x 25 to 205 and y 10 to 40, so this point is on it and still counts as
        // off the UI.
        Assert.False(UiSystem.IsOverUi(UiTestScene.Pointer(100, 20)));
        Assert.Contains(ImmediateGuiPaint(), c => c.Kind == DrawList2D.Kind.Text && c.Text == "Load");
    }

    [Fact]
    public void Selection_grid_and_toolbar_choose_a_cell()
    {
        var (s, g) = Make();
        // Four columns of 97 wide with gaps of 4, two rows of 48: "05" is the second of the second row.
        s.Click(25 + 101 + 40, 100 + 52 + 20);
        Assert.Equal(5, g.Grid);
        // x is 354, which is 344 into a bar 450 wide; that is in the last third, hence index 2.
        s.Click(10 + 152 * 2 + 40, 320);
        Assert.Equal(2, g.Tool);
    }

    [Fact]
    public void Text_field_takes_typing_up_to_its_maximum_length()
    {
        var (s, g) = Make();
        // Nothing has been clicked yet, so the field has no focus and must ignore this.
        s.Host.Type("99");
        Assert.Equal("40", g.Field);
        s.Click(580, 30);
        s.Host.Type("4");
        // The field holds "404" by now; the 0 fills the fourth place and the 5 is dropped.
        s.Host.Type("05");
        Assert.Equal("4040", g.Field);
        s.Host.TapKey(Key.Backspace);
        s.Host.Type("1");
        Assert.Equal("4041", g.Field);
        s.Click(900, 700);
        s.Host.Type("7");
        Assert.Equal("4041", g.Field);
    }

    [Fact]
    public void Scrollbar_value_runs_from_left_to_right_less_the_thumb()
    {
        var (s, g) = Make();
        // Thumb 1/7 of 450 wide; pressing at the far right pulls the value to its top, 7 − 1.
        s.Host.PointerTo(UiTestScene.Pointer(455, 415));
        s.Host.Press(); s.Host.Step();
        Assert.Equal(6, g.Bar, 3);
        // x 0 is left of the bar, which starts at 10: the drag goes on outside it and the value
        // stops at 0.
        s.Host.PointerTo(UiTestScene.Pointer(0, 415));
        s.Host.Step();
        s.Host.Release(); s.Host.Step();
        Assert.Equal(0, g.Bar, 3);
        Assert.Equal(0, s.Board.Downs);
    }

    /// <summary>A screen laid out for a window twice as large, drawn at half size.</summary>
    private sealed class HalfScreen : GuiBehaviour
    {
        public int Clicks, BoxedClicks;

        public override void OnGui()
        {
            Gui.Scale = 0.5f;
            if (Gui.Button(new UiRect(2000, 1400, 200, 100), "Far")) Clicks++;
            Gui.Box(new UiRect(0, 0, 600, 200), "Box");
            if (Gui.Button(new UiRect(100, 100, 80, 80), "In")) BoxedClicks++;
        }
    }

    [Fact]
    public void A_scaled_screen_draws_and_takes_presses_at_its_scale_and_a_button_on_a_box_takes_its_press()
    {
        var s = new UiTestScene();
        var g = new SceneObject("Half").AddComponent<HalfScreen>();
        s.Host.Step();
        s.Click(1050, 725);
        Assert.Equal(1, g.Clicks);
        // The button covers 50 to 90 on screen both ways, wholly inside the box, which is declared
        // before it.
        s.Click(70, 70);
        Assert.Equal(1, g.BoxedClicks);
        Assert.True(UiSystem.IsOverUi(UiTestScene.Pointer(290, 90)));
        // The box is 600 wide but ends at 300 on screen, so hit testing has to use the scale too.
        Assert.False(UiSystem.IsOverUi(UiTestScene.Pointer(310, 90)));
        // "Far" is declared first, so the first rectangle painted is its own.
        var far = ImmediateGuiPaint().First(c => c.Kind == DrawList2D.Kind.Rect);
        Assert.Equal(new System.Numerics.Vector4(1000, 700, 100, 50), far.Dest);
        // The next screen starts unscaled again.
        Assert.Equal(1f, Gui.Scale);
    }

    private static IReadOnlyList<DrawList2D.Command> ImmediateGuiPaint()
    {
        var list = new DrawList2D();
        Overlays.Paint(list);
        return list.Commands;
    }
}
