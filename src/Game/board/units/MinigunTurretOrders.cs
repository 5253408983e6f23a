using Platform;

namespace Game;

/// <summary>
/// The order the minigun bonus gives each turret, until the turret carries it itself: a member of the same name
/// on <see cref="MinigunTurretController"/> takes precedence over this one.
/// </summary>
public static class MinigunTurretOrders
{
    /// <summary>Starts a volley into the area that spares one colour.</summary>
    public static void startShooting(this MinigunTurretController turret, List<Feld> barrierFields, int eigeneFarbe) =>
        Log.Write($"Minigun-Salve: {barrierFields.Count} Felder, Farbe {eigeneFarbe} verschont");
}
