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
    public void The_controls_stay_inside_the_window_and_apart_in_every_mode(int width, int height)
    {
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        MenuG.gameStatus = new GameStatus { collectedMiniGameStars = 20 };
        Load(Enumerable.Repeat((Bonus.OVERTAKE_LAND, 5), 6).ToArray());
        Press(Hud.popupOkButton);
        ClickField(2, 1);
        Press(Hud.FighterBtn);
        Press(Hud.ReadyBtn);
        Host.Step();
        AssertApart(Hud.GameMenuBtn, Hud.progressBarPnl, Hud.ItemMenuPnl, Hud.BonusPnl, Hud.UndoBtn, Hud.miniGameBonusBtn,
            Hud.ReadyBtn, Hud.ReadyYesBtn, Hud.logoImage, Hud.currentTimeTMPro);

        Press(Hud.BonusBtn[0]);
        Host.Step();
        Assert.True(Hud.BonusItemPanel.IsShown);
        AssertApart(Hud.progressBarPnl, Hud.BonusPnl, Hud.BonusItemPanel, Hud.currentTimeTMPro);
    }

    private static void AssertApart(params UiElement[] controls)
    {
        var window = new UiRect(0, 0, Platform.Screen.Width, Platform.Screen.Height);
        foreach (var c in controls)
        {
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
