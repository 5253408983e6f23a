namespace Game;

/// <summary>
/// Books every money change made through the rule operations, so that a check can tell them from money that
/// appears or vanishes any other way (a bank flag or a money value written directly).
/// </summary>
public static class MoneyLedger
{
    private static long baseline;
    private static long booked;

    /// <summary>Starts the books from the money the banks hold now (new board, restored snapshot).</summary>
    public static void Rebase()
    {
        baseline = BankMoney();
        booked = 0;
    }

    internal static void Record(long delta) => booked += delta;

    /// <summary>The money the books expect on the banks now.</summary>
    public static long Expected => baseline + booked;

    /// <summary>Sum of the money on every bank of the play area.</summary>
    public static long BankMoney()
    {
        long sum = 0;
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f != null && f.factory) sum += f.factoryPoints;
            }
        return sum;
    }
}
