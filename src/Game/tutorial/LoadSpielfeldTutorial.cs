namespace Game;

/// <summary>The tutorial's level loader: always level 0 of the tutorial package, tutorial field views, no explosive surprises.</summary>
public static class LoadSpielfeldTutorial
{
    public static readonly LoadSpielfeld.LoadOptions Options = new(Surprises: false, KeepGoalFlags: true, BonusUnits: true);

    public static bool Start(string boxPrefab, string zielfeldPrefab, string boniMarkierungsPrefab, string mauer)
    {
        G.levelNrAkt = 0;
        return LoadSpielfeld.Load(LevelPackageNames.LOAD_TUTORIAL_LEVEL, boxPrefab, zielfeldPrefab, boniMarkierungsPrefab, mauer, Options);
    }
}
