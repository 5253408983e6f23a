namespace Game;

/// <summary>The texts of the bonus panel: the headline and the three requirement lines.</summary>
public static partial class GameText
{
    /// <summary>
    /// The lines for the paying land, the first and the second target of a bonus input mode;
    /// empty where the bonus has no such step.
    /// </summary>
    public static string[] getBonusRequirementsTexts(int bonusInputmodus)
    {
        string[]? en = bonusInputmodus switch
        {
            3 => new[] { "Choose country as money sender", "Choose country as money recipient and send $10", "" },
            4 => new[] { "Choose country to pay", "Choose target", "" },
            5 => new[] { "Choose country to pay", "Choose location of propaganda-sender", "" },
            6 => new[] { "Select country for additional income", "", "" },
            7 => new[] { "Choose country to pay", "Choose area to overtake", "" },
            8 or 9 or 11 => new[] { "Choose country to pay", "", "" },
            10 => new[] { "Choose country to pay", "Choose target to shoot", "Choose destination to drive to (obstacle-free)" },
            12 => new[] { "Choose country to pay", "Choose country as attack target", "" },
            13 => new[] { "Choose country to pay", "Select drop point", "" },
            14 => new[] { "Choose country to pay", "Select country from which the robots will be kidnapped", "Choose country where the robots will be brought to" },
            20 => new[] { "Choose destiny for minigame-bonus", "", "" },
            _ => null,
        };
        if (en == null) return new[] { "ERROR NO SUCH INPUT-MODUS(BONUS)", "", "" };
        if (language == ENGLISH) return en;
        if (language != GERMAN) return new[] { NoLanguage, "", "" };
        return bonusInputmodus switch
        {
            3 => new[] { "Wähle Land als Geld-Sender", "Wähle Land als Geld-Empfänger und sende 10 $", "" },
            4 => new[] { "Wähle Land für Kostenübenahme", "Wähle Angriffsziel", "" },
            5 => new[] { "Wähle Land für Kostenübenahme", "Wähle Standort des Propaganda-Senders", "" },
            6 => new[] { "Wähle Land für Zusatzeinnahmen", "", "" },
            7 => new[] { "Wähle Land für Kostenübenahme", "Wähle Zielgebiet zur Übernahme", "" },
            8 or 9 or 11 => new[] { "Wähle Land für Kostenübenahme", "", "" },
            10 => new[] { "Wähle Land für Kostenübenahme", "Wähle Schussziel", "Wähle Fahrtziel (frei von Hindernissen)" },
            12 => new[] { "Wähle Land für Kostenübenahme", "Wähle Land als Angriffsziel", "" },
            13 => new[] { "Wähle Land für Kostenübenahme", "Wähle Abwurfstelle", "" },
            14 => new[] { "Wähle Land für Kostenübenahme", "Wähle Land aus dem die Roboter geholt werden", "Wähle Zielland, in das die Roboter gebracht werden" },
            _ => new[] { "Wähle Zielland für Minigame-Bonus", "", "" },
        };
    }
}
