/*
 * Pins the text of the in-game manual in English and German. The tests call HelpText.ManualText
 * with a page number, and the answer also depends on the static GameText.language, which In sets
 * just before it runs the lambda. In does not put the old language back; the fixture's
 * constructor, which xUnit runs before each test case, returns it to English. Page 0 is compared
 * whole, pages 1 to 12 by heading, figures and length, and numbers outside that range by their
 * error text.
 */
namespace Game.Tests.Texts;

public class ManualTextTests : TextsFixture
{
    [Fact]
    public void Table_of_contents_is_exact()
    {
        Assert.Equal("<size=+3><b>Table of Contents</b><size=-3>\nGame flow\nCountries\nRobots\nBuildings\nFinances\nAttack and defense\nBasic strategy tips",
            HelpText.ManualText(ManualGUIController.t0manualDeckblatt));
        Assert.Equal("<size=+3><b>Inhaltsverzeichnis</b><size=-3>\nSpielablauf\nLänder\nRoboter\nGebäude\nFinanzen\nAngriff und Verteidigung\nGrundlegende Strategie-Tipps",
            In(GameText.GERMAN, () => HelpText.ManualText(0)));
    }

    // Page, heading in English and German, and the figures the page must carry.
    [Theory]
    [InlineData(1, "Game flow (1/2)", "Spielablauf (1/2)", "Robot Realms")]
    [InlineData(2, "Game flow (2/2)", "Spielablauf(2/2)", "75 %")]
    [InlineData(3, "Countries", "Länder", "$ 0|$ 1")]
    [InlineData(4, "Robots (1/2)", "Roboter (1/2)", "4|$ 10|$ 40|$ 2|$ 54|$ 0")]
    [InlineData(5, "Robots (2/2)", "Roboter (2/2)", "")]
    [InlineData(6, "Buildings (1/2)", "Gebäude (1/2)", "Robot Realms|1")]
    [InlineData(7, "Buildings (2/2)", "Gebäude (2/2)", "2")]
    [InlineData(8, "Finances (1/2)", "Finanzen (1/2)", "$ 1")]
    [InlineData(9, "Finances (2/2)", "Finanzen (2/2)", "$ 2|$ 6|$ 18|$ 54")]
    [InlineData(10, "Attack and Defense (1/2)", "Angriff und Verteidigung (1/2)", "")]
    [InlineData(11, "Attack and Defense (2/2)", "Angriff und Verteidigung (2/2)", "")]
    [InlineData(12, "Basic Strategy Tips", "Strategie-Tipps", "4")]
    public void Every_page_opens_with_its_heading_and_carries_its_figures(int page, string en, string de, string figures)
    {
        // Both texts are fetched before the comparisons because the language is one shared static;
        // after this pair it is left at German.
        string english = In(GameText.ENGLISH, () => HelpText.ManualText(page));
        string german = In(GameText.GERMAN, () => HelpText.ManualText(page));
        Assert.StartsWith("<size=+3><b>" + en + "</b><size=-3>\n", english);
        Assert.StartsWith("<size=+3><b>" + de + "</b><size=-3>\n", german);
        Assert.NotEqual(english, german);
        // An empty list, as for page 5, gives no round here, while "$ 0|$ 1" gives two. An empty
        // entry would prove nothing, since "" is found in whatever text comes back.
        foreach (var figure in figures.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.Contains(figure, english);
            Assert.Contains(figure, german);
        }
        Assert.True(english.Length > 120 && german.Length > 120, "a page says more than its heading");
    }

    [Fact]
    public void Pages_state_their_fixed_lines()
    {
        string income = HelpText.ManualText(8);
        Assert.Contains("\n\n<b>Income per round:</b>\n", income);
        Assert.Contains("Robot Level 3: $ 18 per round\n", HelpText.ManualText(9));
        // Four parts mean that the page holds exactly three blank-line breaks.
        Assert.Equal(4, HelpText.ManualText(12).Split("\n\n").Length);
        Assert.EndsWith("\n\n\n", HelpText.ManualText(2));
        Assert.EndsWith(".\n\n", HelpText.ManualText(11));

        GameText.language = GameText.GERMAN;
        Assert.Contains("\n\n<b>Einkommen pro Runde:</b>\n", HelpText.ManualText(8));
        Assert.Contains("<b>Kosten pro Runde:</b>\nJedes", HelpText.ManualText(9));
        Assert.Contains("Roboter Level 4: $ 54 pro Runde\n", HelpText.ManualText(9));
        Assert.EndsWith("\n\n\n", HelpText.ManualText(7));
    }

    [Fact]
    public void A_number_that_is_no_page_answers_its_error_before_the_language()
    {
        Assert.Equal("No such TextNr", HelpText.ManualText(13));
        Assert.Equal("No such TextNr", In(GameText.GERMAN, () => HelpText.ManualText(-1)));
        // With the bad page 13 the page error comes back, with the valid page 3 the language
        // error, so the page number is judged before the language.
        Assert.Equal("No such TextNr", In(2, () => HelpText.ManualText(13)));
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(2, () => HelpText.ManualText(3)));
    }
}
