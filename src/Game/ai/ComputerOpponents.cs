using System.Runtime.CompilerServices;

namespace Game;

/// <summary>Plugs the strategies and the bonus phase into the turn engine's hooks as soon as the game is loaded.</summary>
public static class ComputerOpponents
{
#pragma warning disable CA2255 // The game assembly is the program's own; the hooks must be set before any turn runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    public static void Register()
    {
        CalculateFighters.AITypeAForLand = AITypeA.ForLand;
        CalculateFighters.AITypeBForLand = AITypeB.ForLand;
        Game_AI.BonusAIStart = BonusAI.Start;
    }
}
