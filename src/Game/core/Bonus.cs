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
}
