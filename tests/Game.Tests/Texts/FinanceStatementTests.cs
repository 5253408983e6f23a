/*
 * Pins down the exact rich text of the bank statement and the finance statement, in English and
 * German. Each test lays out a row of fields with TextBoard.Build, may put a robot into the hand
 * through G.draggedObject, and compares what HelpText returns. The texts depend on global state:
 * the board, the dragged object, the language and, for the finance statement, the shape of the
 * screen. Within a test the English texts are checked before the first call of In, because the
 * language it sets is still expected afterwards.
 */
using System.Globalization;

namespace Game.Tests.Texts;

public class FinanceStatementTests : TextsFixture
{
    /// <summary>
    /// The first field that TextBoard.Build is given lands at x = 1, y = 1, so F(2, 1) is the
    /// second one in the string.
    /// </summary>
    private static Feld F(int x, int y) => G.spielfeld[x, y];

    [Fact]
    public void Bank_statement_shows_a_deficit_in_red_and_zero_in_green()
    {
        // Five fields earn 5; robots of levels 1 and 2 cost 8.
        TextBoard.Build("1b20 1r1 1r2 1 1");
        Assert.Equal("Strength:<pos=45%>1\nIncome:<pos=45%><color=green>5$</color>\n<u>Expenses:<pos=42%><color=red>-<pos=45%>8$</color></u>\nBalance:<pos=45%><color=red>-3$<color=white>",
            HelpText.helpFactoryBody(F(1, 1)));
        Assert.Equal("Stärkestufe:<pos=45%>1\nEinkommen:<pos=45%><color=green>5$</color>\n<u>Ausgaben:<pos=42%><color=red>-<pos=45%>8$</color></u>\nBilanz:<pos=45%><color=red>-3$<color=white>",
            In(GameText.GERMAN, () => HelpText.helpFactoryBody(F(1, 1))));

        // A robot of level 1 in the hand counts: 5 − 10 = −5; a level-1 robot fewer on the board makes it 0, in green.
        G.draggedObject.setDraggedObject(DraggedObject.TYP_FIGHTER, 1, null);
        // Checks only the end of the text, which is the same in both languages here.
        Assert.EndsWith("<color=red>-5$<color=white>", HelpText.helpFactoryBody(F(1, 1)));
        // The level 1 robot goes and the level 2 robot drops to level 1: 2 on the board and 2 in
        // the hand make 4, so the balance is 5 − 4 = 1.
        F(2, 1).fighterType = 0;
        F(3, 1).fighterType = 1;
        // The German word is expected without In, as the language of the German call above still
        // applies.
        Assert.EndsWith("-<pos=45%>4$</color></u>\nBilanz:<pos=45%><color=green>1$<color=white>", HelpText.helpFactoryBody(F(1, 1)));
        // A bankrupt field earns nothing: income falls to 4 against expenses of 4, and a balance
        // of exactly 0 is still green.
        F(4, 1).bankrott = true;
        Assert.EndsWith("Bilanz:<pos=45%><color=green>0$<color=white>", HelpText.helpFactoryBody(F(1, 1)));
        // A language number without texts gives this message instead of an exception.
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(2, () => HelpText.helpFactoryBody(F(1, 1))));
        Assert.Equal("Bank", In(GameText.GERMAN, () => HelpText.helpFactoryTitle(F(1, 1))));
    }

    [Fact]
    public void Bank_on_a_field_of_no_land_earns_nothing_and_pays_for_the_robot_in_the_hand()
    {
        // A lone bank left behind by a split, and one whose land number went stale.
        TextBoard.Build("1b9 2 1r2 1b4 1r1");
        // A level 3 robot costs 18. With no income from a land, the balance is 0 − 18 = −18.
        G.draggedObject.setDraggedObject(DraggedObject.TYP_FIGHTER, 3, null);
        Assert.Equal(Land.NO_LAND, F(1, 1).landNr);
        string expected = "Strength:<pos=45%>1\nIncome:<pos=45%><color=green>0$</color>\n<u>Expenses:<pos=42%><color=red>-<pos=45%>18$</color></u>\nBalance:<pos=45%><color=red>-18$<color=white>";
        Assert.Equal(expected, HelpText.helpFactoryBody(F(1, 1)));
        // This bank does stand among fields with robots, but the changed land number cuts it off
        // from them: the text must equal that of the lone bank, without their 6 and 2.
        F(4, 1).landNr = 5;
        Assert.Equal(expected, HelpText.helpFactoryBody(F(4, 1)));

        Platform.Screen.Width = 800;
        Platform.Screen.Height = 600;
        // The robot in the hand is part of the total but not of the rows: the level 3 row says 0 ×
        // 18$ = 0$, while the total is 18$. The credit of 9$ comes from the bank itself.
        Assert.Equal("<size=-9><b>Credit: 9$<pos=50%>Balance: <color=red>-18$<color=white><size=+9></b><size=-20>\n\n<u><b>Income:</u> <pos=50%><u>Expenses:</b></u>\n<pos=7%>0<pos=10%><sprite=5><pos=15%>x  1$<pos=23%>= 0$<pos=57%>0<pos=60%><sprite=0><pos=65%>x  2$<pos=73%>= 0$\n<pos=7%><u>0<pos=10%><sprite=4><pos=15%>x  0$<pos=23%>= 0$</u><pos=57%>0<pos=60%><sprite=1><pos=65%>x  6$<pos=73%>= 0$\n<pos=10%><b>Total:</b><pos=23%><color=green>= 0$<color=white><pos=57%>0<pos=60%><sprite=2><pos=65%>x18$<pos=73%>= 0$\n<pos=57%>0<pos=60%><sprite=3><pos=65%>x54$<pos=73%>= 0$\n\n<pos=57%>1<pos=60%><sprite=6><pos=65%>x  0$<pos=73%>= 0$\n<pos=57%><u>0<pos=60%><sprite=7><pos=65%>x  0$<pos=73%>= 0$</u>\n<pos=60%><b>Total:</b><pos=73%><color=red>= 18$</color>",
            HelpText.helpMoneyLabelBody(F(1, 1)));
    }

    [Fact]
    public void Finance_statement_of_a_land_that_lost_its_bank_shows_credit_zero()
    {
        // Land 1 has three fields and a level 1 robot but no bank: income 3, expenses 2, balance
        // 1.
        TextBoard.Build("1 1r1 1 0 2b5 2");
        // The bank passed on below is null and cannot name a land, so the land has to be selected
        // first.
        G.selectLand(F(1, 1).getLand());
        var bank = G.getPlaceOfFirstFactoryInLand(G.getSelectedLand());
        Assert.Null(bank);
        Platform.Screen.Width = 700;
        Platform.Screen.Height = 700;
        string body = HelpText.helpMoneyLabelBody(bank);
        Assert.StartsWith("<size=-9><b>Credit: 0$<pos=50%>Balance: <color=green>1$<color=white>", body);
        Assert.Contains("\n<pos=7%>3<pos=10%><sprite=5><pos=15%>x  1$<pos=23%>= 3$<pos=57%>1<pos=60%><sprite=0><pos=65%>x  2$<pos=73%>= 2$\n", body);
        Assert.EndsWith("<color=red>= 2$</color>", body);
    }

    /// <summary>Three robots of level 1 and one of level 2, a tower and a bankrupt field; a level-1 robot in the hand.</summary>
    private static void LandWithRobots()
    {
        // Seven fields, of which the bankrupt one earns nothing, give an income of 6. The rows add
        // up to 3 × 2 + 6 = 12, and the robot in the hand brings the expenses to 14.
        TextBoard.Build("1b30 1r1 1r1 1r1 1r2 1x 1t");
        G.draggedObject.setDraggedObject(DraggedObject.TYP_FIGHTER, 1, null);
    }

    [Fact]
    public void Finance_statement_in_one_column_on_a_portrait_screen()
    {
        LandWithRobots();
        // One column is used when the screen is higher than it is wide.
        Platform.Screen.Width = 600;
        Platform.Screen.Height = 800;
        // Income 6 (7 fields, one bankrupt), expenses 3 × 2 + 6 + 2 in the hand = 14, balance −8.
        Assert.Equal("<size=+6><b>Credit:<pos=40%>30$<size=-6></b>\n<size=+6><b>Balance:<pos=40%><color=red>-8$<color=white><size=-6></b>\n\n"
            + "<size=+4><u><b>Income:<size=-4></u></b>\n<pos=10%>6<pos=20%><sprite=5><pos=30%>x<pos=35%>1$<pos=50%>= 6$\n"
            + "<pos=10%><u>1<pos=20%><sprite=4><pos=30%>x<pos=35%>0$<pos=50%>= 0$\n</u><pos=30%><b>Total:</b><pos=50%><color=green>= 6$<color=white>\n\n"
            + "<u><b><size=+4>Expenses:</b></u><size=-4>\n"
            + "<pos=10%>3<pos=20%><sprite=0><pos=30%>x<pos=35%>  2$<pos=50%>= 6$\n"
            + "<pos=10%>1<pos=20%><sprite=1><pos=30%>x<pos=35%>  6$<pos=50%>= 6$\n"
            + "<pos=10%>0<pos=20%><sprite=2><pos=30%>x<pos=35%>18$<pos=50%>= 0$\n"
            + "<pos=10%>0<pos=20%><sprite=3><pos=30%>x<pos=35%>54$<pos=50%>= 0$\n\n"
            + "<pos=10%>1<pos=20%><sprite=6><pos=30%>x<pos=35%>  0$<pos=50%>= 0$\n"
            + "<pos=10%><u>1<pos=20%><sprite=7><pos=30%>x<pos=35%>  0$<pos=50%>= 0$</u>\n"
            + "<pos=10%><b><pos=30%>Total:</b><pos=50%><color=red>= 14$</color>",
            HelpText.helpMoneyLabelBody(F(1, 1)));

        string german = In(GameText.GERMAN, () => HelpText.helpMoneyLabelBody(F(1, 1)));
        Assert.StartsWith("<size=+6><b>Guthaben:<pos=40%>30$<size=-6></b>\n<size=+6><b>Bilanz:<pos=40%><color=red>-8$", german);
        // The German total label starts at 20% where the English one starts at 30%, so the layout
        // differs as well as the words.
        Assert.Contains("</u><pos=20%><b>Gesamt:</b><pos=50%><color=green>= 6$", german);
        Assert.EndsWith("</u>\n<pos=10%><b><pos=20%>Gesamt:</b><pos=50%><color=red>= 14$</color>", german);
        Assert.Equal("ERROR NO SUCH LANGUAGE", In(2, () => HelpText.helpMoneyLabelBody(F(1, 1))));
    }

    /// <summary>
    /// The square size marks the border: equal width and height already give two columns.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(700, 700)]
    public void Finance_statement_in_two_columns_otherwise(int width, int height)
    {
        LandWithRobots();
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        Assert.Equal("<size=-9><b>Guthaben: 30$<pos=50%>Bilanz: <color=red>-8$<color=white><size=+9></b><size=-20>\n\n"
            + "<u><b>Einnahmen:</u> <pos=50%><u>Ausgaben:</b></u>\n"
            + "<pos=7%>6<pos=10%><sprite=5><pos=15%>x  1$<pos=23%>= 6$<pos=57%>3<pos=60%><sprite=0><pos=65%>x  2$<pos=73%>= 6$\n"
            + "<pos=7%><u>1<pos=10%><sprite=4><pos=15%>x  0$<pos=23%>= 0$</u><pos=57%>1<pos=60%><sprite=1><pos=65%>x  6$<pos=73%>= 6$\n"
            + "<pos=10%><b>Gesamt:</b><pos=23%><color=green>= 6$<color=white><pos=57%>0<pos=60%><sprite=2><pos=65%>x18$<pos=73%>= 0$\n"
            + "<pos=57%>0<pos=60%><sprite=3><pos=65%>x54$<pos=73%>= 0$\n\n"
            + "<pos=57%>1<pos=60%><sprite=6><pos=65%>x  0$<pos=73%>= 0$\n"
            + "<pos=57%><u>1<pos=60%><sprite=7><pos=65%>x  0$<pos=73%>= 0$</u>\n"
            + "<pos=60%><b>Gesamt:</b><pos=73%><color=red>= 14$</color>",
            In(GameText.GERMAN, () => HelpText.helpMoneyLabelBody(F(1, 1))));
    }

    [Fact]
    public void Numbers_look_the_same_under_a_German_culture()
    {
        // The culture belongs to the thread, which may go on to run other tests, so it is put back
        // even when an assertion fails.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // A culture with its own minus sign shows whether any number slips through unformatted.
            var german = (CultureInfo)CultureInfo.GetCultureInfo("de-DE").Clone();
            // GetCultureInfo returns a read-only instance, hence the clone above. U+2212 is not
            // the ASCII hyphen, so a number formatted with the current culture would not match the
            // expected text.
            german.NumberFormat.NegativeSign = "\u2212";
            CultureInfo.CurrentCulture = german;

            // Three fields earn 3 and two level 4 robots cost 2 × 54 = 108, which makes −105. The
            // credit of −1234 tests the sign and the missing thousands separator together.
            TextBoard.Build("1b-1234 1r4 1r4");
            Assert.EndsWith("Balance:<pos=45%><color=red>-105$<color=white>", HelpText.helpFactoryBody(F(1, 1)));
            Platform.Screen.Width = 800;
            Platform.Screen.Height = 600;
            Assert.StartsWith("<size=-9><b>Credit: -1234$<pos=50%>Balance: <color=red>-105$", HelpText.helpMoneyLabelBody(F(1, 1)));
            // With German grouping this would read 12.000; the text must show the bare digits.
            G.gameGoal = new GameGoal(GameGoal.EARN_MONEY, 12000);
            Assert.Equal("Earn 12000 $ to win the game", GameText.SpielzielText());
            Assert.Equal("<color=white><u>Noch 1500 Levels bis zum</u>", In(GameText.GERMAN, () => GameText.getNextBundleFinaleTitelText(1500)));
            Assert.Equal("<size=70%><b><u>Deutschland</b></u></size>\nLevel: -2\n", GameText.getLandNameAndLevel(0, 6, -2));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
