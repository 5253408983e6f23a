namespace Game;

/// <summary>Robots cost upkeep every turn: 2, 6, 18 or 54 by level, taken from the land's last bank.</summary>
public static class FactoryPointsExpenses
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLandOrLog(farbe, landNr, "FactoryPointsExpenses");
        if (fields == null || fields.Count == 0) return;
        FactoryUpdate.LastBankOrFirstField(fields).addFactoryPoints(-getExpensesForLand(farbe, landNr, false));
    }

    /// <summary>The land's upkeep; with the flag, a robot being placed already counts.</summary>
    public static int getExpensesForLand(int farbe, int landNr, bool considerDraggedObject)
    {
        int sum = 0;
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields != null)
            foreach (var f in fields) sum += getAusgabenForFighterType(f.fighterType);
        var dragged = G.draggedObject;
        if (considerDraggedObject && dragged.objectTyp == DraggedObject.TYP_FIGHTER && dragged.fighterTyp >= 1 && dragged.fighterTyp <= 4)
            sum += getAusgabenForFighterType(dragged.fighterTyp);
        return sum;
    }

    public static int getAusgabenForFighterType(int fighterTyp) => fighterTyp switch
    {
        1 => 2,
        2 => 6,
        3 => 18,
        4 => 54,
        _ => 0,
    };
}
