/*
 * Checks the money rules of a land: its single bank, income, upkeep, debt, the spread of
 * bankruptcy and refunds. The steps are called one at a time with a colour and land index:
 * FactoryUpdate settles the banks, FactoryPointsIncome credits, FactoryPointsExpenses charges and
 * BancruptCheck deals with debt. All of them work on the global board that TextBoard.Build sets
 * up, where the number after b is the money in the bank.
 */
using Platform;

namespace Game.Tests.Core;

public class MoneyRuleTests : CoreFixture
{
    [Fact]
    public void Joined_lands_pool_their_money_in_the_last_bank()
    {
        TextBoard.Build("2b7 2 2 2b12");
        FactoryUpdate.ForLand(2, 0);
        var land = G.playerLandsList[2][0];
        var banks = land.Where(f => f.factory).ToList();
        Assert.Single(banks);
        // After joining, one bank stands and the other is sinking. Looking for either flag finds
        // the last of the two in land order, which must be the one that keeps the 7 + 12 = 19.
        Assert.Same(land.Last(f => f.factory || f.factorySinking), banks[0]);
        Assert.Equal(19, banks[0].factoryPoints);
        var sunk = land.Single(f => f.factorySinking);
        Assert.Equal(0, sunk.factoryPoints);
        AssertInvariants();
    }

    [Fact]
    public void A_land_without_bank_gets_an_empty_one()
    {
        TextBoard.Build("3r1 3t 3 0 4R2 4r3");
        FactoryUpdate.ForLand(3, 0);
        var bank = G.playerLandsList[3][0].Single(f => f.factory);
        // (2,1) holds a tower and (1,1) a robot, which leaves (3,1) as the only free field.
        Assert.Equal((3, 1), (bank.x, bank.y)); // the first free field in land order (2,1),(3,1),(1,1)
        Assert.True(bank.factoryRising);
        Assert.Equal(0, bank.factoryPoints);

        FactoryUpdate.ForLand(4, 0); // every field occupied: a random one gives way
        var forced = G.playerLandsList[4][0].Single(f => f.factory);
        // The robot that makes room vanishes outright: it is not marked as dying either.
        Assert.Equal(0, forced.fighterType);
        Assert.Equal(0, forced.DyingFighter);
        AssertInvariants();
    }

    [Fact]
    public void A_conquest_joins_two_lands_and_leaves_the_loser_without_bank()
    {
        TextBoard.Build(
            "2b7 2 3b9 2 2b12",
            "0   0 3   3 0");
        // purple takes green's bank field with a level 2 robot and joins its two lands
        var target = F(3, 1);
        // Guards the setup: a level 2 robot may only take the field while its defence is below 2.
        Assert.True(target.getDefenceInfo().defenceLevel < 2);
        target.farbe = 2;
        target.setFighterType(2);
        IdentifyLands.Start();
        var joined = G.playerLandsList[2].Single();
        // Identification joins the lands but does not touch their banks, so both stand until
        // FactoryUpdate runs. Money booked in between has to survive the merge.
        Assert.Equal(2, joined.Count(f => f.factory));
        G.addFactoryPointsOfLand(new Land(2, 0), 1);          // read and credited at the first bank
        FactoryPointsIncome.ForLand(2, 0);                     // income at the last bank
        // land order (4,1), (5,1), (3,1), (2,1), (1,1): the bank of 12 comes first, the bank of 7 last
        Assert.Equal(new[] { (4, 1), (5, 1), (3, 1), (2, 1), (1, 1) }, Positions(joined));
        Assert.Equal(13, F(5, 1).factoryPoints);
        // Five fields bring 5, added to the 7 already in the last bank.
        Assert.Equal(7 + 5, F(1, 1).factoryPoints);
        for (int c = 1; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++) FactoryUpdate.ForLand(c, n);
        Assert.Same(F(1, 1), Assert.Single(joined, f => f.factory));
        // The merge collects 13 from (5,1) and 12 from (1,1).
        Assert.Equal(13 + 12, F(1, 1).factoryPoints);
        var green = Assert.Single(G.playerLandsList[3][0], f => f.factory);
        Assert.Equal(0, green.factoryPoints); // the money went with the bank
        Assert.True(green.factoryRising);
        AssertInvariants();
    }

    /// <summary>
    /// Upkeep triples with each level from 2 at level 1 up to 54 at level 4. Levels outside 1 to 4
    /// cost nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 6)]
    [InlineData(3, 18)]
    [InlineData(4, 54)]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    public void Upkeep_per_robot_level(int level, int upkeep) => Assert.Equal(upkeep, FactoryPointsExpenses.getAusgabenForFighterType(level));

    [Fact]
    public void A_land_in_debt_loses_its_robots_and_they_turn_bankrupt()
    {
        TextBoard.Build("1b5 1r1 1x 1r3");
        FactoryPointsIncome.ForLand(1, 0);
        // Four fields, but the bankrupt one earns nothing: 5 + 3 = 8.
        Assert.Equal(8, F(1, 1).factoryPoints);
        FactoryPointsExpenses.ForLand(1, 0);
        // Levels 1 and 3 cost 2 + 18 = 20, which takes 8 down to -12.
        Assert.Equal(-12, F(1, 1).factoryPoints);
        BancruptCheck.ForLand(1, 0);
        // The debt is not written off when the robots are lost; it stays in the bank.
        Assert.Equal(-12, F(1, 1).factoryPoints);
        // The lost level moves from fighterType to DyingFighter, and the field beneath turns
        // bankrupt.
        Assert.Equal((0, 1, true), (F(2, 1).fighterType, F(2, 1).DyingFighter, F(2, 1).bankrott));
        Assert.Equal((0, 3, true), (F(4, 1).fighterType, F(4, 1).DyingFighter, F(4, 1).bankrott));
        Assert.True(F(1, 1).factory);
        AssertInvariants();
    }

    [Fact]
    public void Expenses_can_count_the_robot_being_placed()
    {
        TextBoard.Build("1b20 1r2");
        G.draggedObject.setDraggedObject(DraggedObject.TYP_FIGHTER, 3, null);
        Assert.Equal(6, FactoryPointsExpenses.getExpensesForLand(1, 0, false));
        // The level 3 robot in hand adds its 18 to the 6 of the robot on the board.
        Assert.Equal(24, FactoryPointsExpenses.getExpensesForLand(1, 0, true));
        Assert.Equal(2, FactoryPointsIncome.getIncomeForLand(1, 0));
    }

    [Fact]
    public void Bankruptcy_spreads_only_from_touching_pairs_inside_the_outer_ring()
    {
        // 5 × 5: a pair at x = 1/2 on row 3; only (2,3) is scanned
        TextBoard.Build(
            "2 2 2 2 2",
            "2 2 2 2 2",
            "2x 2x 2 2 2",
            "2 2 2 2 2",
            "2 2 2 2 2x");
        // The spread is random, so many seeds are tried. A run may add nothing, but never more
        // than one field, and only a free neighbour of (2,3). The lone field in the corner must
        // not contribute.
        for (int seed = 0; seed < 30; seed++)
        {
            Rng.Seed(seed);
            var before = AllBankrupt();
            BancruptFieldSpread.Start();
            var added = AllBankrupt().Except(before).ToList();
            Assert.True(added.Count <= 1);
            if (added.Count == 1) Assert.Contains(added[0], new[] { (3, 3), (2, 4), (2, 2) });
            // Undone so that every seed starts from the same board.
            foreach (var (x, y) in added) F(x, y).bankrott = false;
        }
    }

    [Fact]
    public void A_lone_bankrupt_field_never_spreads()
    {
        TextBoard.Build("2 2 2", "2 2x 2", "2 2 2");
        for (int i = 0; i < 10; i++) BancruptFieldSpread.Start();
        Assert.Single(AllBankrupt());
    }

    [Fact]
    public void Returning_what_is_held_refunds_it()
    {
        TextBoard.Build("1b0 1R2 1", "0 0 0");
        // The land is selected before anything is held, and its bank at (1,1) receives the refunds
        // below.
        G.selectLand(new Land(1, 0));
        var origin = F(2, 1);
        G.draggedObject.setDraggedObject(DraggedObject.TYP_FIGHTER, 2, origin);
        origin.setFighterType(0);
        // Raises the held robot from 2 to 4. On return the origin gets back level 2, and the two
        // added levels are paid out as 20.
        G.draggedObject.fighterTyp = 4;
        G.draggedObject.returnDraggedObject();
        Assert.Equal((2, true), (origin.fighterType, origin.isFighterMoveable));
        Assert.Equal(20, F(1, 1).factoryPoints);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);

        G.draggedObject.setDraggedObject(DraggedObject.TYP_TOWER, 0, null);
        G.draggedObject.returnDraggedObject();
        // A tower without an origin field is refunded in full: 20 + 15 = 35.
        Assert.Equal(35, F(1, 1).factoryPoints);
        AssertInvariants();
    }

    /// <summary>
    /// Covers a negative index, an index past the end, and grey and sea, which have fields on a
    /// board but no player land.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(1, 3)]
    [InlineData(7, 0)]
    [InlineData(0, 0)]
    public void Money_for_a_handle_that_names_no_land_is_dropped_and_logged(int farbe, int landNr)
    {
        TextBoard.Build("1b10 1 7 7");
        Templates.Register(BoardTemplates.DOLLAR_PREFAB, () => new SceneObject("coin"));
        G.addFactoryPointsOfLand(new Land(farbe, landNr), 25);
        FactoryPointsIncome.ForLand(farbe, landNr);
        FactoryPointsExpenses.ForLand(farbe, landNr);
        FactoryUpdate.ForLand(farbe, landNr);
        BancruptCheck.ForLand(farbe, landNr);
        Assert.Equal(10, F(1, 1).factoryPoints);
        Assert.DoesNotContain(Engine.Current.World.Objects, o => o.Name == BoardTemplates.DOLLAR_PREFAB);
        // One line for each of the five calls above. The count is taken before the queries below,
        // so they play no part in it.
        Assert.Equal(5, Log.Lines.Count(l => l.Contains("names no land")));
        Assert.Equal(0, G.getFactoryPointsOfLand(new Land(farbe, landNr)));
        Assert.Empty(AIUtilities.getNeighbourFelderOfLand(farbe, landNr));
        Assert.Equal(new int[5], AIUtilities.getFightersOfLand(farbe, landNr, true));
    }

    [Fact]
    public void The_books_catch_money_written_past_the_rules()
    {
        TextBoard.Build("1b10 1 2b4 2");
        G.addFactoryPointsOfLand(new Land(1, 0), -3);
        F(3, 1).setFighterType(1); // a conquest destroys the bank and its money
        Assert.DoesNotContain(BoardInvariants.Check(false), l => l.Contains("money"));
        // Written straight into the field, past G.addFactoryPointsOfLand, so the books do not know
        // of it. The deduction of 3 and the bank lost to conquest were booked and raise no
        // complaint.
        F(1, 1).factoryPoints += 50;
        Assert.Contains(BoardInvariants.Check(false), l => l.Contains("bank money is"));
    }

    [Fact]
    public void The_check_names_lands_without_one_bank_and_robots_on_lone_fields()
    {
        TextBoard.Build("1b 1b 0 2r1 0 3");
        var broken = BoardInvariants.Check(atTurnEnd: true);
        Assert.Contains(broken, l => l.Contains("Land(1,0)") && l.Contains("2 banks"));
        Assert.Contains(broken, l => l.Contains("lone Feld(4,1)"));
        // A lone field without a robot is allowed.
        Assert.DoesNotContain(broken, l => l.Contains("Feld(6,1)"));
    }

    /// <summary>
    /// Returns a new set on each call, so a set taken earlier serves as a snapshot to compare with.
    /// The frame ring is left out.
    /// </summary>
    private static HashSet<(int, int)> AllBankrupt()
    {
        var set = new HashSet<(int, int)>();
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                if (G.spielfeld[x, y].bankrott) set.Add((x, y));
        return set;
    }
}
