/*
 * Pins the exact wording GameText returns in English and German, and its answers to unknown
 * languages and keys out of range. Two theories run over tables of deferred calls; the tests after
 * them check name lists, bonus requirement lines and the random hint. The language is shared
 * static state: a test chooses it through In, which evaluates a call under a given language
 * number, or assigns GameText.language before calling. Where a test does neither, the expected
 * English relies on the language set up by the fixture.
 */
namespace Game.Tests.Texts;

public class GameTextTests : TextsFixture
{
    /// <summary>
    /// The call must stay a Func: a plain string would be computed while the table is built, before
    /// In has chosen a language. Spacing counts too. "Money-Transfer  bonus" has two spaces because
    /// the bonus name itself ends in one and " bonus" is appended. Bonus 12 lies past the last
    /// kind, 11, and puts the error text where the name would go.
    /// </summary>
    public static TheoryData<string, Func<string>, string, string> ExactTexts => new()
    {
        { "start", GameText.getStartbildStartText, "Start", "Start" },
        { "options", GameText.getStartbildOptionenMenuText, "Options", "Optionen" },
        { "how to", GameText.getStartbildHowtoMenuText, "How to play", "Anleitung" },
        { "colour 3", () => GameText.getColorName(3), "green", "Grün" },
        { "colour 7", () => GameText.getColorName(7), "neutral", "Neutral" },
        { "colour 0", () => GameText.getColorName(0), "", "" },
        { "hard", GameText.getDifficultyHard, "HARD", "SCHWER" },
        { "difficulty prompt", GameText.getChooseDifficulty, "<color=red>Choose difficulty!</color>", "<color=red>Wähle Schwierigkeit!</color>" },
        { "lost", GameText.popupSTATUS_GAMELOST,
            "You lost the Game! \nYour last country was overtaken by an opponent",
            "Du hast verloren! \nDein letztes Land wurde von einem Gegner eingenommen" },
        { "tutorial welcome", GameText.popupTUTORIAL_WELCOME,
            "WELCOME TO THE TUTORIAL \n Learn all you need in less then 3 minutes!",
            "Willkommen zum Tutorial \n Lerne alles über das Spiel in Null Komma Nix!" },
        { "level name", () => GameText.getLevelNameFull(0, 3, 7),
            "<size=50%><u>Western Europe</size></u>\n<b>United Kingdom</b>\n<size=50%>Level: 7</size>",
            "<size=50%><u>West-Europa</size></u>\n<b>England</b>\n<size=50%>Level: 7</size>" },
        { "land and level", () => GameText.getLandNameAndLevel(5, 9, 12),
            "<size=70%><b><u>India</b></u></size>\nLevel: 12\n", "<size=70%><b><u>Indien</b></u></size>\nLevel: 12\n" },
        { "title in 3", () => GameText.getNextItemTitelText(3),
            "<color=white><u>New item in <size=+30><color=red>3<size=+0><color=white> levels:</u>",
            "<color=white><u>Neues Spielobjekt in <size=+30><color=red>3<size=+0><color=white> Levels:</u>" },
        { "title now", () => GameText.getNextItemTitelText(0), "<color=white><u>NOW!</u>", "<color=white><u>JETZT!</u>" },
        { "title negative", () => GameText.getNextItemTitelText(-1), "No such Text", "No such Text" },
        { "bonus item", () => GameText.getNextItemBonusBodyText(0), "<color=red>Money-Transfer  bonus", "<color=red>Geld Transfer Bonus" },
        { "bonus item out of range", () => GameText.getNextItemBonusBodyText(12), "<color=red>ERROR NO SUCH BONUS bonus", "<color=red>ERROR NO SUCH BONUS Bonus" },
        { "mine item", () => GameText.getNextItemBodyText(17), "<color=red>Item:Bomb", "<color=red>Gegenstand:Bombe" },
        { "robots item", () => GameText.getNextItemBodyText(19), "<color=red>The opponent: Enemy Robots", "<color=red>Der Gegner: Feindliche Roboter" },
        { "path levels", () => GameText.getNextItemLevelTypeBodyText(22), "<color=red>The Convoluted Paths Levels", "<color=red>Die Verworrene-Pfade-Levels" },
        { "final title", () => GameText.getNextBundleFinaleTitelText(4),
            "<color=white><u>4 levels left until the</u>", "<color=white><u>Noch 4 Levels bis zum</u>" },
        { "final finished title", GameText.getNextBundleFinaleFinishedTitelText,
            "<color=white><u>The region's final is finished!</u>", "<color=white><u>Das Finale der Region ist geschafft!</u>" },
        { "final finished", GameText.getNextBundleFinaleFinishedBodyText, "<color=red><u>Thank you for playing!", "<color=red><u>Danke fürs Spielen!" },
        { "not ready", GameText.ReadyBtnNotReadyInfo,
            "<size=70%>Warning! You can still\n<size=100%>move/build robots!", "<size=70%>Warnung! Du kannst noch\n<size=100%>Roboter bauen/bewegen!" },
        { "select red", GameText.getMessageSelectRedLand, "Click on a red country!", "Clicke auf ein rotes Land!" },
        { "resources", GameText.getMessageAllResourcesDone, "All resources used. Finish the round.", "Alle Resourcen eingesetzt. Beende die Runde!" },
        { "too weak", GameText.getMessageTooWeak, "Place robots on top of an other to strengthen them!", "Stelle Roboter aufeinander, um sie zu stärken!" },
        { "no money, general", () => GameText.getMessageBonusNotEnoughMoney(true),
            "No country has enough money for the bonus", "Kein Land hat genug Geld für den Bonus" },
        { "no money, this land", () => GameText.getMessageBonusNotEnoughMoney(false),
            "This country doesn't have enough money.", "Dieses Land hat nicht genug Geld." },
        { "round", GameText.runde, "Round", "Runde" },
        { "statistics 1", () => GameText.getStatisticShownDataTitle(1), "Landsize (Total)", "Land (Gesamt)" },
    };

    [Theory]
    [MemberData(nameof(ExactTexts))]
    public void Texts_are_exact_in_both_languages(string what, Func<string> text, string en, string de)
    {
        _ = what; // names the case in the test list
        // The same delegate is evaluated twice, so a row passes only if the text is looked up on
        // each call and not kept from the first language.
        Assert.Equal(en, In(GameText.ENGLISH, text));
        Assert.Equal(de, In(GameText.GERMAN, text));
    }

    /// <summary>
    /// Each row also fixes which test comes first inside the method. A key out of range wins over
    /// the unknown language: item 15 gives "No such Item", while item 16 is in range and gets as
    /// far as the language test. The spellings "LAGUAGE" and "LANGUAGE" are separate literals and
    /// must match letter for letter.
    /// </summary>
    public static TheoryData<string, Func<string>, string> ErrorTexts => new()
    {
        { "difficulty", GameText.getDifficultyEasy, "ERROR NO SUCH LANGUAGE" },
        { "start label", GameText.getStartbildStartText, "No Language" },
        { "next item", () => GameText.getNextItemTitelText(3), "NO SUCH LAGUAGE" },
        { "negative count before language", () => GameText.getNextItemTitelText(-1), "No such Text" },
        { "final finished title", GameText.getNextBundleFinaleFinishedTitelText, "NO SUCH LAGUAGE" },
        { "item key before language", () => GameText.getNextItemBodyText(15), "No such Item" },
        { "item in range", () => GameText.getNextItemBodyText(16), "NO SUCH LAGUAGE" },
        { "level type key before language", () => GameText.getNextItemLevelTypeBodyText(23), "No such Leveltype" },
        { "data type key before language", () => GameText.getStatisticShownDataTitle(4), "ERROR NO SUCH DATA-TYPE" },
        { "data type", () => GameText.getStatisticShownDataTitle(0), "ERROR NO SUCH LANGUAGE" },
        { "bonus name inside", () => GameText.getNextItemBonusBodyText(0), "NO SUCH LAGUAGE" },
        { "level name", () => GameText.getLevelNameFull(0, 0, 1), "ERROR NO SUCH LANGUAGE" },
        { "hint", GameText.getMessageRandomHint, "ERROR NO SUCH LANGUAGE" },
    };

    [Theory]
    [MemberData(nameof(ErrorTexts))]
    public void No_language_and_keys_out_of_range_answer_their_error_text(string what, Func<string> text, string error)
    {
        _ = what;
        // A positive and a negative unknown number are tried, so a range check has to cover both
        // ends.
        Assert.Equal(error, In(2, text));
        Assert.Equal(error, In(-1, text));
    }

    /// <summary>
    /// Position carries the meaning: region 0 starts with Portugal and has Italien at index 9, so
    /// reordering a list breaks this test even when the names stay the same.
    /// </summary>
    [Fact]
    public void Region_and_country_names_follow_the_language()
    {
        GameText.language = GameText.GERMAN;
        var german = GameText.getCountriesShownNames(0);
        Assert.Equal(10, german.Count);
        Assert.Equal(new[] { "Portugal", "Spanien" }, german.Take(2));
        Assert.Equal("Italien", german[9]);
        Assert.Equal("Nord- und Mittelamerika", GameText.getBundleShownNames()[1]);
        // Regions 0 to 5 are the full valid range; the 6 and -1 tried below are the first numbers
        // outside it.
        for (int region = 0; region < 6; region++) Assert.Equal(10, GameText.getCountriesShownNames(region).Count);

        GameText.language = GameText.ENGLISH;
        Assert.Equal("Vietnam", GameText.getCountriesShownNames(4)[8]);
        Assert.Equal("Russia and Asia", GameText.getBundleShownNames()[5]);
        // A region out of range yields an empty list, not null or an exception, so a caller can
        // loop over the result without a check.
        Assert.Empty(GameText.getCountriesShownNames(6));
        Assert.Empty(GameText.getCountriesShownNames(-1));

        // Each call gives a new list: a caller may keep and change it.
        var kept = GameText.getCountriesShownNames(0);
        kept.Clear();
        Assert.Equal("Portugal", GameText.getCountriesShownNames(0)[0]);

        GameText.language = 2;
        // An unknown language has two outcomes: country names come back as an empty list, but
        // region names keep their length of six with null in each slot, so code that indexes them
        // must expect null.
        Assert.Empty(GameText.getCountriesShownNames(0));
        Assert.Equal(new string?[6], GameText.getBundleShownNames());
    }

    /// <summary>
    /// Lines a mode does not use are filled with "", so the result keeps three entries: mode 9 uses
    /// one, 3 uses two, 14 uses three. Known modes do not form one unbroken range, as 14 and 20
    /// have texts while 15 is rejected just like 2.
    /// </summary>
    [Theory]
    [InlineData(3, "Choose country as money sender", "Choose country as money recipient and send $10", "")]
    [InlineData(9, "Choose country to pay", "", "")]
    [InlineData(14, "Choose country to pay", "Select country from which the robots will be kidnapped", "Choose country where the robots will be brought to")]
    [InlineData(15, "ERROR NO SUCH INPUT-MODUS(BONUS)", "", "")]
    [InlineData(2, "ERROR NO SUCH INPUT-MODUS(BONUS)", "", "")]
    public void Bonus_requirements_have_three_lines(int mode, string line0, string line1, string line2)
    {
        Assert.Equal(new[] { line0, line1, line2 }, GameText.getBonusRequirementsTexts(mode));
    }

    [Fact]
    public void Bonus_requirements_test_the_mode_before_the_language()
    {
        GameText.language = GameText.GERMAN;
        Assert.Equal(new[] { "Wähle Land für Kostenübenahme", "Wähle Schussziel", "Wähle Fahrtziel (frei von Hindernissen)" },
            GameText.getBonusRequirementsTexts(10));
        // Language 5 is unknown. Mode 20 is valid, so the language error shows; mode 21 is not,
        // and its own error is returned before the language matters. Either error sits in slot 0.
        GameText.language = 5;
        Assert.Equal(new[] { "ERROR NO SUCH LANGUAGE", "", "" }, GameText.getBonusRequirementsTexts(20));
        Assert.Equal(new[] { "ERROR NO SUCH INPUT-MODUS(BONUS)", "", "" }, GameText.getBonusRequirementsTexts(21));
    }

    [Fact]
    public void Random_hint_is_one_of_three_and_draws_every_call()
    {
        var english = new HashSet<string>();
        // With three equally likely hints, the chance that 200 draws miss one is about 3 ×
        // (2/3)^200, roughly 2 in 10^35, so the test does not fail by bad luck.
        for (int i = 0; i < 200; i++) english.Add(GameText.getMessageRandomHint());
        // Set equality works both ways: no hint may be missing and no other text may turn up. A
        // hint drawn once and then kept would leave a single entry.
        Assert.Equal(new HashSet<string>
        {
            "Hint: Long click shows help",
            "Hint: Large robots are too expensive for small countries",
            "Hint: Combine robots to strengthen them",
        }, english);

        GameText.language = GameText.GERMAN;
        var german = new HashSet<string>();
        for (int i = 0; i < 200; i++) german.Add(GameText.getMessageRandomHint());
        // One exact text, trailing space included, shows that the draws are German; the count then
        // shows that three different ones occur.
        Assert.Contains("Tipp: Staple Roboter, um sie zu stärken ", german);
        Assert.Equal(3, german.Count);
    }
}
