/*
 * Checks the geometry of the game screen for a range of window sizes, wide and upright. One test
 * opens as many controls as possible in three situations and hands them to AssertApart, which
 * demands that they are visible, inside the window and free of overlap. The other loads a tall
 * board and projects its fields through the camera to see that they stay clear of the bars. The
 * window size is set before the scene loads, so the screen is built for it from the start.
 */
using Platform;
using Platform.UI;

namespace Game.Tests.Screen;

public class LayoutTests : ScreenFixture
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(800, 600)]
    [InlineData(540, 960)]
    [InlineData(800, 1100)]
    [InlineData(1080, 1920)]
    public void The_controls_stay_inside_the_window_and_apart_in_every_mode(int width, int height)
    {
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        MenuG.gameStatus = new GameStatus { collectedMiniGameStars = 20 };
        // Six bonuses fill the six slots of the column and so give it its full height, the
        // tightest case for its neighbours.
        Load(Enumerable.Repeat((Bonus.OVERTAKE_LAND, 5), 6).ToArray());
        Press(Hud.popupOkButton);
        // These presses add controls step by step: the selected land brings the item panel, the
        // bought robot the undo button, and the end of turn its confirmation. Leaving one out
        // would make AssertApart fail on a hidden control.
        ClickField(2, 1);
        Press(Hud.FighterBtn);
        Press(Hud.ReadyBtn);
        Host.Step();
        AssertApart(Hud.GameMenuBtn, Hud.progressBarPnl, Hud.ItemMenuPnl, Hud.BonusPnl, Hud.UndoBtn, Hud.miniGameBonusBtn,
            Hud.ReadyBtn, Hud.ReadyYesBtn, Hud.logoImage, Hud.currentTimeTMPro);

        // Choosing a bonus swaps the panels of play for the bonus panel, hence the shorter list.
        Press(Hud.BonusBtn[0]);
        Host.Step();
        Assert.True(Hud.BonusItemPanel.IsShown);
        AssertApart(Hud.progressBarPnl, Hud.BonusPnl, Hud.BonusItemPanel, Hud.currentTimeTMPro);

        // Test mode plays on under the statistics screen's way back.
        Press(Hud.bonusExitButton);
        G.isTestMode = true;
        Host.Step();
        var back = Hud.StatisticCanvas!.exitTestModeButton!;
        back.Show();
        Host.Step();
        AssertApart(Hud.GameMenuBtn, Hud.progressBarPnl, Hud.ItemMenuPnl, Hud.BonusPnl, Hud.UndoBtn, Hud.ReadyBtn, Hud.currentTimeTMPro, back);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1100)]
    [InlineData(540, 960)]
    public void At_the_start_pose_the_board_lies_between_the_goal_bar_and_the_bottom_buttons(int width, int height)
    {
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        // A tall land: at the start pose it fills the window's height.
        var rows = Enumerable.Range(0, 15).Select(r => r < 7 ? "1 1 1 0 2 2" : "3 3 0 0 4 4").ToArray();
        // The package must be registered under 43 before the scene loads, because the scene finds
        // its level through levelPackageNr and levelNrAkt.
        LevelPackageIO.Provide(43, Game.Tests.Core.PackageFixtures.Package("Tall", Game.Tests.Core.PackageFixtures.Level(rows)));
        G.levelPackageNr = 43;
        G.levelNrAkt = 0;
        Host.LoadScene(GameScene.NAME);
        Host.Step();
        Hud = SceneObject.FindComponent<NewGUIController>()!;
        Host.RunSeconds(1.2f);
        Press(Hud.popupOkButton);
        Host.RunSeconds(5);
        // Screen rectangles count downwards from the top, so the smaller Y of the two buttons is
        // the higher edge and the stricter limit.
        float top = Hud.progressBarPnl.ScreenRect.Bottom, bottom = MathF.Min(Hud.ReadyBtn.ScreenRect.Y, Hud.UndoBtn.ScreenRect.Y);
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                // Both edges of the field, in screen pixels from the top.
                foreach (float dy in new[] { -0.5f, 0.5f })
                {
                    var p = Camera.Main!.WorldToScreenPoint(G.worldPosition(x, y) + new System.Numerics.Vector3(0, dy, 0));
                    // The camera's Y counts upwards from the bottom edge and is turned round here:
                    // in a window 800 high, 700 becomes 100 from the top.
                    float fromTop = height - p.Y;
                    Assert.InRange(fromTop, top, bottom);
                }
            }
    }

    /// <summary>
    /// Compares each pair once, so ten controls give 45 comparisons. Half a pixel beyond the right
    /// or bottom edge is forgiven, and so is an overlap of less than one square pixel, which lets
    /// neighbours touch despite rounding.
    /// </summary>
    private static void AssertApart(params UiElement[] controls)
    {
        var window = new UiRect(0, 0, Platform.Screen.Width, Platform.Screen.Height);
        foreach (var c in controls)
        {
            // Visibility comes first, because a hidden control could otherwise pass the checks
            // without proving anything.
            Assert.True(c.IsShown, c.Name + " is hidden");
            var r = c.ScreenRect;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= window.W + 0.5f && r.Bottom <= window.H + 0.5f, $"{c.Name} {r} leaves the window");
        }
        for (int i = 0; i < controls.Length; i++)
            for (int j = i + 1; j < controls.Length; j++)
            {
                var overlap = controls[i].ScreenRect.Intersect(controls[j].ScreenRect);
                Assert.True(overlap.W * overlap.H < 1, $"{controls[i].Name} and {controls[j].Name} overlap");
            }
    }
}
