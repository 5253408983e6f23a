/*
 * Build wires the scene together around one driver, MenuMain, which is created empty and receives
 * its references to the camera, map, markers and widgets as the later steps make them. The helper
 * methods build one group each and write the results into the driver, the GUI event object, or
 * both, so the two work on the same widgets. Clicks on the canvas go to MenuMainGUIEvents, while
 * the knobs on the map refer to the driver directly. Two cameras share the picture: the main one
 * draws everything except SceneryLayer, the second only that layer, on top. Objects that others
 * refer to must be built first, and the fader comes last.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The world map: a flat map of the world under a narrow camera, the shown region's lands with knobs and
/// name signs, the region picker, the next-item bar and a drifting enemy ship drawn by a second camera.
/// </summary>
public static class WorldMapScene
{
    /// <summary>
    /// The scene is registered under this string, which differs from the class name, so code that
    /// opens it should use the constant.
    /// </summary>
    public const string NAME = "LevelPickerWorldMap";
    /// <summary>How far the map camera stands before the map plane.</summary>
    public const float CameraDistance = 37f;
    /// <summary>The render layer of the scenery that the second camera draws.</summary>
    public const int SceneryLayer = 9;

    /// <summary>
    /// As the main camera's background it fills the view wherever the map draws nothing.
    /// </summary>
    public static readonly Color Sea = new(0.2f, 0.36f, 0.52f);

    [Scene(NAME)]
    public static void Build()
    {
        // Both culling masks and the scenery objects use this same number; changing it in one
        // place only would make the ship vanish or be drawn by the wrong camera.
        Layers.Register("MenuObjects", SceneryLayer);
        // The driver is made first so that it starts before every other object of the scene.
        var driverObj = new SceneObject("MenuMain");
        // The driver's references are still unset here and are filled in step by step below, so
        // nothing in Build should call it in a way that needs them yet.
        var driver = driverObj.AddComponent<MenuMain>();
        driverObj.AddComponent<MenuConf>();

        var camObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camObj.Transform.Position = new Vector3(0, 0, -CameraDistance);
        var cam = camObj.AddComponent<Camera>();
        // From 37 units away, 5 degrees show about 2 × 37 × tan 2.5° ≈ 3.2 world units of height,
        // roughly a third of the map's 10. So narrow an angle also keeps perspective distortion
        // small.
        cam.FieldOfView = 5f;
        cam.NearClip = 1f;
        cam.FarClip = 100f;
        cam.Background = Sea;
        // Clears bit 9 from the full mask; otherwise this camera would draw the ship as well as
        // the second one.
        cam.CullingMask = Physics.AllLayers & ~(1 << SceneryLayer);
        var camera = camObj.AddComponent<MenuCameraController>();
        // Equal to the camera's own starting angle, so the controller begins with no zoom
        // outstanding.
        camera.destFieldOfView = 5f;
        camObj.AddComponent<AudioSource>();
        camObj.AddComponent<CameraSoundMenu>().UseMenuSounds();
        driver.menuCamera = camera;

        var mapObj = new SceneObject("WorldMap");
        var map = mapObj.AddComponent<WorldMap2D>();
        // Unlit, so the sun and ambient light made for the ship do not change the map's colours.
        map.BuildSurfaces(new Material(MenuConf.BackgroundColor, Shader.Unlit));
        driver.worldMap = map;
        // A static reference to the same map that the driver holds; each Build overwrites it, so
        // it follows the newest scene.
        MenuG.map = map;

        driver.mapMarker = BuildMarkers(mapObj, driver);
        BuildSigns(mapObj);

        // The land's level picker lies on the map and flies with it.
        var picker = LevelMarkerController.Create(mapObj);
        // The picker gets a callback instead of the map, and through it can reset the last clicked
        // country to −1, which no zero-based index uses.
        picker.clearMapClickedCountry = () => map.lastClickedCountry = -1;
        var stars = StarTransferController.Create(picker);
        // The star transfer reaches the driver only through these two delegates, so it needs no
        // reference to MenuMain itself.
        stars.openCountry = driver.openCountry;
        stars.setUnclickableforTime = MenuMain.setUnclickableforTime;

        // Needed before the canvas, whose buttons bind this object's methods.
        var gui = new SceneObject("MenuMainGUIEvents").AddComponent<MenuMainGUIEvents>();
        BuildCanvas(driver, gui);
        LevelMenuHelpTextController.Create();
        BuildScenery(mapObj);
        FadeInOutPanelController.Create();
    }

    /// <summary>
    /// Makes three knobs for each of ten land slots, one per state, in three parallel arrays. No
    /// positions are set, so the markers start at the map's origin, and Knob leaves their looks
    /// inactive, so none is visible until other code switches one on.
    /// </summary>
    private static MapMarkerController BuildMarkers(SceneObject mapObj, MenuMain driver)
    {
        var holder = new SceneObject("MapMarker", mapObj);
        var markers = holder.AddComponent<MapMarkerController>();
        for (int i = 0; i < 10; i++)
        {
            // The array index is also the land number the knob carries, so the two must stay in
            // step.
            markers.mapMarkerLocked[i] = Knob(holder, driver, i, "Locked", new Color(0.5f, 0.5f, 0.5f), new Color(0.3f, 0.3f, 0.3f));
            markers.mapMarkerOpened[i] = Knob(holder, driver, i, "Opened", Color.White, new Color(0.9f, 0.1f, 0.08f));
            markers.mapMarkerFinished[i] = Knob(holder, driver, i, "Finished", new Color(1f, 0.8f, 0.2f), new Color(0.45f, 0f, 0f));
        }
        return markers;
    }

    /// <summary>
    /// The marker object carries the component and the land number, while a child holds the discs
    /// and the collider. Switching that child off hides the knob and stops it taking clicks, yet
    /// leaves the marker itself active.
    /// </summary>
    private static MapMarkerChildController Knob(SceneObject holder, MenuMain driver, int landNr, string kind, Color rim, Color core)
    {
        var marker = new SceneObject($"Marker{kind}{landNr}", holder);
        // Under the map's 20 × 10 scale this is a round knob 0.08 world units across at a field of view of 4.
        marker.Transform.LocalScale = new Vector3(0.004f, 0.008f, 0.05f);
        var child = marker.AddComponent<MapMarkerChildController>();
        child.landNr = landNr;
        child.menuMain = driver;
        var look = new SceneObject("Knob", marker);
        child.look = look;
        Disc(look, "Rim", 1f, 0f, rim);
        // The camera looks from negative z, so −0.3 puts the smaller core in front of the rim; at
        // the same depth the two would compete for the same pixels.
        Disc(look, "Core", 0.62f, -0.3f, core);
        // A little more than the rim's radius of 0.5, so a click just outside the edge still
        // counts.
        look.AddComponent<SphereCollider>().Radius = 0.55f;
        look.SetActive(false);
        return child;
    }

    private static void Disc(SceneObject parent, string name, float size, float z, Color colour)
    {
        var d = new SceneObject(name, parent);
        d.Transform.LocalPosition = new Vector3(0, 0, z);
        // Turns the cylinder's axis from y to z so that its round face looks at the camera. The y
        // scale of 0.2 thereby becomes the thickness in depth, and the x and z scales the visible
        // width and height.
        d.Transform.LocalRotation = MathX.Euler(90, 0, 0);
        d.Transform.LocalScale = new Vector3(size, 0.2f, size);
        var r = d.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Cylinder;
        r.Material = new Material(colour, Shader.Unlit);
        r.CastShadows = false;
    }

    /// <summary>
    /// Makes ten blank labels; text and position are not set here. Their height comes from 0.0052 ×
    /// the map's 10 = 0.052 world units: at a field of view of 4 the camera sees about 2.58 units,
    /// so on 1000 pixels that is about 20.
    /// </summary>
    private static void BuildSigns(SceneObject mapObj)
    {
        var holder = new SceneObject("CountrySigns", mapObj);
        var signs = holder.AddComponent<CountrySignsController>();
        for (int i = 0; i < 10; i++)
        {
            var obj = new SceneObject("Sign" + i, holder);
            // About 20 pixels high on a 1000-pixel screen at a field of view of 4.
            obj.Transform.LocalScale = new Vector3(0.0026f, 0.0052f, 1);
            var label = obj.AddComponent<TextLabel>();
            label.CharacterSize = 1f;
            label.FontSize = 32;
            label.Bold = true;
            label.Color = new Color(0.04f, 0.04f, 0.06f);
            // The text hangs below the sign's position and is centred on it, so names of different
            // lengths stay aligned with their point.
            label.Anchor = TextAnchor.UpperCenter;
            label.Alignment = TextAlignment.Center;
            // Names are shown literally, without markup being interpreted.
            label.RichText = false;
            signs.countrySigns[i] = label;
        }
    }

    /// <summary>
    /// Lays the canvas out for 1920 × 1080 and passes the widgets on to the driver and the GUI
    /// events. Both region panels are built in full and neither is hidden here, so choosing between
    /// them is left to other code.
    /// </summary>
    private static void BuildCanvas(MenuMain driver, MenuMainGUIEvents gui)
    {
        var canvas = Canvas.Create("MenuCanvas", new Vector2(1920, 1080));
        var root = canvas.Root;

        var title = root.Add<Label>("BundleTitle");
        title.Place(new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(1100, 80));
        title.Align = TextAlign.MidlineCenter;
        title.FontSize = 60;
        title.Bold = true;
        title.Color = new Color(1f, 0.86f, 0.35f);
        driver.textBundleTitle = title;

        var free = WorldMapPictures.FreeButton;
        driver.btnFreeSprite = free;

        // Landscape: a column on the left; portrait: a row along the bottom.
        var vertical = root.Add<Panel>("PanelVertical");
        // Six rows 84 apart plus 24 of margin give 528. The last button ends at 12 + 5 × 84 + 76 =
        // 508, inside the panel.
        vertical.Place(new Vector2(0, 0.5f), new Vector2(24, 40), new Vector2(360, 6 * 84 + 24));
        var horizontal = root.Add<Panel>("PanelHorizontal");
        // 6 × 300 + 24 = 1824, which fits the reference width of 1920.
        horizontal.Place(new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(6 * 300 + 24, 100));
        // Driver and events must hold the same panel, hence the chained assignments here and for
        // the buttons below.
        driver.panelVertical = gui.panelVertical = vertical;
        driver.panelHorizontal = gui.panelHorizontal = horizontal;
        for (int n = 0; n < 6; n++)
        {
            // A copy made per pass. The handlers run after the loop, and capturing n itself would
            // give them all its final value, 6.
            int region = n;
            var v = vertical.Add<Button>("BundleV" + n);
            v.PlaceTopLeft(12, 12 + n * 84, 336, 76);
            var h = horizontal.Add<Button>("BundleH" + n);
            h.PlaceTopLeft(12 + n * 300, 12, 292, 76);
            // The two buttons of a region look alike and call the same handler with the same
            // number, so the layout in use makes no difference to a click.
            foreach (var b in new[] { v, h })
            {
                b.Text = "";
                b.Label.Color = Color.White;
                b.Label.FontSize = 24;
                b.Label.Bold = true;
                b.Label.Wrap = true;
                b.Click += () => gui.BundlePickerButtonClicked(region);
            }
            driver.BundlePickerVerticalButton[n] = gui.btnBundlePickerVertic[n] = v;
            driver.BundlePickerHorizontalButton[n] = gui.btnBundlePickerHoriz[n] = h;
            driver.textBundlePickerVertic[n] = v.Label;
            driver.textBundlePickerHoriz[n] = h.Label;
        }

        var back = root.Add<Button>("BackToStart");
        back.PlaceTopLeft(24, 24, 96, 76);
        back.Text = "◀";
        back.Label.FontSize = 40;
        back.Click += gui.BackToStartButtonClicked;
        driver.backToStartButton = back;

        var difficulty = root.Add<Button>("Difficulty");
        difficulty.PlaceTopLeft(136, 24, 220, 76);
        // Reads the difficulty as it is at build time; later changes have to go through the label
        // handed to the events below.
        difficulty.Text = MenuMainGUIEvents.DifficultyText(G.difficulty);
        difficulty.Label.FontSize = 26;
        difficulty.Label.Bold = true;
        difficulty.Click += gui.DifficultyChooserButtonClicked;
        gui.difficultyChooserButtonText = difficulty.Label;

        BuildNextItemBar(root, driver);
        BuildLevelPanel(root, driver, gui);

        var problem = root.Add<Panel>("ProgressProblem");
        problem.Place(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(1100, 110));
        problem.Color = new Color(0.35f, 0.05f, 0.05f, 0.92f);
        var problemText = problem.Add<Label>("Text");
        problemText.Stretch(20, 10, 20, 10);
        problemText.Align = TextAlign.MidlineCenter;
        problemText.FontSize = 24;
        problemText.RichText = false;
        driver.textProgressProblem = problemText;
        // Starts hidden. The driver is given only the label inside, while the layout below gets
        // the panel itself.
        problem.Hide();

        var fit = canvas.Object.AddComponent<WorldMapLayout>();
        fit.canvas = canvas;
        fit.title = title;
        fit.panelHorizontal = horizontal;
        fit.problem = problem;
        // Takes the buttons from the driver, so it must come after the loop that fills that array.
        for (int n = 0; n < 6; n++) fit.horizontalButtons[n] = driver.BundlePickerHorizontalButton[n];
        // Applied once at the end, when the references it works on are set, so the canvas is
        // already fitted when Build returns.
        fit.Apply();
    }

    private static void BuildNextItemBar(UiElement root, MenuMain driver)
    {
        var bar = root.Add<Panel>("NextItemBar");
        bar.Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(560, 230));
        driver.nextItemBarPanel = bar;

        // The picture and the heading grow when the next level brings the item; they grow about their middles
        // and the texts stand clear of the largest they get.
        var wobble = bar.Add<UiElement>("NextItemPnl");
        // With the pivot in the middle, the offset names the centre: 16 + 70 = 86, so the box
        // spans 16 to 156. Growing about that point it would reach the texts at x = 230 only at a
        // scale of about (230 − 86) / 70 ≈ 2.06.
        wobble.Place(new Vector2(0, 0), new Vector2(16 + 70, 16 + 70), new Vector2(140, 140));
        wobble.Pivot = new Vector2(0.5f, 0.5f);
        driver.nextItemPnl = wobble;
        // Added before the picture so that it lies behind it, showing 8 units to the right and
        // below.
        var shadow = wobble.Add<Image>("Shadow");
        shadow.PlaceTopLeft(8, 8, 132, 132);
        shadow.Color = new Color(0, 0, 0, 0.45f);
        shadow.PreserveAspect = true;
        var pic = wobble.Add<Image>("Picture");
        pic.PlaceTopLeft(0, 0, 132, 132);
        pic.PreserveAspect = true;
        driver.nextItemPicture = pic;
        driver.nextItemPictureShadow = shadow;

        var titleLbl = bar.Add<Label>("Title");
        // Again the centre: 230 + 157 and 14 + 23 put the heading at x 230 to 544 and y 14 to 60,
        // in line with the body text beneath.
        titleLbl.Place(Vector2.Zero, new Vector2(230 + 157, 14 + 23), new Vector2(314, 46));
        titleLbl.Pivot = new Vector2(0.5f, 0.5f);
        titleLbl.FontSize = 26;
        titleLbl.Bold = true;
        titleLbl.AutoSize = true;
        titleLbl.AutoSizeMax = 26;
        titleLbl.Color = new Color(1f, 0.86f, 0.35f);
        driver.nextItemTitle = titleLbl;
        var body = bar.Add<Label>("Body");
        body.PlaceTopLeft(230, 96, 314, 80);
        body.FontSize = 20;
        // Long texts shrink to fit the box, from 20 down to no less than 10.
        body.AutoSize = true;
        body.AutoSizeMax = 20;
        body.AutoSizeMin = 10;
        driver.nextItemBody = body;

        var track = bar.Add<Image>("ProgressTrack");
        track.PlaceTopLeft(16, 184, 528, 26);
        track.Color = new Color(0.2f, 0.22f, 0.26f);
        var fill = track.Add<Image>("Progress");
        fill.Stretch(3, 3, 3, 3);
        fill.Color = new Color(0.3f, 0.8f, 0.35f);
        // Filling clips the bar along its width instead of resizing it: half full shows 261 of the
        // 522 units left inside the track.
        fill.FillMethod = FillMethod.Horizontal;
        driver.nextItemProgressImage = fill;

        // The badges are matched to the fields by number alone, 0 to 24, so these numbers must
        // agree with the order in WorldMapPictures.ItemBadge; a shift there would put wrong
        // pictures in the bar without any error.
        driver.moneyTransferPic = WorldMapPictures.ItemBadge(0);
        driver.rocketLauncherPic = WorldMapPictures.ItemBadge(1);
        driver.propagandaAttackPic = WorldMapPictures.ItemBadge(2);
        driver.earnExtraMoneyPic = WorldMapPictures.ItemBadge(3);
        driver.overtakeLandPic = WorldMapPictures.ItemBadge(4);
        driver.barrierTogglePic = WorldMapPictures.ItemBadge(5);
        driver.layBombPic = WorldMapPictures.ItemBadge(6);
        driver.battleTankPic = WorldMapPictures.ItemBadge(7);
        driver.miniGunTurretPic = WorldMapPictures.ItemBadge(8);
        driver.commanchePic = WorldMapPictures.ItemBadge(9);
        driver.bigBombPic = WorldMapPictures.ItemBadge(10);
        driver.kidnapUFOPic = WorldMapPictures.ItemBadge(11);
        driver.goalfieldsPic = WorldMapPictures.ItemBadge(12);
        driver.goalPercentPic = WorldMapPictures.ItemBadge(13);
        driver.goalKillColorPic = WorldMapPictures.ItemBadge(14);
        driver.goalGetMoneyPic = WorldMapPictures.ItemBadge(15);
        driver.itemCoinPic = WorldMapPictures.ItemBadge(16);
        driver.itemBombPic = WorldMapPictures.ItemBadge(17);
        driver.itemSurpricePic = WorldMapPictures.ItemBadge(18);
        driver.itemGegnerPic = WorldMapPictures.ItemBadge(19);
        driver.levelColoredPic = WorldMapPictures.ItemBadge(20);
        driver.levelsGeometryPic = WorldMapPictures.ItemBadge(21);
        driver.levelsPathPic = WorldMapPictures.ItemBadge(22);
        driver.bundleFinalPic = WorldMapPictures.ItemBadge(23);
        driver.bundleFinalFinishedPic = WorldMapPictures.ItemBadge(24);
    }

    // Nothing in the game opens this panel; it stays hidden, ready with its handlers.
    private static void BuildLevelPanel(UiElement root, MenuMain driver, MenuMainGUIEvents gui)
    {
        var panel = root.Add<Panel>("PanelLevelPicker");
        // Five columns and three rows of 130, plus 40 for the sides and 160 for the title and the
        // exit button.
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(5 * 130 + 40, 3 * 130 + 160));
        driver.panelLevelPicker = gui.panelLevelPicker = panel;
        var titleLbl = panel.Add<Label>("LandTitle");
        titleLbl.PlaceTopLeft(20, 16, 5 * 130, 60);
        titleLbl.Align = TextAlign.MidlineCenter;
        titleLbl.FontSize = 40;
        titleLbl.Bold = true;
        driver.levelPickerLandTitleLbl = titleLbl;
        driver.btnLockedSprite = WorldMapPictures.LockedButton;
        for (int s = 0; s < 4; s++) driver.btnStarsSprite[s] = WorldMapPictures.StarsButton(s);
        for (int n = 0; n < 15; n++)
        {
            // Copied per pass for the same reason as the region number: the handler would
            // otherwise see 15.
            int level = n;
            var b = panel.Add<Button>("Level" + n);
            // The remainder gives the column and the quotient the row: n = 7 is column 2, row 1,
            // at x = 280, y = 216.
            b.PlaceTopLeft(20 + (n % 5) * 130, 86 + (n / 5) * 130, 120, 120);
            // Captions count from 1 but the handler receives the number from 0, so the button
            // marked 1 passes 0.
            b.Text = (n + 1).ToString();
            b.Click += () => gui.LevelPickButtonClicked(level);
            driver.levelPickerButton[n] = b;
        }
        var exit = panel.Add<Button>("Exit");
        exit.Place(new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(200, 56));
        exit.Text = "◀";
        exit.Click += gui.LevelPickExitButtonClicked;
        panel.Hide();
    }

    /// <summary>
    /// Builds the second camera, the lights and the ship. The objects to be seen here must be on
    /// SceneryLayer, which is why the number is passed on to EnemyShipLooks as well.
    /// </summary>
    private static void BuildScenery(SceneObject mapObj)
    {
        var camObj = new SceneObject("ObjectCamera");
        var cam = camObj.AddComponent<Camera>();
        // Without clearing the colour, and with the depth of 1 ordering it after the map camera,
        // this camera adds the ship over the finished map instead of replacing it.
        cam.ClearColor = false;
        cam.Depth = 1;
        cam.CullingMask = 1 << SceneryLayer;
        cam.NearClip = 10f;
        cam.FarClip = 2000f;
        cam.FieldOfView = 25f;
        camObj.AddComponent<ObjectCameraController>().FovFactor = 20f;

        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Color = new Color(1f, 0.96f, 0.9f);
        sun.Transform.Rotation = MathX.Euler(35, -30, 0);
        var amb = new SceneObject("Ambient").AddComponent<Light>();
        amb.Type = Light.Kind.Ambient;
        amb.Color = new Color(0.4f, 0.42f, 0.5f);

        var layer = new SceneObject("ObjectBoard") { Layer = SceneryLayer };
        // Well within the clip range of 10 to 2000 of the second camera, which starts at the
        // origin.
        layer.Transform.Position = new Vector3(0, 0, 306);
        layer.AddComponent<ObjectBoardController>().WorldMap = mapObj;

        var ship = EnemyShipLooks.Build(layer, SceneryLayer);
        // A world position, so it repeats the board's 306 to keep the ship in that plane. At 25
        // degrees the view there reaches about 68 units above and below the centre, so −40 starts
        // inside it.
        ship.Transform.Position = new Vector3(30, -40, 306);
        var pilot = ship.AddComponent<EnemySpaceshipMenuController>();
        pilot.objectCamera = cam;
        pilot.speed = 3f;
        // The collider is looked up on the ship's root object, so it has to stay there and not on
        // a child.
        pilot.hitArea = ship.GetComponent<SphereCollider>();

        // Two rings turn round the ship, its beacon; left loose in the layer they floated in the sea.
        foreach (var size in new[] { 17f, 25f })
        {
            var ring = EnemyShipLooks.Ring(ship, SceneryLayer, size);
            // Relative to the ship, so the ring is centred on it and travels with it.
            ring.Transform.LocalPosition = Vector3.Zero;
            ring.AddComponent<KnobRingController>();
        }
    }
}
