namespace LevelGenerator;

/// <summary>
/// The first region brings in the game's items one by one: each starts at a fixed level
/// (15 × land + level) and is used from there on, never before. Other regions use them all.
/// </summary>
public static class Schedule
{
    public enum Item
    {
        GoalFields, EnemyRobots, Cash, GoalPercent, Mine, GoalMoney, Rocket, GoalColour, Barrier, Surprise,
        ExtraMoney, Takeover, Transfer, LayBombs, Paths, Propaganda, Rainbow, Geometry, Minigun, Helicopter, Kidnap,
    }

    public static readonly IReadOnlyDictionary<Item, int> Start = new Dictionary<Item, int>
    {
        [Item.GoalFields] = 0, [Item.EnemyRobots] = 1, [Item.Cash] = 4, [Item.GoalPercent] = 7, [Item.Mine] = 9,
        [Item.GoalMoney] = 12, [Item.Rocket] = 19, [Item.GoalColour] = 30, [Item.Barrier] = 39, [Item.Surprise] = 49,
        [Item.ExtraMoney] = 54, [Item.Takeover] = 64, [Item.Transfer] = 74, [Item.LayBombs] = 79, [Item.Paths] = 90,
        [Item.Propaganda] = 99, [Item.Rainbow] = 109, [Item.Geometry] = 125, [Item.Minigun] = 135, [Item.Helicopter] = 140,
        [Item.Kidnap] = 145,
    };

    /// <summary>The bonus kind of a bonus item, or -1.</summary>
    public static int BonusKind(Item item) => item switch
    {
        Item.Transfer => BonusKinds.MoneyTransfer,
        Item.Rocket => BonusKinds.RocketLauncher,
        Item.Propaganda => BonusKinds.PropagandaAttack,
        Item.ExtraMoney => BonusKinds.EarnExtraMoney,
        Item.Takeover => BonusKinds.OvertakeLand,
        Item.Barrier => BonusKinds.ToggleBarrier,
        Item.LayBombs => BonusKinds.LayBombs,
        Item.Minigun => BonusKinds.MinigunTurret,
        Item.Helicopter => BonusKinds.Commanche,
        Item.Kidnap => BonusKinds.KidnapUfo,
        _ => -1,
    };

    /// <summary>Whether the item may be used at a level (region, 15 × land + level).</summary>
    public static bool IsOpen(Item item, int region, int total) => region != 0 || total >= Start[item];

    /// <summary>The level of the first region that brings the item in.</summary>
    public static bool IsIntro(Item item, int region, int total) => region == 0 && total == Start[item];
}
