/*
 * Walks the bonus slots in order and hands each one held by a computer colour to the decider for
 * its modus. A decider first runs Opening, which refreshes the land lists and names the colour's
 * richest land as payer, and then looks for a target by scoring fields or lands. The rocket and
 * propaganda deciders pay before they look for a target; the others pay only once they have
 * something to act on. The effect methods charge nothing themselves, so every price is booked here
 * through Pay. A Land is just a colour and a list index, so it is valid only until the lands are
 * identified again.
 */
using Platform;

namespace Game;

/// <summary>The computer's bonus phase: every bonus a computer colour owns is considered once per turn.</summary>
public static partial class BonusAI
{
    public static void Start()
    {
        LandsMemo.Forget();
        // Runs before the loop because each round goes by the slot's activatedForColor.
        G.bonusList.checkActivationForAllBoni();
        // The count is read anew each round, as a later slot's owner can change under an earlier decider.
        for (int bonusNr = 0; bonusNr < G.bonusList.anzahl; bonusNr++)
        {
            var bonus = G.bonusList.bonusList[bonusNr];
            int own = bonus.activatedForColor;
            // Playing colours are 1 to 6. A slot with any other value has no colour to act for,
            // and the human decides about his own bonuses himself.
            if (own < 1 || own > 6 || own == G.HUMAN_FARBE) continue;
            // A modus without a case here passes with no effect and no charge.
            switch (bonus.modus)
            {
                case Bonus.ROCKET_LAUNCHER: RocketLauncherAI(bonusNr); break;
                case Bonus.PROPAGANDA_ATTACK: PropagandaAttackAI(bonusNr); break;
                case Bonus.EARN_EXTRA_MONEY: EarnExtraMoneyAI(bonusNr); break;
                case Bonus.OVERTAKE_LAND: OvertakeLandAI(bonusNr); break;
                case Bonus.TOGGLE_BARRIER: ToggleBarrierAI(bonusNr); break;
                case Bonus.BATTLE_TANK: BattleTankCommandAI(bonusNr); break;
                case Bonus.MINIGUN_TURRET: MiniGunTurretAI(bonusNr); break;
                case Bonus.COMMANCHE: CommancheCommandAI(bonusNr); break;
                case Bonus.BIG_BOMB: BigBombAI(bonusNr); break;
                case Bonus.KIDNAP_UFO: KidnapUFOAI(bonusNr); break;
            }
        }
    }

    /// <summary>The opening every decider shares: fresh lands, the richest land as payer, money strictly above the price.</summary>
    private static bool Opening(int bonusNr, out Bonus bonus, out int own, out Land payer)
    {
        bonus = G.bonusList.bonusList[bonusNr];
        own = bonus.activatedForColor;
        // Must come before the payer is looked up: an earlier decider may have changed field
        // owners, and a land's number is only its place in the list.
        LandsMemo.IdentifyIfChanged();
        payer = getRichestLandofFarbe(own);
        return G.getFactoryPointsOfLand(payer) > bonus.price;
    }

    /// <summary>
    /// Books the price as a negative amount and does not test it again, so it belongs only after
    /// Opening has returned true.
    /// </summary>
    private static void Pay(Land payer, Bonus bonus) => G.addFactoryPointsOfLand(payer, -bonus.price);

    /// <summary>A random field of the land, never its last one (the draw's maximum is count − 1, exclusive).</summary>
    private static Feld RandomFieldOf(Land land)
    {
        var fields = G.playerLandsList[land.farbe][land.landNr];
        return fields[Rng.Range(0, fields.Count - 1)];
    }

    public static void MoneyTransferAI(int bonusNr) { }

    public static void LayBombsAI(int bonusNr) { }

    public static void RocketLauncherAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        Pay(payer, bonus);
        // The search starts from the colour's biggest land, not from the payer: the largest
        // neighbour comes first, and only without one the biggest foreign land anywhere.
        var enemy = getMostDangerousEnemyOfLand(getBiggestLandofFarbe(own));
        // No land of another colour left: the rocket has no target; its price stays paid, as for propaganda.
        if (!IsLand(enemy)) return;
        LaunchRocketTo(RandomFieldOf(enemy));
    }

    public static void PropagandaAttackAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        Pay(payer, bonus);
        // Takes the foreign land with the most fields on the whole board, whether or not it
        // borders an own land.
        var target = BiggestLandExceptFarbe(own);
        if (target == null) return;
        PropagandaAttackAt(RandomFieldOf(target));
    }

    public static void EarnExtraMoneyAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        var target = getBiggestLandofFarbe(own);
        // The bonus yields one unit per field, so the land must have more fields than the price:
        // at price 10 a land of 10 is refused, while one of 12 gains 12 for a net 2. Payer and
        // receiver may be different lands.
        if (!IsLand(target) || G.playerLandsList[own][target.landNr].Count <= bonus.price) return;
        Pay(payer, bonus);
        EarnExtraMoneyIn(target);
    }

    public static void OvertakeLandAI(int bonusNr)
    {
        // OvertakeLandAt takes its area from the slot in G.bonusNrAkt, not from a parameter, so
        // the slot must be set before that call.
        G.bonusNrAkt = bonusNr;
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        var area = bonus.barrierFields;
        Feld? target = null;
        int best = 0;
        for (int i = 0; i < area.Count; i++)
        {
            var a = area[i];
            // Rates the 3 × 3 block around the area field, as that is what a takeover there would
            // capture. Each foreign area field counts 1, plus 1 for a tower and 1 for a factory:
            // three such fields, one with a tower and one with a factory, give 5.
            int value = 0;
            for (int x = a.x - 1; x <= a.x + 1; x++)
            {
                for (int y = a.y - 1; y <= a.y + 1; y++)
                {
                    if (x < 0 || x > G.x_Max || y < 0 || y > G.y_Max) continue;
                    var cell = G.spielfeld[x, y];
                    if (!ContainsField(area, cell) || cell.farbe < 1 || cell.farbe == own) continue;
                    value += 1;
                    if (cell.tower) value += 1;
                    if (cell.factory) value += 1;
                }
            }
            Log.Write("FeldNr:" + i + " Wert:" + value);
            // Strictly greater, so a tie keeps the earlier area field and a block with nothing to
            // gain never becomes the target.
            if (value > best)
            {
                best = value;
                target = a;
            }
        }
        if (target == null) return;
        // Pay before the takeover: OvertakeLandAt identifies the lands again, after which the
        // payer's number could name a different land.
        Pay(payer, bonus);
        OvertakeLandAt(target, own);
    }

    public static void ToggleBarrierAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out _, out var payer)) return;
        // The computer only takes a standing barrier down, at once and without the turn-end queue;
        // with no barrier up it keeps its money.
        if (!bonus.IsBarrier) return;
        Pay(payer, bonus);
        bonus.setBarrierFields(false);
    }

    public static void BattleTankCommandAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        var tankObject = bonus.bonusGameObjects is { Count: > 0 } units ? units[0] : null;
        var tank = tankObject?.GetComponentInChildren<BattleTankController2>(true);
        // The path search starts from the tank's own field, so a tank without one cannot be sent.
        if (tankObject == null || tank == null || tank.standortFeld == null) return;

        var destination = TankDestination(tank, own);
        var enemy = getMostDangerousEnemyOfLand(getBiggestLandofFarbe(own));
        var shot = IsLand(enemy) ? G.getBestAttackGoal(enemy) : null;
        // The command both drives and shoots, so both goals must exist before the price is paid.
        if (destination == null || shot == null) return;
        Pay(payer, bonus);
        BattleTankCommandTo(tankObject, destination, shot);
    }

    /// <summary>The field whose walk scores best (above 0), cut to the walk's sixth step when it is longer.</summary>
    private static Feld? TankDestination(BattleTankController2 tank, int own)
    {
        // One search from where the tank stands gives every walk; each is the one the tank would drive.
        var walks = tank.getWholePathsFromHere();
        Feld? best = null;
        List<Feld>? bestWalk = null;
        int bestScore = 0;
        for (int x = 1; x <= G.x_Max; x++)
        {
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.spielfeld[x, y];
                if (f.farbe <= 0) continue;
                var walk = walks.getWholePathToFeld(f);
                int score = TankWalkScore(walk, own);
                // An empty walk sums to 0 and so can never win; ties keep the field found first,
                // column by column.
                if (score > bestScore)
                {
                    bestScore = score;
                    best = f;
                    bestWalk = walk;
                }
            }
        }
        if (best == null || bestWalk == null) return null;
        // Index 5 is the sixth step: a walk of 9 fields ends at its sixth, though its score
        // counted all 9.
        return bestWalk.Count > 6 ? bestWalk[5] : best;
    }

    /// <summary>
    /// Adds up the step values along the walk. An empty own field, a foreign one with a level 1
    /// robot and an empty foreign one give -2 + 4 + 1 = 3.
    /// </summary>
    internal static int TankWalkScore(List<Feld> walk, int own)
    {
        int sum = 0;
        for (int k = 0; k < walk.Count; k++) sum += TankStepValue(walk[k], k, own);
        return sum;
    }

    /// <summary>
    /// Own fields cost and all others gain, more so with a robot: level 2 counts -14 on an own
    /// field and 7 on another. From index 6 on that 7 becomes 3, and an empty foreign field becomes
    /// 0.
    /// </summary>
    internal static int TankStepValue(Feld f, int k, int own)
    {
        int value = f.farbe == own
            ? (f.fighterType >= 1 ? -6 * f.fighterType - 2 : -2)
            : (f.fighterType >= 1 ? 3 * f.fighterType + 1 : 1);
        // From the seventh step on a field counts half, rounded toward minus infinity.
        return k >= 6 ? (int)Math.Floor(value * 0.5) : value;
    }

    public static void MiniGunTurretAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        // Without turrets the volley would be paid for nothing.
        if (bonus.bonusGameObjects == null || bonus.bonusGameObjects.Count == 0) return;
        Pay(payer, bonus);
        MiniGunTurretShoot(bonus.bonusGameObjects, bonus.barrierFields, own);
    }

    public static void CommancheCommandAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        var target = getMostDangerousEnemyOfLand(getBiggestLandofFarbe(own));
        // If the chosen enemy has no robots, the land with the strongest robots anywhere takes its
        // place. When no foreign land has robots that search returns NO_LAND, and the decider
        // stops below without paying.
        if (G.getPowerOfAllFightersOfLand(target) <= 0) target = getMostPowerfulLandExceptFarbe(own);
        // The helicopter needs the land's bank to find it.
        if (!IsLand(target) || G.getPlaceOfFirstFactoryInLand(target) == null) return;
        Pay(payer, bonus);
        CommancheCommandTo(target);
    }

    public static void BigBombAI(int bonusNr)
    {
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;
        Feld? target = null;
        int best = 0;
        for (int x = 1; x <= G.x_Max; x++)
        {
            for (int y = 1; y <= G.y_Max; y++)
            {
                if (G.spielfeld[x, y].farbe <= 0) continue;
                int score = BigBombScore(x, y, own);
                // Only a score above 0 qualifies, so the bomb stays unused where it would cost the
                // colour at least as much as the others.
                if (score > best)
                {
                    best = score;
                    target = G.spielfeld[x, y];
                }
            }
        }
        if (target == null) return;
        Pay(payer, bonus);
        BigBombThrow(target);
    }

    /// <summary>
    /// Sums the 7 × 7 block around the centre, clipped at the board's edge. Own losses weigh far
    /// more: an own field with a level 2 robot gives -15, a foreign one with a level 3 robot and a
    /// tower 5 + 2 = 7.
    /// </summary>
    private static int BigBombScore(int cx, int cy, int own)
    {
        int score = 0;
        int x0 = Math.Max(1, cx - 3), x1 = Math.Min(G.x_Max, cx + 3);
        int y0 = Math.Max(1, cy - 3), y1 = Math.Min(G.y_Max, cy + 3);
        for (int x = x0; x <= x1; x++)
        {
            for (int y = y0; y <= y1; y++)
            {
                var c = G.spielfeld[x, y];
                if (c.farbe < 1 || c.farbe > 6) continue;
                if (c.farbe == own)
                {
                    score -= 5;
                    if (c.fighterType >= 1) score -= 5 * c.fighterType;
                    if (c.factory) score -= 10;
                    if (c.tower) score -= 10;
                }
                else
                {
                    score += c.fighterType >= 1 ? c.fighterType + 2 : 1;
                    if (c.factory) score += 2;
                    if (c.tower) score += 2;
                }
            }
        }
        return score;
    }

    public static void KidnapUFOAI(int bonusNr)
    {
        Log.Write("StartAI-UFO");
        if (!Opening(bonusNr, out var bonus, out int own, out var payer)) return;

        int receiverNr = Land.NO_LAND, strength = -1;
        for (int i = 0; i < LandCount(own); i++)
        {
            var robots = AIUtilities.getFightersOfLand(own, i, false);
            // Fields minus the weighted robot count show what the land can still carry. Starting
            // from -1, only a land with 0 or more can become the receiver.
            int s = G.playerLandsList[own][i].Count - RobotUpkeep(robots);
            Log.Write("LandNr:" + i + " Finanzkraft:" + s + " Fighteranzahl1:" + robots[1]);
            if (s > strength)
            {
                strength = s;
                receiverNr = i;
            }
        }
        if (receiverNr == Land.NO_LAND) return;

        Land? victim = null;
        // Starting at the receiver's full strength with a strict test rules out lands without
        // robots, whose difference would equal it.
        int bestDiff = strength;
        for (int c = 1; c <= 6; c++)
        {
            if (c == own) continue;
            for (int i = 0; i < LandCount(c); i++)
            {
                int diff = strength - RobotUpkeep(AIUtilities.getFightersOfLand(c, i, false));
                // Looks for the costliest robots the receiver can still carry. With strength 12,
                // loads of 6, 12 and 18 leave 6, 0 and -6: the second wins and the third is
                // refused.
                if (diff >= 0 && diff < bestDiff)
                {
                    bestDiff = diff;
                    victim = new Land(c, i);
                }
            }
        }
        var receiver = new Land(own, receiverNr);
        // The UFO works through both banks; a land whose bank is gone cannot be served.
        if (victim == null || G.getPlaceOfFirstFactoryInLand(receiver) == null || G.getPlaceOfFirstFactoryInLand(victim) == null) return;
        Pay(payer, bonus);
        KidnapUFOCommandTo(receiver, victim);
    }

    /// <summary>
    /// The weight triples with each level from 1 to 4, so the array needs an index 4; entry 0 is
    /// not read. Two level 1 robots and one level 2 give 4 + 6 = 10.
    /// </summary>
    private static int RobotUpkeep(int[] robots) => 2 * robots[1] + 6 * robots[2] + 18 * robots[3] + 54 * robots[4];
}
