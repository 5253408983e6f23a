/*
 * Tests three separate parts of the interface: the fader that covers and clears the screen, the
 * help panel with the help sign on the board, and the schedule that announces the next new item.
 * Fades are requested through static flags that a panel takes in its next frame, so the tests
 * raise a flag, step, and read the panel's alpha, where 1 is covered and 0 is clear. Help texts
 * and signs are checked on real objects after stepping. The schedule needs no frames: it is
 * computed from the progress record in MenuG.gameStatus.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Screen;

/// <summary>The help sign and panel, the scene fader and the next-item schedule, stepped at 1/60 s.</summary>
public class HelpFaderNextItemTests
{
    private readonly HeadlessHost host;

    public HelpFaderNextItemTests()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        // The flag for a shown help sign is static and would otherwise carry over from one test to
        // the next.
        HelpSignGUIController.ResetStatics();
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
    }

    // ---- scene fader ----

    private FadeInOutPanelController Fader(bool covered)
    {
        // A full fade takes one second here, or 60 frames. The covered argument decides whether
        // the panel starts at alpha 1 or 0.
        var f = FadeInOutPanelController.Create(fadeTime: 1f, covered: covered);
        // This frame already takes a request that was raised before the panel existed.
        host.Step();
        return f;
    }

    /// <summary>Sets the request, runs the frame that takes it, then samples the alpha every quarter second.</summary>
    [Theory]
    [InlineData("out", false, new[] { 0.25f, 0.5f, 0.75f, 1f, 1f })]
    [InlineData("in", true, new[] { 0.75f, 0.5f, 0.25f, 0f, 0f })]
    [InlineData("blink", false, new[] { 0.5f, 1f, 0.5f, 0f, 0f })]
    public void A_request_fades_the_panel_over_its_time(string request, bool covered, float[] everyQuarterSecond)
    {
        var fader = Fader(covered);
        switch (request)
        {
            case "out": FadeInOutPanelController.startFadeOut = true; break;
            case "in": FadeInOutPanelController.startFadeIn = true; break;
            // The blink covers and clears within the same second, so each half runs at double
            // speed: 0.5 after a quarter second, 1 after half a second.
            default: FadeInOutPanelController.startInSceneFadeIn = true; break;
        }
        // The frame that takes the request only lowers the flag; alpha still has its starting
        // value and begins to move in the next one.
        host.Step();
        Assert.False(FadeInOutPanelController.startFadeOut || FadeInOutPanelController.startFadeIn || FadeInOutPanelController.startInSceneFadeIn);
        Assert.Equal(covered ? 1f : 0f, fader.alpha);
        foreach (var expected in everyQuarterSecond)
        {
            host.Step(15);
            // One frame changes alpha by 1/60 in a fade and 1/30 in a blink, so 0.04 allows for
            // being one frame off in either.
            Assert.Equal(expected, fader.alpha, 0.04f);
        }
    }

    [Fact]
    public void Requests_meet_in_the_order_out_in_blink_and_wait_for_a_panel()
    {
        // Set where no panel exists, a request waits for the next scene's panel.
        FadeInOutPanelController.startFadeOut = true;
        // Frames alone must not use up the request; only a panel may.
        host.Step(3);
        Assert.True(FadeInOutPanelController.startFadeOut);
        var fader = Fader(covered: false);
        Assert.False(FadeInOutPanelController.startFadeOut);

        // Fade-in asked in the same frame as a fade-out wins: the screen ends clear.
        host.Step(30);
        float half = fader.alpha;
        // Some 30 of the 60 frames have passed, so the next requests meet a panel that is half
        // covered.
        Assert.InRange(half, 0.4f, 0.6f);
        FadeInOutPanelController.startFadeOut = true;
        FadeInOutPanelController.startFadeIn = true;
        // One frame to take the requests and 60 for a whole fade, which is enough from any
        // starting alpha.
        host.Step(61);
        Assert.Equal(0f, fader.alpha);

        // A blink during a fade-out covers from where the panel stands and is clear again after a second.
        FadeInOutPanelController.startFadeOut = true;
        // One frame to take the request and twelve to fade, so the blink starts from an alpha of
        // about 0.2 and not from a clear screen.
        host.Step(13);
        FadeInOutPanelController.startInSceneFadeIn = true;
        // One frame to take the blink and 30 for its covering half; the 30 after that are its
        // clearing half.
        host.Step(31);
        Assert.Equal(1f, fader.alpha);
        host.Step(30);
        Assert.Equal(0f, fader.alpha, 0.04f);
        // ...and the fade-out it interrupted does not come back.
        host.Step(60);
        Assert.Equal(0f, fader.alpha);
    }

    [Fact]
    public void A_fade_out_after_a_blink_keeps_the_screen_covered()
    {
        var fader = Fader(covered: false);
        FadeInOutPanelController.startInSceneFadeIn = true;
        host.Step(10);
        FadeInOutPanelController.startFadeOut = true;
        // Two seconds are longer than the rest of the blink and the whole fade-out, so a clearing
        // half that was still running would show up here.
        host.Step(120);
        Assert.Equal(1f, fader.alpha);
    }

    [Fact]
    public void The_covering_panel_takes_presses_and_the_clear_one_lets_them_through()
    {
        // The canvas has the size of the host's screen, so the button's layout numbers are also
        // screen positions.
        var canvas = Canvas.Create("Screen", new Vector2(1280, 800));
        var button = canvas.Root.Add<Button>("Under");
        button.PlaceTopLeft(100, 100, 200, 100);
        int clicks = 0;
        button.Click += () => clicks++;
        var fader = Fader(covered: true);
        // The middle of the button, 150 below the top edge. Pointer positions count from the
        // bottom, hence 800 - 150 = 650.
        var at = new Vector2(200, 800 - 150);

        host.Click(at);
        Assert.Equal(0, clicks);
        FadeInOutPanelController.startFadeIn = true;
        host.Step(62);
        Assert.Equal(0f, fader.alpha);
        host.Click(at);
        Assert.Equal(1, clicks);
        // Covered in the middle of a blink, the press is the panel's again.
        FadeInOutPanelController.startInSceneFadeIn = true;
        // One frame before the blink's peak at about half a second, when the panel is almost fully
        // covering.
        host.Step(29);
        host.Click(at);
        Assert.Equal(1, clicks);
    }

    // ---- help panel ----

    [Fact]
    public void The_help_panel_shows_its_texts_until_its_OK()
    {
        // This canvas is larger than the 1280 × 800 screen, so click positions below come from
        // ScreenRect and not from layout numbers.
        var canvas = Canvas.Create("Screen", new Vector2(1920, 1080));
        var obj = HelpSignGUIController.Create(canvas.Root);
        host.Step();
        var panel = obj.GetComponent<HelpSignGUIController>()!;
        Assert.False(obj.ActiveSelf);

        GameText.language = GameText.GERMAN;
        panel.show(HelpText.helpUndoButtonTitle(), HelpText.helpUndoButtonBody());
        // Raised by the test so that the last check can show that OK lowers it again.
        HelpSignGUIController.isAHelpSignshown = true;
        // The setters replace the texts given to show while the panel is open; the meshes must
        // carry the later ones.
        panel.setTitleText(HelpText.helpTowerButtonTitle());
        panel.setBodyText(HelpText.helpTowerButtonBody());
        host.Step();
        Assert.True(obj.ActiveSelf);
        Assert.Equal(HelpText.helpTowerButtonTitle(), panel.TextSignTitleMesh!.Text);
        Assert.Equal(HelpText.helpTowerButtonBody(), panel.TextSignBodyMesh!.Text);
        Assert.Equal(panel.titleText, panel.TextSignTitleMesh.Text);
        Assert.Equal("OK", panel.okButton!.Text);

        // A press on the panel's body stays with the panel; the OK closes it.
        var body = panel.TextSignBodyMesh.ScreenRect;
        // ScreenRect counts y from the top and the pointer from the bottom, so y is turned round.
        host.Click(new Vector2(body.Center.X, Platform.Screen.Height - body.Center.Y));
        Assert.True(obj.ActiveSelf);
        var ok = panel.okButton.ScreenRect;
        host.Click(new Vector2(ok.Center.X, Platform.Screen.Height - ok.Center.Y));
        Assert.False(obj.ActiveSelf);
        Assert.False(HelpSignGUIController.isAHelpSignshown);
    }

    // ---- help sign ----

    /// <summary>Five fields in a row under a camera straight above the middle one.</summary>
    private void SignBoard()
    {
        TextBoard.Build("1 1 1 2 2", "1 1 1 2 2");
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        // The camera looks at column 3, so columns 1 and 2 lie left of the middle and 4 and 5
        // right of it.
        cam.Transform.Position = new Vector3(G.worldPosition(3, 1).X, G.worldPosition(3, 1).Y, -12);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)] // exactly in the middle of the view
    [InlineData(5, true)]
    public void A_sign_right_of_the_middle_is_mirrored_to_point_inwards(int x, bool mirrored)
    {
        SignBoard();
        // A reference sign away from the board. Its positions are read before any frame runs and
        // give the unmirrored layout to compare with.
        var plain = Templates.Create(BoardTemplates.HELP_SIGN_PREFAB, new Vector3(0, 100, 0), Quaternion.Identity).GetComponent<HelpSignController>()!;
        var sign = Templates.Create(BoardTemplates.HELP_SIGN_PREFAB, G.worldPosition(x, 1), Quaternion.Identity).GetComponent<HelpSignController>()!;
        var arrow0 = plain.PfeilSpriteTransform.LocalPosition;
        var arrowScale0 = plain.PfeilSpriteTransform.LocalScale;
        var title0 = plain.TextSignTitleTransform.LocalPosition;
        var body0 = plain.TextSignBodyTransform.LocalPosition;
        host.Step();

        // Mirroring turns the sign of each x offset and of the arrow's x scale; the arrow thus
        // flips as well as changing sides.
        float k = mirrored ? -1 : 1;
        var arrow = sign.PfeilSpriteTransform;
        Assert.Equal(k * arrowScale0.X, arrow.LocalScale.X);
        // The first frame has already swayed the arrow by up to 0.009, so it gets a tolerance. The
        // texts do not sway and must match exactly.
        Assert.Equal(k * arrow0.X, arrow.LocalPosition.X, 0.02f);
        Assert.Equal(k * title0.X, sign.TextSignTitleTransform.LocalPosition.X);
        Assert.Equal(k * body0.X, sign.TextSignBodyTransform.LocalPosition.X);
        // The anchor changes sides with the text's position, so that the lines run from the
        // mirrored edge back across the sign.
        Assert.Equal(mirrored ? TextAnchor.LowerRight : TextAnchor.LowerLeft, sign.TextSignTitleMesh.Anchor);
        Assert.Equal(mirrored ? TextAnchor.UpperRight : TextAnchor.UpperLeft, sign.TextSignBodyMesh.Anchor);
        Assert.Equal("Foreground", sign.TextSignTitleMesh.SortingLayer);
        Assert.Equal("Foreground", sign.TextSignBodyMesh.SortingLayer);

        // The arrow sways from where it stands, by 0.009 × sin of ten times the sign's age.
        for (int i = 0; i < 20; i++)
        {
            var before = arrow.LocalPosition;
            host.Step();
            // The sway is added to the current position each frame, so the expected value builds
            // on the position before the step and not on the resting place.
            Assert.Equal(before.X + 0.009f * MathF.Sin(sign.pfeilMove), arrow.LocalPosition.X, 1e-5f);
            Assert.Equal((before.Y, before.Z), (arrow.LocalPosition.Y, arrow.LocalPosition.Z));
        }
        Assert.Equal(10 * sign.destroyTimer, sign.pfeilMove, 1e-3f);

        // 21 frames, or 0.35 s, have passed already. The sign is still there at 2.85 s and gone at
        // 3.10 s.
        host.RunSeconds(2.5f);
        Assert.False(sign.Object.IsDestroyed);
        host.RunSeconds(0.25f);
        Assert.True(sign.Object.IsDestroyed);
    }

    // ---- next-item schedule ----

    /// <summary>A first region in which every level before the given total number has been won with three stars.</summary>
    private static void WonLevelsBefore(int total)
    {
        MenuG.gameStatus = new GameStatus();
        // The region is opened before any win is reported for it.
        MenuG.gameStatus.openBundle(0);
        // A region's levels come in groups of 15, so total 20 is group 1, level 5, and total 149
        // is group 9, level 14.
        for (int t = 0; t < total; t++) MenuG.gameStatus.sendGameWonData(0, t / 15, t % 15, 3);
    }

    /// <summary>
    /// Levels left and progress follow from the start totals of neighbouring steps. With 20 levels
    /// won, step 7 runs from 19 to 30, so 10 levels are left and (20 - 19) / 11 = 1/11 is done.
    /// Where two starts are equal, as at 0 and 149, there is no span to divide by and progress is
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, NextItem.GOAL_FIELDS, 0, 1f, "<color=white><u>NOW!</u>", "<color=red>Goal:Get all targetfields")]
    [InlineData(1, 1, NextItem.ITEM_ENEMY_ROBOTS, 0, 1f, "<color=white><u>NOW!</u>", "<color=red>The opponent: Enemy Robots")]
    [InlineData(2, 2, NextItem.ITEM_COIN, 2, 1 / 3f, "<color=white><u>New item in <size=+30><color=red>2<size=+0><color=white> levels:</u>", "<color=red>Item: Coin")]
    [InlineData(19, 6, Bonus.ROCKET_LAUNCHER, 0, 1f, "<color=white><u>NOW!</u>", "<color=red>Bomber bonus")]
    [InlineData(20, 7, NextItem.GOAL_KILL_COLOR, 10, 1 / 11f, "<color=white><u>New item in <size=+30><color=red>10<size=+0><color=white> levels:</u>", "<color=red>Goal: Destroy certain color")]
    [InlineData(100, 16, NextItem.LEVELS_COLORED, 9, 0.1f, "<color=white><u>New item in <size=+30><color=red>9<size=+0><color=white> levels:</u>", "<color=red>The rainbow levels")]
    [InlineData(149, 21, NextItem.BUNDLE_FINAL, 0, 1f, "<color=white><u>NOW!</u>", "<color=red><u>Bundle Final!")]
    [InlineData(150, 22, NextItem.BUNDLE_FINAL_FINISHED, 0, 1f, "<color=white><u>The region's final is finished!</u>", "<color=red><u>Thank you for playing!")]
    public void The_schedule_answers_from_the_first_region(int won, int step, int next, int levelsLeft, float progress, string title, string body)
    {
        WonLevelsBefore(won);
        // The last open level stops at 149, the final. Winning the final does not raise it, yet
        // 149 and 150 wins must give steps 21 and 22.
        Assert.Equal(Math.Min(won, 149), MenuG.gameStatus!.bundles[0].getLastOpenLevelNrTotal());
        Assert.Equal(step, NextItem.getNextItemStatus());
        Assert.Equal(next, NextItem.getNextItemNr());
        Assert.Equal(levelsLeft, NextItem.getLevelsToNextBonus());
        Assert.Equal(progress, NextItem.getNextItemProgressAkt(), 1e-5f);
        Assert.Equal(title, NextItem.getNextItemTitelText());
        Assert.Equal(body, NextItem.getNextItemBodyText());
    }

    [Fact]
    public void The_schedule_starts_where_its_items_come_in()
    {
        var starts = Enumerable.Range(0, 24).Select(NextItem.getItemStartTotal);
        // The starts never fall, and equal neighbours mark steps without levels between them. A
        // new item moves the later entries and the expected rows above.
        Assert.Equal(new[] { 0, 0, 1, 4, 7, 9, 12, 19, 30, 39, 49, 54, 64, 74, 79, 90, 99, 109, 125, 135, 140, 145, 149, 149 }, starts);
        Assert.DoesNotContain(Bonus.BATTLE_TANK, NextItem.itemOrder);
        Assert.DoesNotContain(Bonus.BIG_BOMB, NextItem.itemOrder);

        // Before the world map has made a progress record, the schedule reads as a new one.
        MenuG.gameStatus = null;
        // Without a record the answers equal those for zero levels won, so callers need no check
        // of their own.
        Assert.Equal((0, NextItem.GOAL_FIELDS, 0), (NextItem.getNextItemStatus(), NextItem.getNextItemNr(), NextItem.getLevelsToNextBonus()));
    }
}
