using Platform;

namespace Game;

/// <summary>The money statements of a land: the bank's long-press help and the finance panel.</summary>
public static partial class HelpText
{
    /// <summary>
    /// Lands split by a conquest or a bonus unit can leave a bank on a field of no land (or of a
    /// stale land number) until the next identification: the land queries answer nothing for such
    /// a handle, so the bank earns 0 and pays only for the robot in the hand.
    /// </summary>
    private static (int income, int expenses) IncomeAndExpenses(Land land) =>
        (FactoryPointsIncome.getIncomeForLand(land.farbe, land.landNr),
         FactoryPointsExpenses.getExpensesForLand(land.farbe, land.landNr, true));

    private static string BalanceColor(int balance) => balance < 0 ? "red" : "green";

    public static string helpFactoryTitle(Feld myFeld) => Pick("Bank", "Bank");

    /// <summary>The bank's statement: income, upkeep (with the robot in the hand) and balance.</summary>
    public static string helpFactoryBody(Feld myFeld)
    {
        var (income, expenses) = IncomeAndExpenses(myFeld.getLand());
        int balance = income - expenses;
        string i = GameText.N(income), e = GameText.N(expenses), b = GameText.N(balance), c = BalanceColor(balance);
        return GameText.language switch
        {
            GameText.ENGLISH => "Strength:<pos=45%>1\nIncome:<pos=45%><color=green>" + i + "$</color>\n<u>Expenses:<pos=42%><color=red>-<pos=45%>" + e
                + "$</color></u>\nBalance:<pos=45%><color=" + c + ">" + b + "$<color=white>",
            GameText.GERMAN => "Stärkestufe:<pos=45%>1\nEinkommen:<pos=45%><color=green>" + i + "$</color>\n<u>Ausgaben:<pos=42%><color=red>-<pos=45%>" + e
                + "$</color></u>\nBilanz:<pos=45%><color=" + c + ">" + b + "$<color=white>",
            _ => NoLanguage,
        };
    }

    /// <summary>
    /// The finance statement of the land of a bank field, in one column on a portrait screen and
    /// in two otherwise. The game screen passes the selected land's first bank, which is none
    /// when that land has lost its bank: then the selected land is shown with credit 0.
    /// </summary>
    public static string helpMoneyLabelBody(Feld? myFeld)
    {
        Land land = myFeld != null ? myFeld.getLand() : G.getSelectedLand();
        int credit = myFeld?.factoryPoints ?? 0;
        var (income, expenses) = IncomeAndExpenses(land);
        int balance = income - expenses;
        int[] robots = AIUtilities.getFightersOfLand(land.farbe, land.landNr, false);
        if (!HasLanguage) return NoLanguage;

        var s = new Statement
        {
            Credit = GameText.N(credit),
            Balance = GameText.N(balance),
            BalanceColor = BalanceColor(balance),
            Income = GameText.N(income),
            Expenses = GameText.N(expenses),
            Countable = GameText.N(G.getNrofCountableFieldsOfLand(land)),
            Bankrupt = GameText.N(G.getNrofBancruptFieldsOfLand(land)),
            Towers = GameText.N(G.getNrofTowersOfLand(land)),
        };
        for (int level = 1; level <= 4; level++)
        {
            s.Robots[level] = GameText.N(robots[level]);
            s.RobotCosts[level] = GameText.N(robots[level] * FactoryPointsExpenses.getAusgabenForFighterType(level));
        }
        bool portrait = Screen.Width < Screen.Height;
        return portrait ? OneColumn(s, IsEnglish) : TwoColumns(s, IsEnglish);
    }

    /// <summary>The figures of a finance statement, already written as text.</summary>
    private sealed class Statement
    {
        public string Credit = "", Balance = "", BalanceColor = "", Income = "", Expenses = "";
        public string Countable = "", Bankrupt = "", Towers = "";
        public readonly string[] Robots = new string[5];
        public readonly string[] RobotCosts = new string[5];
    }

    private static string OneColumn(Statement s, bool en) =>
        (en ? "<size=+6><b>Credit:<pos=40%>" : "<size=+6><b>Guthaben:<pos=40%>")
        + s.Credit
        + (en ? "$<size=-6></b>\n<size=+6><b>Balance:<pos=40%><color=" : "$<size=-6></b>\n<size=+6><b>Bilanz:<pos=40%><color=")
        + s.BalanceColor + ">" + s.Balance
        + (en ? "$<color=white><size=-6></b>\n\n<size=+4><u><b>Income:<size=-4></u></b>\n<pos=10%>"
              : "$<color=white><size=-6></b>\n\n<size=+4><u><b>Einnahmen:<size=-4></u></b>\n<pos=10%>")
        + s.Countable + "<pos=20%><sprite=5><pos=30%>x<pos=35%>1$<pos=50%>= " + s.Countable + "$\n<pos=10%><u>"
        + s.Bankrupt
        + (en ? "<pos=20%><sprite=4><pos=30%>x<pos=35%>0$<pos=50%>= 0$\n</u><pos=30%><b>Total:</b><pos=50%><color=green>= "
              : "<pos=20%><sprite=4><pos=30%>x<pos=35%>0$<pos=50%>= 0$\n</u><pos=20%><b>Gesamt:</b><pos=50%><color=green>= ")
        + s.Income
        + (en ? "$<color=white>\n\n<u><b><size=+4>Expenses:</b></u><size=-4>\n<pos=10%>"
              : "$<color=white>\n\n<u><b><size=+4>Ausgaben:</b></u><size=-4>\n<pos=10%>")
        + s.Robots[1] + "<pos=20%><sprite=0><pos=30%>x<pos=35%>  2$<pos=50%>= " + s.RobotCosts[1] + "$\n<pos=10%>"
        + s.Robots[2] + "<pos=20%><sprite=1><pos=30%>x<pos=35%>  6$<pos=50%>= " + s.RobotCosts[2] + "$\n<pos=10%>"
        + s.Robots[3] + "<pos=20%><sprite=2><pos=30%>x<pos=35%>18$<pos=50%>= " + s.RobotCosts[3] + "$\n<pos=10%>"
        + s.Robots[4] + "<pos=20%><sprite=3><pos=30%>x<pos=35%>54$<pos=50%>= " + s.RobotCosts[4]
        + "$\n\n<pos=10%>1<pos=20%><sprite=6><pos=30%>x<pos=35%>  0$<pos=50%>= 0$\n<pos=10%><u>"
        + s.Towers
        + (en ? "<pos=20%><sprite=7><pos=30%>x<pos=35%>  0$<pos=50%>= 0$</u>\n<pos=10%><b><pos=30%>Total:</b><pos=50%><color=red>= "
              : "<pos=20%><sprite=7><pos=30%>x<pos=35%>  0$<pos=50%>= 0$</u>\n<pos=10%><b><pos=20%>Gesamt:</b><pos=50%><color=red>= ")
        + s.Expenses + "$</color>";

    private static string TwoColumns(Statement s, bool en) =>
        (en ? "<size=-9><b>Credit: " : "<size=-9><b>Guthaben: ")
        + s.Credit
        + (en ? "$<pos=50%>Balance: <color=" : "$<pos=50%>Bilanz: <color=")
        + s.BalanceColor + ">" + s.Balance
        + (en ? "$<color=white><size=+9></b><size=-20>\n\n<u><b>Income:</u> <pos=50%><u>Expenses:</b></u>\n<pos=7%>"
              : "$<color=white><size=+9></b><size=-20>\n\n<u><b>Einnahmen:</u> <pos=50%><u>Ausgaben:</b></u>\n<pos=7%>")
        + s.Countable + "<pos=10%><sprite=5><pos=15%>x  1$<pos=23%>= " + s.Countable + "$<pos=57%>"
        + s.Robots[1] + "<pos=60%><sprite=0><pos=65%>x  2$<pos=73%>= " + s.RobotCosts[1] + "$\n<pos=7%><u>"
        + s.Bankrupt + "<pos=10%><sprite=4><pos=15%>x  0$<pos=23%>= 0$</u><pos=57%>"
        + s.Robots[2] + "<pos=60%><sprite=1><pos=65%>x  6$<pos=73%>= " + s.RobotCosts[2]
        + (en ? "$\n<pos=10%><b>Total:</b><pos=23%><color=green>= " : "$\n<pos=10%><b>Gesamt:</b><pos=23%><color=green>= ")
        + s.Income + "$<color=white><pos=57%>"
        + s.Robots[3] + "<pos=60%><sprite=2><pos=65%>x18$<pos=73%>= " + s.RobotCosts[3] + "$\n"
        + "<pos=57%>"
        + s.Robots[4] + "<pos=60%><sprite=3><pos=65%>x54$<pos=73%>= " + s.RobotCosts[4] + "$\n"
        + "\n"
        + "<pos=57%>1<pos=60%><sprite=6><pos=65%>x  0$<pos=73%>= 0$\n"
        + "<pos=57%><u>"
        + s.Towers + "<pos=60%><sprite=7><pos=65%>x  0$<pos=73%>= 0$</u>\n"
        + (en ? "<pos=60%><b>Total:</b><pos=73%><color=red>= " : "<pos=60%><b>Gesamt:</b><pos=73%><color=red>= ")
        + s.Expenses + "$</color>";
}
