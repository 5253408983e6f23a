using System.Runtime.CompilerServices;
using MessagePack;

namespace Game;

/// <summary>
/// One field of the board. The model tells the field views what to animate through the one-shot flags,
/// which the views clear once the animation has started.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class Feld
{
    [Key(0)] public string message = " ";
    [Key(1)] public bool isHighlighted;
    [Key(2)] public bool isFighterBlinking = true;
    [Key(3)] public bool isFighterJubelnd;
    [Key(4)] public bool isFighterLoosing;
    [Key(5)] public int x;
    [Key(6)] public int y;
    [Key(7)] public int farbe;
    [Key(8)] public int landNr = Land.NO_LAND;
    [Key(9)] public int fighterType;
    [Key(10)] public bool isFighterMoveable;
    [Key(11)] public int factoryPoints;
    [Key(12)] public bool factory;
    [Key(13)] public bool tower;
    [Key(14)] public bool bankrott;
    [Key(15)] public bool presentMoney;
    [Key(16)] public bool presentSurprise;
    [Key(17)] public bool isSurpriseExplosive;
    [Key(18)] public bool tellerMine;
    [Key(19)] public bool explosion;
    [Key(20)] public bool moneySignal;
    [Key(21)] private int dyingFighter;
    [Key(22)] public bool factorySinking;
    [Key(23)] public bool factoryRising;
    [Key(24)] public int threatpoints;
    [Key(25)] public int attackPoints;
    [Key(26)] public int defensePoints;
    [Key(27)] public int bottleNeckPointsAttack;
    [Key(28)] public int bottleNeckPointsDefence;
    [Key(29)] private int farbeAlt;
    [Key(30)] public bool isFieldABarrier;

    [SerializationConstructor]
    private Feld() { }

    public Feld(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public Feld(int x, int y, string message) : this(x, y) => this.message = message;

    /// <summary>One-shot request: level of a robot to show dying; 0 none.</summary>
    [IgnoreMember]
    public int DyingFighter { get => dyingFighter; set => dyingFighter = value; }

    /// <summary>The field is a raised barrier; raising clears it like sea, lowering gives its colour back.</summary>
    [IgnoreMember]
    public bool IsBarrier
    {
        get => isFieldABarrier;
        set
        {
            if (value && !isFieldABarrier) RaiseBarrier();
            else if (!value && isFieldABarrier)
            {
                farbe = farbeAlt;
                isFieldABarrier = false;
            }
        }
    }

    // ---- changes ----

    public void setFactory(bool schalter)
    {
        if (schalter)
        {
            if (!factory) factoryPoints = 0;
            fighterType = 0;
            tellerMine = false;
            presentSurprise = false;
            tower = false;
            bankrott = false;
            presentMoney = false;
            factory = true;
        }
        else
        {
            LoseBank();
            factoryPoints = 0;
        }
    }

    public void setTower(bool schalter)
    {
        if (schalter)
        {
            fighterType = 0;
            LoseBank();
            tower = false;
            bankrott = false;
            triggerPresents();
            tower = true;
        }
        else tower = false;
    }

    public void setBankrott(bool schalter) => bankrott = schalter && !factory && !tower && fighterType <= 0 && farbe != 0;

    /// <summary>Sets the robot; a robot it replaces is shown dying unless a dying robot is pending already.</summary>
    public void setFighterType(int fighterType)
    {
        if (fighterType >= 1 && dyingFighter == 0) dyingFighter = this.fighterType;
        setFighterTypeWithoutAnimation(fighterType);
    }

    public void setFighterTypeWithoutAnimation(int fighterType)
    {
        if (fighterType <= 0)
        {
            this.fighterType = fighterType;
            return;
        }
        LoseBank();
        tower = false;
        bankrott = false;
        this.fighterType = fighterType;
        triggerPresents();
        if (tellerMine) MineGoesOff();
    }

    /// <summary>Money present first, then the surprise; both may identify the lands again.</summary>
    public void triggerPresents()
    {
        if (presentMoney)
        {
            presentMoney = false;
            moneySignal = true;
            LandsMemo.IdentifyAgain();
            G.addFactoryPointsOfLand(getLand(), 10);
            isFighterMoveable = false;
        }
        if (presentSurprise)
        {
            if (!isSurpriseExplosive)
            {
                presentSurprise = false;
                moneySignal = true;
                isFighterMoveable = false;
                LandsMemo.IdentifyAgain();
                G.addFactoryPointsOfLand(getLand(), 20);
            }
            else
            {
                dyingFighter = this.fighterType;
                this.fighterType = 0;
                LoseBank();
                tower = false;
                presentSurprise = false;
                isFighterMoveable = false;
                bankrott = true;
                explosion = true;
            }
        }
    }

    public void triggerTellerMine()
    {
        if (tellerMine) MineGoesOff();
    }

    public void clearField()
    {
        fighterType = 0;
        tellerMine = false;
        presentSurprise = false;
        LoseBank();
        tower = false;
        bankrott = false;
        presentMoney = false;
    }

    public void clearFieldLeavePresents()
    {
        fighterType = 0;
        LoseBank();
        tower = false;
        bankrott = false;
    }

    public void initBarrier()
    {
        Platform.Log.Write("Initbarrier aufgerufen x=" + x + " y=" + y);
        RaiseBarrier();
    }

    public void highlight(bool isHighlighted) => this.isHighlighted = isHighlighted;

    // The cheer and defeat flags are written directly by the parts that set them.
    public void setFighterJubel() { }
    public void setFighterLoose() { }

    public void setFarbe(int farbe) => this.farbe = farbe;
    public int getFarbe() => farbe;
    public void setMessage(string message) => this.message = message;
    public string getMessage() => message;

    public void setFactoryPoints(int factoryPoints)
    {
        if (factory) MoneyLedger.Record(factoryPoints - this.factoryPoints);
        this.factoryPoints = factoryPoints;
    }

    public void addFactoryPoints(int points)
    {
        if (factory) MoneyLedger.Record(points);
        factoryPoints += points;
    }

    public int getFactoryPoints() => factoryPoints;
    public int getFighterType() => fighterType;
    public bool isFactory() => factory;
    public bool isTower() => tower;
    public bool isBankrott() => bankrott;

    // ---- queries ----

    public Land getLand() => new(farbe, landNr);

    /// <summary>Colour and defence: the strongest robot here or on a same-colour neighbour, at least 1 by a bank, 2 by a tower.</summary>
    public DefenceInfo getDefenceInfo() => new(farbe, getDefenceLevel());

    /// <summary>The defence level of <see cref="getDefenceInfo"/> without building the answer.</summary>
    // This and the threat queries run thousands of times within one computer placement: optimised from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int getDefenceLevel()
    {
        // While the computer rates fields, nothing on the board changes: each field works its level out once.
        var window = G.RatingWindow;
        if (window != null && ReferenceEquals(defenceWindow, window)) return defenceKept;
        int level = DefenceLevel();
        if (window != null)
        {
            defenceWindow = window;
            defenceKept = level;
        }
        return level;
    }

    [IgnoreMember] private object? defenceWindow;
    [IgnoreMember] private int defenceKept;
    [IgnoreMember] private object? threatWindow;
    [IgnoreMember] private int threatKept;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int DefenceLevel()
    {
        int level = fighterType > 0 ? fighterType : 0;
        bool bank = factory, hasTower = tower;
        for (int i = 0; i < 4; i++)
        {
            var n = Neighbour(i);
            if (n == null || n.farbe != farbe) continue;
            if (n.fighterType > level) level = n.fighterType;
            bank |= n.factory;
            hasTower |= n.tower;
        }
        if (level < 1 && bank) level = 1;
        if (level < 2 && hasTower) level = 2;
        return level;
    }

    /// <summary>Own contribution to defence: tower 2, bank 1, else the robot level.</summary>
    public int getStrength() => tower ? 2 : factory ? 1 : fighterType > 0 ? fighterType : 0;

    /// <summary>The fields that keep a robot of that level off this field: itself, then same-colour neighbours.</summary>
    public List<Feld> getprotectorFieldsOfLevel(int fighterLevel)
    {
        var list = new List<Feld>();
        if (getStrength() >= fighterLevel) list.Add(this);
        for (int i = 0; i < 4; i++)
        {
            var n = Neighbour(i);
            if (n != null && n.farbe == farbe && n.getStrength() >= fighterLevel) list.Add(n);
        }
        return list;
    }

    /// <summary>The strongest land of another colour than <paramref name="farbe"/> touching this field.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int getThreatLevelofSimFarbe(int farbe)
    {
        int best = 0;
        for (int i = 0; i < 4; i++)
        {
            var n = Neighbour(i);
            if (n == null || n.farbe == farbe) continue;
            int power = G.getPowerOfLand(n.farbe, n.landNr);
            if (power > best) best = power;
        }
        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int getThreatLevel()
    {
        var window = G.RatingWindow;
        if (window != null && ReferenceEquals(threatWindow, window)) return threatKept;
        int level = getThreatLevelofSimFarbe(farbe);
        if (window != null)
        {
            threatWindow = window;
            threatKept = level;
        }
        return level;
    }

    public int getPowerofMyLand() => landNr < 0 ? 0 : G.getPowerOfLand(farbe, landNr);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int getSizeOfBiggestNeighbourLand()
    {
        int best = 0;
        for (int i = 0; i < 4; i++)
        {
            var n = Neighbour(i);
            if (n == null || n.farbe == farbe) continue;
            int size = G.getSizeOfLand(n.getLand());
            if (size > best) best = size;
        }
        return best;
    }

    /// <summary>How much a robot of that level here would raise defence where a threat exists, capped by the threat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int getSimulatedDefendPoints(int fighterType, int farbNr)
    {
        int sum = 0;
        for (int i = 0; i < 4; i++)
        {
            var n = Neighbour(i);
            if (n == null || n.farbe != farbNr) continue;
            sum += Math.Max(0, Math.Min(fighterType - n.getDefenceLevel(), n.getThreatLevel()));
        }
        int threat = farbNr == farbe ? getThreatLevel() : getThreatLevelofSimFarbe(farbNr);
        sum += Math.Max(0, Math.Min(fighterType - getDefenceLevel(), threat));
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool isTowerNearby()
    {
        for (int i = 0; i < 8; i++)
        {
            var n = Neighbour(i);
            if (n != null && n.tower && n.farbe == farbe) return true;
        }
        return false;
    }

    public override string ToString() => $"Feld({x},{y}) farbe {farbe}";

    // ---- inner steps ----

    // Neighbour order: (x+1,y), (x−1,y), (x,y+1), (x,y−1), then the diagonals (x+1,y+1), (x+1,y−1), (x−1,y+1), (x−1,y−1).
    private static readonly int[] Dx = { 1, -1, 0, 0, 1, 1, -1, -1 };
    private static readonly int[] Dy = { 0, 0, 1, -1, 1, -1, 1, -1 };

    /// <summary>Neighbour i in the board's neighbour order; none outside the board (the frame ring's own outside).</summary>
    internal Feld? Neighbour(int i) => G.feldAt(x + Dx[i], y + Dy[i]);

    private void LoseBank()
    {
        if (factory) MoneyLedger.Record(-factoryPoints);
        factory = false;
    }

    private void MineGoesOff()
    {
        int r = fighterType;
        fighterType = 0;
        LoseBank();
        tower = false;
        bankrott = true;
        farbe = 7;
        tellerMine = false;
        explosion = true;
        dyingFighter = r;
        isFighterMoveable = false;
    }

    private void RaiseBarrier()
    {
        farbeAlt = farbe;
        farbe = 0;
        fighterType = 0;
        tellerMine = false;
        presentSurprise = false;
        LoseBank();
        tower = false;
        bankrott = false;
        presentMoney = false;
        isFieldABarrier = true;
    }
}
