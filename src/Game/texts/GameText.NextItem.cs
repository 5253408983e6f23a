/*
 * Builds the rich-text titles and bodies that announce the next item, bonus, level type or region
 * final. Each call chooses its wording by the shared language field, and an unknown language
 * yields an error text. Item and level type numbers are checked here before use, while bonus
 * numbers go straight to HelpText. Titles and bodies come from separate calls, so the caller must
 * pick a matching pair.
 */
namespace Game;

/// <summary>The world map's preview of the next game item.</summary>
public static partial class GameText
{
    /// <summary>
    /// Differs in wording from NoLanguage in the other part of this class, so swapping one for the
    /// other changes what the player sees.
    /// </summary>
    private const string NoLaguage = "NO SUCH LAGUAGE";

    /// <summary>The title with the levels to go; 0 means the item is there now.</summary>
    public static string getNextItemTitelText(int anzahlLevelsToNext)
    {
        // Tested before the language, so -1 gives this English text in every language.
        if (anzahlLevelsToNext < 0) return "No such Text";
        if (anzahlLevelsToNext == 0)
        {
            return language switch
            {
                ENGLISH => "<color=white><u>NOW!</u>",
                GERMAN => "<color=white><u>JETZT!</u>",
                _ => NoLaguage,
            };
        }
        // Only counts of 1 or more arrive here: 3 reads "New item in 3 levels:", with the number
        // larger and red.
        return language switch
        {
            ENGLISH => "<color=white><u>New item in <size=+30><color=red>" + N(anzahlLevelsToNext) + "<size=+0><color=white> levels:</u>",
            GERMAN => "<color=white><u>Neues Spielobjekt in <size=+30><color=red>" + N(anzahlLevelsToNext) + "<size=+0><color=white> Levels:</u>",
            _ => NoLaguage,
        };
    }

    /// <summary>The bonus name comes from the help texts, their error text included.</summary>
    public static string getNextItemBonusBodyText(int bonusNr) => language switch
    {
        ENGLISH => "<color=red>" + HelpText.helpBonusButtonTitle(bonusNr) + " bonus",
        GERMAN => "<color=red>" + HelpText.helpBonusButtonTitle(bonusNr) + " Bonus",
        _ => NoLaguage,
    };

    /// <summary>Board items 16 to 19.</summary>
    public static string getNextItemBodyText(int itemNr)
    {
        if (itemNr < 16 || itemNr > 19) return "No such Item";
        // Needed because the flag below treats everything that is not English as German.
        if (language != ENGLISH && language != GERMAN) return NoLaguage;
        bool en = language == ENGLISH;
        // The last arm stands for 19 alone, thanks to the range check; widening that range without
        // a new arm would show the robots for 20.
        return itemNr switch
        {
            16 => en ? "<color=red>Item: Coin" : "<color=red>Gegenstand: Goldmünze",
            17 => (en ? "<color=red>Item:" : "<color=red>Gegenstand:") + HelpText.helpTellerMineTitle(),
            18 => (en ? "<color=red>Item:" : "<color=red>Gegenstand:") + HelpText.helpPresentSurpriseTitle(),
            _ => en ? "<color=red>The opponent: Enemy Robots" : "<color=red>Der Gegner: Feindliche Roboter",
        };
    }

    /// <summary>Level types 20 to 22.</summary>
    public static string getNextItemLevelTypeBodyText(int itemNr)
    {
        if (itemNr < 20 || itemNr > 22) return "No such Leveltype";
        if (language != ENGLISH && language != GERMAN) return NoLaguage;
        bool en = language == ENGLISH;
        // Here the last arm means 22. These numbers follow on from the board items, and
        // getNextItemBodyText refuses them.
        return itemNr switch
        {
            20 => en ? "<color=red>The rainbow levels" : "<color=red>Die Regenbogen-Level",
            21 => en ? "<color=red>The geometry levels" : "<color=red>Die Geometrie-Levels",
            _ => en ? "<color=red>The Convoluted Paths Levels" : "<color=red>Die Verworrene-Pfade-Levels",
        };
    }

    /// <summary>
    /// The sentence stops at "until the" and is completed by getNextBundleFinaleBodyText. No count
    /// is special here: 0 reads "0 levels left until the".
    /// </summary>
    public static string getNextBundleFinaleTitelText(int anzahlLevelsToNext) => language switch
    {
        ENGLISH => "<color=white><u>" + N(anzahlLevelsToNext) + " levels left until the</u>",
        GERMAN => "<color=white><u>Noch " + N(anzahlLevelsToNext) + " Levels bis zum</u>",
        _ => NoLaguage,
    };

    /// <summary>The title once the region's final has been played.</summary>
    public static string getNextBundleFinaleFinishedTitelText() => language switch
    {
        ENGLISH => "<color=white><u>The region's final is finished!</u>",
        GERMAN => "<color=white><u>Das Finale der Region ist geschafft!</u>",
        _ => NoLaguage,
    };

    public static string getNextBundleFinaleBodyText() => language switch
    {
        ENGLISH => "<color=red><u>Bundle Final!",
        GERMAN => "<color=red><u>Bundle Finale!",
        _ => NoLaguage,
    };

    public static string getNextBundleFinaleFinishedBodyText() => language switch
    {
        ENGLISH => "<color=red><u>Thank you for playing!",
        GERMAN => "<color=red><u>Danke fürs Spielen!",
        _ => NoLaguage,
    };
}
