namespace Game;

/// <summary>An older tutorial loader, kept for levels laid out with the game's field views; nothing calls it.</summary>
public static class LoadTutorialSpielfeld
{
    public static readonly LoadSpielfeld.LoadOptions Options = new(Surprises: false, KeepGoalFlags: false, BonusUnits: false);

    /// <summary>Reads level G.levelNrAkt of the tutorial package as it stands.</summary>
    public static bool Start(string boxPrefab, string zielfeldPrefab, string boniMarkierungsPrefab, string mauer) =>
        LoadSpielfeld.Load(LevelPackageNames.LOAD_TUTORIAL_LEVEL, boxPrefab, zielfeldPrefab, boniMarkierungsPrefab, mauer, Options);
}
