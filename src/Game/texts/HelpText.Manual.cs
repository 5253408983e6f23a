/*
 * Supplies the manual's text page by page, in the current language. A caller passes one of the
 * ManualGUIController page numbers to ManualText, which turns it into a position from 0 to 12,
 * rejects unknown numbers and a missing language, and hands the position on. The language is then
 * chosen once, and the English or German switch returns the page with its heading wrapped in size
 * and bold tags. The array in ManualText and both switches are tied together only by position, so
 * a page must be added, moved or removed in all three places.
 */
namespace Game;

/// <summary>The thirteen pages of the manual.</summary>
public static partial class HelpText
{
    /// <summary>
    /// The text of the manual page whose number equals textNr; the page numbers are compared
    /// before the language is tested.
    /// </summary>
    public static string ManualText(int textNr)
    {
        // The order of this array is what counts: an entry's position, not its value, selects the
        // switch arm in ManualPageEn and ManualPageDe. For example, t4robotsA stands at position 4
        // and so leads to "Robots (1/2)", whatever number the constant holds. Swapping two entries
        // would show the wrong text under a page number without any error. The values are read
        // from ManualGUIController, so renumbering the constants there needs no change here as
        // long as they stay distinct.
        int[] pages =
        {
            ManualGUIController.t0manualDeckblatt, ManualGUIController.t1gameflow, ManualGUIController.t2gameflow,
            ManualGUIController.t3countries, ManualGUIController.t4robotsA, ManualGUIController.t5robotsB,
            ManualGUIController.t6buildings, ManualGUIController.t7buildings, ManualGUIController.t8finances,
            ManualGUIController.t9finances, ManualGUIController.t10AttackDefenseA, ManualGUIController.t11AttackDefenseB,
            ManualGUIController.t12StrategyTips,
        };
        // The search runs from the front and returns the first match, or -1 when there is none. If
        // two constants ever shared a value, the later page could no longer be reached. From here
        // on only the position is used, and textNr no longer matters.
        int page = Array.IndexOf(pages, textNr);
        // This has to stop -1 before the page switches, because their last arm accepts every
        // number they do not list: an unknown textNr would otherwise show the strategy tips. The
        // message is the same in every language, since the language has not been looked at yet.
        if (page < 0) return "No such TextNr";
        // The last language test on this path. The next step only asks whether the language is
        // English and takes German for everything else, so without this line a missing language
        // would show German pages instead of the error text.
        if (!HasLanguage) return NoLanguage;
        // The int argument selects the overload that chooses the language. The overload with two
        // strings is called later, from within the page switches, to put the heading in front of
        // the body.
        return ManualPage(page);
    }

    /// <summary>Every page opens with its heading, larger and bold.</summary>
    private static string ManualPage(string heading, string body) => "<size=+3><b>" + heading + "</b><size=-3>\n" + body;

    /// <summary>Page 0 to 12 in the current language (the language is known to be valid).</summary>
    private static string ManualPage(int page) => IsEnglish ? ManualPageEn(page) : ManualPageDe(page);

    /// <summary>
    /// The arms follow the array in ManualText. The last one serves page 12, but it would also
    /// catch a position 13, so a new page needs its own arm as well as its array entry. Page 0
    /// lists seven topics for the twelve pages after it: countries and strategy tips take one page
    /// each, the other five take two, and their "(1/2)" marks are typed by hand. The figures are
    /// plain text too: the upkeep of $ 2, 6, 18 and 54 on pages 4 and 9 does not follow
    /// FactoryPointsExpenses, and the finance panel's layouts repeat the same rates.
    /// </summary>
    private static string ManualPageEn(int page) => page switch
    {
        0 => ManualPage("Table of Contents",
            "Game flow\nCountries\nRobots\nBuildings\nFinances\nAttack and defense\nBasic strategy tips"),
        1 => ManualPage("Game flow (1/2)",
            "Brunvaldor is a turn-based strategy game. Up to five computer opponents of different colors are on the map with you. You always play the color red.\n"
            + "You have one or more red countries in which you build robots and towers and place them on the map.\n"
            + "A click on one of your countries opens a menu with information and building options.\n"
            + "Build new robots or move the ones you already have. Then do the same for each of your other countries.\n"
            + "When you are done, finish your turn and the computer plays. As soon as it is done, your next turn begins."),
        2 => ManualPage("Game flow (2/2)",
            "There are several goals in the game:\n"
            + "Mostly you have to take at least 75 % of the map.\n"
            + "Sometimes you have to occupy certain target fields.\n"
            + "In other cases you have to defeat the opponent of a certain color.\n"
            + "Rarely you have to save a given amount of money.\n\n\n"),
        3 => ManualPage("Countries",
            "The map consists of checkered fields of different colors. As soon as at least two neighbouring fields have the same color, a country is created.\n"
            + "Each country automatically gets a bank building (skyscraper) that holds the money of the country. If it is destroyed, all that money is lost and a new bank building with a credit of $ 0 is created elsewhere.\n"
            + "Each country earns $ 1 for each of its fields per round."),
        4 => ManualPage("Robots (1/2)",
            "With the money of a country you can buy robots of 4 strength levels, at prices from $ 10 to $ 40.\n\n"
            + "Robots cost upkeep every round, the stronger ones disproportionately more (from $ 2 to $ 54). So only buy robots when the country has enough income. "
            + "When the account balance of a country falls below $ 0, the country goes bankrupt and all its robots die. That can decide the game!"),
        5 => ManualPage("Robots (2/2)",
            "After buying them, you can strengthen robots by combining them: simply put one robot on top of another.\n"
            + "A stronger robot cannot be divided again.\n\n\n"),
        6 => ManualPage("Buildings (1/2)",
            "Brunvaldor has only two kinds of building.\n"
            + "Every country gets a bank building automatically. You have no control over where it is built. It holds all the money of the country, which is lost when the bank building is conquered.\n"
            + "The bank building protects its own field and the neighbouring fields of the same color with strength 1."),
        7 => ManualPage("Buildings (2/2)",
            "You can build towers. Towers can only defend: they protect the neighbouring fields with strength 2.\n"
            + "Buildings cause no running costs.\n\n\n"),
        8 => ManualPage("Finances (1/2)",
            "Each country has its own finances, which are updated after each round: when you have finished your turn, the computer plays. "
            + "Then the finances are updated and the credit of each country is checked. A country with a credit below zero is bankrupt and all its robots die.\n\n"
            + "<b>Income per round:</b>\n"
            + "Each country earns $ 1 per field and round. Dirty fields bring nothing. As soon as at least two neighbouring fields are dirty, the dirt spreads. "
            + "You clean a dirty field by occupying it with a robot."),
        9 => ManualPage("Finances (2/2)",
            "<b>Costs per round:</b>\n"
            + "Every country pays for the upkeep of its robots. The stronger robots cost much more:\n"
            + "Robot Level 1: $ 2 per round\n"
            + "Robot Level 2: $ 6 per round\n"
            + "Robot Level 3: $ 18 per round\n"
            + "Robot Level 4: $ 54 per round\n"
            + "Buildings cause no running costs, so you can build as many towers as you like."),
        10 => ManualPage("Attack and Defense (1/2)",
            "Robots secure your land. Within its own country a robot may change its position as often as you like in each round.\n"
            + "A robot protects its field and the neighbouring fields of the same color with its strength.\n\n"),
        11 => ManualPage("Attack and Defense (2/2)",
            "Robots also enlarge your country. Once per round a robot may be put on a neighbouring field of the country.\n"
            + "A field that is protected by an enemy robot or building can only be taken by a stronger robot.\n\n"),
        _ => ManualPage("Basic Strategy Tips",
            "Let your countries grow as fast as possible.\n\n"
            + "Never build stronger robots than necessary. The robot of level 4 is almost never needed.\n\n"
            + "Connect your countries.\n\n"
            + "Avoid several fronts: strike towards the edges of the map and leave no countries behind in the hinterland."),
    };

    /// <summary>
    /// Must keep the same arms in the same order as ManualPageEn, since both receive the same
    /// position; a page moved in only one of them would make the two languages disagree. Rules and
    /// figures are written out a second time here, so a changed price, upkeep or goal has to be
    /// edited in both. The line breaks that end pages 2, 5, 7, 10 and 11 belong to the returned
    /// text and match the English ones. The umlauts stand directly in the literals, so saving the
    /// source in an encoding the compiler misreads would garble them on screen.
    /// </summary>
    private static string ManualPageDe(int page) => page switch
    {
        0 => ManualPage("Inhaltsverzeichnis",
            "Spielablauf\nLänder\nRoboter\nGebäude\nFinanzen\nAngriff und Verteidigung\nGrundlegende Strategie-Tipps"),
        1 => ManualPage("Spielablauf (1/2)",
            "Brunvaldor ist ein rundenbasiertes Strategiespiel. Bis zu fünf Computergegner in verschiedenen Farben sind mit Dir auf der Karte. Du spielst immer die Farbe Rot.\n"
            + "Du hast ein oder mehrere rote Länder, in denen Du Roboter und Türme baust und auf der Karte platzierst.\n"
            + "Ein Klick auf eines Deiner Länder öffnet ein Menü mit Informationen und Baumöglichkeiten.\n"
            + "Baue neue Roboter oder bewege die vorhandenen. Mach dann dasselbe in jedem Deiner anderen Länder.\n"
            + "Wenn Du fertig bist, beende Deine Runde und der Computer ist am Zug. Sobald er fertig ist, beginnt Deine nächste Runde."),
        2 => ManualPage("Spielablauf(2/2)",
            "Es gibt verschiedene Spielziele:\n"
            + "Meistens musst Du mindestens 75 % der Karte einnehmen.\n"
            + "Manchmal musst Du bestimmte Zielfelder besetzen.\n"
            + "In anderen Fällen musst Du den Gegner einer bestimmten Farbe besiegen.\n"
            + "Selten musst Du einen bestimmten Geldbetrag ansparen.\n\n\n"),
        3 => ManualPage("Länder",
            "Die Karte besteht aus karierten Feldern in verschiedenen Farben. Sobald mindestens zwei benachbarte Felder dieselbe Farbe haben, entsteht ein Land.\n"
            + "Jedes Land erhält automatisch ein Bankgebäude (Hochhaus), in dem das Geld des Landes liegt. Wird es zerstört, ist das ganze Geld verloren und an anderer Stelle entsteht ein neues Bankgebäude mit einem Guthaben von $ 0.\n"
            + "Jedes Land verdient pro Runde $ 1 für jedes seiner Felder."),
        4 => ManualPage("Roboter (1/2)",
            "Mit dem Geld eines Landes kannst Du Roboter in 4 Stärkestufen kaufen, zu Preisen von $ 10 bis $ 40.\n\n"
            + "Roboter kosten jede Runde Unterhalt, die stärkeren überproportional mehr (von $ 2 bis $ 54). Kaufe Roboter daher nur, wenn das Land genug Einnahmen hat. "
            + "Fällt der Kontostand eines Landes unter $ 0, geht das Land bankrott und alle seine Roboter sterben. Das kann das Spiel entscheiden!"),
        5 => ManualPage("Roboter (2/2)",
            "Nach dem Kauf kannst Du Roboter stärken, indem Du sie kombinierst: Stelle einfach einen Roboter auf einen anderen.\n"
            + "Ein stärkerer Roboter kann nicht wieder geteilt werden.\n\n\n"),
        6 => ManualPage("Gebäude (1/2)",
            "In Brunvaldor gibt es nur zwei Arten von Gebäuden.\n"
            + "Jedes Land erhält automatisch ein Bankgebäude. Wo es gebaut wird, kannst Du nicht beeinflussen. Es bewahrt das ganze Geld des Landes auf, das verloren ist, wenn das Bankgebäude erobert wird.\n"
            + "Das Bankgebäude schützt sein eigenes Feld und die benachbarten Felder derselben Farbe mit Stärke 1."),
        7 => ManualPage("Gebäude (2/2)",
            "Du kannst Türme bauen. Türme können nur verteidigen: Sie schützen die benachbarten Felder mit Stärke 2.\n"
            + "Gebäude verursachen keine laufenden Kosten.\n\n\n"),
        8 => ManualPage("Finanzen (1/2)",
            "Jedes Land hat seine eigenen Finanzen, die nach jeder Runde aktualisiert werden: Wenn Du Deine Runde beendet hast, ist der Computer am Zug. "
            + "Danach werden die Finanzen aktualisiert und das Guthaben jedes Landes wird geprüft. Ein Land mit einem Guthaben unter Null ist bankrott und alle seine Roboter sterben.\n\n"
            + "<b>Einkommen pro Runde:</b>\n"
            + "Jedes Land verdient $ 1 pro Feld und Runde. Verschmutzte Felder bringen nichts ein. Sobald mindestens zwei benachbarte Felder verschmutzt sind, breitet sich der Schmutz aus. "
            + "Ein verschmutztes Feld reinigst Du, indem Du es mit einem Roboter besetzt."),
        9 => ManualPage("Finanzen (2/2)",
            "<b>Kosten pro Runde:</b>\n"
            + "Jedes Land bezahlt den Unterhalt seiner Roboter. Die stärkeren Roboter kosten viel mehr:\n"
            + "Roboter Level 1: $ 2 pro Runde\n"
            + "Roboter Level 2: $ 6 pro Runde\n"
            + "Roboter Level 3: $ 18 pro Runde\n"
            + "Roboter Level 4: $ 54 pro Runde\n"
            + "Gebäude verursachen keine laufenden Kosten, daher kannst Du beliebig viele Türme bauen."),
        10 => ManualPage("Angriff und Verteidigung (1/2)",
            "Roboter sichern Dein Land. Innerhalb seines eigenen Landes darf ein Roboter in jeder Runde so oft seine Position wechseln, wie Du möchtest.\n"
            + "Ein Roboter schützt sein Feld und die benachbarten Felder derselben Farbe mit seiner Stärke.\n\n"),
        11 => ManualPage("Angriff und Verteidigung (2/2)",
            "Roboter vergrößern auch Dein Land. Einmal pro Runde darf ein Roboter auf ein Nachbarfeld des Landes gesetzt werden.\n"
            + "Ein Feld, das von einem feindlichen Roboter oder Gebäude geschützt wird, kann nur von einem stärkeren Roboter eingenommen werden.\n\n"),
        _ => ManualPage("Strategie-Tipps",
            "Lass Deine Länder so schnell wie möglich wachsen.\n\n"
            + "Baue nie stärkere Roboter als nötig. Der Roboter der Stufe 4 wird fast nie gebraucht.\n\n"
            + "Verbinde Deine Länder.\n\n"
            + "Vermeide mehrere Fronten: Stoße in Richtung der Kartenränder vor und lass keine Länder im Hinterland zurück."),
    };
}
