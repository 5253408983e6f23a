namespace LevelGenerator;

/// <summary>The bonus kinds as the level packages store them, and what each costs to use.</summary>
public static class BonusKinds
{
    public const int MoneyTransfer = 0, RocketLauncher = 1, PropagandaAttack = 2, EarnExtraMoney = 3, OvertakeLand = 4,
        ToggleBarrier = 5, LayBombs = 6, BattleTank = 7, MinigunTurret = 8, Commanche = 9, BigBomb = 10, KidnapUfo = 11;

    public const int Count = 12;

    // Base prices: strong effects cost more; mines and barrier toggles are paid per use and stay cheap.
    private static readonly int[] BasePrice = { 10, 40, 30, 15, 35, 10, 5, 45, 40, 50, 60, 40 };

    public static int PriceOf(int kind, Prng rng) => BasePrice[kind] + 5 * rng.Range(0, 2);

    /// <summary>Kinds whose area fields the level must give.</summary>
    public static bool NeedsArea(int kind) => kind is OvertakeLand or ToggleBarrier or BattleTank or MinigunTurret;
}
