/*
 * Puts together the wording of the bonus panel in the current language. headlineBonusText picks
 * one headline method by input mode, and most of those insert the price of the active bonus and
 * the credit of the selected land. Both numbers are read from G at the moment of the call and
 * nothing is cached, so the headline has to be fetched again after the land or the bonus changes.
 * getBonusRequirementsTexts works apart from that: it is a table lookup by mode number and
 * language that needs no active bonus. A language other than English or German yields NoLanguage
 * in place of the text.
 */
namespace Game;

/// <summary>The texts of the bonus panel: the headline and the three requirement lines.</summary>
public static partial class GameText
{
    /// <summary>The headline of the bonus panel for a bonus input mode.</summary>
    public static string headlineBonusText(int input_Modus) => input_Modus switch
    {
        G.INPUT_MONEY_TRANSFER => headlineBonusINPUT_MONEY_TRANSFER(),
        G.INPUT_ROCKET_LAUNCHER => headlineBonusINPUT_ROCKET_LAUNCHER(),
        G.INPUT_PROPAGANDA_ATTACK => headlineBonusINPUT_PROPAGANDA_ATTACK(),
        G.INPUT_EARN_EXTRA_MONEY => headlineBonusINPUT_EARN_EXTRA_MONEY(),
        G.INPUT_OVERTAKE_LAND => headlineBonusINPUT_OVERTAKE_LAND(),
        G.INPUT_TOGGLE_BARRIER => headlineBonusINPUT_TOGGLE_BARRIER(),
        G.INPUT_LAY_BOMBS => headlineBonusINPUT_LAY_BOMBS(),
        G.INPUT_BATTLE_TANK => headlineBonusINPUT_BATTLE_TANK(),
        G.INPUT_MINIGUN_TURRET => headlineBonusINPUT_MINIGUN_TURRET(),
        G.INPUT_COMMANCHE => headlineBonusINPUT_COMMANCHE(),
        G.INPUT_BIG_BOMB => headlineBonusINPUT_BIG_BOMB(),
        G.INPUT_KIDNAP_UFO => headlineBonusINPUT_KIDNAP_UFO(),
        G.INPUT_MINIGAME_BONUS => headlineBonusMINIGAME_BONUS(),
        _ => "WRONG InputModus: No TEXT",
    };

    /// <summary>The price of the bonus in use.</summary>
    private static int BonusPrice => G.bonusList!.bonusList[G.bonusNrAkt].price;

    /// <summary>
    /// The null-conditional access gives a nullable int, so ?? 0 also turns it back into a plain
    /// int that can be divided without a further check.
    /// </summary>
    private static int CollectedMiniGameStars => MenuG.gameStatus?.collectedMiniGameStars ?? 0;

    /// <summary>The money of the selected land.</summary>
    private static int Credit => G.getSelectedLandFactoryPoints();

    /// <summary>
    /// Shows the credit but no price, so it does not touch G.bonusList. The 10$ per click is fixed
    /// wording that also stands in row 3 of getBonusRequirementsTexts; a different amount has to be
    /// changed in both places and both languages.
    /// </summary>
    public static string headlineBonusINPUT_MONEY_TRANSFER()
    {
        // Formatted before the language is looked at, so the land's credit is read even when the
        // result is NoLanguage.
        string credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Money Transfer </size> \n<size=40>Select destination country for money transfer (10$ per click) \n\nCredit of selected Land:" + credit + "$</size>",
            GERMAN => "<size=50>Bonus: Geld-Transfer </size> \n<size=40>Wähle Zielland für Geldtransfer (10$ pro Click)\n\nGuthaben des ausgewählten Landes::" + credit + "$</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Needs an active bonus, as do the other headlines with a price: BonusPrice indexes the list
    /// with G.bonusNrAkt, and the ! there only quiets the compiler, so a null list throws before
    /// any text is built.
    /// </summary>
    public static string headlineBonusINPUT_ROCKET_LAUNCHER()
    {
        // Both numbers are formatted once and shared by the two languages, so the translations
        // cannot differ in their figures.
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Rocket Attack </size> \n<size=40>Choose destination for area bombing \nPrice: " + price + "$\nCredit of selected land:" + credit + "$</size>",
            GERMAN => "<size=50>Bonus: Raketenangriff </size> \n<size=40>Wähle Bombengebiet\nKosten: " + price + "$\nGuthaben des ausgewählten Landes:" + credit + "$</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// The title is set at size 50 and the details at 40. The tags are part of each translation, so
    /// a change of layout has to be made in every language arm.
    /// </summary>
    public static string headlineBonusINPUT_PROPAGANDA_ATTACK()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Propaganda Attack</size> \n<size=40>Choose location for propaganda-sender\nPrice: " + price + "$\nCredit of selected land:" + credit + "$</size>",
            GERMAN => "<size=50>Bonus: Propaganda Angriff </size> \n<size=40>Wähle Ort für Propaganda-Sendeturm\nKosten: " + price + "$\nGuthaben des ausgewählten Landes:" + credit + "$</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// The only headline here that reads no game state besides the language, so it can be called
    /// without an active bonus or a selected land. The 1$ per field is wording, not a computed
    /// value.
    /// </summary>
    public static string headlineBonusINPUT_EARN_EXTRA_MONEY() => language switch
    {
        ENGLISH => "<size=50>Bonus: Extra Money </size> \n<size=40>Choose country for extra-income (1$ per field)</size>",
        GERMAN => "<size=50>Bonus: Extra-Einkommen </size> \n <size=40>Wähle Land für Extra-Einkommen (1$ pro Feld)</size>",
        _ => NoLanguage,
    };

    /// <summary>
    /// The 3x3 size is written into the text and not taken from the bonus, so a different size of
    /// the area needs new wording in both languages.
    /// </summary>
    public static string headlineBonusINPUT_OVERTAKE_LAND()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Overtake area</size>\n<size=40>Choose 3x3 area inside the marked fields\nPrice: " + price + "$\nCredit of selected land:" + credit + "$</size>",
            GERMAN => "<size=50>Bonus: Landübernahme</size>\n <size=40>Wähle 3x3 Felder großes Gebiet im markierten Bereich\nKosten: " + price + "$ \nGuthaben des ausgewählten Landes:" + credit + "$</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Speaks of marked fields but marks nothing itself; the text only makes sense while those
    /// fields are highlighted on the board.
    /// </summary>
    public static string headlineBonusINPUT_TOGGLE_BARRIER()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Toggle barrier</size>\n<size=40>Click to toggle marked barrier-fields\nPrice: " + price + "$\nCredit of selected land:" + credit + "$</size>",
            GERMAN => "<size=50>Bonus: Barriere </size>\n<size=40>Klicke, um die markierten Barriere-Felder umzuschalten\nPrice: " + price + "$ Guthaben des ausgewählten Landes:" + credit + "$</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Reads the same price as the other headlines but words it as the price of one bomb. No total
    /// is worked out: with a price of 10, three bombs still show 10.
    /// </summary>
    public static string headlineBonusINPUT_LAY_BOMBS()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Lay bombs </size> \n <size=40>select fields to place bomb\nPrice per Bomb: " + price + "$\nCredit of selected land:" + credit + "$</size>",
            GERMAN => "<size=50>Bonus: Bomben legen </size> \n <size=40>Klicke Felder zum Bombenlegen \nKosten pro Bombe: " + price + "\nGuthaben des ausgewählten Landes: " + credit + "$</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Has a third block at size 30 for the two clicks, so here the size 40 block is closed right
    /// after the credit and before the line break.
    /// </summary>
    public static string headlineBonusINPUT_BATTLE_TANK()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Control battle tank </size>\n<size=40>Select Destiny for tank\nPrice: " + price + "$\nCredit of selected land:" + credit + "$</size>\n<size=30>First klick: Move Destination\nSecond Klick: Shoot Destination</size>",
            GERMAN => "<size=50>Bonus: Panzer Steuerung </size>\n<size=40>Wähle Ziel für Panzer \nPreis: " + price + "\nGuthaben des ausgewählten Landes: " + credit + "$</size>\n<size=30>Erster Klick: Bewegungsziel\nZweiter Klick: Schussziel</size>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Describes what the turrets do and asks for no target, unlike the headlines that tell the
    /// player to choose or select something.
    /// </summary>
    public static string headlineBonusINPUT_MINIGUN_TURRET()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Laser Turret </size>\n<size=40>Turrets attack robots in specific area\nPrice: " + price + "$\nCredit of selected land:" + credit + "$",
            GERMAN => "<size=50>Bonus: Laser Türme </size>\n<size=40>Türme greifen Roboter im Zielgebiet an\nPreis: " + price + "\nGuthaben des ausgewählten Landes: " + credit + "$",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Selecting another land changes only the credit line; the price follows G.bonusNrAkt and
    /// stays the same until another bonus becomes active.
    /// </summary>
    public static string headlineBonusINPUT_COMMANCHE()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Send attack helicopter </size>\n<size=40>Select target\nPrice: " + price + "$\nCredit of selected land:" + credit + "$",
            GERMAN => "<size=50>Bonus: Sende Kampfhubschrauber</size>\n<size=40>Wähle Ziel\nPreis: " + price + "\nGuthaben des ausgewählten Landes: " + credit + "$",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Has the common shape of a priced headline: format price and credit, then choose the
    /// language. A further bonus built this way also needs its own case in headlineBonusText, or
    /// the panel shows the wrong-mode text.
    /// </summary>
    public static string headlineBonusINPUT_BIG_BOMB()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Throw big bomb </size>\n<size=40>Select target area\nPrice: " + price + "$\nCredit of selected land:" + credit + "$",
            GERMAN => "<size=50>Bonus: Werfe Großbombe </size>\n<size=40>Wähle Abwurfgebiet\nPreis: " + price + "\nGuthaben des ausgewählten Landes: " + credit + "$",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// Names neither the land the robots are taken from nor the one they go to; row 14 of
    /// getBonusRequirementsTexts asks for these two.
    /// </summary>
    public static string headlineBonusINPUT_KIDNAP_UFO()
    {
        string price = N(BonusPrice), credit = N(Credit);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Robot Kidnapping</size>\n<size=40>Send Kidnap-UFO\nPrice: " + price + "$\nCredit of selected land:" + credit + "$",
            GERMAN => "<size=50>Bonus: Roboter Entführung</size>\n<size=40>Schicke ein Kidnap-UFO\nPreis: " + price + "\nGuthaben des ausgewählten Landes: " + credit + "$",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// One minigame bonus costs 20 collected stars. A level opened without the world map has no
    /// progress record yet: it counts as no stars.
    /// </summary>
    public static string headlineBonusMINIGAME_BONUS()
    {
        // Integer division drops the stars of an unfinished bonus: 59 stars give 2 bonuses and 19
        // give 0. The 20 is repeated in both texts below, so the three places must change
        // together.
        string bonuses = N(CollectedMiniGameStars / 20);
        // This is the whole collection and not the remainder: with 59 stars the line shows 59
        // beside the 2 bonuses.
        string stars = N(CollectedMiniGameStars);
        return language switch
        {
            ENGLISH => "<size=50>Bonus: Minigame bonus </size>\n<size=30>Send 150$ to a land\nYou have " + bonuses + " bonus(es) left\n(" + stars + " stars/20 stars per bonus)",
            GERMAN => "<size=50>Bonus: Minigame-Bonus </size>\n<size=30>Schicke 150$ to a land\nDu hast " + bonuses + " Bonus/i übrig\n(" + stars + " Sterne/20 Sterne pro Bonus)",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// The lines for the paying land, the first and the second target of a bonus input mode;
    /// empty where the bonus has no such step.
    /// </summary>
    public static string[] getBonusRequirementsTexts(int bonusInputmodus)
    {
        // The English table is built first for any language because it also decides which modes
        // exist: a mode without a row gives null. A row always has three entries, with "" for a
        // step the bonus lacks, so a caller can index 0 to 2 without checking. Each call makes a
        // new array, so changing a returned one does not affect later calls. The rows are keyed by
        // plain numbers, which must stay equal to the modes passed in.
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
        // Tested before the language, so an unknown mode such as 15 gives this error text in every
        // language.
        if (en == null) return new[] { "ERROR NO SUCH INPUT-MODUS(BONUS)", "", "" };
        if (language == ENGLISH) return en;
        // The message takes the first slot only, and the two empty strings keep the length at
        // three.
        if (language != GERMAN) return new[] { NoLanguage, "", "" };
        // Only modes with an English row get this far, so the last arm stands for 20 alone. A mode
        // added to the English table but not here would show the minigame text in German without
        // any error.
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
