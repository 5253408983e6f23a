namespace Game;

/// <summary>Checks that hold after every bank update; soak tests run them after every turn.</summary>
public static class BoardInvariants
{
    /// <summary>
    /// The broken rules, empty when all hold: one bank per land, one thing per field, money only through the rule
    /// operations; with <paramref name="atTurnEnd"/> also no robot or bank on a lone field.
    /// </summary>
    public static List<string> Check(bool atTurnEnd)
    {
        var broken = new List<string>();
        IdentifyLands.Start();
        for (int c = 1; c < G.playerLandsList.Count; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
            {
                int banks = 0;
                foreach (var f in G.playerLandsList[c][n]) if (f.factory) banks++;
                if (banks != 1) broken.Add($"Land({c},{n}) of {G.playerLandsList[c][n].Count} fields has {banks} banks");
            }

        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null) { broken.Add($"no field at ({x},{y})"); continue; }
                int things = (f.fighterType > 0 ? 1 : 0) + (f.factory ? 1 : 0) + (f.tower ? 1 : 0);
                if (things > 1) broken.Add($"{f} holds {things} of robot, bank and tower");
                if (f.fighterType < 0 || f.fighterType > 4) broken.Add($"{f} has robot level {f.fighterType}");
                if (f.farbe == 0 && (f.fighterType > 0 || f.factory || f.tower)) broken.Add($"{f} is sea but holds something");
            }

        if (atTurnEnd)
            for (int c = 1; c < G.singleFeldList.Count; c++)
                foreach (var f in G.singleFeldList[c])
                    if (f.fighterType > 0 || f.factory) broken.Add($"lone {f} keeps a {(f.factory ? "bank" : "robot")}");

        long money = MoneyLedger.BankMoney();
        if (money != MoneyLedger.Expected) broken.Add($"bank money is {money}, the rule operations account for {MoneyLedger.Expected}");
        return broken;
    }
}
