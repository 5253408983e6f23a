namespace Game;

public static partial class GameText
{
    /// <summary>On the world map when the saved progress could not be read; the detail goes to the log.</summary>
    public static string progressFileDamaged() => language switch
    {
        ENGLISH => "Your saved progress could not be read. It has been kept aside and a new game has started.",
        GERMAN => "Dein gespeicherter Spielstand konnte nicht gelesen werden. Er wurde aufbewahrt, und ein neues Spiel hat begonnen.",
        _ => NoLanguage,
    };

    /// <summary>On the world map when the progress could not be saved; the game tries again at the next save.</summary>
    public static string progressNotSaved() => language switch
    {
        ENGLISH => "Your progress could not be saved. You can play on; the game tries again at the next save.",
        GERMAN => "Dein Spielstand konnte nicht gespeichert werden. Du kannst weiterspielen; beim nächsten Speichern wird es erneut versucht.",
        _ => NoLanguage,
    };

    /// <summary>In the level's popup when the level asked for does not exist or cannot be built.</summary>
    public static string levelNotPlayable() => language switch
    {
        ENGLISH => "This level cannot be played. Press OK to return to the world map.",
        GERMAN => "Dieses Level kann nicht gespielt werden. Drücke OK, um zur Weltkarte zurückzukehren.",
        _ => NoLanguage,
    };
}
