using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The view of one field. It holds no game state: every frame it mirrors its <see cref="Feld"/>, plays the
/// one-shot animations the rules ask for, and passes pointer events to the handler of the input mode.
/// The bank, tower, robot models, presents, mine, barrier and smoke are built the first time they show,
/// so that a large board with much sea costs little.
/// </summary>
public class BoxControllerNew : Behaviour
{
    // Parts of the view, set by the board template.
    public MeshRenderer feldSpriteBG = null!;
    public MeshRenderer feldSpriteFG = null!;
    public SceneObject? barrierSprite;
    public SceneObject boxText = null!;
    public SceneObject? factoryObj;
    public Transform? factoryTransform;
    public SceneObject[]? factoryNummerObj;
    public SceneObject? rauch;
    public SceneObject factoryShadow = null!;
    public SceneObject? towerObj;
    public SceneObject universalShadow = null!;
    public SceneObject towerShadow = null!;
    public readonly SceneObject?[] fighterObj = new SceneObject?[5];
    public SceneObject moveableFighterPic = null!;
    public SceneObject[] bankrottSprite = null!;
    public SceneObject? presentSurpriseObj, presentMoneyObj, tellerMineObj;

    /// <summary>The owner's shade on the models' accent parts, one material for the whole view.</summary>
    public Material accent = new(Color.White);

    public Feld myFeld = null!;
    public readonly bool[] isBankrottSpriteNr = new bool[3];
    public bool isFighterDying;
    public float fighterDyingCount;
    public int dyingFighter;
    public float emotionCounter;
    public float randomFloat = 1f;
    public bool factorySinking;
    public float factorySinkingCount;
    public bool factoryRising;
    public float factoryRisingCount;

    public const float DYING_TIME = 4f;
    public const float DYING_SINK_TIME = 1.5f;
    public const float BANK_MOVE_TIME = 2f;
    public const float DEATH_STEP = 0.2f;

    private TextLabel label = null!;
    private string? shownMessage;
    private int shownFactoryLevel = -1;
    private int shownAccentColour = -1;

    public override void OnCreate()
    {
        label = boxText?.GetComponent<TextLabel>()!;
    }

    public override void OnStart()
    {
        // A view made without its template (rule tests, tools) has no looks to drive.
        if (boxText == null) { Enabled = false; return; }
        label ??= boxText.GetComponent<TextLabel>()!;
        label.SortingLayer = "Foreground";
        moveableFighterPic.Hide();
        presentMoneyObj?.Hide();
        presentSurpriseObj?.Hide();
        tellerMineObj?.Hide();
        int r = Rng.Cosmetic.Range(0, 100);
        isBankrottSpriteNr[Rng.Cosmetic.Range(0, 3)] = true;
        if (r >= 50) isBankrottSpriteNr[Rng.Cosmetic.Range(0, 3)] = true;
        foreach (var o in bankrottSprite) o.Hide();
        universalShadow.Hide();
        factoryShadow.Hide();
        towerShadow.Hide();
        showFactoryLevel(0);
    }

    // ---- lazily built parts ----

    private SceneObject FactoryModel()
    {
        if (factoryObj == null)
        {
            var (model, lift, looks) = BankLooks.Build(Object, accent);
            factoryObj = model;
            factoryTransform = lift.Transform;
            factoryNummerObj = looks;
            rauch = BoardEffects.DebtSmoke(model);
            rauch.Hide();
            model.Hide();
            ApplyFactoryLevel(shownFactoryLevel < 0 ? 0 : shownFactoryLevel);
        }
        return factoryObj;
    }

    private SceneObject TowerModel()
    {
        if (towerObj == null)
        {
            towerObj = TowerLooks.Build(Object, accent);
            towerObj.AddComponent<TowerController>();
        }
        return towerObj;
    }

    /// <summary>The robot model of a level, built on first use.</summary>
    public SceneObject FighterModel(int level)
    {
        var m = fighterObj[level];
        if (m == null)
        {
            m = RobotLooks.Build(level, accent);
            m.Transform.SetParent(Transform, false);
            AttachRobot(m, level);
            fighterObj[level] = m;
        }
        return m;
    }

    /// <summary>Gives a built robot model its animations and figure class.</summary>
    protected virtual RobotModelController AttachRobot(SceneObject model, int level) => RobotModelController.Attach(model, level);

    /// <summary>A bank in debt smokes and shows a bankrupt picture.</summary>
    protected virtual bool ShowsDebt => true;

    /// <summary>The tiles and models of the human's colour and the selected land draw in their own layers.</summary>
    protected virtual bool ChangesLayers => true;

    /// <summary>The field's money signal, taken up this frame.</summary>
    protected virtual void OnMoneySignal(Feld f) { }

    public RobotModelController? RobotOf(int level) => fighterObj[level]?.GetComponent<RobotModelController>();

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }

    // ---- operations ----

    public void showFactoryLevel(int levelNr)
    {
        shownFactoryLevel = levelNr;
        if (factoryNummerObj != null) ApplyFactoryLevel(levelNr);
    }

    private void ApplyFactoryLevel(int levelNr)
    {
        for (int i = 0; i < factoryNummerObj!.Length; i++) Show(factoryNummerObj[i], i == levelNr);
    }

    public void startAnimation(int fighterNrStart)
    {
        var m = FighterModel(fighterNrStart);
        RobotOf(fighterNrStart)?.Play(RobotModelController.DIE_FRONT);
        m.Transform.Position += Facing(m) * DEATH_STEP;
    }

    public void stopAnimation(int fighterNrStop)
    {
        var m = fighterObj[fighterNrStop];
        if (m == null) return;
        var p = m.Transform.Position - Facing(m) * DEATH_STEP;
        m.Transform.Position = p with { Z = 0 };
        RobotOf(fighterNrStop)?.setStandardAnimation();
        m.Hide();
    }

    /// <summary>A robot looks along its local −y.</summary>
    private static Vector3 Facing(SceneObject model) => model.Transform.TransformDirection(-Vector3.UnitY);

    // ---- every frame ----

    public override void OnFrame() => MirrorField(Clock.FrameTime);

    /// <summary>The whole per-frame work of the view; the benchmark calls it directly.</summary>
    public void MirrorField(float dt)
    {
        var f = myFeld;
        // 1. Label.
        if (!ReferenceEquals(shownMessage, f.message))
        {
            shownMessage = f.message;
            label.Text = f.message;
            label.Color = Color.White;
        }
        // 2. Bankrupt overlays.
        if (f.bankrott)
        {
            for (int i = 0; i < 3; i++) if (isBankrottSpriteNr[i]) Show(bankrottSprite[i], true);
        }
        else
        {
            for (int i = 0; i < 3; i++) Show(bankrottSprite[i], false);
        }
        // 3. Bank shown or gone.
        bool bankShown = factoryObj != null && factoryObj.ActiveSelf;
        if (f.factory && !bankShown)
        {
            FactoryModel().Show();
            showFactoryLevel(2);
            factoryShadow.Show();
        }
        else if (!f.factory && bankShown && !f.factorySinking && !f.factoryRising)
        {
            factoryObj!.Hide();
            factoryShadow.Hide();
        }
        // 4. Debt smoke and the look by money.
        if (f.factory)
        {
            if (f.factoryPoints < 0 && ShowsDebt)
            {
                Show(rauch, true);
                Show(bankrottSprite[0], true);
            }
            else
            {
                Show(rauch, false);
                if (!f.bankrott) Show(bankrottSprite[0], false);
            }
            int look = f.factoryPoints <= 9 ? 0 : f.factoryPoints <= 14 ? 1 : f.factoryPoints <= 39 ? 2 : 3;
            if (look != shownFactoryLevel) showFactoryLevel(look);
        }
        // 5. Tower.
        if (f.tower) Show(TowerModel(), true);
        else Show(towerObj, false);
        // 6. Robot models; a dying one stays visible.
        for (int n = 1; n <= 4; n++)
        {
            if (f.fighterType == n) Show(FighterModel(n), true);
            else if (f.DyingFighter == 0 && !isFighterDying) Show(fighterObj[n], false);
        }
        // 7. Act-here marker.
        bool actHere = G.inputModus == G.INPUT_PLAYERS_TURN && f.farbe == G.HUMAN_FARBE
            && ((f.fighterType >= 1 && f.isFighterMoveable) || (f.factory && f.factoryPoints >= 10));
        Show(moveableFighterPic, actHere);
        // 8. Shadows.
        Show(universalShadow, f.fighterType >= 1 || f.tellerMine || f.presentMoney || f.presentSurprise);
        Show(towerShadow, f.tower);
        // 9. Shade and the bank looks' layer.
        Color shade;
        int looksLayer;
        if (f.isHighlighted) { shade = Conf.getColorSel(f.farbe); looksLayer = Layers.SelectedLand; }
        else { shade = Conf.getColor(f.farbe); looksLayer = Layers.Default; }
        if (factoryNummerObj != null && ChangesLayers) foreach (var o in factoryNummerObj) o.Layer = looksLayer;
        if (shownAccentColour != f.farbe)
        {
            shownAccentColour = f.farbe;
            accent.Color = Conf.getColorObj(f.farbe);
        }
        // 10. Tile and bank model layer by owner.
        if (ChangesLayers)
        {
            int ownLayer = f.farbe == G.HUMAN_FARBE ? Layers.SelectedLand : Layers.Default;
            feldSpriteBG.Object.Layer = ownLayer;
            feldSpriteFG.Object.Layer = ownLayer;
            if (factoryObj != null) factoryObj.Layer = ownLayer;
        }
        // 11. Sea and the frame ring switch the view off for good; the rest of this frame still runs.
        bool switchOff = f.farbe == 0 && !f.IsBarrier;
        // 12. Barrier.
        if (f.IsBarrier)
        {
            feldSpriteFG.Visible = false;
            Show(barrierSprite ??= FieldLooks.Barrier(Object), true);
        }
        else
        {
            feldSpriteFG.Visible = true;
            feldSpriteFG.Material.Color = shade;
            Show(barrierSprite, false);
        }
        // 13. Presents and mine.
        if (f.presentMoney) Show(presentMoneyObj ??= FieldLooks.PresentMoney(Object), true); else Show(presentMoneyObj, false);
        if (f.presentSurprise) Show(presentSurpriseObj ??= FieldLooks.PresentSurprise(Object), true); else Show(presentSurpriseObj, false);
        if (f.tellerMine) Show(tellerMineObj ??= FieldLooks.Mine(Object), true); else Show(tellerMineObj, false);
        // 14. The one-shot animations.
        checkMyFeldDyingFighter(dt);
        checkMyFeldJubelOrLoosingFighter(dt);
        checkMyFeldFactorySinking(dt);
        checkMyFeldFactoryRising(dt);
        checkMyFeldExplosion();
        // 15. Coins show money changes; the signal itself shows nothing here.
        if (f.moneySignal)
        {
            f.moneySignal = false;
            OnMoneySignal(f);
        }
        if (switchOff) SwitchOff();
    }

    /// <summary>
    /// No more frames, no drawing, no presses. The view's own object stays so that the board keeps one view
    /// per field for whoever looks them up; its behaviour, collider and every part go off.
    /// </summary>
    private void SwitchOff()
    {
        Enabled = false;
        var collider = Object.GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
        foreach (var child in Transform.Children) child.Object.SetActive(false);
    }

    /// <summary>The view has switched itself off (sea or the frame ring).</summary>
    public bool IsSwitchedOff => !Enabled;

    public void checkMyFeldDyingFighter() => checkMyFeldDyingFighter(Clock.FrameTime);

    private void checkMyFeldDyingFighter(float dt)
    {
        var f = myFeld;
        if (isFighterDying && f.fighterType == dyingFighter)
        {
            // A new robot of the same level takes the model over.
            isFighterDying = false;
            stopAnimation(dyingFighter);
        }
        int l = f.DyingFighter;
        if (l > 0)
        {
            if (isFighterDying) stopAnimation(dyingFighter);
            fighterDyingCount = DYING_TIME;
            dyingFighter = l;
            isFighterDying = true;
            startAnimation(l);
            f.DyingFighter = 0;
        }
        if (!isFighterDying) return;
        fighterDyingCount -= dt;
        if (fighterDyingCount <= 0)
        {
            isFighterDying = false;
            stopAnimation(dyingFighter);
        }
        else if (fighterDyingCount < DYING_SINK_TIME)
        {
            var m = fighterObj[dyingFighter]!;
            var p = m.Transform.Position;
            m.Transform.Position = p with { Z = 0.75f - 0.5f * fighterDyingCount };
        }
    }

    public void checkMyFeldJubelOrLoosingFighter() => checkMyFeldJubelOrLoosingFighter(Clock.FrameTime);

    private void checkMyFeldJubelOrLoosingFighter(float dt)
    {
        var f = myFeld;
        if (!f.isFighterJubelnd && !f.isFighterLoosing) return;
        emotionCounter += dt;
        if (emotionCounter <= randomFloat) return;
        if (f.isFighterJubelnd) for (int n = 1; n <= 4; n++) RobotOf(n)?.setJubelAnimation();
        if (f.isFighterLoosing) for (int n = 1; n <= 4; n++) RobotOf(n)?.setLooseAnimation();
        emotionCounter = 0;
        randomFloat = Rng.Cosmetic.Range(1f, 3f);
    }

    public void checkMyFeldFactorySinking() => checkMyFeldFactorySinking(Clock.FrameTime);

    private void checkMyFeldFactorySinking(float dt)
    {
        var f = myFeld;
        if (f.factorySinking && !factorySinking)
        {
            factorySinking = true;
            factorySinkingCount = BANK_MOVE_TIME;
        }
        if (!factorySinking) return;
        FactoryModel();
        if (factorySinkingCount > 0)
        {
            factoryShadow.Show();
            factorySinkingCount -= dt;
            SetBankDepth(BANK_MOVE_TIME - factorySinkingCount);
        }
        else
        {
            SetBankDepth(0);
            factoryObj!.Hide();
            factoryShadow.Hide();
            factorySinking = false;
            f.factorySinking = false;
        }
    }

    public void checkMyFeldFactoryRising() => checkMyFeldFactoryRising(Clock.FrameTime);

    private void checkMyFeldFactoryRising(float dt)
    {
        var f = myFeld;
        if (f.factoryRising && !factoryRising)
        {
            factoryRising = true;
            factoryRisingCount = BANK_MOVE_TIME;
        }
        if (!factoryRising) return;
        FactoryModel();
        factoryShadow.Show();
        factoryRisingCount -= dt;
        SetBankDepth(factoryRisingCount);
        if (factoryRisingCount < 0)
        {
            SetBankDepth(0);
            factoryRising = false;
            f.factoryRising = false;
        }
    }

    private void SetBankDepth(float z)
    {
        var p = factoryTransform!.LocalPosition;
        factoryTransform.LocalPosition = p with { Z = z };
    }

    public void checkMyFeldExplosion()
    {
        var f = myFeld;
        if (!f.explosion) return;
        f.explosion = false;
        CameraController.setEarthquake(0.5f);
        Templates.Create(BoardTemplates.IMPACT_PREFAB, G.worldPosition(f.x, f.y), Quaternion.Identity);
    }

    // ---- input dispatch ----

    public override void OnPointerDown() => Dispatch(PointerKind.Down);
    public override void OnPointerUp() => Dispatch(PointerKind.Up);
    public override void OnPointerOver() => Dispatch(PointerKind.Over);
    public override void OnPointerExit() => Dispatch(PointerKind.Exit);

    public enum PointerKind { Down, Up, Over, Exit }

    /// <summary>What a field does with the pointer in one input mode.</summary>
    public sealed record FieldInput(Action<Feld> Down, Action<Feld> Up, Action<Feld> Over, Action<Feld> Exit)
    {
        public void Send(PointerKind kind, Feld f)
        {
            switch (kind)
            {
                case PointerKind.Down: Down(f); break;
                case PointerKind.Up: Up(f); break;
                case PointerKind.Over: Over(f); break;
                default: Exit(f); break;
            }
        }
    }

    /// <summary>The input modes' handlers, in the order they are tried. The computer's turn and the wait for a
    /// bonus take no field input.</summary>
    public static IReadOnlyList<(int Mode, FieldInput Input)> InputHandlers => inputHandlers;

    private static readonly (int Mode, FieldInput Input)[] inputHandlers =
    [
        (G.INPUT_PLAYERS_TURN, new(InputInPlayerTurnMode.OnMouseDown, InputInPlayerTurnMode.OnMouseUp, InputInPlayerTurnMode.OnMouseOver, InputInPlayerTurnMode.OnMouseExit)),
        (G.INPUT_ROCKET_LAUNCHER, new(InputBonusRocketLauncher.OnMouseDown, InputBonusRocketLauncher.OnMouseUp, InputBonusRocketLauncher.OnMouseOver, InputBonusRocketLauncher.OnMouseExit)),
        (G.INPUT_EARN_EXTRA_MONEY, new(InputEarnExtraMoney.OnMouseDown, InputEarnExtraMoney.OnMouseUp, InputEarnExtraMoney.OnMouseOver, InputEarnExtraMoney.OnMouseExit)),
        (G.INPUT_OVERTAKE_LAND, new(InputOvertakeLand.OnMouseDown, InputOvertakeLand.OnMouseUp, InputOvertakeLand.OnMouseOver, InputOvertakeLand.OnMouseExit)),
        (G.INPUT_PROPAGANDA_ATTACK, new(InputPropagandaAttack.OnMouseDown, InputPropagandaAttack.OnMouseUp, InputPropagandaAttack.OnMouseOver, InputPropagandaAttack.OnMouseExit)),
        (G.INPUT_MONEY_TRANSFER, new(InputMoneyTransfer.OnMouseDown, InputMoneyTransfer.OnMouseUp, InputMoneyTransfer.OnMouseOver, InputMoneyTransfer.OnMouseExit)),
        (G.INPUT_TOGGLE_BARRIER, new(InputToggleBarrier.OnMouseDown, InputToggleBarrier.OnMouseUp, InputToggleBarrier.OnMouseOver, InputToggleBarrier.OnMouseExit)),
        (G.INPUT_LAY_BOMBS, new(InputLayBombs.OnMouseDown, InputLayBombs.OnMouseUp, InputLayBombs.OnMouseOver, InputLayBombs.OnMouseExit)),
        (G.INPUT_BATTLE_TANK, new(InputBattleTank.OnMouseDown, InputBattleTank.OnMouseUp, InputBattleTank.OnMouseOver, InputBattleTank.OnMouseExit)),
        (G.INPUT_MINIGUN_TURRET, new(InputMinigunTurret.OnMouseDown, InputMinigunTurret.OnMouseUp, InputMinigunTurret.OnMouseOver, InputMinigunTurret.OnMouseExit)),
        (G.INPUT_COMMANCHE, new(InputCommanche.OnMouseDown, InputCommanche.OnMouseUp, InputCommanche.OnMouseOver, InputCommanche.OnMouseExit)),
        (G.INPUT_BIG_BOMB, new(InputBigBomb.OnMouseDown, InputBigBomb.OnMouseUp, InputBigBomb.OnMouseOver, InputBigBomb.OnMouseExit)),
        (G.INPUT_KIDNAP_UFO, new(InputKidnapUFO.OnMouseDown, InputKidnapUFO.OnMouseUp, InputKidnapUFO.OnMouseOver, InputKidnapUFO.OnMouseExit)),
        (G.INPUT_MINIGAME_BONUS, new(InputMinigameBonus.OnMouseDown, InputMinigameBonus.OnMouseUp, InputMinigameBonus.OnMouseOver, InputMinigameBonus.OnMouseExit)),
    ];

    /// <summary>Passes a pointer event to the handler of the input mode, unless a popup is open.</summary>
    public virtual void Dispatch(PointerKind kind)
    {
        if (G.popupWinStatus != G.POPUP_STATUS_OFF) return;
        var f = myFeld;
        // Each row reads the mode afresh: a handler that changes it lets a later row take the same event.
        foreach (var (mode, input) in inputHandlers)
            if (G.inputModus == mode) input.Send(kind, f);
    }
}
