/*
 * Pins the help, locked-level and tutorial texts of HelpText in English and German. Two tables of
 * deferred calls go through In, which evaluates each call under a given language number; the later
 * tests walk the tutorial steps, or set static state and then ask for a text. HelpText follows
 * GameText.language, so a test that reads a text without choosing a language relies on the
 * fixture's English. Expected values are literals, so a price or upkeep changed in a help text
 * must be changed here as well.
 */
namespace Game.Tests.Texts;

public class HelpTextTests : TextsFixture
{
    /// <summary>
    /// Robot figures repeat across rows and must stay in step. The price is 10$ times the level,
    /// while the upkeep triples with each level: 2, 6, 18, 54. Robot 3 therefore reads 30$ and -18$
    /// both in its own help and in the robot table, and tutorial text 22 adds the first two levels,
    /// 2 + 6 = 8. Bonus kinds end at 11, so field title 12 carries the error text after its "Bonus:
    /// " prefix.
    /// </summary>
    public static TheoryData<string, Func<string>, string, string> ExactTexts => new()
    {
        { "tower", HelpText.helpTowerBody, "Strength: 2\nPrice: 15$", "Stärkestufe: 2\nKosten: 15$" },
        { "robot 3", HelpText.helpRobot3Body,
            "Strength: 3\nPrice: 30$\nAlimentation/Round:<color=red>-18$</color>",
            "Stärkestufe: 3\nKosten: 30$\nKosten/Runde:<color=red>-18 $</color>" },
        { "surprise", HelpText.helpPresentSurpriseTitle, "Surprise-Gift", "Überraschungspaket" },
        { "barrier", HelpText.helpBarrierFieldBody,
            "Can be toggled by the Toggle-Barrier - Bonus\nConquer the Trigger - Fields\nto open the Barrier",
            "Wird mit dem Barrier-Bonus umgeschalten\nNimm die Auslöser-Felder ein,\num die Barriere zu öffnen" },
        { "bonus field", () => HelpText.helpBonusFieldTitle(9), "Bonus: Helicopter", "Bonus: Kampfhubschrauber" },
        { "bonus field out of range", () => HelpText.helpBonusFieldTitle(12), "Bonus: ERROR NO SUCH BONUS", "Bonus: ERROR NO SUCH BONUS" },
        { "bomber", () => HelpText.helpBonusButtonTitle(1), "Bomber", "Bomber" },
        { "money transfer", () => HelpText.helpBonusButtonTitle(0), "Money-Transfer ", "Geld Transfer" },
        { "ufo body", () => HelpText.helpBonusButtonBody(11),
            "Send a UFO to kidnap the robots in one country and transport them to another.",
            "Sende ein Ufo, dass die Roboter in einem Land kidnappt und in ein anderes Land transportiert." },
        { "undo", HelpText.helpUndoButtonBody, "Klick it to undo the last Change.", " Klicke ihn, um die letzte Spielereingabe rückgängig zu machen" },
        { "robot table", HelpText.helpFighterButtonBody,
            "<size=-10>Build or upgrade robots. Each click increases the strength level of the robot.\n\n"
            + "<size=+10><u><size=-10>Strength<pos=30%>Price<pos=50%>Costs/Round\n"
            + "</u><size=10><size=-4><sprite=0><pos=10%>1<pos=30%>10$<pos=50%><color=red>  -2$<color=white>\n"
            + "<sprite=1><pos=10%>2<pos=30%>20$<pos=50%><color=red>  -6$<color=white>\n"
            + "<sprite=2><pos=10%>3<pos=30%>30$<pos=50%><color=red>-18$<color=white>\n"
            + "<sprite=3><pos=10%>4<pos=30%>40$<pos=50%><color=red>-54$<color=white>\n",
            "<size=-10>Baue oder verbessere Roboter. Jeder Klick macht den Roboter um eine Stufe stärker\n\n"
            + "<size=+10><u><size=-10>Stärke<pos=30%>Preis<pos=50%>Kosten/Runde\n"
            + "</u><size=10><size=-4><sprite=0><pos=10%>1<pos=30%>10$<pos=50%><color=red>  -2$<color=white>\n"
            + "<sprite=1><pos=10%>2<pos=30%>20$<pos=50%><color=red>  -6$<color=white>\n"
            + "<sprite=2><pos=10%>3<pos=30%>30$<pos=50%><color=red>-18$<color=white>\n"
            + "<sprite=3><pos=10%>4<pos=30%>40$<pos=50%><color=red>-54$<color=white>\n" },
        { "building table", HelpText.helpTowerButtonBody,
            "<size=-10>Build a Tower<sprite=7>. It defends its neighbour-fields with strength 2.\nThe bank building <sprite=6> is built automatically and keeps the money of the country.\n\n"
            + "<size=+10><size=-10><u>building<pos=10%><pos=30%>strength<pos=50%>price<pos=70%>costs\n"
            + "</u><size=10><size=-4><pos=10%><sprite=6><pos=38%>1<pos=50%>0$<pos=70%><color=green>  0$<color=white>\n"
            + "<pos=10%><sprite=7><pos=38%>2<pos=50%>15$<pos=70%><color=green>  0$<color=white>\n",
            "<size=-10>Baue einen Turm <sprite=7>. Er verteidigt seine Nachbarfelder mit Stärke 2.\nDer Computer baut in jedes Land automatisch eine Bank<sprite=6>, die das Geld aufbewahrt.\n\n"
            + "<size=+10><size=-10><u>Gebäude<pos=10%><pos=30%>Stärke<pos=50%>Preis<pos=70%>Kosten\n"
            + "</u><size=10><size=-4><pos=10%><sprite=6><pos=38%>1<pos=50%>0$<pos=70%><color=green>  0$<color=white>\n"
            + "<pos=10%><sprite=7><pos=38%>2<pos=50%>15$<pos=70%><color=green>  0$<color=white>\n" },
        { "locked", HelpText.lockedLevelBody, "The Level is locked.", "Das Level ist nicht freigeschaltet." },
        { "minigame", HelpText.miniGameBody,
            "You can't play Minigames. Either you have`nt connected enough Stars in the last column or you have used up all the unlocked Minigames.",
            "Du kannst keine Minigames spielen. Entweder hast Du noch nicht genug Sterne in der letzten Spalte gesammelt oder Du hast die freigeschaltenen Minigames verbraucht!" },
        { "tutorial 22", () => HelpText.getTutorialText(22),
            "Buildings cost no maintenance. The robots cost per round:\n<size=-10>Roboter level 1<sprite=0>:\t<color=red>-2$</color>\n<u>Roboter level 2<sprite=1>:\t<color=red>-6$</color>\n</u>Total expenditure:\t\t<color=red>-8$</color><size=+10>",
            "Gebäude kosten keinen Unterhalt. Die Roboter kosten pro Runde:\n<size=-10>Roboter Stufe 1<sprite=0>:\t<color=red>-2$</color>\n<u>Roboter Stufe 2<sprite=1>:\t<color=red>-6$</color>\n</u>Ausgaben insgesamt:\t<color=red>-8$</color><size=+10>" },
        { "tutorial 24", () => HelpText.getTutorialText(24), "", "" },
        { "empty template", HelpText.musterTextBody, "", "" },
    };

    [Theory]
    [MemberData(nameof(ExactTexts))]
    public void Texts_are_exact_in_both_languages(string what, Func<string> text, string en, string de)
    {
        _ = what; // names the case in the test list
        // The comparison is exact to the character, so the trailing space of "Money-Transfer " and
        // the leading one of the German undo text both count.
        Assert.Equal(en, In(GameText.ENGLISH, text));
        Assert.Equal(de, In(GameText.GERMAN, text));
    }

    /// <summary>
    /// Which error wins differs between methods. For kind 12 helpBonusButtonTitle reports the
    /// bonus, but helpBonusFieldTitle tests the language first and reports that. Tutorial step 24
    /// and the template are empty in both languages and still report an unknown language, so an
    /// empty text is no reason to skip that test.
    /// </summary>
    public static TheoryData<string, Func<string>, string> ErrorTexts => new()
    {
        { "tower", HelpText.helpTowerTitle, "ERROR NO SUCH LANGUAGE" },
        { "same title in both", HelpText.helpUndoButtonTitle, "ERROR NO SUCH LANGUAGE" },
        { "bonus kind before language", () => HelpText.helpBonusButtonTitle(12), "ERROR NO SUCH BONUS" },
        { "bonus body kind before language", () => HelpText.helpBonusButtonBody(-1), "ERROR NO SUCH BONUS" },
        { "bonus name", () => HelpText.helpBonusButtonTitle(1), "ERROR NO SUCH LANGUAGE" },
        { "bonus field tests language first", () => HelpText.helpBonusFieldTitle(12), "ERROR NO SUCH LANGUAGE" },
        { "step before language", () => HelpText.getTutorialText(38), "ERROR NO SUCH TUTORIAL-STEP-NR" },
        { "negative step", () => HelpText.getTutorialText(-1), "ERROR NO SUCH TUTORIAL-STEP-NR" },
        { "empty step", () => HelpText.getTutorialText(24), "ERROR NO SUCH LANGUAGE" },
        { "empty template", HelpText.musterTextTitle, "ERROR NO SUCH LANGUAGE" },
    };

    [Theory]
    [MemberData(nameof(ErrorTexts))]
    public void No_language_and_keys_out_of_range_answer_their_error_text(string what, Func<string> text, string error)
    {
        _ = what;
        // Two unknown numbers, one of them negative, must give the same answer: the error depends
        // on the language being unknown, not on its value.
        Assert.Equal(error, In(2, text));
        Assert.Equal(error, In(-1, text));
    }

    [Fact]
    public void Every_tutorial_step_has_its_own_text_in_each_language()
    {
        // Valid steps run from 0 to 37; the error table holds -1 and 38 as the first numbers
        // outside. Adding a step means changing this bound, the 38 in that table and perhaps the
        // list of empty steps below.
        for (int step = 0; step <= 37; step++)
        {
            // The lambda captures the loop variable, which works because In evaluates it and
            // returns the finished string before the loop moves on.
            string en = In(GameText.ENGLISH, () => HelpText.getTutorialText(step));
            string de = In(GameText.GERMAN, () => HelpText.getTutorialText(step));
            // Step 24 and steps 35 to 37 are valid but have no text. They must give "" and not
            // null, and they skip the checks below, which two empty strings would fail.
            if (step == 24 || step >= 35)
            {
                Assert.Equal("", en);
                Assert.Equal("", de);
                continue;
            }
            // The message names the step, because all steps share one test and a bare failure
            // would not tell which of them has no text.
            Assert.False(string.IsNullOrWhiteSpace(en), $"step {step} in English");
            Assert.False(string.IsNullOrWhiteSpace(de), $"step {step} in German");
            // Catches a text that was copied into the other language and left untranslated. It
            // compares the two languages of one step, not one step with another.
            Assert.NotEqual(en, de);
        }
    }

    [Fact]
    public void Tutorial_texts_9_and_21_end_in_an_open_colour_for_the_count()
    {
        // Both texts stop right after a colour tag and a short lead-in, so a number appended to
        // them takes on that colour. A closing tag or a further sentence at the end would come
        // between the text and its number.
        Assert.EndsWith("<color=red>Continue in: ", HelpText.getTutorialText(9));
        Assert.EndsWith("\nIncome here:<color=green>+", HelpText.getTutorialText(21));
        GameText.language = GameText.GERMAN;
        Assert.EndsWith("<color=red>Weiter in: ", HelpText.getTutorialText(9));
        Assert.EndsWith("\nEinnahmen hier:<color=green>+", HelpText.getTutorialText(21));
    }

    /// <summary>
    /// The land matters as well as the region: within region 0, land 2 needs 7 stars and land 4
    /// needs 9. The stars are passed as a string since they are only joined into the expected
    /// sentence.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "7")]
    [InlineData(0, 4, "9")]
    [InlineData(3, 0, "9")]
    public void Row_hint_names_the_stars_the_shown_land_needs(int region, int land, string stars)
    {
        // interButtonsBody takes no arguments and finds its number through these two static
        // fields, so both must be set before the call.
        GameStatus.SHOWN_BUNDLE_NR_AKT = region;
        GameStatus.SHOWN_LAND_NR_AKT = land;
        Assert.Equal("You need at least " + stars + " Stars in a row to proceed to the last Level of the row.", HelpText.interButtonsBody());
        Assert.Equal("Du benötigst mindestens " + stars + " Sterne in einer Reihe, um das letzte Level der Reihe spielen zu können",
            In(GameText.GERMAN, HelpText.interButtonsBody));
        // A valid region and land do not help with an unknown language: the error replaces the
        // whole sentence.
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(2, HelpText.interButtonsBody));
    }

    [Fact]
    public void Empty_field_help_names_the_colour()
    {
        // The human player's colour gets the wording for one's own colour in place of a colour
        // name. Colour 2 belongs to someone else and gets its plain name, as the next line shows.
        Assert.Equal("Your Color", HelpText.helpEmptyFieldTitle(G.HUMAN_FARBE));
        Assert.Equal("purple", HelpText.helpEmptyFieldTitle(2));
        // The body does not name the colour: 8 here and 1 at the end both read as an empty field.
        // Colour 0 is the exception and gives an empty string, just as getColorName(0) does.
        Assert.Equal("Empty Field", HelpText.helpEmptyFieldBody(8));
        Assert.Equal("", HelpText.helpEmptyFieldBody(0));
        GameText.language = GameText.GERMAN;
        // The literal 1 gets the own-colour title here, as HUMAN_FARBE does in English above, so a
        // different number for the human player would break this check.
        Assert.Equal("Deine Farbe", HelpText.helpEmptyFieldTitle(1));
        Assert.Equal("Lila", HelpText.helpEmptyFieldTitle(2));
        Assert.Equal("Leeres Feld", HelpText.helpEmptyFieldBody(1));
    }
}
