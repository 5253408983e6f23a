/*
 * Creates the scene objects of the level picker and wires them into the controllers that run it.
 * Build makes the root and its panel, then hangs markers, signs, buttons and play slots under it,
 * storing each in the panel's fields as it goes. Child, Layer, Text and Arrow make the single
 * pieces and keep their scales and drawing order consistent. BuildStarTransfer comes second,
 * because it copies sprites and markers out of a finished panel.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Builds the level picker of the world map from sprites and labels: the panel's children lie in its own
/// plane (map units before the panel's scale), three rows of five level markers with a row sign before each
/// row's last level, the name plate and exit on top, and the minigame button with its slots and sign below.
/// </summary>
public static class PickerLooks
{
    /// <summary>The rest scale of every marker and sign: their pictures are stored at half height.</summary>
    public static readonly Vector3 ChildScale = new(0.01f, 0.02f, 1f);
    // Labels under a child cancel its uneven scale.
    private static readonly Vector3 LabelScale = new(1f, 0.5f, 1f);

    /// <summary>
    /// The first four columns are 0.016 apart; the fifth stands off by 0.028, which leaves room for
    /// the row sign at 0.022, midway between its neighbours.
    /// </summary>
    private static readonly float[] Columns = { -0.040f, -0.024f, -0.008f, 0.008f, 0.036f };
    private const float RowSignX = 0.022f;
    private static readonly float[] Rows = { 0.014f, -0.002f, -0.018f };
    private const float TopY = 0.032f, BottomY = -0.037f;

    /// <summary>
    /// Places everything relative to the root, so the caller may move or scale the panel as one.
    /// Sprites and arrays on the panel are filled here, and later code finds the pieces through
    /// them by index.
    /// </summary>
    public static LevelMarkerController Build(SceneObject? parent)
    {
        var root = new SceneObject("LevelMarkerController", parent);
        var panel = root.AddComponent<LevelMarkerController>();
        panel.btnLockedSprite = PickerPictures.LevelLocked;
        // The index is the number of stars, 0 to 3.
        for (int s = 0; s < 4; s++) panel.buttonStarsSprite[s] = PickerPictures.LevelStars(s);

        for (int level = 0; level < LevelMarkerController.LEVELS; level++)
        {
            // Levels run left to right, then down: level 7 gets column 2 and row 1, so (-0.008,
            // -0.002). Three rows of five hold 15 levels; a higher LEVELS would run past the end
            // of Rows.
            var marker = Child(root, "LevelMarker" + level, new Vector3(Columns[level % 5], Rows[level / 5], 0), PickerPictures.LevelStars(0), level, true);
            panel.levelMarker[level] = marker.Object;
        }
        for (int row = 0; row < 3; row++)
        {
            // The sign's number is ROW_SIGN_1 plus the row, so the three row sign constants must
            // stay consecutive.
            var sign = Child(root, "RowSign" + (row + 1), new Vector3(RowSignX, Rows[row], 0), PickerPictures.KnobEmpty, LevelMarkerChildController.ROW_SIGN_1 + row, false);
            sign.shownText = Text(sign.Object, 0.42f, new Color(1, 1, 1));
            panel.interButtons[row] = sign.Object;
        }

        var miniSign = Child(root, "MiniGameSign", new Vector3(Columns[4], BottomY, 0), PickerPictures.KnobEmpty, LevelMarkerChildController.MINIGAME_SIGN, false);
        // Its count stands beside the knob, as the knob may carry a tick.
        miniSign.shownText = Text(miniSign.Object, 0.42f, Color.White);
        miniSign.shownText.Anchor = TextAnchor.MiddleLeft;
        // In the sign's own units: 0.75 times the scale of 0.01 starts the text 0.0075 right of
        // the centre, just past the knob's half width of 0.0064.
        miniSign.shownText.Transform.LocalPosition = new Vector3(0.75f, 0, -0.01f);
        // The first arrow sits above the sign and points down at it; the second sits to its left
        // and points left, towards the minigame button.
        miniSign.pfeilASpriteRenderer = Arrow(miniSign.Object, new Vector3(0, 0.62f, 0), -MathF.PI / 2);
        miniSign.pfeilBSpriteRenderer = Arrow(miniSign.Object, new Vector3(-0.95f, 0, 0), MathF.PI);
        panel.interButtonMiniGame = miniSign.Object;

        var button = Child(root, "MiniGameButton", new Vector3(-0.008f, BottomY, 0), PickerPictures.MiniGameButton, LevelMarkerChildController.MINIGAME_BUTTON, false);
        var mini = button.Object.AddComponent<MiniGameButtonController>();
        // The same renderer also serves the button's child controller, so both controllers act on
        // one picture.
        mini.buttonSpriteRenderer = button.mySpriteRenderer;
        mini.levelClosedSprite = PickerPictures.SlotClosed;
        mini.levelOpenSprite = PickerPictures.SlotOpen;
        mini.levelDoneSprite = PickerPictures.SlotDone;
        mini.buttonTextTMPro = Text(button.Object, 0.42f, Color.White);
        mini.buttonTextTMPro.Transform.LocalPosition = new Vector3(-1.3f, 0, -0.01f);
        panel.miniGameButton = button.Object;
        for (int i = 0; i < 4; i++)
        {
            // Slots hang on the root and not on the button, so their positions and scale are in
            // panel units. Their scale keeps the one to two ratio that the half-height pictures
            // need.
            var slot = new SceneObject("MiniGameSlot" + i, root);
            // Centres run from -0.0065 to 0.013 in steps of 0.0065, on the right part of the
            // button's plate, while its label sits on the left at about -0.021.
            slot.Transform.LocalPosition = new Vector3(-0.0065f + i * 0.0065f, BottomY, -0.0002f);
            slot.Transform.LocalScale = new Vector3(0.0042f, 0.0084f, 1f);
            var r = slot.AddComponent<SpriteRenderer>();
            r.Sprite = PickerPictures.SlotClosed;
            r.SortingOrder = 2;
            mini.starSpriteRenderer[i] = r;
            panel.miniGameStars[i] = slot;
        }

        var signObject = new SceneObject("CountrySign", root);
        signObject.Transform.LocalPosition = new Vector3(-0.008f, TopY, 0);
        signObject.Transform.LocalScale = ChildScale;
        signObject.AddComponent<SpriteRenderer>().Sprite = PickerPictures.NamePlate;
        panel.countrySign = signObject;
        panel.titleTextTMPro = Text(signObject, 0.5f, LookKit.Rgb(0xFFE9A0));
        panel.titleTextTMPro.Bold = true;

        var exit = Child(root, "ExitMarker", new Vector3(Columns[4], TopY, 0), PickerPictures.Exit, LevelMarkerChildController.EXIT, false);
        panel.exitButton = exit.Object;
        return panel;
    }

    /// <summary>
    /// Makes one pressable piece: a sprite, a box to press and a controller told apart by levelNr.
    /// With levelButton set it also gets a backing and a star overlay, which signs and plain
    /// buttons go without.
    /// </summary>
    private static LevelMarkerChildController Child(SceneObject root, string name, Vector3 position, Sprite sprite, int levelNr, bool levelButton)
    {
        var o = new SceneObject(name, root);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = ChildScale;
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = 1;
        var box = o.AddComponent<BoxCollider>();
        // The box is measured in the child's unscaled units, like the sprite, so the child's scale
        // fits both alike. It follows the sprite given here and is not resized in this class if
        // the picture changes.
        box.Size = new Vector3(sprite.WorldWidth, sprite.WorldHeight, 0.05f);
        var child = o.AddComponent<LevelMarkerChildController>();
        child.levelNr = levelNr;
        child.levelButton = levelButton;
        child.mySpriteRenderer = r;
        child.pressArea = box;
        child.knobEmpty = PickerPictures.KnobEmpty;
        child.knobHaken = PickerPictures.KnobHaken;
        if (levelButton)
        {
            // Negative z is nearer the viewer, so the backing lies behind the marker and the stars
            // in front. The sorting orders agree: backing 0, marker 1, stars 2, text 3.
            child.backing = Layer(o, "Backing", PickerPictures.KnobBacking, 0, 0.005f);
            child.starsOverlay = Layer(o, "EarnedStars", PickerPictures.EarnedStars(1), 2, -0.005f);
            // Hidden at first, since a new marker shows zero stars.
            child.starsOverlay.Enabled = false;
        }
        return child;
    }

    private static SpriteRenderer Layer(SceneObject marker, string name, Sprite sprite, int order, float z)
    {
        var o = new SceneObject(name, marker);
        o.Transform.LocalPosition = new Vector3(0, 0, z);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Expects a parent at ChildScale: 0.01 by 0.02 times LabelScale gives an even 0.01 both ways.
    /// Callers may move or re-anchor the label afterwards.
    /// </summary>
    private static TextLabel Text(SceneObject parent, float size, Color color)
    {
        var o = new SceneObject("Text", parent);
        o.Transform.LocalScale = LabelScale;
        o.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        var label = o.AddComponent<TextLabel>();
        label.CharacterSize = size;
        label.FontSize = 48;
        label.Color = color;
        label.Anchor = TextAnchor.MiddleCenter;
        label.Alignment = TextAlignment.Center;
        label.SortingOrder = 3;
        label.Bold = true;
        return label;
    }

    private static SpriteRenderer Arrow(SceneObject sign, Vector3 position, float angle)
    {
        var o = new SceneObject("Arrow", sign);
        o.Transform.LocalPosition = position;
        // The sign is twice as tall as wide; the arrow's own scale squares it again after its turn.
        o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        // A quarter turn lays the arrow's length along the sign's doubled axis, so its scales must
        // differ: 1.28 x 0.25 x 0.02 and 0.64 x 1 x 0.01 both give 0.0064. Unturned or half
        // turned, 0.5 each way gives the same. Angles between quarter turns would come out skewed.
        bool upright = MathF.Abs(MathF.Sin(angle)) > 0.5f;
        o.Transform.LocalScale = upright ? new Vector3(0.25f, 1f, 1f) : new Vector3(0.5f, 0.5f, 1f);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = PickerPictures.Arrow;
        r.Color = LookKit.Rgb(0xFFD23C);
        r.SortingOrder = 2;
        return r;
    }

    /// <summary>The star animation with its three stars and its sound source.</summary>
    public static StarTransferController BuildStarTransfer(LevelMarkerController picker)
    {
        // Made without a parent, so the picker's scale does not reach the flying stars.
        var o = new SceneObject("StarTransferController");
        var star = o.AddComponent<StarTransferController>();
        star.audio = o.AddComponent<AudioSource>();
        star.starNewAudioClip = PickerSounds.StarNew;
        star.starDoubleAudioClip = PickerSounds.StarDouble;
        star.newLevelOpenedAudioClip = PickerSounds.NewLevelOpened;
        star.levelMarkerController = picker;
        star.levelLockedSprite = picker.btnLockedSprite;
        // Array.Copy takes the references as they are now: both controllers share the same marker
        // objects, but an entry replaced later in the picker's array would not show up here.
        Array.Copy(picker.buttonStarsSprite, star.buttonStarsSprite, 4);
        Array.Copy(picker.levelMarker, star.levelMarker, LevelMarkerController.LEVELS);
        for (int i = 0; i < 3; i++)
        {
            var s = new SceneObject("Star" + i, o);
            var r = s.AddComponent<SpriteRenderer>();
            r.Sprite = PickerPictures.FlyingStar;
            // Above the picker's own orders of 0 to 3, so a star in flight is drawn over markers
            // and labels.
            r.SortingOrder = 10;
            star.stars[i] = s;
        }
        return star;
    }
}
