/*
 * Gives the tutorial its wording: a step number goes in, one rich-text string in English or German
 * comes out. getTutorialText is the way in. It turns away numbers outside the range, then a
 * language that is neither of the two, and only then passes the number to one of two private
 * tables. The tables hold fixed strings and keep no state, so the answer depends on the step
 * number and on GameText.language at the moment of the call. IsEnglish, HasLanguage and NoLanguage
 * are shared with the class's other help texts; the tables do not go through Pick.
 */
namespace Game;

/// <summary>The texts of the tutorial's steps.</summary>
public static partial class HelpText
{
    /// <summary>
    /// The text of tutorial step 0 to 37. Texts 9 and 21 end inside an open colour tag:
    /// the tutorial appends its counter and closes it.
    /// </summary>
    public static string getTutorialText(int stepNr)
    {
        // The number is tested before the language, so a bad one gives this error under any
        // language setting: -1 and 38 stop here, 0 and 37 go on. The range is wider than the
        // tables: 24 and 35 to 37 pass the test but have no arm of their own, so they end in the
        // default arm and not in this error. A step added above 37 needs this bound raised as
        // well, or its text is never reached.
        if (stepNr < 0 || stepNr > 37) return "ERROR NO SUCH TUTORIAL-STEP-NR";
        // Makes the two-way choice below valid. IsEnglish is false for German and for an unknown
        // language alike, so without this test an unknown language would show the German texts.
        // With no valid language, step 3 gives the NoLanguage text, while step 40 has already left
        // with the step error.
        if (!HasLanguage) return NoLanguage;
        // Past the guard, "not English" can only mean German, and just the chosen table is run. A
        // third language would need a table of its own and another branch here; HasLanguage and
        // Pick would have to learn it too, since each of them lists the languages itself.
        return IsEnglish ? TutorialEn(stepNr) : TutorialDe(stepNr);
    }

    /// <summary>
    /// Amounts and strengths are written into the strings, not read from the game's rules, so a
    /// changed price or upkeep has to be carried over by hand here, in TutorialDe and in the help
    /// tables. Step 22, for example, adds 2$ for level 1 and 6$ for level 2 to a total of 8$, and
    /// step 29 names 18$ for level 3. Robot sprites run one below the level: sprite=0 is level 1,
    /// sprite=2 is level 3. Sprite 6 is the bank and sprite 7 the tower.
    /// </summary>
    private static string TutorialEn(int stepNr) => stepNr switch
    {
        0 => "<size=+4><b>Welcome to the tutorial!</b><size=-4>\nLearn to play the game in 2 minutes.",
        1 => "You always play the <color=red>red</color> color, while the computer controls the opponents.",
        2 => "The goal of the game is shown at the top. The bar shows the progress of the game and the stars show the chosen difficulty.",
        3 => "Let's play a round: click on the red land to open its menu.",
        4 => "This is the menu of the country. Its credit is shown at the top; the money lies in the bank building <sprite=6>.\nThe small number below is the money the country receives per round. More about the finances later.",
        5 => "This is the robot menu: build the smallest robot <sprite=0> for 10$.\nClick on the robot.",
        6 => "Place the robot <sprite=0> on the marked field.",
        7 => "Each robot and each building protects its own field and the neighbouring fields of its color with its strength level.\n",
        8 => "The robot of level 1 can only be placed on unprotected fields. Click on the robot.",
        9 => "On a guarded field the robot is repelled. Try it a few times!\n<color=red>Continue in: ",
        10 => "Now put the robot on the unprotected field.",
        11 => "Now we build a robot of level 2 <sprite=1>.\nClick on the robot again.",
        12 => "Click again to build a stronger robot <sprite=1>. The upgrade costs 10$.",
        13 => "The robot of level 2 <sprite=1> can take every field that is guarded with level 1. Place it on the opponent's robot of level 1 <sprite=0>.",
        14 => "The bank building <sprite=6> also has only level 1, so the robot of level 2 can conquer it too. But first press the UNDO button.",
        15 => "Now place the robot on the bank building <sprite=6>. With its bank destroyed, the opponent's land loses its money.",
        16 => "Now build a defense tower <sprite=7> (level 2) for 15$. Click on the tower.",
        17 => "Place the tower on your land at the border to the enemy.",
        18 => "The tower has level 2, so a robot of level 3 <sprite=2> is needed to defeat it.",
        19 => "Click on \"Ready\" to complete the round. Then the computer moves and the finances of the countries are updated.",
        20 => "Now let's take a closer look at the finances.",
        21 => "Each country receives 1$ per field and round. Polluted fields <sprite=4> bring no income.\nIncome here:<color=green>+",
        22 => "Buildings cost no maintenance. The robots cost per round:\n<size=-10>Roboter level 1<sprite=0>:\t<color=red>-2$</color>\n<u>Roboter level 2<sprite=1>:\t<color=red>-6$</color>\n</u>Total expenditure:\t\t<color=red>-8$</color><size=+10>",
        23 => "For an overview of the finances of a country, click on the credit display.",
        25 => "Now build a robot of level 3 <sprite=2> by combining the two robots of level 1 and level 2.\nClick on the one robot <sprite=1>.",
        26 => "Place it on the other robot <sprite=0>.",
        27 => "Attack the opponent's tower <sprite=7> (level 2) with the strong robot (level 3).\nClick on the robot.",
        28 => "Click on the tower.",
        29 => "The strong robot is too expensive for the small country! The country runs a deficit, because the robot of level 3 costs <b>18$</b> per round and the country has neither enough income nor enough credit.",
        30 => "If you finish the round now, the country goes bankrupt and all its robots die.",
        31 => "So only build strong robots when you can afford them!",
        32 => "Here is an overview of all 4 robots and the two types of building, sorted by strength.",
        33 => "<b>Two important tips to finish:</b>\n<size=-10>A long click during the game shows help for every button and every game object.\nA long click on an empty field of your country gathers all robots there that can still move.<size=+10>",
        34 => "<b>End of the tutorial</b>\n<size=-10>You are ready for the game!<size=+10>",
        _ => "",
    };

    /// <summary>
    /// Must have arms for the same steps as TutorialEn. Nothing checks this: a step present in one
    /// table alone falls to the default arm in the other language without any error. Sprites,
    /// amounts and tags have to match too, above all at the ends of 9 and 21, where the appended
    /// counter follows directly on the last character: 21 ends in a plus sign, so an income of 5
    /// reads +5. Tabs are set per language; the total in step 22 has one here and two in English.
    /// </summary>
    private static string TutorialDe(int stepNr) => stepNr switch
    {
        0 => "<size=+4><b>Willkommen zum Tutorial!</b><size=-4>\nLerne das Spiel in 2 Minuten.",
        1 => "Du spielst immer die <color=red>rote</color> Farbe, während der Computer die Gegner steuert.",
        2 => "Oben siehst Du das Spielziel. Der Balken zeigt den Spielfortschritt und die Sterne zeigen den gewählten Schwierigkeitsgrad.",
        3 => "Lass uns eine Runde spielen: Klicke auf das rote Land, um sein Menü zu öffnen.",
        4 => "Das ist das Menü des Landes. Oben siehst Du sein Guthaben; das Geld liegt im Bankgebäude <sprite=6>.\nDie kleine Zahl darunter ist das Geld, das das Land pro Runde erhält. Mehr zu den Finanzen später.",
        5 => "Das ist das Roboter-Menü: Baue den kleinsten Roboter <sprite=0> für 10$.\nKlicke auf den Roboter.",
        6 => "Setze den Roboter <sprite=0> auf das markierte Feld.",
        7 => "Jeder Roboter und jedes Gebäude schützt sein eigenes Feld und die benachbarten Felder seiner Farbe mit seiner Stärkestufe.\n",
        8 => "Der Roboter der Stufe 1 kann nur auf ungeschützte Felder gesetzt werden. Klicke auf den Roboter.",
        9 => "Auf einem bewachten Feld wird der Roboter abgewehrt. Probiere es ein paar Mal!\n<color=red>Weiter in: ",
        10 => "Setze den Roboter jetzt auf das ungeschützte Feld.",
        11 => "Jetzt bauen wir einen Roboter der Stufe 2 <sprite=1>.\nKlicke noch einmal auf den Roboter.",
        12 => "Klicke noch einmal, um einen stärkeren Roboter <sprite=1> zu bauen. Die Verbesserung kostet 10$.",
        13 => "Der Roboter der Stufe 2 <sprite=1> kann jedes Feld einnehmen, das mit Stufe 1 bewacht wird. Setze ihn auf den gegnerischen Roboter der Stufe 1 <sprite=0>.",
        14 => "Auch das Bankgebäude <sprite=6> hat nur Stufe 1, also kann der Roboter der Stufe 2 es ebenfalls erobern. Drücke aber zuerst den UNDO-Knopf.",
        15 => "Setze den Roboter jetzt auf das Bankgebäude <sprite=6>. Mit der zerstörten Bank verliert das gegnerische Land sein Geld.",
        16 => "Baue jetzt einen Abwehrturm <sprite=7> (Stufe 2) für 15$. Klicke auf den Turm.",
        17 => "Setze den Turm in Deinem Land an die Grenze zum Gegner.",
        18 => "Der Turm hat Stufe 2, also braucht man einen Roboter der Stufe 3 <sprite=2>, um ihn zu besiegen.",
        19 => "Klicke auf \"Fertig\", um die Runde abzuschließen. Dann zieht der Computer und die Finanzen der Länder werden aktualisiert.",
        20 => "Jetzt schauen wir uns die Finanzen genauer an.",
        21 => "Jedes Land erhält 1$ pro Feld und Runde. Verschmutzte Felder <sprite=4> bringen keine Einnahmen.\nEinnahmen hier:<color=green>+",
        22 => "Gebäude kosten keinen Unterhalt. Die Roboter kosten pro Runde:\n<size=-10>Roboter Stufe 1<sprite=0>:\t<color=red>-2$</color>\n<u>Roboter Stufe 2<sprite=1>:\t<color=red>-6$</color>\n</u>Ausgaben insgesamt:\t<color=red>-8$</color><size=+10>",
        23 => "Für eine Übersicht über die Finanzen eines Landes klicke auf die Guthaben-Anzeige.",
        25 => "Baue jetzt einen Roboter der Stufe 3 <sprite=2>, indem Du die beiden Roboter der Stufen 1 und 2 kombinierst.\nKlicke auf den einen Roboter <sprite=1>.",
        26 => "Setze ihn auf den anderen Roboter <sprite=0>.",
        27 => "Greife mit dem starken Roboter (Stufe 3) den gegnerischen Turm <sprite=7> (Stufe 2) an.\nKlicke auf den Roboter.",
        28 => "Klicke auf den Turm.",
        29 => "Der starke Roboter ist zu teuer für das kleine Land! Das Land macht ein Defizit, weil der Roboter der Stufe 3 <b>18$</b> pro Runde kostet und das Land weder genug Einnahmen noch genug Guthaben hat.",
        30 => "Wenn Du die Runde jetzt beendest, geht das Land bankrott und alle seine Roboter sterben.",
        31 => "Baue starke Roboter also nur, wenn Du sie Dir leisten kannst!",
        32 => "Hier siehst Du eine Übersicht über alle 4 Roboter und die beiden Gebäudearten, sortiert nach Stärke.",
        33 => "<b>Zum Schluss zwei wichtige Tipps:</b>\n<size=-10>Ein langer Klick während des Spiels zeigt Hilfe zu jedem Knopf und jedem Spielobjekt.\nEin langer Klick auf ein leeres Feld Deines Landes sammelt dort alle Roboter, die sich noch bewegen können.<size=+10>",
        34 => "<b>Ende des Tutorials</b>\n<size=-10>Du bist bereit für das Spiel!<size=+10>",
        _ => "",
    };
}
