using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// What the bonus input classes share: the bonus being used, the pay step, and the markers they put on the
/// board (template names, tags, fading out by tag).
/// </summary>
public static class BonusTargetInput
{
    public const string KNOB_STAR_BIG_PREFAB = "KnobStarBigPrefab";
    public const string NO_MONEY_PREFAB = "NoMoneyPrefab";
    public const string ZIELSTACHEL_PREFAB = "ZielstachelPrefab";
    public const string PFEIL_RUNTER_PREFAB = "PfeilRunterPrefab";
    public const string KNOB_EMPTY_MARKER_PREFAB = "KnobEmptyMarkerPrefab";
    public const string FORBIDDEN_MARKER = "ForbiddenMarker";

    public const string TAG_PAY_LAND = "PayLandMarker";
    public const string TAG_ZIELSTACHEL = "Zielstachel";
    public const string TAG_PFEIL_RUNTER = "PfeilRunterMarker";

    /// <summary>Markers stand in front of the field views.</summary>
    public const float MARKER_Z = -0.4f;
    public const float MESSAGE_SECONDS = 3f;

    /// <summary>The bonus in slot G.bonusNrAkt; none when the slot number is out of range.</summary>
    public static Bonus? CurrentBonus
    {
        get
        {
            var list = G.bonusList?.bonusList;
            int nr = G.bonusNrAkt;
            return list != null && nr >= 0 && nr < list.Count ? list[nr] : null;
        }
    }

    public static int Price => CurrentBonus?.price ?? 0;

    /// <summary>Clears every chosen target (a fresh run, tests).</summary>
    public static void ResetStatics()
    {
        InputMoneyTransfer.zielFeld = null;
        InputBonusRocketLauncher.zielFeld = null;
        InputPropagandaAttack.zielFeld = null;
        InputEarnExtraMoney.zielFeld = null;
        InputOvertakeLand.zielFeld = null;
        InputBattleTank.zielFeld = null;
        InputBattleTank.shootFeld = null;
        InputCommanche.zielFeld = null;
        InputBigBomb.zielFeld = null;
        InputKidnapUFO.zielFeld = null;
        InputKidnapUFO.startFeld = null;
        InputMinigameBonus.zielFeld = null;
    }

    /// <summary>A new target: the old target spikes fade, a new one stands on the field.</summary>
    public static void MarkTarget(Feld f)
    {
        FadeOut(TAG_ZIELSTACHEL);
        Mark(ZIELSTACHEL_PREFAB, f);
    }

    /// <summary>A marker from its template on the field, in front of the field views, unrotated.</summary>
    public static SceneObject Mark(string template, Feld f) =>
        Templates.Create(template, G.worldPosition(f.x, f.y, MARKER_Z), Quaternion.Identity);

    /// <summary>Lets every marker with the tag shrink away.</summary>
    public static void FadeOut(string tag)
    {
        foreach (var o in SceneObject.FindAllWithTag(tag))
            o.GetComponent<ZielstachelPrefabController>()?.fadeOut();
    }

    public static void DestroyPayLandMarkers()
    {
        foreach (var o in SceneObject.FindAllWithTag(TAG_PAY_LAND)) SceneObject.Destroy(o);
    }

    public static void Message(string text) => NewGUIController.newShortMessage(text, MESSAGE_SECONDS);

    /// <summary>The land's first bank; a land whose bank a unit destroyed shows its marks on the tapped field instead.</summary>
    private static Feld BankOrTapped(Land land, Feld tapped) => G.getPlaceOfFirstFactoryInLand(land) ?? tapped;

    /// <summary>The land that pays: a land of the human that holds the price selects it and marks its bank.</summary>
    public static void PayStep(Feld myFeld)
    {
        if (myFeld.farbe != G.HUMAN_FARBE) return;
        var land = G.getLandNrOfFeld(myFeld.x, myFeld.y);
        if (land.landNr == Land.NO_LAND) return;
        if (G.getFactoryPointsOfLand(land) < Price)
        {
            RefuseLand(land, myFeld);
            return;
        }
        AcceptLand(land, myFeld);
    }

    /// <summary>The extra-income pay step: judged by the land's colour, and a land that cannot pay leaves none selected.</summary>
    public static void PayStepSelectingNoneWhenPoor(Feld myFeld)
    {
        var land = G.getLandNrOfFeld(myFeld.x, myFeld.y);
        if (land.farbe != G.HUMAN_FARBE || land.landNr == Land.NO_LAND) return;
        if (G.getFactoryPointsOfLand(land) < Price)
        {
            G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
            DestroyPayLandMarkers();
            RefuseLand(land, myFeld);
            return;
        }
        AcceptLand(land, myFeld);
    }

    private static void RefuseLand(Land land, Feld tapped)
    {
        Mark(NO_MONEY_PREFAB, BankOrTapped(land, tapped));
        Message(GameText.getMessageBonusNotEnoughMoney(false));
    }

    private static void AcceptLand(Land land, Feld tapped)
    {
        MainCamera.playSound(CameraSound.MENU_ON);
        G.selectLand(land);
        DestroyPayLandMarkers();
        Mark(KNOB_STAR_BIG_PREFAB, BankOrTapped(land, tapped));
    }

    /// <summary>The field is one of the list, as the same board field.</summary>
    public static bool IsIn(List<Feld>? fields, Feld f)
    {
        if (fields == null) return false;
        foreach (var x in fields) if (ReferenceEquals(x, f)) return true;
        return false;
    }

    /// <summary>The bonus's tank, when its first unit carries one.</summary>
    public static BattleTankController2? Tank(Bonus? bonus)
    {
        var units = bonus?.bonusGameObjects;
        if (units == null || units.Count == 0 || units[0] == null) return null;
        return units[0].GetComponentInChildren<BattleTankController2>(true);
    }
}
