namespace Game;

/// <summary>
/// When the first region brings in each goal, board item, bonus and level type, and what the world map's
/// preview says about the next one, all read from the live progress record.
/// </summary>
public static class NextItem
{
    public const int NO_ITEM = -1;
    public const int GOAL_FIELDS = 12;
    public const int GOAL_PERCENT = 13;
    public const int GOAL_KILL_COLOR = 14;
    public const int GOAL_GETMONEY = 15;
    public const int ITEM_COIN = 16;
    public const int ITEM_BOMB = 17;
    public const int ITEM_SURPRISE = 18;
    public const int ITEM_ENEMY_ROBOTS = 19;
    public const int LEVELS_COLORED = 20;
    public const int LEVELS_GEOMETRY = 21;
    public const int LEVELS_PATH = 22;
    public const int BUNDLE_FINAL = 23;
    public const int BUNDLE_FINAL_FINISHED = 24;

    /// <summary>Steps after the start entry; the last one that can be current is the finished final.</summary>
    public const int ANZAHL_ITEMS = 22;

    // Step 0 is the start of the schedule, not an item; the battle tank and the big bomb never appear.
    public static readonly int[] itemOrder =
    {
        0, GOAL_FIELDS, ITEM_ENEMY_ROBOTS, ITEM_COIN, GOAL_PERCENT, ITEM_BOMB, GOAL_GETMONEY, Bonus.ROCKET_LAUNCHER,
        GOAL_KILL_COLOR, Bonus.TOGGLE_BARRIER, ITEM_SURPRISE, Bonus.EARN_EXTRA_MONEY, Bonus.OVERTAKE_LAND, Bonus.MONEY_TRANSFER,
        Bonus.LAY_BOMBS, LEVELS_PATH, Bonus.PROPAGANDA_ATTACK, LEVELS_COLORED, LEVELS_GEOMETRY, Bonus.MINIGUN_TURRET,
        Bonus.COMMANCHE, Bonus.KIDNAP_UFO, BUNDLE_FINAL, BUNDLE_FINAL_FINISHED,
    };

    public static readonly int[] itemStartLandNr = { 0, 0, 0, 0, 0, 0, 0, 1, 2, 2, 3, 3, 4, 4, 5, 6, 6, 7, 8, 9, 9, 9, 9, 9 };

    public static readonly int[] itemStartLevelNr = { 0, 0, 1, 4, 7, 9, 12, 4, 0, 9, 4, 9, 4, 14, 4, 0, 9, 4, 5, 0, 5, 10, 14, 14 };

    private const int FINAL_LAND = 9;
    private const int FINAL_LEVEL = 14;

    /// <summary>Total level number at which step i begins.</summary>
    public static int getItemStartTotal(int i) => GameStatus.getTotalLevelNr(itemStartLandNr[i], itemStartLevelNr[i]);

    // Without a progress record yet (before the first world-map visit) the schedule reads as a new record.
    private static Bundle? FirstRegion =>
        MenuG.gameStatus is { bundles.Count: > 0 } status ? status.bundles[0] : null;

    private static int LastOpen => FirstRegion?.getLastOpenLevelNrTotal() ?? 0;

    /// <summary>The current step: the last one that began below the furthest open level; 22 once the final is won.</summary>
    public static int getNextItemStatus()
    {
        var region = FirstRegion;
        if (region != null && region.getLevelStatus(FINAL_LAND, FINAL_LEVEL) == Bundle.FINISHED) return ANZAHL_ITEMS;
        int lastOpen = LastOpen;
        for (int i = ANZAHL_ITEMS; i >= 1; i--)
            if (getItemStartTotal(i) < lastOpen) return i;
        return 0;
    }

    public static int getNextItemNr() => itemOrder[getNextItemStatus() + 1];

    public static int getLevelsToNextBonus() => getItemStartTotal(getNextItemStatus() + 1) - LastOpen;

    /// <summary>How far the player has come from the current step towards the next one, 0 to 1.</summary>
    public static float getNextItemProgressAkt()
    {
        int s = getNextItemStatus();
        int from = getItemStartTotal(s), to = getItemStartTotal(s + 1);
        // Two steps on the same level (only the first level open, or the final won): the next one is reached.
        if (to == from) return 1f;
        return (float)(LastOpen - from) / (to - from);
    }

    public static string getNextItemTitelText()
    {
        if (getNextItemNr() == BUNDLE_FINAL_FINISHED) return GameText.getNextBundleFinaleFinishedTitelText();
        return GameText.getNextItemTitelText(getLevelsToNextBonus());
    }

    public static string getNextItemBodyText()
    {
        int n = getNextItemNr();
        return n switch
        {
            >= Bonus.MONEY_TRANSFER and <= Bonus.KIDNAP_UFO => GameText.getNextItemBonusBodyText(n),
            >= GOAL_FIELDS and <= GOAL_GETMONEY => GameText.getNextItemGamegoalBodyText(n),
            >= ITEM_COIN and <= ITEM_ENEMY_ROBOTS => GameText.getNextItemBodyText(n),
            >= LEVELS_COLORED and <= LEVELS_PATH => GameText.getNextItemLevelTypeBodyText(n),
            BUNDLE_FINAL => GameText.getNextBundleFinaleBodyText(),
            _ => GameText.getNextBundleFinaleFinishedBodyText(),
        };
    }
}
