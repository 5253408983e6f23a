using System.Globalization;

namespace Game;

/// <summary>
/// The game's texts in English and German, one operation per text. Every text is built on each
/// call from the current language and the live game state, so a language change shows at once.
/// </summary>
public static partial class GameText
{
    public const int ENGLISH = 0;
    public const int GERMAN = 1;

    /// <summary>The language of every text; the start screen sets it from the stored setting.</summary>
    public static int language = ENGLISH;

    internal const string NoLanguage = "ERROR NO SUCH LANGUAGE";

    /// <summary>Numbers look the same in every culture: no grouping, a plain minus.</summary>
    internal static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Start screen

    public static string getStartbildStartText() => language switch
    {
        ENGLISH => "Start",
        GERMAN => "Start",
        _ => "No Language",
    };

    public static string getStartbildOptionenMenuText() => language switch
    {
        ENGLISH => "Options",
        GERMAN => "Optionen",
        _ => "No Language",
    };

    public static string getStartbildHowtoMenuText() => language switch
    {
        ENGLISH => "How to play",
        GERMAN => "Anleitung",
        _ => "No Language",
    };

    // Colours, regions and countries

    private static readonly string[] ColorNamesEn = { "", "red", "purple", "green", "blue", "orange", "yellow", "neutral" };
    private static readonly string[] ColorNamesDe = { "", "Rot", "Lila", "Grün", "Blau", "Orange", "Gelb", "Neutral" };

    /// <summary>The name of colour 0 to 7 (callers pass no other).</summary>
    public static string getColorName(int farbNr) => language switch
    {
        ENGLISH => ColorNamesEn[farbNr],
        GERMAN => ColorNamesDe[farbNr],
        _ => NoLanguage,
    };

    /// <summary>The six region names, index = region; six nulls when there is no language.</summary>
    public static string?[] getBundleShownNames() => language switch
    {
        ENGLISH => new string?[] { "Western Europe", "North and Middle-America", "South America", "North Africa", "Oceania", "Russia and Asia" },
        GERMAN => new string?[] { "West-Europa", "Nord- und Mittelamerika", "Südamerika", "Nordafrika", "Ozeanien", "Russland und Asien" },
        _ => new string?[6],
    };

    private static readonly string[][] CountriesEn =
    {
        new[] { "Portugal", "Spain", "France", "United Kingdom", "Ireland", "Netherlands", "Germany", "Switzerland", "Austria", "Italy" },
        new[] { "Jamaica", "Canada", "United States of America", "Mexico", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Costa Rica", "Panama" },
        new[] { "Colombia", "Venezuela", "Ecuador", "Peru", "Brazil", "Bolivia", "Paraguay", "Uruguay", "Argentina", "Chile" },
        new[] { "Morocco", "Algeria", "Tunisia", "Libya", "Egypt", "Mauritania", "Mali", "Niger", "Chad", "Sudan" },
        new[] { "Australia", "Myanmar", "Papua New Guinea", "Indonesia", "Malaysia", "Philippines", "Cambodia", "Thailand", "Vietnam", "Laos" },
        new[] { "Russia", "Mongolia", "China", "Japan", "North Korea", "South Korea", "Nepal", "Bhutan", "Bangladesh", "India" },
    };

    private static readonly string[][] CountriesDe =
    {
        new[] { "Portugal", "Spanien", "Frankreich", "England", "Irland", "Niederlande", "Deutschland", "Schweiz", "Österreich", "Italien" },
        new[] { "Jamaika", "Kanada", "Vereinigte Staaten von Amerika", "Mexiko", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Costa Rica", "Panama" },
        new[] { "Kolumbien", "Venezuela", "Ecuador", "Peru", "Brasilien", "Bolivien", "Paraguay", "Uruguay", "Argentinien", "Chile" },
        new[] { "Marokko", "Algerien", "Tunesien", "Libyen", "Ägypten", "Mauretanien", "Mali", "Niger", "Chad", "Sudan" },
        new[] { "Australien", "Myanmar", "Papua-Neuguinea", "Indonesien", "Malaysia", "Philippinen", "Kambodscha", "Thailand", "Vietnam", "Laos" },
        new[] { "Russland", "Mongolei", "China", "Japan", "Nordkorea", "Südkorea", "Nepal", "Bhutan", "Bangladesh", "Indien" },
    };

    /// <summary>
    /// The ten shown country names of a region in land order, as a new list;
    /// empty for a region outside 0 to 5 or when there is no language.
    /// </summary>
    public static List<string> getCountriesShownNames(int bundleNr)
    {
        if (bundleNr < 0 || bundleNr > 5) return new List<string>();
        return language switch
        {
            ENGLISH => new List<string>(CountriesEn[bundleNr]),
            GERMAN => new List<string>(CountriesDe[bundleNr]),
            _ => new List<string>(),
        };
    }

    // Difficulty

    public static string getDifficultyEasy() => language switch
    {
        ENGLISH => "EASY",
        GERMAN => "LEICHT",
        _ => NoLanguage,
    };

    public static string getDifficultyMedium() => language switch
    {
        ENGLISH => "MEDIUM",
        GERMAN => "MITTEL",
        _ => NoLanguage,
    };

    public static string getDifficultyHard() => language switch
    {
        ENGLISH => "HARD",
        GERMAN => "SCHWER",
        _ => NoLanguage,
    };

    // Level names

    /// <summary>The level name of the information popup; region 0 to 5 and land 0 to 9.</summary>
    public static string getLevelNameFull(int bundleNr, int landNr, int levelNr)
    {
        if (language != ENGLISH && language != GERMAN) return NoLanguage;
        return "<size=50%><u>" + getBundleShownNames()[bundleNr] + "</size></u>\n<b>" + getCountriesShownNames(bundleNr)[landNr]
            + "</b>\n<size=50%>Level: " + N(levelNr) + "</size>";
    }

    /// <summary>The level name of the game menu and the statistics screen.</summary>
    public static string getLandNameAndLevel(int bundleNr, int landNr, int levelNr)
    {
        if (language != ENGLISH && language != GERMAN) return NoLanguage;
        return "<size=70%><b><u>" + getCountriesShownNames(bundleNr)[landNr] + "</b></u></size>\nLevel: " + N(levelNr) + "\n";
    }
}
