using System.Numerics;
using Platform;

namespace Game;

/// <summary>The named templates of the board, made in code: the field view, goal flag, bonus marker, wall, coin, effects and marks.</summary>
public static class BoardTemplates
{
    public const string HELP_SIGN_PREFAB = "HelpSignPrefab";
    public const string BOX_MARKER_PREFAB = "BoxMarkerPrefab";
    public const string POSSIBLE_FELD_MARKER_PREFAB = "PossibleFeldMarkerPrefab";
    public const string LONG_CLICK_PREFAB = "LongClickPrefab";
    public const string BURST_PREFAB = "BurstPrefab";
    public const string IMPACT_PREFAB = "ImpactPrefab";
    public const string DOLLAR_PREFAB = "DollarPrefab";
    public const string BOX_PREFAB = "BoxPrefab";
    public const string ZIELFAHNE_PREFAB = "ZielfahnePrefab";
    public const string BONI_MARKIERUNG_PREFAB = "BoniMarkierungPrefab";
    public const string MAUER_PREFAB = "MauerPrefab";

    /// <summary>The view of one field. Parts that many fields never need are built by the view when they first show.</summary>
    [Template(BOX_PREFAB)]
    public static SceneObject Box() => Box<BoxControllerNew>(BOX_PREFAB);

    /// <summary>The field view's parts with the view class of a scene.</summary>
    public static SceneObject Box<T>(string name) where T : BoxControllerNew, new()
    {
        var root = new SceneObject(name);
        var col = root.AddComponent<BoxCollider>();
        col.Size = new Vector3(1, 1, 0.2f);
        var bg = FieldLooks.TileBackground(root);
        var fg = FieldLooks.TileForeground(root, new Material(Color.White));
        var text = new SceneObject("boxText", root);
        text.Transform.LocalPosition = new Vector3(0, 0, -0.03f);
        var label = text.AddComponent<TextLabel>();
        label.Text = " ";
        label.CharacterSize = 0.32f;
        label.Anchor = TextAnchor.MiddleCenter;
        label.Alignment = TextAlignment.Center;
        label.Bold = true;
        var view = root.AddComponent<T>();
        view.feldSpriteBG = bg.GetComponent<MeshRenderer>()!;
        view.feldSpriteFG = fg.GetComponent<MeshRenderer>()!;
        view.boxText = text;
        view.bankrottSprite = FieldLooks.BankruptOverlays(root);
        view.factoryShadow = FieldLooks.Shadow(root, "factoryShadow", 0.95f);
        view.universalShadow = FieldLooks.Shadow(root, "universalShadow", 0.7f);
        view.towerShadow = FieldLooks.Shadow(root, "towerShadow", 0.85f);
        view.moveableFighterPic = FieldLooks.ActHere(root);
        return root;
    }

    private static SceneObject FieldSign(string name, Sprite sprite, Vector2 corner, string layer)
    {
        var root = new SceneObject(name);
        var pic = new SceneObject("sprite", root);
        // Off the centre and just above the tile, so the sign does not hide what stands on the field.
        pic.Transform.LocalPosition = new Vector3(corner, -0.04f);
        var r = pic.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        return root;
    }

    /// <summary>The flag on a goal field, in the field's upper left corner.</summary>
    [Template(ZIELFAHNE_PREFAB)]
    public static SceneObject GoalFlag()
    {
        var root = FieldSign(ZIELFAHNE_PREFAB, BoardPictures.SpriteOf(BoardPictures.GoalFlag, 128 / 0.5f), new Vector2(-0.22f, 0.22f), "FeldSigns");
        root.AddComponent<ZielfahnePrefabController>();
        return root;
    }

    /// <summary>The bonus sign on a trigger field, in the field's lower right corner.</summary>
    [Template(BONI_MARKIERUNG_PREFAB)]
    public static SceneObject BonusMarker()
    {
        var root = FieldSign(BONI_MARKIERUNG_PREFAB, BoardPictures.SpriteOf(BoardPictures.BonusPicture(1), 128 / 0.42f), new Vector2(0.24f, -0.24f), "FeldSigns");
        var c = root.AddComponent<BoniMarkierungPrefabController>();
        Sprite Pic(int kind) => BoardPictures.SpriteOf(BoardPictures.BonusPicture(kind), 128 / 0.42f);
        c.moneyTransferPic = Pic(0); c.rocketLauncherPic = Pic(1); c.propagandaAttackPic = Pic(2); c.earnExtraMoneyPic = Pic(3);
        c.overtakeLandPic = Pic(4); c.barrierTogglePic = Pic(5); c.layBombsPic = Pic(6); c.battleTankPic = Pic(7);
        c.miniGunTurretPic = Pic(8); c.commanchePic = Pic(9); c.bigBombPic = Pic(10); c.kidnapUFOPic = Pic(11);
        return root;
    }

    /// <summary>A piece of coast wall: a rock face from the board's edge down to the sea, along the field's upper edge.</summary>
    [Template(MAUER_PREFAB)]
    public static SceneObject Wall()
    {
        var root = new SceneObject(MAUER_PREFAB);
        LookKit.Part(root, "rock", Primitives.Box, Vector3.Zero, new Vector3(1.04f, 0.08f, 1f), LookKit.Shared(LookKit.Rgb(0x6E6252)));
        LookKit.Part(root, "rim", Primitives.Box, new Vector3(0, 0, -0.47f), new Vector3(1.04f, 0.1f, 0.06f), LookKit.Shared(LookKit.Rgb(0x9A8E78)));
        return root;
    }

    /// <summary>The coin a money change sends out; its picture is off until its first frame.</summary>
    [Template(DOLLAR_PREFAB)]
    public static SceneObject Dollar()
    {
        var root = new SceneObject(DOLLAR_PREFAB);
        var r = root.AddComponent<SpriteRenderer>();
        r.Sprite = BoardPictures.SpriteOf(BoardPictures.Coin, 64 / 0.34f);
        r.SortingLayer = "Foreground";
        r.Enabled = false;
        root.AddComponent<DollarController>().spriteRenderer = r;
        return root;
    }

    [Template(IMPACT_PREFAB)]
    public static SceneObject Impact() => BoardEffects.Impact();

    [Template(BURST_PREFAB)]
    public static SceneObject Burst() => BoardEffects.Burst();

    [Template(LONG_CLICK_PREFAB)]
    public static SceneObject LongClick()
    {
        var root = BoardEffects.LongClick();
        root.AddComponent<LongClickController>();
        return root;
    }

    /// <summary>The green target frame on a field the held robot could take.</summary>
    [Template(POSSIBLE_FELD_MARKER_PREFAB)]
    public static SceneObject PossibleFieldMarker()
    {
        var root = new SceneObject(POSSIBLE_FELD_MARKER_PREFAB);
        LookKit.Decal(root, "frame", BoardPictures.PossibleField, 0.96f, -0.025f, Color.White);
        var c = root.AddComponent<PossibleFeldMarkerController>();
        c.maxScale = 1f;
        c.startDelay = 0.05f;
        return root;
    }

    /// <summary>A red glass block flashed over a field that protects the attacked one.</summary>
    [Template(BOX_MARKER_PREFAB)]
    public static SceneObject BoxMarker()
    {
        var root = new SceneObject(BOX_MARKER_PREFAB);
        var cube = LookKit.Part(root, "transparentCube", Primitives.Box, new Vector3(0, 0, -0.35f), new Vector3(0.98f, 0.98f, 0.7f),
            new Material(new Color(1f, 0.15f, 0.1f, 0.55f), Shader.Unlit) { Emission = new Color(0.6f, 0.05f, 0.02f) });
        root.AddComponent<BoxMarkerController>().transparentCube = cube.GetComponent<MeshRenderer>()!;
        return root;
    }

    /// <summary>The help sign: an arrow at the field and a title over a body on a dark panel beside it.</summary>
    [Template(HELP_SIGN_PREFAB)]
    public static SceneObject HelpSign()
    {
        var root = new SceneObject(HELP_SIGN_PREFAB);
        const float z = -1.2f;
        var panel = LookKit.Part(root, "panel", Primitives.Quad, new Vector3(2.25f, -0.25f, z + 0.02f), new Vector3(3.1f, 2.1f, 1),
            new Material(new Color(0.06f, 0.07f, 0.1f, 0.82f), Shader.Unlit));
        var arrow = LookKit.Part(root, "arrow", Primitives.Quad, new Vector3(0.5f, 0, z), new Vector3(0.5f, 0.5f, 1),
            new Material(Color.White, Shader.Unlit) { Texture = BoardPictures.SignArrow });
        var title = new SceneObject("TextSignTitle", root);
        title.Transform.LocalPosition = new Vector3(0.85f, 0.15f, z - 0.01f);
        var titleLabel = title.AddComponent<TextLabel>();
        titleLabel.CharacterSize = 0.36f;
        titleLabel.Bold = true;
        titleLabel.Color = new Color(1f, 0.86f, 0.3f);
        titleLabel.Anchor = TextAnchor.LowerLeft;
        var body = new SceneObject("TextSignBody", root);
        body.Transform.LocalPosition = new Vector3(0.85f, 0.05f, z - 0.01f);
        var bodyLabel = body.AddComponent<TextLabel>();
        bodyLabel.CharacterSize = 0.27f;
        bodyLabel.Anchor = TextAnchor.UpperLeft;
        var c = root.AddComponent<HelpSignController>();
        c.TextSignTitleTransform = title.Transform;
        c.TextSignTitleMesh = titleLabel;
        c.TextSignBodyTransform = body.Transform;
        c.TextSignBodyMesh = bodyLabel;
        c.PfeilSpriteTransform = arrow.Transform;
        c.pfeilPosNull = arrow.Transform;
        c.background = panel.Transform;
        return root;
    }
}
