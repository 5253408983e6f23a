namespace Game;

/// <summary>The texts of the level goal, built from the live goal and its progress.</summary>
public static partial class GameText
{
    private static string GoalHex => Conf.getColorHex(G.gameGoal!.goalFarbe);

    private static string GoalColorName => getColorName(G.gameGoal!.goalFarbe);

    private static string GoalMoney => N(G.gameGoal!.goalMoney);

    /// <summary>The long goal text of the information popup and the game menu.</summary>
    public static string SpielzielText() => language switch
    {
        ENGLISH => G.gameGoal!.modus switch
        {
            0 => "Fight against all the opponents and gain 75 % of the map",
            1 => "Conquer all the marked fields to win the game",
            2 => "Destroy the opponent with <color=#" + GoalHex + "> COLOR " + GoalColorName + " </color> to win the Game",
            3 => "Earn " + GoalMoney + " $ to win the game",
            _ => "No proper gamegoal-Text",
        },
        GERMAN => G.gameGoal!.modus switch
        {
            0 => "Bekämpfe alle Gegner und nimm 75 % des Landes ein",
            1 => "Nimm die mit Zielkaros markierten Felder ein",
            2 => "Zerstöre alle Länder der <color=#" + GoalHex + "> Farbe " + GoalColorName + " </color>, um zu gewinnen",
            3 => "Verdiene " + GoalMoney + " $, um das Spiel zu gewinnen",
            _ => "No proper Gamegoal-Text",
        },
        _ => NoLanguage,
    };

    /// <summary>The short goal text of the current goal.</summary>
    public static string SpielzielKURZText()
    {
        if (G.gameGoal == null) return "Game Goal null";
        return SpielzielKURZText(G.gameGoal.modus);
    }

    /// <summary>
    /// The short goal text of a mode; colour and money are those of the current goal, so modes 0
    /// and 1 need no goal at all (the world map previews them).
    /// </summary>
    public static string SpielzielKURZText(int gameGoalModus) => language switch
    {
        ENGLISH => gameGoalModus switch
        {
            0 => "Get 75% of the map",
            1 => "Get all targetfields",
            2 => "Destroy <color=#" + GoalHex + ">color " + GoalColorName + " </color>",
            3 => "Earn " + GoalMoney + " $",
            _ => "No proper Gamegoal-Text",
        },
        GERMAN => gameGoalModus switch
        {
            0 => "Besetze 75 % des Landes",
            1 => "Besetze die Zielfelder",
            2 => "Zerstöre <color=#" + GoalHex + ">Farbe " + GoalColorName + "</color>",
            3 => "Verdiene " + GoalMoney + " $",
            _ => "No proper Gamegoal-Text",
        },
        _ => NoLanguage,
    };

    /// <summary>The reached goal, for the won popup and the statistics screen.</summary>
    public static string SpielzielErreichtText() => language switch
    {
        ENGLISH => G.gameGoal!.modus switch
        {
            0 => "You've gained 75 % of the map",
            1 => "You've conquered all the marked fields",
            2 => "You've destroyed the opponent with <color=#" + GoalHex + "> COLOR </color>",
            3 => "You've " + GoalMoney + " $ in one Land",
            _ => "No proper Game-Modus",
        },
        GERMAN => G.gameGoal!.modus switch
        {
            0 => "Du hast 75 % des Landes erobert!",
            1 => "Du hast alle Zielfelder besetzt!",
            2 => "Du hast den Spieler mit der <color=#" + GoalHex + "> Farbe </color> besiegt",
            3 => "Du hast ein Guthaben von " + GoalMoney + " $ in einem Land",
            _ => "No proper Game-Modus",
        },
        _ => NoLanguage,
    };

    /// <summary>
    /// The progress sentence of the game menu. Mode 0 is measured against 75 % of the land, so
    /// its percentage is scaled back to the share of the whole map; the others are not clamped.
    /// </summary>
    public static string SpielStandText()
    {
        int modus = G.gameGoal!.modus;
        int p = modus == GameGoal.CONQUER_COMPLETE_AREA
            ? (int)(G.gameGoalProgress * 100f * 0.75f)
            : (int)(G.gameGoalProgress * 100f);
        string P = N(p);
        return language switch
        {
            ENGLISH => modus switch
            {
                0 => "You've actual conquered " + P + "% of the whole map",
                1 => "You've conquered actual " + P + "% of the marked fields",
                2 => "You've destroyed " + P + "%" + " of the Opponents Country with<color=#" + GoalHex + "> COLOR </color>",
                3 => "You've actual " + P + "% of " + GoalMoney + "$ in your richest Land",
                _ => "No proper Gamegoal-Text",
            },
            GERMAN => modus switch
            {
                0 => "Du hast aktuell " + P + "% der Landfläche erobert",
                1 => "Du hast aktuell " + P + "% der Zielfelder besetzt",
                2 => "Du hast " + P + " % des Gegners mit der <color=#" + GoalHex + "> FARBE </color> besiegt",
                3 => "Du hast aktuell  " + P + "% von " + GoalMoney + "$ Guthaben in Deinem reichsten Land",
                _ => "No proper Gamegoal-Text",
            },
            _ => NoLanguage,
        };
    }

    /// <summary>Goal items 12 to 15 of the next-item preview.</summary>
    public static string getNextItemGamegoalBodyText(int itemNr)
    {
        if (itemNr < 12 || itemNr > 15) return "No such Item";
        if (language != ENGLISH && language != GERMAN) return NoLaguage;
        bool en = language == ENGLISH;
        return itemNr switch
        {
            12 => (en ? "<color=red>Goal:" : "<color=red>Spielziel:") + SpielzielKURZText(1),
            13 => (en ? "<color=red>Goal:" : "<color=red>Spielziel:") + SpielzielKURZText(0),
            14 => en ? "<color=red>Goal: Destroy certain color" : "<color=red>Spielziel: Vernichte eine bestimmte Farbe",
            _ => en ? "<color=red>Goal: Save a certain amount of money" : "<color=red>Spielziel: SPare einen bestimmten Geldbetrag",
        };
    }

    // Popups built on the goal

    public static string popupSTATUS_GAMEINFO() => language switch
    {
        ENGLISH => "<b>Goal of the game:</b>\n<color=red>" + getYouAreRed() + "</color>\n" + SpielzielText(),
        GERMAN => "<b>Spielziel:</b>\n<color=red>" + getYouAreRed() + "</color>\n" + SpielzielText(),
        _ => NoLanguage,
    };

    public static string popupSTATUS_GAMEWON() => language switch
    {
        ENGLISH => "You won your game\n" + SpielzielErreichtText(),
        GERMAN => "Spielziel erreicht:\n" + SpielzielErreichtText(),
        _ => NoLanguage,
    };
}
