/*
 * Loads the tutorial in windows of several shapes and checks that its controls neither leave the
 * window nor cover one another. The test first looks at the welcome popup, then plays up to the
 * step where the land panel, Undo and Ready can be shown together, and last projects the fields
 * used by the steps onto the screen. AssertApart includes AssertInside, which also demands that a
 * control is shown, so the play has to come before the checks.
 */
using Platform.UI;

namespace Game.Tests.Tutorial;

public class TutorialLayoutTests : TutorialSceneFixture
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1280)]
    [InlineData(720, 1280)]
    [InlineData(800, 1100)]
    [InlineData(800, 600)]
    [InlineData(540, 960)]
    public void The_help_box_popup_and_controls_stay_inside_the_window_and_apart(int width, int height)
    {
        // Set before Load, replacing the fixture's 1280 by 800, so that the scene is built for
        // this size.
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        Load();
        Host.Step();
        var box = Hud.Object.GetComponent<Canvas>()!.Root.Find<Panel>("TutorialHelpBox")!;
        AssertApart(box, Hud.popupWindowsPnl);
        AssertInside(Steps.OkButton, Steps.ExitButton!, Hud.popupOkButton);

        Press(Hud.popupOkButton);
        for (int step = 0; step < 3; step++) PressOk(step);
        ClickField(4, 2);
        PressOk(4);
        Press(Hud.FighterBtn);
        // Shown by hand, since the check needs Ready and its confirmation at this early step.
        Hud.ReadyBtn.Show();
        Press(Hud.ReadyBtn);
        AssertApart(box, Hud.ItemMenuPnl, Hud.UndoBtn, Hud.ReadyBtn, Hud.ReadyYesBtn);
        AssertApart(Steps.OkButton, Steps.ExitButton!, Steps.HelpBoxText);

        // The fields the steps ask for lie in the window, clear of the help box and the land panel.
        foreach (var (x, y) in new[] { (1, 2), (4, 2), (5, 2), (5, 3), (6, 3), (6, 4), (3, 5), (4, 5), (5, 5), (7, 6), (2, 8) })
        {
            var p = FieldOnScreen(x, y);
            // Turns the pointer's upward y into the downward y of ScreenRect: 100 in a window 600
            // high becomes 500.
            var at = new System.Numerics.Vector2(p.X, Platform.Screen.Height - p.Y);
            Assert.True(at.X > 0 && at.Y > 0 && at.X < Platform.Screen.Width && at.Y < Platform.Screen.Height, $"({x},{y}) at {at} is outside the window");
            Assert.False(box.ScreenRect.Contains(at), $"({x},{y}) at {at} lies under the help box");
            Assert.False(Hud.ItemMenuPnl.ScreenRect.Contains(at), $"({x},{y}) at {at} lies under the land panel");
        }
    }

    private static void AssertInside(params UiElement[] controls)
    {
        foreach (var c in controls)
        {
            Assert.True(c.IsShown, c.Name + " is hidden");
            var r = c.ScreenRect;
            // Half a pixel is allowed at the right and bottom for rounding in the layout.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= Platform.Screen.Width + 0.5f && r.Bottom <= Platform.Screen.Height + 0.5f, $"{c.Name} {r} leaves the window");
        }
    }

    private static void AssertApart(params UiElement[] controls)
    {
        AssertInside(controls);
        // Starting j after i compares each pair once and no control with itself; five controls
        // make ten pairs.
        for (int i = 0; i < controls.Length; i++)
            for (int j = i + 1; j < controls.Length; j++)
            {
                var overlap = controls[i].ScreenRect.Intersect(controls[j].ScreenRect);
                // The limit is an area, so edges that touch or share a sliver under one square
                // pixel pass.
                Assert.True(overlap.W * overlap.H < 1, $"{controls[i].Name} and {controls[j].Name} overlap");
            }
    }
}
