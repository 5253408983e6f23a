/*
 * Plays twenty turns on a generated 24 by 20 board and checks the board's invariants after each
 * one. The test builds the level from a fixed seed, starts it and switches the computer's moves
 * off; PlayTwentyTurns then buys for red, ends the turn and waits for the input to come back. At
 * the end the log must hold no error.
 */
using Platform;

namespace Game.Tests.Core;

public class SoakTests : CoreFixture
{
    [Fact]
    public void Twenty_turn_cycles_on_a_generated_level_keep_the_rules()
    {
        LightBoard.Use();
        var random = new Random(42);
        var rows = Enumerable.Range(0, 20).Select(y => string.Join(' ', Enumerable.Range(0, 24).Select(x =>
        {
            // A single roll from 0 to 19 decides colour and marks together: 0 gives "0$m?", 2
            // gives "7", 14 gives "3$" and 17 gives "6x".
            int v = random.Next(20);
            string c = v < 2 ? "0" : v < 3 ? "7" : (1 + v % 6).ToString();
            return c + (v % 7 == 0 ? "$" : "") + (v % 11 == 0 ? "m" : "") + (v % 13 == 0 ? "?" : "") + (v == 17 ? "x" : "");
        }))).ToArray();
        var level = PackageFixtures.Level(rows);
        level.goal = new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(1, 1), PackageFixtures.At(24, 20) });
        level.bonusList = new MetaBonusList(2);
        level.bonusList.AddAt(0, new MetaBonus(5, new() { PackageFixtures.At(3, 3) }, new() { PackageFixtures.At(10, 10), PackageFixtures.At(11, 10) }, 20));
        level.bonusList.AddAt(1, new MetaBonus(7, new() { PackageFixtures.At(5, 5) }, new() { PackageFixtures.At(12, 12) }, 20));
        LevelPackageIO.Provide(9, PackageFixtures.Package("Soak", level));
        G.levelPackageNr = 9;
        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        new SceneObject("GameMovie").AddComponent<GameMovie>();
        Host.Step();
        // changeDifficulty chooses an AI type itself, so it has to run before the assignment below
        // or it would overwrite it.
        NewGUIGameEvents.changeDifficulty();
        // the computer plays nothing: no strategy, no bonus phase
        CalculateFighters.AI_type = CalculateFighters.AI_TYPE_C;
        var bonusPhase = Game_AI.BonusAIStart;
        Game_AI.BonusAIStart = null;
        try { PlayTwentyTurns(driver); }
        finally { Game_AI.BonusAIStart = bonusPhase; }
        Assert.True(Log.ErrorCount == 0, string.Join("\n", Log.Lines.Where(l => l.StartsWith("ERROR", StringComparison.Ordinal))));
        // The level start records one round and a normal turn end adds another. Turns in test mode
        // add none, so an early win can leave far fewer than twenty.
        Assert.True(GameStatisics.getRundenAnzahl() >= 2);
    }

    private void PlayTwentyTurns(Game_AI driver)
    {

        for (int turn = 0; turn < 20; turn++)
        {
            // the player buys a robot now and then, so robots, upkeep and debt come into play
            var red = G.playerLandsList[1];
            if (red.Count > 0)
            {
                G.selectLand(new Land(1, 0));
                if (G.getSelectedLandFactoryPoints() >= 10)
                {
                    NewGUIGameEvents.FighterButtonPressed();
                    var place = red[0].FirstOrDefault(f => f.fighterType == 0 && !f.factory && !f.tower);
                    if (place != null)
                    {
                        place.setFighterType(G.draggedObject.fighterTyp);
                        G.draggedObject.objectTyp = DraggedObject.TYP_NULL;
                    }
                }
            }
            NewGUIGameEvents.ReadyYesButtonPressed();
            // Both conditions matter: the input must be back with the player and the routine must
            // have finished.
            Assert.True(Host.RunUntil(() => G.inputModus == G.INPUT_PLAYERS_TURN && !driver.IsComputerTurnRunning, 2000));
            AssertInvariants(atTurnEnd: true);
            // Test mode keeps the later turn ends from counting as further wins.
            if (G.isGameWon) G.isTestMode = true;
        }
    }
}
