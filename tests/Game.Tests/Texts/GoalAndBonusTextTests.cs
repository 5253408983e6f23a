/*
 * Checks the sentences GameText builds from live game state: goal texts, progress, goal-reached
 * messages and the headline shown while a bonus is used. The tests write that state into static
 * fields of G or MenuG, through Goal, BonusInUse or directly, and then read the text, mostly
 * through In for a chosen language. State has to come first, since numbers, colours and prices are
 * taken from those fields at the moment of the call. The test without a goal depends on G.gameGoal
 * being null when it starts.
 */
namespace Game.Tests.Texts;

public class GoalAndBonusTextTests : TextsFixture
{
    /// <summary>
    /// What value means depends on the mode: a colour number for mode 2, an amount of money for
    /// mode 3. Progress is a fraction of the goal, so 1 means reached. A left-out argument becomes
    /// 0 and overwrites any earlier progress.
    /// </summary>
    private static void Goal(int modus, int value = 0, float progress = 0f)
    {
        G.gameGoal = new GameGoal(modus, value);
        G.gameGoalProgress = progress;
    }

    /// <summary>
    /// Colour 3 shows up twice in the mode 2 text, as the tag #1C6E0D and as the name green or
    /// Grün, so both lookups must agree. Mode 7 is unknown and gives a fallback sentence, not an
    /// exception; the two fallback literals differ in the case of one letter.
    /// </summary>
    public static TheoryData<int, int, string, string> LongGoals => new()
    {
        { 0, 0, "Fight against all the opponents and gain 75 % of the map", "Bekämpfe alle Gegner und nimm 75 % des Landes ein" },
        { 2, 3, "Destroy the opponent with <color=#1C6E0D> COLOR green </color> to win the Game",
            "Zerstöre alle Länder der <color=#1C6E0D> Farbe Grün </color>, um zu gewinnen" },
        { 3, 250, "Earn 250 $ to win the game", "Verdiene 250 $, um das Spiel zu gewinnen" },
        { 7, 0, "No proper gamegoal-Text", "No proper Gamegoal-Text" },
    };

    [Theory]
    [MemberData(nameof(LongGoals))]
    public void Long_goal_text_names_colour_and_money(int modus, int value, string en, string de)
    {
        Goal(modus, value);
        Assert.Equal(en, In(GameText.ENGLISH, GameText.SpielzielText));
        Assert.Equal(de, In(GameText.GERMAN, GameText.SpielzielText));
    }

    [Theory]
    [InlineData(1, "Get all targetfields", "Besetze die Zielfelder")]
    [InlineData(2, "Destroy <color=#1C6E0D>color green </color>", "Zerstöre <color=#1C6E0D>Farbe Grün</color>")]
    [InlineData(3, "Earn 3 $", "Verdiene 3 $")]
    [InlineData(4, "No proper Gamegoal-Text", "No proper Gamegoal-Text")]
    public void Short_goal_text_of_a_mode_uses_the_current_goal(int modus, string en, string de)
    {
        // The argument picks the sentence, but colour and amount come from this stored goal. That
        // is why mode 3 yields "Earn 3 $": the 3 set here as a colour number is read as money.
        Goal(GameGoal.CONQUER_COLOR, 3);
        Assert.Equal(en, In(GameText.ENGLISH, () => GameText.SpielzielKURZText(modus)));
        Assert.Equal(de, In(GameText.GERMAN, () => GameText.SpielzielKURZText(modus)));
    }

    [Fact]
    public void Short_goal_text_without_a_goal()
    {
        Assert.Equal("Game Goal null", GameText.SpielzielKURZText());
        // Func<string> makes the compiler pick the overload without parameters. The missing goal
        // is tested before the language, so even unknown language 2 gives this text and no
        // language error.
        Assert.Equal("Game Goal null", In(2, GameText.SpielzielKURZText));

        // The world map previews goal items while no level is loaded.
        Assert.Equal("<color=red>Goal:Get all targetfields", In(GameText.ENGLISH, () => GameText.getNextItemGamegoalBodyText(12)));
        // Item numbers are not goal modes: item 12 reads like mode 1, and item 13 is the 75 %
        // goal, which is mode 0.
        Assert.Equal("<color=red>Spielziel:Besetze 75 % des Landes", In(GameText.GERMAN, () => GameText.getNextItemGamegoalBodyText(13)));
        // This call chooses no language yet expects German, so it relies on the one selected just
        // before. An English check placed in between would change the result.
        Assert.Equal("<color=red>Spielziel: SPare einen bestimmten Geldbetrag", GameText.getNextItemGamegoalBodyText(15));
        // Item 11 is below the range, and its error wins over the unknown language; item 14 is in
        // range, so there the language error shows.
        Assert.Equal("No such Item", In(2, () => GameText.getNextItemGamegoalBodyText(11)));
        Assert.Equal("NO SUCH LAGUAGE", In(2, () => GameText.getNextItemGamegoalBodyText(14)));

        Goal(GameGoal.EARN_MONEY, 400);
        Assert.Equal("Earn 400 $", In(GameText.ENGLISH, GameText.SpielzielKURZText));
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.999 gives 99. Mode 0 scales by 75 instead of 100,
    /// because its goal is 75 % of the map, so progress 1.0 reads as 75%. Nothing caps the number,
    /// and 1.5 gives 150%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.0f, "You've actual conquered 75% of the whole map", "Du hast aktuell 75% der Landfläche erobert")]
    [InlineData(1, 0, 1.0f, "You've conquered actual 100% of the marked fields", "Du hast aktuell 100% der Zielfelder besetzt")]
    [InlineData(1, 0, 0.999f, "You've conquered actual 99% of the marked fields", "Du hast aktuell 99% der Zielfelder besetzt")]
    [InlineData(2, 4, 0.5f, "You've destroyed 50% of the Opponents Country with<color=#0005D6> COLOR </color>",
        "Du hast 50 % des Gegners mit der <color=#0005D6> FARBE </color> besiegt")]
    [InlineData(3, 200, 1.5f, "You've actual 150% of 200$ in your richest Land", "Du hast aktuell  150% von 200$ Guthaben in Deinem reichsten Land")]
    [InlineData(5, 0, 0.5f, "No proper Gamegoal-Text", "No proper Gamegoal-Text")]
    public void Progress_sentence(int modus, int value, float progress, string en, string de)
    {
        Goal(modus, value, progress);
        Assert.Equal(en, In(GameText.ENGLISH, GameText.SpielStandText));
        Assert.Equal(de, In(GameText.GERMAN, GameText.SpielStandText));
    }

    /// <summary>
    /// Progress stays 0 in these rows and the sentence still says the goal is reached, so deciding
    /// that is up to the caller. Mode -1 has a fallback text different from the one used for goals
    /// and progress.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "You've conquered all the marked fields", "Du hast alle Zielfelder besetzt!")]
    [InlineData(2, 6, "You've destroyed the opponent with <color=#F0FF00> COLOR </color>", "Du hast den Spieler mit der <color=#F0FF00> Farbe </color> besiegt")]
    [InlineData(3, 90, "You've 90 $ in one Land", "Du hast ein Guthaben von 90 $ in einem Land")]
    [InlineData(-1, 0, "No proper Game-Modus", "No proper Game-Modus")]
    public void Goal_reached_sentence(int modus, int value, string en, string de)
    {
        Goal(modus, value);
        Assert.Equal(en, In(GameText.ENGLISH, GameText.SpielzielErreichtText));
        Assert.Equal(de, In(GameText.GERMAN, GameText.SpielzielErreichtText));
    }

    [Fact]
    public void Popups_join_the_goal_texts()
    {
        Goal(GameGoal.EARN_MONEY, 120);
        // The popup is a heading, a line about the red colour and the long goal text, so rewording
        // SpielzielText breaks this check too.
        Assert.Equal("<b>Goal of the game:</b>\n<color=red>You play the red color!</color>\nEarn 120 $ to win the game",
            In(GameText.ENGLISH, GameText.popupSTATUS_GAMEINFO));
        Assert.Equal("<b>Spielziel:</b>\n<color=red>Du spielst die rote Farbe!</color>\nVerdiene 120 $, um das Spiel zu gewinnen",
            In(GameText.GERMAN, GameText.popupSTATUS_GAMEINFO));
        Assert.Equal("You won your game\nYou've 120 $ in one Land", In(GameText.ENGLISH, GameText.popupSTATUS_GAMEWON));
        Assert.Equal("Spielziel erreicht:\nDu hast ein Guthaben von 120 $ in einem Land", In(GameText.GERMAN, GameText.popupSTATUS_GAMEWON));
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(3, GameText.SpielzielText));
        // An unknown language gives the bare error, not a heading followed by it: the language is
        // decided for the popup as a whole.
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(3, GameText.popupSTATUS_GAMEWON));
    }

    /// <summary>A red land holding 47 whose bonus in slot 2 costs 35.</summary>
    private static void BonusInUse()
    {
        // The board must be built before a land can be taken from its field [1, 1], and that land
        // must be selected because the headline shows its credit. Price 35 and credit 47 differ,
        // so a text that swaps them fails.
        TextBoard.Build("1b47 1 1 0 2b5 2");
        G.selectLand(G.spielfeld[1, 1].getLand());
        G.bonusList = new BonusList(3);
        G.bonusList.bonusList[2].price = 35;
        // The headline takes its price from the slot named here, so this must match the index
        // priced above.
        G.bonusNrAkt = 2;
    }

    /// <summary>
    /// Money transfer shows the credit but no price, extra money shows neither, and the other known
    /// modes show both. Spacing and the dollar sign vary between rows and languages, so each
    /// literal stands for itself. The last two numbers have no headline and get one error text in
    /// both languages.
    /// </summary>
    public static TheoryData<int, string, string> Headlines => new()
    {
        { G.INPUT_MONEY_TRANSFER,
            "<size=50>Bonus: Money Transfer </size> \n<size=40>Select destination country for money transfer (10$ per click) \n\nCredit of selected Land:47$</size>",
            "<size=50>Bonus: Geld-Transfer </size> \n<size=40>Wähle Zielland für Geldtransfer (10$ pro Click)\n\nGuthaben des ausgewählten Landes::47$</size>" },
        { G.INPUT_ROCKET_LAUNCHER,
            "<size=50>Bonus: Rocket Attack </size> \n<size=40>Choose destination for area bombing \nPrice: 35$\nCredit of selected land:47$</size>",
            "<size=50>Bonus: Raketenangriff </size> \n<size=40>Wähle Bombengebiet\nKosten: 35$\nGuthaben des ausgewählten Landes:47$</size>" },
        { G.INPUT_EARN_EXTRA_MONEY,
            "<size=50>Bonus: Extra Money </size> \n<size=40>Choose country for extra-income (1$ per field)</size>",
            "<size=50>Bonus: Extra-Einkommen </size> \n <size=40>Wähle Land für Extra-Einkommen (1$ pro Feld)</size>" },
        { G.INPUT_TOGGLE_BARRIER,
            "<size=50>Bonus: Toggle barrier</size>\n<size=40>Click to toggle marked barrier-fields\nPrice: 35$\nCredit of selected land:47$</size>",
            "<size=50>Bonus: Barriere </size>\n<size=40>Klicke, um die markierten Barriere-Felder umzuschalten\nPrice: 35$ Guthaben des ausgewählten Landes:47$</size>" },
        { G.INPUT_LAY_BOMBS,
            "<size=50>Bonus: Lay bombs </size> \n <size=40>select fields to place bomb\nPrice per Bomb: 35$\nCredit of selected land:47$</size>",
            "<size=50>Bonus: Bomben legen </size> \n <size=40>Klicke Felder zum Bombenlegen \nKosten pro Bombe: 35\nGuthaben des ausgewählten Landes: 47$</size>" },
        { G.INPUT_BATTLE_TANK,
            "<size=50>Bonus: Control battle tank </size>\n<size=40>Select Destiny for tank\nPrice: 35$\nCredit of selected land:47$</size>\n<size=30>First klick: Move Destination\nSecond Klick: Shoot Destination</size>",
            "<size=50>Bonus: Panzer Steuerung </size>\n<size=40>Wähle Ziel für Panzer \nPreis: 35\nGuthaben des ausgewählten Landes: 47$</size>\n<size=30>Erster Klick: Bewegungsziel\nZweiter Klick: Schussziel</size>" },
        { G.INPUT_KIDNAP_UFO,
            "<size=50>Bonus: Robot Kidnapping</size>\n<size=40>Send Kidnap-UFO\nPrice: 35$\nCredit of selected land:47$",
            "<size=50>Bonus: Roboter Entführung</size>\n<size=40>Schicke ein Kidnap-UFO\nPreis: 35\nGuthaben des ausgewählten Landes: 47$" },
        { G.INPUT_PROPAGANDA_ATTACK - 3, "WRONG InputModus: No TEXT", "WRONG InputModus: No TEXT" },
        { 15, "WRONG InputModus: No TEXT", "WRONG InputModus: No TEXT" },
    };

    [Theory]
    [MemberData(nameof(Headlines))]
    public void Bonus_headline_shows_price_and_credit(int mode, string en, string de)
    {
        BonusInUse();
        Assert.Equal(en, In(GameText.ENGLISH, () => GameText.headlineBonusText(mode)));
        Assert.Equal(de, In(GameText.GERMAN, () => GameText.headlineBonusText(mode)));
    }

    [Fact]
    public void Bonus_headline_tests_the_mode_then_the_language()
    {
        BonusInUse();
        // Mode 1 has no headline, so its error wins over unknown language 2. INPUT_BIG_BOMB has
        // one, which leaves only the language to fail.
        Assert.Equal("WRONG InputModus: No TEXT", In(2, () => GameText.headlineBonusText(1)));
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(2, () => GameText.headlineBonusText(G.INPUT_BIG_BOMB)));
    }

    [Fact]
    public void Minigame_headline_counts_bonuses_of_20_stars()
    {
        MenuG.map = new WorldMapData();
        // Only whole groups of 20 stars count: 47 / 20 gives 2 bonuses, and the 7 left over appear
        // just in the raw total.
        MenuG.gameStatus = new GameStatus { collectedMiniGameStars = 47 };
        Assert.Equal("<size=50>Bonus: Minigame bonus </size>\n<size=30>Send 150$ to a land\nYou have 2 bonus(es) left\n(47 stars/20 stars per bonus)",
            GameText.headlineBonusText(G.INPUT_MINIGAME_BONUS));
        Assert.Equal("<size=50>Bonus: Minigame-Bonus </size>\n<size=30>Schicke 150$ to a land\nDu hast 2 Bonus/i übrig\n(47 Sterne/20 Sterne pro Bonus)",
            In(GameText.GERMAN, () => GameText.headlineBonusText(G.INPUT_MINIGAME_BONUS)));

        // A level opened straight from the command line has no progress record yet.
        MenuG.gameStatus = null;
        // Without a status the stars count as 0, which gives 0 bonuses and no exception. English
        // is chosen again because the check before ran in German.
        Assert.Contains("You have 0 bonus(es) left\n(0 stars", In(GameText.ENGLISH, GameText.headlineBonusMINIGAME_BONUS));
    }
}
