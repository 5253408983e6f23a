/*
 * Runs one long journey through the real scenes, using keys and pointer clicks instead of calling
 * handlers. The map comes first because the win is later looked up in MenuG.gameStatus, which must
 * exist by then. The showcase level is then won by ending turn after turn, and the statistics
 * screen's exit leads back to the map.
 */
using Platform;

namespace Game.Tests.Screen;

/// <summary>The scenes joined as a player crosses them: the world map, a level won by keys, the statistics screen and back.</summary>
public class PlayRoadTests() : SceneRoadFixture("rr-road", 3)
{
    [Fact]
    public void A_level_won_from_the_world_map_is_recorded_and_the_map_greets_it_with_the_star_animation()
    {
        host.LoadScene(WorldMapScene.NAME);
        host.RunSeconds(2);
        Assert.NotNull(MenuG.gameStatus);
        LevelPackageIO.Provide(EndGameShowcase.PACKAGE_NR, EndGameShowcase.Package());
        G.levelPackageNr = EndGameShowcase.PACKAGE_NR;
        G.levelNrAkt = 0;
        host.LoadScene(GameScene.NAME);
        host.RunSeconds(5);
        Assert.Equal(G.POPUP_STATUS_GAMEINFO, G.popupWinStatus);
        host.TapKey(Key.Return);
        host.RunSeconds(1);
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        // Red only saves: each turn is Return for the button and Return for its confirmation.
        for (int turn = 0; turn < 12 && !G.isGameWon; turn++)
        {
            // The win can arrive while waiting for the next turn, so it ends the wait too, and the
            // loop stops before sending Return to a finished game.
            host.RunUntil(() => G.inputModus == G.INPUT_PLAYERS_TURN || G.isGameWon, 3000);
            if (G.isGameWon) break;
            host.TapKey(Key.Return);
            // The second Return must follow within four seconds, before the confirmation closes
            // itself.
            host.RunSeconds(0.3f);
            host.TapKey(Key.Return);
            host.RunSeconds(0.5f);
        }
        Assert.True(G.isGameWon);
        Assert.Equal(Bundle.FINISHED, MenuG.gameStatus!.bundles[0].getLevelStatus(EndGameShowcase.PACKAGE_NR, 0));
        var screen = SceneObject.FindComponent<StatisticCanvasGraphController>()!;
        // The pattern also covers an exit button that is still null.
        Assert.True(host.RunUntil(() => screen.exitButton is { IsShown: true }, 3000), "the statistics screen never shows");
        host.RunSeconds(1);
        host.Click(PointerAt(screen.exitButton!));
        Assert.True(host.RunUntil(() => Scenes.ActiveName == WorldMapScene.NAME, 300));
        host.RunSeconds(0.5f);
        Assert.True(StarTransferController.isGameWonAnimation);
        Assert.Equal(0, Log.ErrorCount);
    }
}
