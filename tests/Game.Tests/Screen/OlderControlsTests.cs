/*
 * Builds each old control on a bare scene object, without loading the game scene, and steps the
 * host once so that it sets itself up. The tests then read its public fields or call its handlers
 * directly, and see the result in G and in the active scene.
 */
using Platform;
using Platform.UI;

namespace Game.Tests.Screen;

/// <summary>The game screen's older controls that only scene data attaches: they lay out, read and choose, nothing more.</summary>
public class OlderControlsTests
{
    private readonly HeadlessHost host = new(1280, 800) { FrameTime = 1f / 60f };

    /// <summary>
    /// xUnit creates a new instance for each test, so the static game state starts fresh every
    /// time.
    /// </summary>
    public OlderControlsTests()
    {
        GameState.Reset();
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    [Fact]
    public void The_immediate_mode_hud_centres_its_popups_sizes_its_texts_and_draws_nothing()
    {
        var gui = new SceneObject("GUI").AddComponent<GUIController>();
        gui.gameInfoBackground = new Texture(401, 300);
        gui.gameWonBackground = new Texture(200, 100);
        host.Step();
        // The corner is a whole pixel: 640 - 200.5 is 439.5 and 440 is expected. The height gives
        // 400 - 150 = 250.
        Assert.Equal(new UiRect(440, 250, 401, 300), gui.gameInfoRect);
        Assert.Equal(new UiRect(540, 350, 200, 100), gui.gameWonRect);
        // No background was set for the lost popup, so its rectangle is empty and sits at the
        // window's centre.
        Assert.Equal(new UiRect(640, 400, 0, 0), gui.gameLostRect);
        Assert.Equal(80, gui.w10);
        Assert.Equal(66, gui.largeStyle.FontSize);
        Assert.Equal(40, gui.smallStyle.FontSize);
        Assert.True(gui.largeStyle.WordWrap && gui.smallStyle.WordWrap);
    }

    [Fact]
    public void The_old_level_chooser_plays_the_chosen_level_and_the_item_panel_remembers_its_land()
    {
        G.selectLand(new Land(G.HUMAN_FARBE, 3));
        var panel = new SceneObject("ItemMenuPnl").AddComponent<ItemMenuPnlController>();
        var chooser = new SceneObject("UIManager").AddComponent<UIManager>();
        host.Step();
        Assert.Equal(3, panel.landNr);

        chooser.SliderPackageChange(12);
        // The slider's fraction is cut off, not rounded: 4.8 chooses level 4.
        chooser.SliderLevelNrChange(4.8f);
        chooser.englishPressed();
        chooser.germanPressed();
        chooser.SelectButtonClick();
        Assert.Equal((12, 4), (G.levelPackageNr, G.levelNrAkt));
        host.Step();
        Assert.Equal(GameScene.NAME, Scenes.ActiveName);
    }
}
