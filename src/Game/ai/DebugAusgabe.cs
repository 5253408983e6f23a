/*
 * Puts ratings of lands and fields into Feld.message so they show on the board; only the robot
 * count goes to the log. Some methods just print values already stored, while the field point and
 * bottleneck outputs calculate first and thereby overwrite the rating values held in the fields.
 * The labels are shared by all outputs and not every method clears them, so a later call can leave
 * older text standing beside its own. The bottleneck output runs LabelledPass twice, by columns
 * and then by rows.
 */
using Platform;

namespace Game;

/// <summary>
/// Developer aid: writes the computer's evaluation values into the field labels, so the rating of a
/// land can be watched on the board. Reached only with the developer switch on.
/// </summary>
public static class DebugAusgabe
{
    private static readonly Comparison<Feld> ByY = static (a, b) => a.y.CompareTo(b.y);
    private static readonly Comparison<Feld> ByX = static (a, b) => a.x.CompareTo(b.x);

    /// <summary>Blanks the labels from row and column 2 on; row 1 and column 1 keep theirs.</summary>
    private static void BlankLabels(string text)
    {
        for (int y = 2; y <= G.y_Max; y++)
            for (int x = 2; x <= G.x_Max; x++)
                G.spielfeld[x, y].message = text;
    }

    /// <summary>
    /// Rates the free border fields of the land and the neighbours a robot of the given level could
    /// beat, using the AITypeB calculations, then labels both groups.
    /// </summary>
    public static void OutputFeldPointsofLandForFightertype(int farbe, int landNr, int fighterTyp)
    {
        BlankLabels(" ");
        var border = AIUtilities.getBorderFelderOfLand(farbe, landNr);
        // Runs backwards so that RemoveAt does not shift entries still to be checked. Border
        // fields holding a robot, tower or factory drop out.
        for (int i = border.Count - 1; i >= 0; i--)
            if (border[i].fighterType >= 1 || border[i].tower || border[i].factory) border.RemoveAt(i);
        var neighbours = AIUtilities.getNeighbourFelderOfLand(farbe, landNr);
        // A neighbour stays only if its defence level is below the robot's: for level 2, a field
        // defended at 2 is already removed.
        for (int i = neighbours.Count - 1; i >= 0; i--)
            if (neighbours[i].getDefenceInfo().defenceLevel >= fighterTyp) neighbours.RemoveAt(i);

        AITypeB.calculateAttackPoints(border, neighbours, fighterTyp);
        AITypeB.calculateThreatPoints(border, neighbours);
        AITypeB.calculateDefencePoints(border, neighbours, fighterTyp, farbe);
        AITypeB.calculateBottleneckFields(farbe, landNr);

        foreach (var f in border.Concat(neighbours))
        {
            // With level 2, attack 3, defence 4 and a bottleneck value of exactly 1 the label
            // reads "F2: 7B", with "A3D4" on the second line.
            f.message = "F" + fighterTyp + ": " + (f.attackPoints + f.defensePoints)
                + (f.bottleNeckPointsDefence == 1 ? "B" : "")
                + "\nA" + f.attackPoints + "D" + f.defensePoints;
        }
    }

    public static void OutputEngstellenOfLand(int farbe, int landNr)
    {
        BlankLabels(" ");
        CalculateSpalten(farbe, landNr);
        // The row pass resets and relabels the same border fields, so their final numbers come
        // from the rows; gap labels of the column pass on foreign fields stay unless overwritten.
        CalculateZeilen(farbe, landNr);
    }

    /// <summary>The column pass with labels; it rates the columns from the second to the second-to-last.</summary>
    public static void CalculateSpalten(int farbe, int landNr) => LabelledPass(farbe, landNr, columns: true);

    public static void CalculateZeilen(int farbe, int landNr) => LabelledPass(farbe, landNr, columns: false);

    /// <summary>
    /// Groups the land's border fields into columns or rows, rates lines narrower than the mean as
    /// bottlenecks and marks the edges of gaps inside a line. Both directions share this code;
    /// columns only swaps the coordinates and label prefixes.
    /// </summary>
    private static void LabelledPass(int farbe, int landNr, bool columns)
    {
        var remaining = AIUtilities.getAllBorderFelderOfLand(farbe, landNr);
        var lines = new List<List<Feld>>();
        // Each round collects all fields sharing the last one's coordinate. That field itself is
        // always removed, so the loop ends and no line is empty, which the a[0] below relies on.
        while (remaining.Count > 0)
        {
            var last = remaining[^1];
            int key = columns ? last.x : last.y;
            var line = new List<Feld>();
            for (int i = remaining.Count - 1; i >= 0; i--)
            {
                var f = remaining[i];
                if ((columns ? f.x : f.y) != key) continue;
                line.Add(f);
                remaining.RemoveAt(i);
                f.bottleNeckPointsDefence = 0;
                f.bottleNeckPointsAttack = 0;
            }
            lines.Add(line);
        }
        // Sorting within the lines makes the first and last entries the ends used for lo and hi;
        // sorting the lines decides which two are the outermost.
        foreach (var l in lines) l.Sort(columns ? ByY : ByX);
        lines.Sort(columns
            ? static (a, b) => a[0].x.CompareTo(b[0].x)
            : static (a, b) => a[0].y.CompareTo(b[0].y));

        int mean = FieldEvaluation.MeanSpan(lines, columns);
        string before = columns ? "DO" : "LE", after = columns ? "UP" : "RI";
        string gapOwn = columns ? "ID:" : "IL:", gapForeign = columns ? "IU" : "IR";
        var board = G.spielfeld;

        // The outermost lines are not rated, so a land with fewer than three lines gets only the
        // zeros set above.
        for (int i = 1; i <= lines.Count - 2; i++)
        {
            var line = lines[i];
            int span = FieldEvaluation.Span(line, columns);
            int fixedCoord = columns ? line[0].x : line[0].y;
            int lo = columns ? line[0].y : line[0].x;
            int hi = columns ? line[^1].y : line[^1].x;
            Feld At(int along) => columns ? board[fixedCoord, along] : board[along, fixedCoord];

            if (span < mean)
            {
                foreach (var f in line)
                {
                    int threat = f.getThreatLevel();
                    // The narrower the line and the higher the threat, the larger the value: mean
                    // 6, span 3 and threat 2 give 5. Unthreatened fields keep 0.
                    if (threat > 0) f.bottleNeckPointsDefence = mean + threat - span;
                }
                MarkOuter(At(lo - 1), farbe, before);
                MarkOuter(At(hi + 1), farbe, after);
            }
            // Walks from end to end, including fields between that are not border fields, and
            // compares neighbours by colour. With own fields at 2 and 5 and foreign ones at 3 and
            // 4, step 3 marks 2 and 3, step 5 marks 5 and 4. Own fields beside a gap get the plain
            // threat level in place of the value above.
            for (int j = lo; j <= hi; j++)
            {
                var t = At(j);
                var p = At(j - 1);
                if (t.farbe != farbe && p.farbe == farbe)
                {
                    p.bottleNeckPointsDefence = p.getThreatLevel();
                    t.bottleNeckPointsAttack = t.getPowerofMyLand() + 1;
                    t.message = gapOwn + t.bottleNeckPointsAttack;
                }
                else if (t.farbe == farbe && j != lo && p.farbe != farbe)
                {
                    t.bottleNeckPointsDefence = t.getThreatLevel();
                    p.bottleNeckPointsAttack = p.getPowerofMyLand() + 1;
                    p.message = gapForeign + p.bottleNeckPointsAttack;
                }
            }
        }
        // Comes last so that every border field, outermost lines included, shows its final defence
        // value.
        foreach (var line in lines)
            foreach (var f in line)
                f.message = f.bottleNeckPointsDefence.ToString();
    }

    /// <summary>
    /// Marks the field just beyond a narrow line's end, unless it has colour 0 or no threat level
    /// for the given colour. The value is one above its land's power: power 2 below a column shows
    /// "DO3".
    /// </summary>
    private static void MarkOuter(Feld g, int farbe, string label)
    {
        if (g.farbe == 0 || g.getThreatLevelofSimFarbe(farbe) <= 0) return;
        g.bottleNeckPointsAttack = g.getPowerofMyLand() + 1;
        g.message = label + g.bottleNeckPointsAttack;
    }

    /// <summary>
    /// Counts fields with a robot from row and column 2 on, so robots in row 1 or column 1 are not
    /// included.
    /// </summary>
    public static void OutputSumOfAllFighters()
    {
        int count = 0;
        for (int x = 2; x <= G.x_Max; x++)
            for (int y = 2; y <= G.y_Max; y++)
                if (G.spielfeld[x, y].fighterType > 0) count++;
        Log.Write("Fighterahl");
        Log.Write(count.ToString());
    }

    public static void OutputLandNrOfAllFields()
    {
        for (int x = 2; x <= G.x_Max; x++)
            for (int y = 2; y <= G.y_Max; y++)
                G.spielfeld[x, y].message = G.spielfeld[x, y].landNr.ToString();
    }

    public static void DeleteMessageOfAllFields()
    {
        for (int x = 2; x <= G.x_Max; x++)
            for (int y = 2; y <= G.y_Max; y++)
                G.spielfeld[x, y].message = "";
    }

    /// <summary>
    /// Yields the live land lists one by one, leaving out colour 0. Callers may change labels while
    /// looping but must not rebuild the lists.
    /// </summary>
    private static IEnumerable<List<Feld>> AllLands()
    {
        for (int c = 1; c <= 6 && c < G.playerLandsList.Count; c++)
            foreach (var land in G.playerLandsList[c])
                yield return land;
    }

    public static void OutputOnlyFactoryPoints()
    {
        foreach (var land in AllLands())
            foreach (var f in land)
                f.message = f.factory ? f.factoryPoints.ToString() : "";
    }

    public static void OutputLandsOnlyDefencelevel()
    {
        foreach (var land in AllLands())
            foreach (var f in land)
                f.message = f.getDefenceInfo().defenceLevel.ToString();
    }

    /// <summary>
    /// Adds its marks without clearing, so earlier labels stay; OutputSurroundFelder uses the same
    /// "X", and the two cannot be told apart when combined.
    /// </summary>
    public static void OutputBorderFelder(int farbe, int landNr)
    {
        foreach (var f in AIUtilities.getBorderFelderOfLand(farbe, landNr)) f.message = "X";
    }

    public static void OutputSurroundFelder(int farbe, int landNr)
    {
        foreach (var f in AIUtilities.getNeighbourFelderOfLand(farbe, landNr)) f.message = "X";
    }

    public static void OutputAttackDefendPointsofLand(int showFarbe)
    {
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                G.spielfeld[x, y].message = " ";
        foreach (var land in AllLands())
            foreach (var f in land)
                f.message = "";
        // Checked only after the clearing, so a colour out of range leaves a board without values.
        if (showFarbe < 0 || showFarbe >= G.playerLandsList.Count) return;
        for (int i = 0; i < G.playerLandsList[showFarbe].Count; i++)
        {
            // The leading empty string makes this text, not a sum: defence 3 and attack 12 read
            // "312".
            foreach (var f in G.playerLandsList[showFarbe][i]) f.message = "" + f.defensePoints + f.attackPoints;
            foreach (var f in AIUtilities.getNeighbourFelderOfLand(showFarbe, i)) f.message = "" + f.defensePoints + f.attackPoints;
        }
    }

    public static void OutputLandsOnlyFeldNumbers()
    {
        foreach (var land in AllLands())
            for (int i = 0; i < land.Count; i++)
                land[i].message = i.ToString();
    }
}
