using Platform;

namespace Game;

/// <summary>
/// Plays one computer land with the chosen strategy. The strategies register themselves here
/// (<see cref="AITypeAForLand"/>, <see cref="AITypeBForLand"/>); one not registered, or <see cref="AI_TYPE_C"/>,
/// plays nothing and the lands only earn, pay and go bankrupt.
/// </summary>
public static class CalculateFighters
{
    public const int AI_TYPE_A = 0;
    public const int AI_TYPE_B = 1;
    public const int AI_TYPE_C = 2;

    /// <summary>The computer's strategy: 0 hard, 1 easy and medium, set by the difficulty choice.</summary>
    public static int AI_type = AI_TYPE_B;

    /// <summary>The hard strategy's land turn (farbe, landNr).</summary>
    public static Action<int, int>? AITypeAForLand;
    /// <summary>The easy and medium strategy's land turn (farbe, landNr).</summary>
    public static Action<int, int>? AITypeBForLand;

    public static void ForLand(int AI_Type, int farbe, int landNr)
    {
        var play = AI_Type switch
        {
            AI_TYPE_B => AITypeBForLand,
            AI_TYPE_A => AITypeAForLand,
            _ => null,
        };
        if (play == null) return;
        // A strategy that fails must not stop the turn: the land simply makes no further move.
        try { play(farbe, landNr); }
        catch (Exception e) { Log.Error($"Strategy {AI_Type} failed on Land({farbe},{landNr}): {e}"); }
    }
}
