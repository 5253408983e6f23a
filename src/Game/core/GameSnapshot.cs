namespace Game;

/// <summary>
/// A copy of the play area, the selected land and the held object. Restoring writes the values back into the
/// live fields, so the field views show the restored board without being rebuilt.
/// </summary>
public class GameSnapshot
{
    private int x_Max;
    private int y_Max;
    public Feld[,] spielfeld = new Feld[0, 0];
    public Land selectedLand = new(0, Land.NO_LAND);
    public DraggedObject draggedObject = new(0, 0, null);

    public GameSnapshot() => makeGameSnapshot();

    public void makeGameSnapshot()
    {
        x_Max = G.x_Max;
        y_Max = G.y_Max;
        spielfeld = new Feld[x_Max + 2, y_Max + 2];
        for (int x = 1; x <= x_Max; x++)
            for (int y = 1; y <= y_Max; y++)
            {
                var live = G.feldAt(x, y);
                if (live == null) continue;
                var copy = new Feld(x, y);
                Copy(live, copy);
                spielfeld[x, y] = copy;
            }
        var selected = G.getSelectedLand();
        selectedLand = new Land(selected.farbe, selected.landNr);
        var d = G.draggedObject;
        draggedObject = new DraggedObject(d.objectTyp, d.fighterTyp, d.originFeld) { originFighterTyp = d.originFighterTyp };
    }

    public void returnSnapshotDataToGame()
    {
        G.x_Max = x_Max;
        G.y_Max = y_Max;
        for (int x = 1; x <= x_Max; x++)
            for (int y = 1; y <= y_Max; y++)
            {
                var live = G.feldAt(x, y);
                var copy = spielfeld[x, y];
                if (live != null && copy != null) Copy(copy, live);
            }
        IdentifyLands.Start();
        int farbe = selectedLand.farbe;
        int count = farbe >= 0 && farbe < G.playerLandsList.Count ? G.playerLandsList[farbe].Count : 0;
        // A plain signed test: a snapshot without selection (−1) always selects "none" again.
        if (selectedLand.landNr < count) G.selectLand(new Land(farbe, selectedLand.landNr));
        var d = G.draggedObject;
        d.objectTyp = draggedObject.objectTyp;
        d.fighterTyp = draggedObject.fighterTyp;
        d.originFeld = draggedObject.originFeld;
        d.originFighterTyp = draggedObject.originFighterTyp;
        MoneyLedger.Rebase();
    }

    /// <summary>The 22 values a snapshot carries; animation flags, cheer flags, explosive marks and the barrier's old colour stay.</summary>
    private static void Copy(Feld from, Feld to)
    {
        to.x = from.x;
        to.y = from.y;
        to.message = from.message;
        to.isHighlighted = from.isHighlighted;
        to.isFighterBlinking = from.isFighterBlinking;
        to.farbe = from.farbe;
        to.landNr = from.landNr;
        to.fighterType = from.fighterType;
        to.isFighterMoveable = from.isFighterMoveable;
        to.factoryPoints = from.factoryPoints;
        to.factory = from.factory;
        to.tower = from.tower;
        to.bankrott = from.bankrott;
        to.presentMoney = from.presentMoney;
        to.presentSurprise = from.presentSurprise;
        to.tellerMine = from.tellerMine;
        to.threatpoints = from.threatpoints;
        to.attackPoints = from.attackPoints;
        to.defensePoints = from.defensePoints;
        to.bottleNeckPointsAttack = from.bottleNeckPointsAttack;
        to.bottleNeckPointsDefence = from.bottleNeckPointsDefence;
        to.isFieldABarrier = from.isFieldABarrier;
    }
}
