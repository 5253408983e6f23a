using System.Reflection;

namespace Game.Tests.BoardPlay;

public class FieldInputTableTests
{
    [Fact]
    public void Every_input_mode_that_takes_field_input_has_one_row_in_the_field_views_table()
    {
        var modes = typeof(G).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("INPUT_", StringComparison.Ordinal)
                && f.Name is not (nameof(G.INPUT_COMPUTER_TURN) or nameof(G.INPUT_WAIT_FOR_BONUS)))
            .Select(f => (int)f.GetRawConstantValue()!)
            .Order().ToList();
        var rows = BoxControllerNew.InputHandlers.Select(r => r.Mode).ToList();
        Assert.Equal(rows.Count, rows.Distinct().Count());
        Assert.Equal(modes, rows.Order());
        // The player's turn is tried first: a press there that starts a bonus hands the same event on to its row.
        Assert.Equal(G.INPUT_PLAYERS_TURN, rows[0]);
    }
}
