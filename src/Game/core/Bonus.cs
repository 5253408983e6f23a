using System.Numerics;
using Platform;

namespace Game;

/// <summary>One bonus item: owned by the colour that holds all its trigger fields, paid from one of its lands.</summary>
public class Bonus
{
    public const int MONEY_TRANSFER = 0;
    public const int ROCKET_LAUNCHER = 1;
    public const int PROPAGANDA_ATTACK = 2;
    public const int EARN_EXTRA_MONEY = 3;
    public const int OVERTAKE_LAND = 4;
    public const int TOGGLE_BARRIER = 5;
    public const int LAY_BOMBS = 6;
    public const int BATTLE_TANK = 7;
    public const int MINIGUN_TURRET = 8;
    public const int COMMANCHE = 9;
    public const int BIG_BOMB = 10;
    public const int KIDNAP_UFO = 11;

    public int modus;
    public List<Feld> goalFields;
    public List<SceneObject> goalFieldMarkierungsPrefabs = new();
    public List<Feld> barrierFields;
    private bool isBarrier;
    public int price;
    public List<SceneObject>? bonusGameObjects;
    public int activatedForColor;
    public bool isBonusUsedThisRound;

    public Bonus(int modus, List<Feld>? goalFields, List<Feld>? barrierFields, int price, List<SceneObject>? bonusGameObjects)
    {
        this.modus = modus;
        this.goalFields = goalFields ?? new List<Feld>();
        this.barrierFields = barrierFields ?? new List<Feld>();
        this.price = price;
        this.bonusGameObjects = bonusGameObjects;
    }

    public bool IsBarrier => isBarrier;

    /// <summary>The owner: the colour of the trigger fields when they all share one, else 0.</summary>
    public int checkActivation()
    {
        if (goalFields.Count == 0) return 0;
        int farbe = goalFields[0].farbe;
        foreach (var f in goalFields)
            if (f.farbe != farbe) { farbe = 0; break; }
        activatedForColor = farbe;
        return farbe;
    }

    /// <summary>Raises the barrier at level start.</summary>
    public void initBarrierFields()
    {
        foreach (var f in barrierFields) (G.feldAt(f.x, f.y) ?? f).initBarrier();
        isBarrier = true;
    }

    public void setBarrierFields(bool barrier)
    {
        if (modus != TOGGLE_BARRIER) return;
        foreach (var f in barrierFields) f.IsBarrier = barrier;
        isBarrier = barrier;
    }

    public const string TRANSPARENT_FIELD_MARKER = "TransparentFieldMarker";
    /// <summary>Area markers lie between the field views and the bonus input markers.</summary>
    public const float AREA_MARKER_Z = -0.15f;
    public const float AREA_WAVE_SECONDS_PER_FIELD = 0.075f;
    public const float TANK_WAVE_SECONDS_PER_FIELD = 0.15f;
    public const int TANK_MAX_STEPS = 6;

    /// <summary>Shows the bonus on the board: its trigger markers hop, and its area or the tank's reach pops up in a wave.</summary>
    public void highlightTriggerFields()
    {
        foreach (var o in goalFieldMarkierungsPrefabs)
            o?.GetComponent<BoniMarkierungPrefabController>()?.jump();
        if (barrierFields.Count == 0) return;
        var first = barrierFields[0];
        switch (modus)
        {
            case OVERTAKE_LAND:
            case TOGGLE_BARRIER:
            case MINIGUN_TURRET:
                foreach (var f in barrierFields) AreaMarker(f, first, AREA_WAVE_SECONDS_PER_FIELD);
                break;
            case BATTLE_TANK:
                HighlightTankReach(first);
                break;
        }
    }

    /// <summary>Every field the tank could drive to in one order, measured from where it stands now.</summary>
    private void HighlightTankReach(Feld startFeld)
    {
        IdentifyLands.Start();
        var units = bonusGameObjects;
        var tank = units != null && units.Count > 0 ? units[0]?.GetComponentInChildren<BattleTankController2>(true) : null;
        if (tank == null) return;
        // One walk tree for the whole board instead of one search per field.
        var walks = tank.getWholePathsFromHere();
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.spielfeld[x, y];
                if (f.farbe <= 0) continue;
                int steps = walks.getWholePathToFeld(f).Count;
                if (steps >= 1 && steps <= TANK_MAX_STEPS) AreaMarker(f, startFeld, TANK_WAVE_SECONDS_PER_FIELD);
            }
    }

    private static void AreaMarker(Feld f, Feld origin, float secondsPerField)
    {
        var marker = Templates.Create(TRANSPARENT_FIELD_MARKER, G.worldPosition(f.x, f.y, AREA_MARKER_Z), Quaternion.Identity);
        var c = marker.GetComponent<ZielstachelPrefabController>();
        if (c == null) return;
        float dx = f.x - origin.x, dy = f.y - origin.y;
        c.startDelay = MathF.Sqrt(dx * dx + dy * dy) * secondsPerField;
    }
}
