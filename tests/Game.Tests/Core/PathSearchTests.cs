/*
 * Checks the two ways of finding a path on the global board and holds them against each other.
 * PathFinding gives only the first move and the length, or null when there is no way; PathWalk
 * gives the whole list of fields, or an empty list. Both walk in single steps along rows and
 * columns. TextBoard.Build has to run before a search.
 */
using System.Numerics;

namespace Game.Tests.Core;

public class PathSearchTests : CoreFixture
{
    private static Pathway? Search(int fx, int fy, int tx, int ty) =>
        new PathFinding(new Board(), new Vector2(fx, fy), new Vector2(tx, ty)).FindPath();

    [Fact]
    public void Start_and_neighbour()
    {
        TextBoard.Build("1 1 1", "1 1 1");
        var same = Search(2, 1, 2, 1)!;
        Assert.Equal((new Vector2(2, 1), 0f), (same.firstMove, same.score));
        var next = Search(2, 1, 3, 1)!;
        Assert.Equal((new Vector2(3, 1), 1f), (next.firstMove, next.score));
        // Only when start and target are the same does the walk contain the start; otherwise it
        // begins with the first step.
        Assert.Equal(new[] { F(2, 1) }, PathWalk.getWholePathToFeld(F(2, 1), F(2, 1)));
    }

    /// <summary>
    /// In the first three rows the target itself is a bank, a tower or sea. In the last one the
    /// target is free but lies behind sea.
    /// </summary>
    [Theory]
    [InlineData("1 1 2b", 3, 1)]
    [InlineData("1 1 2t", 3, 1)]
    [InlineData("1 1 0", 3, 1)]
    [InlineData("1 0 1", 3, 1)]
    public void No_walk_into_or_through_what_cannot_be_entered(string row, int tx, int ty)
    {
        TextBoard.Build(row);
        Assert.Null(Search(1, 1, tx, ty));
        Assert.Empty(PathWalk.getWholePathToFeld(F(1, 1), F(tx, ty)));
    }

    [Fact]
    public void Robots_presents_mines_grey_and_owners_do_not_block()
    {
        TextBoard.Build("1 2r4 3$ 4m 7 5x 6?");
        var walk = PathWalk.getWholePathToFeld(F(1, 1), F(7, 1));
        Assert.Equal(Enumerable.Range(2, 6).Select(x => F(x, 1)), walk);
        Assert.Equal(6f, Search(1, 1, 7, 1)!.score);
    }

    [Fact]
    public void Around_banks_and_towers_and_along_the_last_row_and_column()
    {
        TextBoard.Build(
            "1 1t 1",
            "1 1b 1",
            "1 1  1");
        var walk = PathWalk.getWholePathToFeld(F(1, 1), F(3, 1));
        // Tower and bank fill the middle column except for its last row: (1,2), (1,3), (2,3),
        // (3,3), (3,2), (3,1).
        Assert.Equal(6, walk.Count);
        Assert.Equal(6f, Search(1, 1, 3, 1)!.score);
        Assert.Contains(F(2, 3), walk); // around by the last row
        Assert.DoesNotContain(walk, f => f.tower || f.factory);
        // Pairs every field with the one after it, so a jump or a diagonal step would fail.
        Assert.All(walk.Zip(walk.Skip(1)), p => Assert.Equal(1, Math.Abs(p.First.x - p.Second.x) + Math.Abs(p.First.y - p.Second.y)));
    }

    [Fact]
    public void Neighbours_are_offered_up_down_right_left()
    {
        TextBoard.Build("1 1 1", "1 1 1", "1 1 1");
        Assert.Equal(new[] { new Vector2(2, 3), new Vector2(2, 1), new Vector2(3, 2), new Vector2(1, 2) }, new Board().GetFreeAdjacentCells(new Vector2(2, 2)));
        // Fractions are cut off, not rounded: (1.9, 1.2) means field (1,1). Its other two
        // neighbours lie in the frame ring and are not offered.
        Assert.Equal(new[] { new Vector2(1, 2), new Vector2(2, 1) }, new Board().GetFreeAdjacentCells(new Vector2(1.9f, 1.2f)));
    }

    [Fact]
    public void Every_whole_walk_is_as_long_as_the_plain_search_says()
    {
        // A fixed seed gives the same boards on every run, so a failure can be repeated.
        var random = new Random(7);
        for (int board = 0; board < 6; board++)
        {
            // Sea, banks and towers block about three fields in ten, which leaves detours as well
            // as unreachable parts. The starts below are not filtered and may stand on a blocked
            // field.
            var rows = Enumerable.Range(0, 14).Select(_ => string.Join(' ', Enumerable.Range(0, 16).Select(_ => random.Next(10) switch
            {
                0 => "0",
                1 => "2b",
                2 => "3t",
                3 => "4r2",
                _ => "1",
            }))).ToArray();
            TextBoard.Build(rows);
            var starts = Enumerable.Range(0, 5).Select(_ => F(random.Next(1, 17), random.Next(1, 15))).ToList();
            foreach (var start in starts)
            {
                var tree = PathWalk.From(start);
                for (int x = 1; x <= G.x_Max; x++)
                    for (int y = 1; y <= G.y_Max; y++)
                    {
                        var z = F(x, y);
                        var walk = PathWalk.getWholePathToFeld(start, z);
                        var plain = Search(start.x, start.y, x, y);
                        // A tree is built once per start and asked for every target; it must give
                        // exactly the walk that a separate query gives.
                        Assert.Equal(walk, tree.getWholePathToFeld(z));
                        if (start == z) { Assert.Equal(new[] { z }, walk); continue; }
                        if (plain == null) { Assert.Empty(walk); continue; }
                        Assert.Equal((int)plain.score, walk.Count);
                        Assert.Same(z, walk[^1]);
                        Assert.All(walk, f => Assert.True(Board.IsFree(f.x, f.y)));
                        // the first step of the plain search starts a walk just as short
                        var first = F((int)plain.firstMove.X, (int)plain.firstMove.Y);
                        // Several shortest ways may exist, so lengths are compared instead of
                        // fields. A first step that is already the target counts as 0, since a
                        // walk from a field to itself would have one entry.
                        Assert.Equal(walk.Count - 1, first == z ? 0 : PathWalk.getWholePathToFeld(first, z).Count);
                    }
            }
        }
    }

    [Fact]
    public void The_tank_walks_from_where_it_stands()
    {
        TextBoard.Build("1 1 1 1");
        var tank = new Platform.SceneObject("tank").AddComponent<BattleTankController2>();
        // Until it is placed on a field the tank has no start, and the walk is empty.
        Assert.Empty(tank.getWholePathToFeld(F(2, 1)));
        tank.initiateAndPlaceOnFeld(F(1, 1));
        Assert.Equal(new[] { F(2, 1), F(3, 1) }, tank.getWholePathToFeld(F(3, 1)));
        Assert.Equal(new[] { F(2, 1), F(3, 1), F(4, 1) }, tank.getWholePathsFromHere().getWholePathToFeld(F(4, 1)));
    }
}
