/*
 * Serves the game's help texts, mostly as pairs of a title and a body, in the language set at the
 * moment of the call. The plain texts hand an English and a German string to Pick, which returns
 * one of them or the NoLanguage text. Methods that take a colour or bonus number, or look up a
 * star count, add tests of their own before that. Nothing is cached, so a string handed out
 * earlier stays in its old language until it is asked for again. Prices, strengths and upkeep are
 * literals repeated in object texts, button tables and tutorial steps, and have to be changed
 * together.
 */
namespace Game;

/// <summary>
/// The explanatory texts in English and German: manual pages, world-map hints, long-press help
/// of board objects and buttons, the finance statements and the tutorial steps.
/// </summary>
public static partial class HelpText
{
    /// <summary>
    /// A constant alias, so the error text is worded in GameText alone and compares equal wherever
    /// either name is used.
    /// </summary>
    private const string NoLanguage = GameText.NoLanguage;

    /// <summary>
    /// False for German and also for an unknown language, so it may decide between two texts only
    /// after HasLanguage has been found true.
    /// </summary>
    private static bool IsEnglish => GameText.language == GameText.ENGLISH;

    /// <summary>
    /// Guards the methods that do more than choose between two strings. It has to accept the same
    /// languages as the arms of Pick: one added here alone would pass the guards and still end in
    /// NoLanguage.
    /// </summary>
    private static bool HasLanguage => GameText.language == GameText.ENGLISH || GameText.language == GameText.GERMAN;

    /// <summary>The English or the German text, or the error text when there is no language.</summary>
    private static string Pick(string en, string de) => GameText.language switch
    {
        GameText.ENGLISH => en,
        GameText.GERMAN => de,
        _ => NoLanguage,
    };

    // Board objects

    public static string helpTowerTitle() => Pick("Defend-Tower", "Abwehr-Turm");

    /// <summary>
    /// The same strength and price stand in the tower row of TowerTableRows and in tutorial steps
    /// 16 and 18.
    /// </summary>
    public static string helpTowerBody() => Pick("Strength: 2\nPrice: 15$", "Stärkestufe: 2\nKosten: 15$");

    public static string helpRobot1Title() => Pick("Robot", "Roboter");

    /// <summary>
    /// Over the four robot bodies the price is 10$ times the strength, while the upkeep triples
    /// with each level: 2, 6, 18, 54. FighterTableRows repeats these numbers.
    /// </summary>
    public static string helpRobot1Body() => Pick(
        "Strength: 1\nPrice: 10$\nAlimentation/Round:<color=red>-2 $</color>",
        "Stärkestufe: 1\nKosten: 10$\nKosten/Runde:<color=red>-2 $</color>");

    public static string helpRobot2Title() => Pick("Robot", "Roboter");

    /// <summary>
    /// The 20$ is the full price of a level 2 robot: 10$ for level 1 plus the 10$ upgrade that
    /// tutorial step 12 names.
    /// </summary>
    public static string helpRobot2Body() => Pick(
        "Strength: 2\nPrice: 20$\nAlimentation/Round:<color=red>-6 $</color>",
        "Stärkestufe: 2\nKosten: 20$\nKosten/Runde:<color=red>-6 $</color>");

    public static string helpRobot3Title() => Pick("Robot", "Roboter");

    /// <summary>
    /// The 18$ upkeep is also quoted in tutorial step 29, where it explains why the small country
    /// runs a deficit.
    /// </summary>
    public static string helpRobot3Body() => Pick(
        "Strength: 3\nPrice: 30$\nAlimentation/Round:<color=red>-18$" + "</color>",
        "Stärkestufe: 3\nKosten: 30$\nKosten/Runde:<color=red>-18 $</color>");

    public static string helpRobot4Title() => Pick("Robot", "Roboter");

    public static string helpRobot4Body() => Pick(
        "Strength: 4\nPrice: 40$\nAlimentation/Round:<color=red>-54 $</color>",
        "Stärkestufe: 4\nKosten: 40$\nKosten/Runde:<color=red>-54 $</color>");

    public static string helpTellerMineTitle() => Pick("Bomb", "Bombe");

    public static string helpTellerMineBody() => Pick("Kills Robots", "Zerstört Roboter");

    public static string helpPresentMoneyTitle() => Pick("Cash pack", "Geldpaket");

    public static string helpPresentMoneyBody() => Pick("Gives you 10$", "Bringt 10$");

    public static string helpPresentSurpriseTitle() => Pick("Surprise-Gift", "Überraschungspaket");

    /// <summary>
    /// The odds are plain wording and not read from the code that draws the surprise, so a change
    /// there must be repeated here in both languages.
    /// </summary>
    public static string helpPresentSurpriseBody() => Pick("Bomb 50%\nMoney 50%", "Bombe 50%\nGeldpaket 50%");

    public static string helpBarrierFieldTitle() => Pick("Barrier-Field", "Barriere");

    public static string helpBarrierFieldBody() => Pick(
        "Can be toggled by the Toggle-Barrier - Bonus\nConquer the Trigger - Fields\nto open the Barrier",
        "Wird mit dem Barrier-Bonus umgeschalten\nNimm die Auslöser-Felder ein,\num die Barriere zu öffnen");

    public static string helpGamegoalFieldTitle() => Pick("Goal-Field", "Zielfeld");

    public static string helpGamegoalFieldBody() => Pick(
        "Conquer all the Goal-Fields to\nwin the Game\nClick on the Progressbar on Top of the Screen\n to see all Goal-Fields",
        "Nimm alle Zielfelder ein,\num das Spiel zu gewinnen\nEin Klick auf den Fortschrittsbalken oben im Bild\n zeigt alle Zielfelder an");

    /// <summary>The language is tested first; the bonus name's own error text may stand inside.</summary>
    public static string helpBonusFieldTitle(int bonusModus) =>
        HasLanguage ? "Bonus: " + helpBonusButtonTitle(bonusModus) : NoLanguage;

    public static string helpBonusFieldBody() => Pick(
        "Conquer all the Bonus-Triggerfields\n to unlock the Bonus\nIf the bonus is still locked, klick on the bonusbutton on the left side of the Screen\n to see all the bonus-triggerfields and further information",
        "Nimm alle Bonusfelder ein,\num den Bonus freizuschalten\nEin Klick auf den Bonus-Knopf links im Bild\n zeigt alle Zielfelder des Bonus und weitere Infos an");

    /// <summary>Catalogue entries for an empty field; no screen asks for them.</summary>
    public static string helpEmptyFieldTitle(int farbNr)
    {
        // Tested up front because the next line can bypass Pick: for a colour other than the
        // player's, the name comes from GameText.getColorName.
        if (!HasLanguage) return NoLanguage;
        return farbNr == G.HUMAN_FARBE ? Pick("Your Color", "Deine Farbe") : GameText.getColorName(farbNr);
    }

    /// <summary>
    /// Gives the same words for the player's colour and for colours 1 to 8, and an empty string for
    /// other numbers, so a caller can get a body without text but no error for a bad number.
    /// </summary>
    public static string helpEmptyFieldBody(int farbNr)
    {
        // Without this test a number outside the known colours would give an empty string even
        // when no language is set, since that branch never reaches Pick.
        if (!HasLanguage) return NoLanguage;
        // The player's colour is tested by itself, so it is accepted whatever its number is.
        // Otherwise 1 and 8 are inside, 0 and 9 are outside.
        return farbNr == G.HUMAN_FARBE || (farbNr >= 1 && farbNr <= 8) ? Pick("Empty Field", "Leeres Feld") : "";
    }

    /// <summary>Empty templates kept in the catalogue.</summary>
    public static string musterTextTitle() => Pick("", "");

    /// <summary>
    /// Goes through Pick like the other texts, so with no valid language it gives the NoLanguage
    /// text and not an empty string.
    /// </summary>
    public static string musterTextBody() => Pick("", "");

    // Buttons of the game screen and the tutorial

    public static string helpProgressBarTitle() => Pick("Progress-Bar", "Fortschrittsbalken");

    public static string helpProgressBarBody() => Pick(
        "Shows your progress in percent\nand the difficulty (1-3 Stars)",
        "Zeigt den Spielfortschritt in Prozent\nund den Schwierigkeitslevel (1-3 Sterne)");

    public static string helpGameMenuButtonTitle() => Pick("Game-Menu", "Spiel-Menü");

    public static string helpGameMenuButtonBody() => Pick(
        "Opens Game-Menu\nshows Gamegoal \nand various other Options",
        "Öffnet das Spiel-Menü\nzeigt das Spielziel\nund verschiedene sonstige Optionen");

    public static string helpMoneyLabelTitle() => Pick("Finance", "Finanzen");

    public static string helpFighterButtonTitle() => Pick("Create Robot", "Baue Roboter");

    /// <summary>The robot table: strength, price and upkeep per level.</summary>
    public static string helpFighterButtonBody() => Pick(
        "<size=-10>Build or upgrade robots. Each click increases the strength level of the robot.\n\n"
        + "<size=+10><u><size=-10>Strength<pos=30%>Price<pos=50%>Costs/Round\n"
        + FighterTableRows,
        "<size=-10>Baue oder verbessere Roboter. Jeder Klick macht den Roboter um eine Stufe stärker\n\n"
        + "<size=+10><u><size=-10>Stärke<pos=30%>Preis<pos=50%>Kosten/Runde\n"
        + FighterTableRows);

    /// <summary>
    /// Shared by both languages because the rows hold no words. The leading closing tag ends the
    /// underline opened in each header line, so the rows must directly follow such a header. The
    /// stops at 30% and 50% repeat the header's, and moving a column means changing all three
    /// strings. Two spaces pad the one-digit upkeep to the width of -18$. Each row ends by
    /// switching to white, so text added after the table would be white too.
    /// </summary>
    private const string FighterTableRows =
        "</u><size=10><size=-4><sprite=0><pos=10%>1<pos=30%>10$<pos=50%><color=red>  -2$<color=white>\n"
        + "<sprite=1><pos=10%>2<pos=30%>20$<pos=50%><color=red>  -6$<color=white>\n"
        + "<sprite=2><pos=10%>3<pos=30%>30$<pos=50%><color=red>-18$<color=white>\n"
        + "<sprite=3><pos=10%>4<pos=30%>40$<pos=50%><color=red>-54$<color=white>\n";

    public static string helpTowerButtonTitle() => Pick("Create Tower", "Baue Abwehrturm");

    /// <summary>The building table: bank and tower with strength, price and upkeep.</summary>
    public static string helpTowerButtonBody() => Pick(
        "<size=-10>Build a Tower<sprite=7>. It defends its neighbour-fields with strength 2.\nThe bank building <sprite=6> is built automatically and keeps the money of the country.\n\n"
        + "<size=+10><size=-10><u>building<pos=10%><pos=30%>strength<pos=50%>price<pos=70%>costs\n"
        + TowerTableRows,
        "<size=-10>Baue einen Turm <sprite=7>. Er verteidigt seine Nachbarfelder mit Stärke 2.\nDer Computer baut in jedes Land automatisch eine Bank<sprite=6>, die das Geld aufbewahrt.\n\n"
        + "<size=+10><size=-10><u>Gebäude<pos=10%><pos=30%>Stärke<pos=50%>Preis<pos=70%>Kosten\n"
        + TowerTableRows);

    /// <summary>
    /// Works as FighterTableRows does: it closes the header's underline and follows its stops at
    /// 50% and 70%, but the strength sits at 38%, to the right of its heading at 30%. The upkeep of
    /// 0$ agrees with tutorial step 22, which says that buildings cost nothing per round.
    /// </summary>
    private const string TowerTableRows =
        "</u><size=10><size=-4><pos=10%><sprite=6><pos=38%>1<pos=50%>0$<pos=70%><color=green>  0$<color=white>\n"
        + "<pos=10%><sprite=7><pos=38%>2<pos=50%>15$<pos=70%><color=green>  0$<color=white>\n";

    public static string helpUndoButtonTitle() => Pick("Undo-Button", "Undo-Button");

    public static string helpUndoButtonBody() => Pick(
        "Klick it to undo the last Change.",
        " Klicke ihn, um die letzte Spielereingabe rückgängig zu machen");

    public static string helpMiniGameBonusButtonTitle() => Pick("Minigame-Bonus", "Minigame-Bonus");

    /// <summary>
    /// The price of 20 stars is a literal in both strings, not looked up.
    /// </summary>
    public static string helpMiniGameBonusButtonBody() => Pick(
        "Collect stars in minigame to get it\nA minigame-bonus costs 20 stars",
        "Sammle Sterne im Mini-Game um ihn zu bekommen\nEin Minigame-Bonus kostet 20 Sterne");

    // Bonus names and descriptions

    /// <summary>The name of bonus kind 0 to 11; the kind is tested before the language.</summary>
    public static string helpBonusButtonTitle(int bonusModus)
    {
        // This test lets the default arm below stand for kind 11 alone. If the bound were raised
        // to 12 without a new arm, kind 12 would be called UFO. Through helpBonusFieldTitle, kind
        // 12 now reads "Bonus: ERROR NO SUCH BONUS".
        if (bonusModus < 0 || bonusModus > 11) return "ERROR NO SUCH BONUS";
        // Only the arm of the given kind is evaluated, so Pick runs once, and a valid kind without
        // a language gives NoLanguage.
        return bonusModus switch
        {
            0 => Pick("Money-Transfer ", "Geld Transfer"),
            1 => Pick("Bomber", "Bomber"),
            2 => Pick("Propaganda Sender", "Propaganda Sendeturm"),
            3 => Pick("Extra Money", "Extra Geld"),
            4 => Pick("Overtake Fields", "Übernehme Landbereich"),
            5 => Pick("Toggle Barrier", "Barriere an und abschalten"),
            6 => Pick("Lay Bomb", "Lege Bomben"),
            7 => Pick("Battle Tank", "Panzer"),
            8 => Pick("Minigun Turrets", "Laser-Türme"),
            9 => Pick("Helicopter", "Kampfhubschrauber"),
            10 => Pick("Big Bomb", "Mega-Bombe"),
            _ => Pick("UFO", "UFO"),
        };
    }

    /// <summary>The description of bonus kind 0 to 11; the kind is tested before the language.</summary>
    public static string helpBonusButtonBody(int bonusModus)
    {
        // The same bounds as in helpBonusButtonTitle. Both must change together, or a kind would
        // have a name but an error for its description.
        if (bonusModus < 0 || bonusModus > 11) return "ERROR NO SUCH BONUS";
        // The order of kinds must match helpBonusButtonTitle, since the number alone ties a name
        // to its description: 7 is the tank in both, and the default arm is the UFO.
        return bonusModus switch
        {
            0 => Pick("Transfer money from one country to another",
                "Übertrage Geld von einem Land zu einem anderem."),
            1 => Pick("Bombade an area (size 3 x 3 fields)",
                "Bombadiere ein Gebiet (Größe 3 x 3 Felder)"),
            2 => Pick("Place a propaganda tower that pollutes the environment",
                "Platziere einen Propagandaturm, der die Umgebung beschmutzt"),
            3 => Pick("Select a country to receive an extra $1 for each field.",
                "Wähle ein Land, das für jedes Feld ein 1 $ extra erhalten soll"),
            4 => Pick("Take over an area (3 x 3 fields) within the target area. Click on the bonus to make the target area visible.",
                "Übernehme einen Bereich (3 x 3 Felder) innerhalb des Zielgebiets. Klicke auf den Bonus, um das Zielgebiet sichtbar zu machen."),
            5 => Pick("Turn a barrier on or off. The change does not take effect until the end of the round. Click on the bonus to see the relevant barrier fields.",
                "Schalte eine Barriere an oder aus. Die Änderung wird erst am Ende der Runde wirksam. Klicke auf den Bonus, um die Barriere-Felder zu sehen."),
            6 => Pick("Place bombs on any field.",
                "Platziere Bomben auf beliebigen Feldern."),
            7 => Pick("Choose a shooting target and a moving target. The tank then shoots and drives to its target. He leaves devastation behind.",
                "Wähle ein Schussziel und einen Bewegungsziel. Der Panzer schießt dann und fährt zu seinem Ziel. Dabei hinterläßt er Verwüstung."),
            8 => Pick("Each turret will fire at two robots within a target area. Make the area visible by clicking on the bonus.",
                "Jeder Turm schießt auf 2 Roboter innerhalb eines Zielgebiets. Mach das Gebiet sichtbar, indem Du auf den Bonus klickst."),
            9 => Pick("Choose a country for a helicopter attack. The helicopter eliminates the three strongest robots.",
                "Wähle ein Land für einen Hubschrauber-Angriff. Der Hubschrauber eliminiert die drei stärksten Roboter."),
            10 => Pick("Throw a mega-bomb. The exact location of the explosion can only be determined approximately.",
                "Wirf eine Mega-Bombe. Der genaue Explosionsort läßt sich nur ungefähr festlegen."),
            _ => Pick("Send a UFO to kidnap the robots in one country and transport them to another.",
                "Sende ein Ufo, dass die Roboter in einem Land kidnappt und in ein anderes Land transportiert."),
        };
    }

    // World-map hints

    /// <summary>How many stars the first four levels of a row need to open the row's last level.</summary>
    public static string interButtonsBody()
    {
        // Leaves before the star count is looked up, so without a language neither Bundle nor the
        // shown level in GameStatus is consulted.
        if (!HasLanguage) return NoLanguage;
        // The count belongs to the bundle and land that GameStatus holds as shown at this moment,
        // so those must be set before the hint is asked for. Both sentences are built with the
        // number before Pick chooses one; a minimum of 9 gives "You need at least 9 Stars in a
        // row".
        string n = GameText.N(Bundle.getMinStarsForLastRowLevel(GameStatus.SHOWN_BUNDLE_NR_AKT, GameStatus.SHOWN_LAND_NR_AKT));
        return Pick(
            "You need at least " + n + " Stars in a row to proceed to the last Level of the row.",
            "Du benötigst mindestens " + n + " Sterne in einer Reihe, um das letzte Level der Reihe spielen zu können");
    }

    /// <summary>
    /// Unlike the row hint above, the threshold of 6 stars is fixed text, so it does not follow a
    /// change of the unlocking rule.
    /// </summary>
    public static string interButtonMiniGameBody() => Pick(
        "You need at least 6 stars in the last column, to unlock Mini-Games. Every further star unlocks a new Minigame.",
        "Du benötigst mindestens 6 Sterne in den Leveln der letzten Spalte, um Minigames freizuschalten. Für jeden weiteren Stern gibt es ein Minigame.");

    public static string lockedLevelBody() => Pick("The Level is locked.", "Das Level ist nicht freigeschaltet.");

    /// <summary>
    /// One text covers both reasons for a refusal, too few stars or no unlocked games left, so the
    /// caller need not tell them apart.
    /// </summary>
    public static string miniGameBody() => Pick(
        "You can't play Minigames. Either you have`nt connected enough Stars in the last column or you have used up all the unlocked Minigames.",
        "Du kannst keine Minigames spielen. Entweder hast Du noch nicht genug Sterne in der letzten Spalte gesammelt oder Du hast die freigeschaltenen Minigames verbraucht!");
}
