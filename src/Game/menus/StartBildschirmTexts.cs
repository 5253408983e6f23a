namespace Game;

/// <summary>The start screen's own captions (buttons, dialog, information page), in the current language.</summary>
public static class StartBildschirmTexts
{
    private static string Pick(string english, string german) => GameText.language == GameText.GERMAN ? german : english;

    public static string Tutorial => Pick("Tutorial", "Tutorial");
    public static string Manual => Pick("Manual", "Handbuch");
    public static string Video => Pick("Video", "Video");
    public static string Back => Pick("Back", "Zurück");
    public static string Music => Pick("Music", "Musik");
    public static string Sound => Pick("Sound", "Geräusche");
    public static string Language => Pick("Language", "Sprache");
    public static string GameInfo => Pick("About", "Über das Spiel");
    public static string ExitQuestion => Pick("Quit " + Game.GameInfo.Title + "?", Game.GameInfo.Title + " beenden?");
    public static string Ok => "OK";
    public static string Cancel => Pick("Cancel", "Abbrechen");

    public static string GameInfoBody => Pick(
        "<size=+8><b>" + Game.GameInfo.Title + "</b></size>\n\n"
        + "A turn-based strategy game of robots and realms.\n"
        + "Six regions, sixty lands, nine hundred levels.\n\n"
        + "Models, pictures, sounds and music are made by the game itself.\n"
        + "Fonts: DejaVu Sans. Country outlines: Natural Earth (public domain).",
        "<size=+8><b>" + Game.GameInfo.Title + "</b></size>\n\n"
        + "Ein rundenbasiertes Strategiespiel um Roboter und Reiche.\n"
        + "Sechs Regionen, sechzig Länder, neunhundert Level.\n\n"
        + "Modelle, Bilder, Geräusche und Musik erzeugt das Spiel selbst.\n"
        + "Schrift: DejaVu Sans. Ländergrenzen: Natural Earth (gemeinfrei).");
}
