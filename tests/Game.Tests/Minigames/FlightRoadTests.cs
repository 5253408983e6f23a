using Platform;
using Platform.UI;

namespace Game.Tests.Minigames;

/// <summary>The road of a minigame as a player takes it: the world map, a land's minigame button, the flight, its OK and the map again.</summary>
public class FlightRoadTests() : SceneRoadFixture("rr-flight-road", 4)
{
    [Fact]
    public void A_flight_from_the_map_credits_its_stars_and_a_play_which_the_map_saves()
    {
        host.LoadScene(WorldMapScene.NAME);
        host.RunSeconds(2);
        var status = MenuG.gameStatus!;
        // Land 0 of the first region done with three stars everywhere: four plays.
        var bundle = status.bundles[0];
        for (int level = 0; level < 15; level++)
        {
            bundle.setLevelStatus(0, level, Bundle.FINISHED);
            bundle.levelStarAnzahl[level] = 3;
        }
        status.collectedMiniGameStars = 5;
        bundle.landMiniGamePlayCounter[0] = 1;
        Assert.Equal(4, bundle.getLandMiniGamePlayMax(0));

        var driver = SceneObject.FindComponent<MenuMain>()!;
        var knob = driver.mapMarker!.markerForStatus(0, bundle.landStatus[0])!;
        host.ClickWorld(knob.look!.Transform.Position);
        host.RunSeconds(2.5f);
        Assert.Equal(MenuG.INPUT_LEVEL, MenuG.inputModus);
        var picker = SceneObject.FindComponent<LevelMarkerController>()!;
        host.ClickWorld(picker.miniGameButton!.Transform.Position);
        Assert.True(host.RunUntil(() => Scenes.ActiveName == LandscapeScene.NAME, 120), "the flight never opens");

        var gui = SceneObject.FindComponent<LandscapeGUIController>()!;
        host.RunSeconds(1.2f);
        host.Click(PointerAt(gui.startMenuPanel!.Find<Button>("startButton")!));
        Assert.Equal(LandscapeG.MODUS_GAMEPLAY, LandscapeG.modus);
        // Steer over the middle for a while; then the clock is brought near its end.
        host.PointerTo(640, 300);
        host.Press();
        host.RunSeconds(6);
        LandscapeG.collectedStars = 4;
        LandscapeG.leben = Math.Max(LandscapeG.leben, 0);
        LandscapeG.zeit = 0.5f;
        Assert.True(host.RunUntil(() => gui.gameOverMenuPanel!.IsShown, 120), "the result panel never shows");
        host.Release();
        Assert.Equal("YOU MADE IT", gui.GOMTitleText!.Text);
        Assert.Equal("4", gui.GOMCollectedStars!.Text);

        host.RunSeconds(0.5f);
        host.Click(PointerAt(gui.gameOverMenuPanel!.Find<Button>("okButton")!));
        Assert.Equal(9, status.collectedMiniGameStars);
        Assert.Equal(2, bundle.landMiniGamePlayCounter[0]);
        Assert.True(host.RunUntil(() => Scenes.ActiveName == WorldMapScene.NAME, 60), "the map never comes back");
        host.RunSeconds(1);

        // The map saved the record it keeps.
        Assert.Same(status, MenuG.gameStatus);
        MenuG.gameStatus = null;
        var saved = GameStatusLoaderIO.Load()!;
        Assert.Equal(9, saved.collectedMiniGameStars);
        Assert.Equal(2, saved.bundles[0].landMiniGamePlayCounter[0]);
        Assert.Equal(0, Log.ErrorCount);
    }
}
