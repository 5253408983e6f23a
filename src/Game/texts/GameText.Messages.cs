/*
 * Supplies the short wordings shown outside the bonus and goal texts: popups, the end-of-turn
 * button, board messages, hints and statistics titles. Nearly every method is a plain switch on
 * the current language, evaluated on each call, so a change of language shows as soon as the
 * caller asks again. An unsupported language gives NoLanguage and not an exception. Which message
 * fits the situation is decided by the caller; only the random hint and the statistics title make
 * a choice of their own that goes beyond language and argument.
 */
using Platform;

namespace Game;

/// <summary>Popups, the end-of-turn button, short messages, hints and the statistics titles.</summary>
public static partial class GameText
{
    // Popups

    public static string getYouAreRed() => language switch
    {
        ENGLISH => "You play the red color!",
        GERMAN => "Du spielst die rote Farbe!",
        _ => NoLanguage,
    };

    /// <summary>
    /// Carries its red colour tag inside the string, whereas getYouAreRed returns plain text that
    /// popupSTATUS_GAMEINFO wraps in the tag itself.
    /// </summary>
    public static string getChooseDifficulty() => language switch
    {
        ENGLISH => "<color=red>Choose difficulty!</color>",
        GERMAN => "<color=red>Wähle Schwierigkeit!</color>",
        _ => NoLanguage,
    };

    /// <summary>
    /// Takes no argument and always names the loss of the last country as the reason, so it suits
    /// only a defeat of that kind.
    /// </summary>
    public static string popupSTATUS_GAMELOST() => language switch
    {
        ENGLISH => "You lost the Game! \nYour last country was overtaken by an opponent",
        GERMAN => "Du hast verloren! \nDein letztes Land wurde von einem Gegner eingenommen",
        _ => NoLanguage,
    };

    public static string popupTUTORIAL_WELCOME() => language switch
    {
        ENGLISH => "WELCOME TO THE TUTORIAL \n Learn all you need in less then 3 minutes!",
        GERMAN => "Willkommen zum Tutorial \n Lerne alles über das Spiel in Null Komma Nix!",
        _ => NoLanguage,
    };

    // End-of-turn button

    public static string ReadyBtnNormal() => language switch
    {
        ENGLISH => "Finish",
        GERMAN => "Weiter",
        _ => NoLanguage,
    };

    /// <summary>
    /// The lead-in is set at 70% and the main line back at 100%. Being percentages, they keep their
    /// proportion when the button's font size changes.
    /// </summary>
    public static string ReadyBtnNotReadyInfo() => language switch
    {
        ENGLISH => "<size=70%>Warning! You can still\n<size=100%>move/build robots!",
        GERMAN => "<size=70%>Warnung! Du kannst noch\n<size=100%>Roboter bauen/bewegen!",
        _ => NoLanguage,
    };

    /// <summary>
    /// Uses the same two lines and sizes as ReadyBtnNotReadyInfo, so the button can switch between
    /// the two without a change of layout.
    /// </summary>
    public static string ReadyBtnReallyReadyInfo() => language switch
    {
        ENGLISH => "<size=70%>OK! You have\n<size=100%>moved/built all robots!",
        GERMAN => "<size=70%>OK! Du hast alle\n<size=100%>Roboter gebaut/bewegt!",
        _ => NoLanguage,
    };

    // Goal line messages

    public static string getMessageSelectRedLand() => language switch
    {
        ENGLISH => "Click on a red country!",
        GERMAN => "Clicke auf ein rotes Land!",
        _ => NoLanguage,
    };

    public static string getMessageBuildandMove() => language switch
    {
        ENGLISH => "Build and move robots!",
        GERMAN => "Baue und bewege Roboter!",
        _ => NoLanguage,
    };

    /// <summary>
    /// Covers one finished land while others still have something to do; getMessageAllResourcesDone
    /// is the wording for when nothing is left in any of them.
    /// </summary>
    public static string getMessageThisLandDone() => language switch
    {
        ENGLISH => "Everything's done here! Choose another red country.",
        GERMAN => "Hier ist alles erledigt! Wähle ein anderes rotes Land.",
        _ => NoLanguage,
    };

    public static string getMessageAllResourcesDone() => language switch
    {
        ENGLISH => "All resources used. Finish the round.",
        GERMAN => "Alle Resourcen eingesetzt. Beende die Runde!",
        _ => NoLanguage,
    };

    public static string getMessageIsTestmode() => language switch
    {
        ENGLISH => "Test mode",
        GERMAN => "Testmodus",
        _ => NoLanguage,
    };

    // Refusals on the board

    public static string getMessageTooWeak() => language switch
    {
        ENGLISH => "Place robots on top of an other to strengthen them!",
        GERMAN => "Stelle Roboter aufeinander, um sie zu stärken!",
        _ => NoLanguage,
    };

    public static string getMessageRobotNotPlaceableThere() => language switch
    {
        ENGLISH => "The robot cannot be placed here",
        GERMAN => "Der Roboter kann hier nicht platziert werden",
        _ => NoLanguage,
    };

    public static string getMessageTowerNotPlaceableThere() => language switch
    {
        ENGLISH => "The tower cannot be placed here",
        GERMAN => "Der Turm kann hier nicht platziert werden",
        _ => NoLanguage,
    };

    /// <summary>
    /// Refuses for a matter of time, not of place: it tells the player to wait for the next round,
    /// while getMessageRobotNotPlaceableThere rejects the chosen field.
    /// </summary>
    public static string getMessageRobotNotMoveable() => language switch
    {
        ENGLISH => "The robot cannot be moved until the next round",
        GERMAN => "Der Roboter kann erst nächste Runde bewegt werden",
        _ => NoLanguage,
    };

    // Bonus messages

    /// <summary>True when no land of the player can pay, false when the chosen land cannot.</summary>
    public static string getMessageBonusNotEnoughMoney(bool isGeneralStatement) => language switch
    {
        ENGLISH => isGeneralStatement ? "No country has enough money for the bonus" : "This country doesn't have enough money.",
        GERMAN => isGeneralStatement ? "Kein Land hat genug Geld für den Bonus" : "Dieses Land hat nicht genug Geld.",
        _ => NoLanguage,
    };

    /// <summary>
    /// Refuses because the bonus is used up for the round, whatever money is there; lack of money
    /// has its own text in getMessageBonusNotEnoughMoney.
    /// </summary>
    public static string getMessageBonusAlreadyUsed() => language switch
    {
        ENGLISH => "The bonus has already been used up this round",
        GERMAN => "Der Bonus wurde diese Runde schon verbraucht",
        _ => NoLanguage,
    };

    /// <summary>One of three hints; the draw happens on every call, whatever the language.</summary>
    public static string getMessageRandomHint()
    {
        // Drawn outside the language switch, so the sequence of Rng.Cosmetic moves on by the same
        // step in each language. The last arm of each inner switch takes every value but 0 and 1,
        // so a hint always comes out.
        int draw = Rng.Cosmetic.Range(0, 3);
        return language switch
        {
            ENGLISH => draw switch
            {
                0 => "Hint: Long click shows help",
                1 => "Hint: Large robots are too expensive for small countries",
                _ => "Hint: Combine robots to strengthen them",
            },
            GERMAN => draw switch
            {
                0 => "Tipp: Langer Klick zeigt Hilfe an",
                1 => "Tipp: Große Roboter sind zu teuer für kleine Länder",
                _ => "Tipp: Staple Roboter, um sie zu stärken ",
            },
            _ => NoLanguage,
        };
    }

    /// <summary>The game menu's replay before the level has anything to replay.</summary>
    public static string getMessageNothingToReplay() => language switch
    {
        ENGLISH => "Nothing to replay yet",
        GERMAN => "Noch nichts zum Abspielen",
        _ => NoLanguage,
    };

    // Statistics screen

    public static string runde() => language switch
    {
        ENGLISH => "Round",
        GERMAN => "Runde",
        _ => NoLanguage,
    };

    /// <summary>The title of statistics data kind 0 to 3.</summary>
    public static string getStatisticShownDataTitle(int shownDataType)
    {
        // Checked before the language, so -1 or 4 gives the error text in any language, and the
        // last arm of the switch below can only mean kind 3.
        if (shownDataType < 0 || shownDataType > 3) return "ERROR NO SUCH DATA-TYPE";
        if (language != ENGLISH && language != GERMAN) return NoLanguage;
        // Other languages have already returned, so false means German here.
        bool en = language == ENGLISH;
        return shownDataType switch
        {
            0 => en ? "Biggest Land" : "Größtes Land",
            1 => en ? "Landsize (Total)" : "Land (Gesamt)",
            2 => en ? "Robot Power" : "Roboter-Schlagkraft",
            _ => en ? "Money" : "Geld",
        };
    }
}
