/*
 * Finds the public static methods of GameText and HelpText that return text by reflection, and
 * runs them as one theory case apiece. Operations turns a method into a string id, Find turns the
 * id back into the method, LevelInPlay sets the game statics the texts read, and Argument supplies
 * the parameters. A new text method is thus covered without a new test, as long as its parameter
 * types are known to Argument. The last test compares the manual and tutorial texts across the two
 * languages.
 */
using System.Reflection;

namespace Game.Tests.Texts;

public class TextCatalogueTests : TextsFixture
{
    // Keys that name a real entry; every other int argument is 1.
    private static readonly Dictionary<string, int> Keys = new()
    {
        ["getNextItemTitelText"] = 3,
        ["getNextItemBodyText"] = 16,
        ["getNextItemGamegoalBodyText"] = 12,
        ["getNextItemLevelTypeBodyText"] = 20,
        ["getCountriesShownNames"] = 0,
        ["getLevelNameFull"] = 0,
        ["getLandNameAndLevel"] = 0,
        ["SpielzielKURZText"] = 2,
        ["headlineBonusText"] = 4,
        ["getBonusRequirementsTexts"] = 4,
        ["ManualText"] = 3,
    };

    // Empty by design: templates nobody shows.
    private static readonly HashSet<string> Empty = new() { "musterTextTitle", "musterTextBody" };

    /// <summary>
    /// Matched as case-sensitive substrings, so a mark catches an error wherever it stands in the
    /// text: "No such" finds "No such TextNr".
    /// </summary>
    private static readonly string[] ErrorMarks = { "ERROR", "No such", "NO SUCH", "WRONG", "No proper", "No Language", "Game Goal null" };

    /// <summary>
    /// The parameter count in the id tells overloads apart. Two overloads with the same name and
    /// count would share an id, and Single in Find would throw.
    /// </summary>
    public static IEnumerable<object[]> Operations() =>
        new[] { typeof(GameText), typeof(HelpText) }
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(m => m.ReturnType == typeof(string) || m.ReturnType == typeof(string[]) || m.ReturnType == typeof(List<string>))
            .Select(m => new object[] { m.DeclaringType!.Name + "." + m.Name + "/" + m.GetParameters().Length });

    private static MethodInfo Find(string id)
    {
        // "HelpText.ManualText/1" gives the type HelpText, the name ManualText and the count 1.
        var (type, rest) = (id.Split('.')[0], id.Split('.')[1]);
        var name = rest.Split('/')[0];
        int count = int.Parse(rest.Split('/')[1]);
        var owner = type == nameof(GameText) ? typeof(GameText) : typeof(HelpText);
        return owner.GetMethods(BindingFlags.Public | BindingFlags.Static).Single(m => m.Name == name && m.GetParameters().Length == count);
    }

    /// <summary>A level in play: a red land with a bank, a goal, a bonus in use.</summary>
    private static void LevelInPlay()
    {
        // The board has to stand before the lines below read G.spielfeld and select a land on it.
        TextBoard.Build("1b25 1r1 1t 0 3b8 3r2");
        G.selectLand(G.spielfeld[1, 1].getLand());
        G.gameGoal = new GameGoal(GameGoal.CONQUER_COLOR, 3);
        G.gameGoalProgress = 0.4f;
        G.bonusList = new BonusList(1);
        G.bonusList.bonusList[0].price = 30;
        G.bonusNrAkt = 0;
    }

    /// <summary>
    /// An int parameter takes its value from the method's name, so several ints of one method get
    /// the same number. An unknown type throws, which fails the case instead of skipping the
    /// method.
    /// </summary>
    private static object? Argument(MethodInfo m, ParameterInfo p) =>
        p.ParameterType == typeof(int) ? Keys.GetValueOrDefault(m.Name, 1)
        : p.ParameterType == typeof(bool) ? true
        : p.ParameterType == typeof(Feld) ? G.spielfeld[1, 1]
        : throw new InvalidOperationException($"{m.Name}: no argument for {p.ParameterType.Name}");

    [Fact]
    public void The_catalogue_is_complete()
    {
        // Guards the reflection filter: if it stopped matching, the theory would shrink without a
        // failure.
        Assert.True(Operations().Count() > 100, "every text is an operation of its own");
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Every_operation_answers_a_text_in_both_languages(string operation)
    {
        var m = Find(operation);
        LevelInPlay();
        var args = m.GetParameters().Select(p => Argument(m, p)).ToArray();
        foreach (int language in new[] { GameText.ENGLISH, GameText.GERMAN })
        {
            GameText.language = language;
            object? answer = m.Invoke(null, args);
            // A list is judged by its first entry. An empty list or a null answer throws and so
            // fails the case.
            string first = answer switch
            {
                string s => s,
                string[] lines => lines[0],
                List<string> list => list[0],
                _ => throw new InvalidOperationException(operation),
            };
            if (Empty.Contains(m.Name))
            {
                Assert.Equal("", first);
                continue;
            }
            Assert.False(string.IsNullOrWhiteSpace(first), $"{operation} in language {language}");
            Assert.DoesNotContain(ErrorMarks, mark => first.Contains(mark));
        }
    }

    [Fact]
    public void German_texts_of_the_manual_and_the_tutorial_are_no_copies_of_the_English()
    {
        var english = new HashSet<string>();
        for (int page = 0; page <= 12; page++) english.Add(In(GameText.ENGLISH, () => HelpText.ManualText(page)));
        for (int step = 0; step <= 34; step++) english.Add(In(GameText.ENGLISH, () => HelpText.getTutorialText(step)));
        english.Remove("");

        // This query is lazy: the language switches to German while the loop below pulls the
        // texts, after the English set is complete.
        var german = Enumerable.Range(0, 13).Select(page => In(GameText.GERMAN, () => HelpText.ManualText(page)))
            .Concat(Enumerable.Range(0, 35).Select(step => In(GameText.GERMAN, () => HelpText.getTutorialText(step))))
            .Where(text => text != "");
        foreach (var text in german)
        {
            Assert.DoesNotContain(text, english);
            // The game's title is a name, not an English word in a German text.
            var words = text.Replace(GameInfo.Title, "");
            // The spaces make these whole-word matches inside a sentence, so " robot " does not
            // hit the German "Roboter".
            foreach (var word in new[] { " the ", " you ", " and ", " robot " })
                Assert.DoesNotContain(word, words, StringComparison.OrdinalIgnoreCase);
        }
    }
}
