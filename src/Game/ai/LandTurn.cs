/*
 * Plays a land's turn as a fixed chain of steps on one array, stock, which counts the robots still
 * to be placed, indexed by level 1 to 4. Move fills it, then merges robots, covers bankrupt
 * fields, places the rest by score and buys more, puts leftovers on free fields and last builds
 * towers. The steps before the tower change stock in place, so each sees what the one before left
 * over. Robot and tower sites are rated through FieldEvaluation, whose results stay on the fields,
 * and purchases are paid from the land's factory points.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform;

namespace Game;

/// <summary>
/// One computer land's move, shared by both strategies; the flag hard selects the few steps where
/// the hard strategy plays differently.
/// </summary>
internal static class LandTurn
{
    // These run thousands of times in the computer's first turns already: optimised from the first call, not after.
    public const int ROBOT_PRICE_PER_LEVEL = 10;
    public const int TOWER_PRICE = 15;
    /// <summary>
    /// Indexed by robot level; slot 0 only lets a level be used as the index directly. The surplus
    /// limits in culmulateFighters are differences of these values, so change them together.
    /// </summary>
    private static readonly int[] Upkeep = { 0, 2, 6, 18, 54 };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ForLand(int farbe, int landNr, bool hard) => LandsMemo.During(farbe, () => Move(farbe, landNr, hard));

    /// <summary>
    /// The order matters: merging comes before any placing, and buying starts only once the stock
    /// has been tried. The tower comes last because it spends what the robots left and its score
    /// reads bottleneck values written while robots were rated.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Move(int farbe, int landNr, bool hard)
    {
        var stock = AIUtilities.getMoveableFightersOfLand(farbe, landNr, true);
        culmulateFighters(farbe, landNr, stock, hard);
        cleanBancruptFields(farbe, landNr, stock);
        placeAttackAndDefendFighters(farbe, landNr, stock, hard);
        placeRestOfFighters(farbe, landNr, stock, hard);
        placeTower(farbe, landNr, hard);
    }

    /// <summary>
    /// Guards against a land number that went stale when lands were renumbered during the move;
    /// negative numbers count as missing too.
    /// </summary>
    private static bool LandExists(int farbe, int landNr) =>
        landNr >= 0 && farbe >= 0 && farbe < G.playerLandsList.Count && landNr < G.playerLandsList[farbe].Count;

    /// <summary>Field count plus one, minus the upkeep of the robots standing on the land now.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Surplus(int farbe, int landNr)
    {
        if (!LandExists(farbe, landNr)) return 0;
        var standing = AIUtilities.getFightersOfLand(farbe, landNr, false);
        int upkeep = 0;
        // Example: three robots of level 1 and one of level 2 cost 3 * 2 + 6 = 12, so a land size
        // of 21 leaves 9.
        for (int k = 1; k <= 4; k++) upkeep += standing[k] * Upkeep[k];
        return G.getSizeOfLand(new Land(farbe, landNr)) - upkeep;
    }

    /// <summary>
    /// Merges robots that outnumber the fields they could take, at most once per resulting level.
    /// The steps build on each other: with hard off, three level 1 robots and no takeable neighbour
    /// become one of level 1 and one of level 2, then a single level 3.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[] culmulateFighters(int farbe, int landNr, int[] stock, bool hard)
    {
        var neighbours = AIUtilities.getNeighbourFelderOfLand(farbe, landNr);
        var cnt = new int[5];
        foreach (var n in neighbours)
        {
            int d = n.getDefenceLevel();
            // With hard on, only fields this level is just strong enough for are counted (defence
            // k - 1); otherwise all weaker fields count, so cnt grows with the level.
            for (int k = 1; k <= 4; k++)
                if (hard ? d == k - 1 : d < k) cnt[k]++;
        }
        int s = hard ? Surplus(farbe, landNr) : 0;

        // With hard on, a merger needs a target for the stronger robot and a surplus that bears
        // the added upkeep: here 6 - 2 * 2 = 2, below 18 - 6 - 2 = 10 and 54 - 18 - 2 = 34. The
        // surplus is not recalculated between the mergers.
        if (cnt[1] < stock[1] && stock[1] >= 2 && (!hard || (s >= 2 && cnt[2] >= 1)))
        {
            stock[1] -= 2;
            stock[2] += 1;
        }
        if (cnt[2] < stock[2] && stock[2] >= 1 && stock[1] >= 1 && (!hard || (s >= 10 && cnt[3] >= 1)))
        {
            stock[1] -= 1;
            stock[2] -= 1;
            stock[3] += 1;
        }
        if (cnt[3] < stock[3] && stock[3] >= 1 && stock[1] >= 1 && (!hard || (s >= 34 && cnt[4] >= 1)))
        {
            stock[1] -= 1;
            stock[3] -= 1;
            stock[4] += 1;
        }
        return stock;
    }

    /// <summary>
    /// Puts the weakest robots in stock on bankrupt fields that have a bankrupt field directly
    /// beside them; a lone bankrupt field is left for the later steps.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[] cleanBancruptFields(int farbe, int landNr, int[] stock)
    {
        if (!LandExists(farbe, landNr)) return stock;
        var board = G.spielfeld;
        // Chosen fields are gathered before any is changed: clearing the first of two adjacent
        // bankrupt fields at once would make the second look alone.
        var chosen = new List<Feld>();
        foreach (var f in G.playerLandsList[farbe][landNr])
        {
            if (!f.bankrott) continue;
            // The neighbours are read without a range check, so a land field must never lie on the
            // edge of the board array.
            if (board[f.x + 1, f.y].bankrott || board[f.x - 1, f.y].bankrott
                || board[f.x, f.y + 1].bankrott || board[f.x, f.y - 1].bankrott)
                chosen.Add(f);
        }
        foreach (var f in chosen)
        {
            int level = 0;
            for (int k = 1; k <= 4; k++)
                if (stock[k] >= 1) { level = k; break; }
            // The stock is used up; the remaining chosen fields stay bankrupt.
            if (level == 0) continue;
            stock[level]--;
            f.setBankrott(false);
            f.setFighterType(level);
            f.isFighterMoveable = false;
        }
        return stock;
    }

    /// <summary>
    /// Places the stock by score, strongest first, then buys and places robots one at a time until
    /// newFighter returns 0. A stock robot that finds no field stays in stock for
    /// placeRestOfFighters.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[] placeAttackAndDefendFighters(int farbe, int landNr, int[] stock, bool hard)
    {
        for (int k = 4; k >= 1; k--)
        {
            // The count is taken beforehand because stock[k] shrinks inside the loop; each robot
            // gets exactly one try.
            int n = stock[k];
            for (int i = 0; i < n; i++)
                if (placeFighter(farbe, landNr, k, hard) > 0) stock[k]--;
        }
        bool refunded = false;
        while (true)
        {
            // The bank that pays, remembered in case the land numbering moves under the purchase.
            var payingBank = LandExists(farbe, landNr) ? G.getPlaceOfFirstFactoryInLand(new Land(farbe, landNr)) : null;
            int k = newFighter(farbe, landNr);
            if (k == 0) break;
            if (placeFighter(farbe, landNr, k, hard) > 0)
            {
                refunded = false;
                continue;
            }
            // The lands were renumbered under the purchase and the robot found no field: give its price back.
            payingBank?.addFactoryPoints(ROBOT_PRICE_PER_LEVEL * k);
            // The next purchase sees the fresh numbering; a second miss in a row would only repeat itself.
            if (refunded) break;
            refunded = true;
        }
        return stock;
    }

    /// <summary>
    /// Rates the land's own border fields and the foreign neighbours for one robot and puts it on
    /// the best. Returns the level placed, or 0 when no field can take it; the caller keeps the
    /// stock count and the money in step.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int placeFighter(int farbe, int landNr, int fighterTyp, bool hard)
    {
        LandsMemo.IdentifyIfChanged();
        // The bottleneck passes take the border with the sea; rating changes no colour, so all are found here at once.
        int size = G.fieldsOfLand(farbe, landNr)?.Count ?? 0;
        var border = new List<Feld>(size);
        var allBorder = new List<Feld>(size);
        var neighbours = new List<Feld>(size);
        if (!LandsMemo.BordersAndNeighbours(farbe, landNr, border, allBorder, neighbours))
            AIUtilities.BordersAndNeighbours(farbe, landNr, border, allBorder, neighbours);

        Feld? chosen = null;
        // The rating writes only its own values on the fields, so every land's power and every field's defence hold
        // until the robot is placed.
        G.rememberLandPowers();
        try
        {
            // Fields that take no robot of this level drop out, in order.
            int kept = 0;
            // Filters the list in place: kept never runs ahead of the reading position, so no
            // unread field is overwritten. The list is shortened only after the loop, as its span
            // must not outlive a change of size.
            foreach (var b in CollectionsMarshal.AsSpan(border))
            {
                // Cleared even for fields about to drop out. On neighbours this is needed because
                // the column pass resets only border fields, while the line rating writes attack
                // values on neighbours as well.
                ClearValues(b);
                if (b.fighterType < 1 && !b.tower && !b.factory) border[kept++] = b;
            }
            border.RemoveRange(kept, border.Count - kept);
            kept = 0;
            foreach (var n in CollectionsMarshal.AsSpan(neighbours))
            {
                ClearValues(n);
                if (n.getDefenceLevel() < fighterTyp) neighbours[kept++] = n;
            }
            neighbours.RemoveRange(kept, neighbours.Count - kept);
            int total = border.Count + neighbours.Count;

            FieldEvaluation.calculateAttackPoints(border, neighbours, fighterTyp);
            FieldEvaluation.calculateThreatPoints(border, neighbours);
            FieldEvaluation.calculateDefencePoints(border, neighbours, fighterTyp, farbe);
            FieldEvaluation.calculateBottleneckFields(allBorder, farbe);
            // Returns only after the rating, so the bottleneck values that placeTower reads are
            // renewed even when the robot fits nowhere. The finally block still runs.
            if (total == 0) return 0;

            // The fallback when no score is above 0. As only a higher score replaces the choice,
            // ties go to the earlier field, and own border fields come before neighbours.
            chosen = border.Count > 0 ? border[0] : neighbours[0];
            int best = 0;
            for (int i = 0; i < total; i++)
            {
                var c = i < border.Count ? border[i] : neighbours[i - border.Count];
                int score = PlacementScore(c, farbe, best, hard);
                if (score > best)
                {
                    best = score;
                    chosen = c;
                }
            }
        }
        finally { G.forgetLandPowers(); }
        // Runs after the remembered powers are dropped, since taking a field changes the lands
        // they were worked out for.
        Take(chosen, farbe, landNr, fighterTyp);
        return fighterTyp;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int PlacementScore(Feld c, int farbe, int bestSoFar, bool hard)
    {
        int score = c.attackPoints + c.bottleNeckPointsAttack + c.defensePoints;
        if (!hard) return score;
        if (c.presentMoney) score += 4;
        // The penalty applies only once some field has scored, so it depends on the order of
        // candidates. A mine field worth 6 falls to 3 after a best of 5, but as the first
        // candidate it keeps 6 and becomes the best.
        if (c.tellerMine && bestSoFar >= 1) score -= 3;
        if (c.presentSurprise) score += 3;
        if (c.farbe != farbe && IsBonusTrigger(c)) score += 2;
        return score;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsBonusTrigger(Feld f)
    {
        var triggers = G.allBoniTriggerFields;
        if (triggers == null) return false;
        // Compares by identity: the trigger must be this very field object.
        foreach (var t in triggers)
            if (ReferenceEquals(t, f)) return true;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ClearValues(Feld f)
    {
        f.attackPoints = 0;
        f.defensePoints = 0;
        f.bottleNeckPointsAttack = 0;
        f.bottleNeckPointsDefence = 0;
        f.threatpoints = 0;
    }

    /// <summary>Puts the robot on the chosen field, taking the field into the land when it is foreign.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Take(Feld f, int farbe, int landNr, int fighterTyp)
    {
        // The old owner must be read before farbe and landNr are overwritten below; the same holds
        // for the sounds, which depend on what stood on a human field.
        if (f.farbe != farbe)
        {
            var old = f.getLand();
            if (old.landNr != Land.NO_LAND && old.farbe >= 0 && old.farbe < G.playerLandsList.Count
                && old.landNr < G.playerLandsList[old.farbe].Count)
                G.playerLandsList[old.farbe][old.landNr].Remove(f);
            G.playerLandsList[farbe][landNr].Add(f);
        }
        if (f.farbe == G.HUMAN_FARBE)
        {
            if (f.fighterType >= 1) MainCamera.playSound(CameraSound.FIGHTER_DYING);
            if (f.tower || f.factory)
            {
                MainCamera.playSound(CameraSound.BUILDING_DEMOLISH);
                // Only the debris of the burst; without its template there is nothing to show.
                if (Templates.Exists(BoardTemplates.BURST_PREFAB))
                    Templates.Create(BoardTemplates.BURST_PREFAB, new Vector3(f.x - G.x_Max / 2, f.y - G.y_Max / 2, 0), Quaternion.Identity);
            }
        }
        f.farbe = farbe;
        f.landNr = landNr;
        f.setFighterType(fighterTyp);
        f.isFighterMoveable = false;
    }

    /// <summary>
    /// Picks the lowest affordable level that can take at least one neighbour, and charges for it
    /// at once. Returns 0 when nothing is bought; otherwise the caller must place the robot or give
    /// the price back.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int newFighter(int farbe, int landNr)
    {
        var neighbours = AIUtilities.getNeighbourFelderOfLand(farbe, landNr);
        if (neighbours.Count == 0) return 0;
        var cnt = new int[5];
        foreach (var n in neighbours)
        {
            int d = n.getDefenceLevel();
            for (int k = 1; k <= 4; k++)
                if (d < k) cnt[k]++;
        }
        var land = new Land(farbe, landNr);
        int money = G.getFactoryPointsOfLand(land);
        // A land of more than 10 fields holds back 16 points from robot purchases.
        int m = G.playerLandsList[farbe][landNr].Count > 10 ? money - 16 : money;
        int s = Surplus(farbe, landNr);
        var reserve = Reserves(s);
        for (int k = 1; k <= 4; k++)
        {
            int price = ROBOT_PRICE_PER_LEVEL * k;
            // Either the surplus bears the new upkeep and the price is covered, or the savings
            // exceed price plus reserve. With a surplus of 0, level 2 needs more than 21 + 20 = 41
            // points.
            if (cnt[k] >= 1 && ((m >= price && s >= Upkeep[k]) || m > reserve[k] + price))
            {
                G.addFactoryPointsOfLand(land, -price);
                return k;
            }
        }
        return 0;
    }

    /// <summary>Money the buying rule keeps back per level, by the land's surplus.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[] Reserves(int s)
    {
        var r = new int[5];
        // Levels below from need no reserve; from a surplus of 54 on, none does.
        int from = s <= 5 ? 1 : s <= 17 ? 3 : s <= 53 ? 4 : 5;
        // The reserve grows with the square of the upkeep gap: a surplus of 10 leaves a gap of 8
        // for level 3, giving 4 * 9 = 36. An odd gap is halved with the fraction dropped.
        for (int k = from; k <= 4; k++) r[k] = ((Upkeep[k] - s) / 2) * (Upkeep[k] + 1 - s);
        return r;
    }

    /// <summary>
    /// Empties the stock onto the land without rating: bankrupt fields first, then free ones in
    /// random order, strongest robots first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void placeRestOfFighters(int farbe, int landNr, int[] stock, bool hard)
    {
        if (!LandExists(farbe, landNr)) return;
        var land = G.playerLandsList[farbe][landNr];
        int landFieldCount = land.Count;
        var places = new List<Feld>();
        foreach (var f in land)
            if (f.bankrott) places.Add(f);
        var free = new List<Feld>();
        foreach (var f in land)
            if (f.fighterType == 0 && !f.tower && !f.factory) free.Add(f);
        Utility.Shuffle(free);
        places.AddRange(free);

        // A free bankrupt field stands in both parts of the list; each field takes one robot only.
        var taken = new List<Feld>();
        int next = 0;
        for (int k = 4; k >= 1; k--)
        {
            while (stock[k] > 0)
            {
                // Counted down whether or not a place is found, which ends the loop; a robot
                // without a place is gone, and only with hard on is that logged.
                stock[k]--;
                while (next < places.Count && ContainsRef(taken, places[next])) next++;
                if (next < places.Count)
                {
                    var f = places[next++];
                    taken.Add(f);
                    f.setFighterType(k);
                    f.isFighterMoveable = false;
                }
                else if (hard)
                {
                    Log.Write("Err: FighterTyp " + k + " konnte nicht platziert werden");
                    Log.Write("PossiblePlaceFields:" + places.Count);
                    Log.Write("Landfields.Count=" + landFieldCount);
                    Log.Write("pLAYERLANDLIST.Count=" + (LandExists(farbe, landNr) ? G.playerLandsList[farbe][landNr].Count : 0));
                    Log.Write("LandNr:" + landNr);
                    Log.Write("LandNrTatsächlich:" + G.playerLandsList[farbe].Count);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool ContainsRef(List<Feld> list, Feld f)
    {
        foreach (var x in list)
            if (ReferenceEquals(x, f)) return true;
        return false;
    }

    /// <summary>
    /// Builds a tower on the best-scoring border field, picking at random among equals. With hard
    /// off it stops after one; with hard on it repeats until the money or the sites run out, and
    /// sites no one threatens are left out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void placeTower(int farbe, int landNr, bool hard)
    {
        LandsMemo.IdentifyIfChanged();
        var land = new Land(farbe, landNr);
        while (true)
        {
            var ties = new List<Feld>();
            // Choosing the site changes nothing on the board; building the tower does, so powers are kept only until then.
            G.rememberLandPowers();
            try
            {
                var candidates = AIUtilities.getBorderFelderOfLand(farbe, landNr);
                candidates.RemoveAll(f => f.fighterType >= 1 || f.tower || f.factory || f.bankrott
                    || f.presentMoney || f.presentSurprise || f.tellerMine || f.isTowerNearby()
                    || (hard && f.getThreatLevel() == 0));
                // Checked on each round, since every tower lowers the points; returning here still
                // runs the finally block.
                if (G.getFactoryPointsOfLand(land) < TOWER_PRICE) return;

                int best = 0;
                foreach (var c in candidates)
                {
                    // Uses the bottleneck defence values already on the fields; they are not
                    // worked out again here.
                    int score = FieldEvaluation.TowerSiteScore(c, farbe);
                    // As best starts at 0, fields scoring 0 are collected as ties until a higher
                    // score clears them.
                    if (score == best) ties.Add(c);
                    else if (score > best)
                    {
                        ties.Clear();
                        ties.Add(c);
                        best = score;
                    }
                }
            }
            finally { G.forgetLandPowers(); }
            if (ties.Count == 0) return;
            Utility.Shuffle(ties);
            var site = ties[0];
            site.farbe = farbe;
            site.landNr = landNr;
            site.setTower(true);
            G.addFactoryPointsOfLand(land, -TOWER_PRICE);
            if (!hard) return;
        }
    }
}
