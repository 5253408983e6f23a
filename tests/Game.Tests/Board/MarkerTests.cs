/*
 * Checks the short-lived objects that sit above the board: coins, flags, bonus and protector
 * marks, target marks and help signs. Each test lays out a small board, creates the object from
 * its template or triggers it through the game state, then steps the host and reads position,
 * scale, sorting layer or destruction. Durations are counted in frames of 1/60 s, so the expected
 * numbers depend on that frame time. Heights show up as negative Z, since up from the board is
 * towards the camera.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

public class MarkerTests : BoardFixture
{
    [Theory]
    [InlineData(true)]  // rises from the land, gone once 4 above the board
    [InlineData(false)] // falls from 4 above onto the land
    public void A_coin_flies_4_units_in_1_33_s_and_is_gone(bool flyUp)
    {
        Board("1b10 1", "2 2");
        var coin = Templates.Create(BoardTemplates.DOLLAR_PREFAB, G.worldPosition(1, 1), Quaternion.Identity);
        coin.GetComponent<DollarController>()!.flyUp = flyUp;
        var sprite = coin.GetComponent<SpriteRenderer>()!;
        Assert.False(sprite.Enabled);
        Host.Step();
        Assert.True(sprite.Enabled);
        Assert.Equal("Foreground", sprite.SortingLayer);
        // 4 units in 1.33 s is about 0.05 units per frame. After one step the rising coin is
        // therefore at -0.05, and the falling one, which starts at -4, is at -3.95.
        Assert.Equal(flyUp ? -0.05f : -3.95f, coin.Transform.Position.Z, 3);
        // Starts at 1 because the step above already moved the coin. 1.33 s × 60 is 79.8, so the
        // coin goes in frame 80, or 81 when rounding leaves a tiny rest. The cap of 200 keeps a
        // coin that never dies from hanging the test.
        int frames = 1;
        while (!coin.IsDestroyed && frames < 200) { Host.Step(); frames++; }
        Assert.InRange(frames, 80, 81);
    }

    [Fact]
    public void Money_changes_send_one_coin_per_unit()
    {
        Board("1b10 1", "2 2");
        G.addFactoryPointsOfLand(new Land(1, 0), 5);
        Assert.Equal(5, CountObjects(BoardTemplates.DOLLAR_PREFAB));
        // Money gained falls onto the land, so flyUp stays false for all five coins.
        Assert.All(ObjectsNamed(BoardTemplates.DOLLAR_PREFAB), o => Assert.False(o.GetComponent<DollarController>()!.flyUp));
    }

    [Fact]
    public void The_goal_flag_hops_2_75_high_at_60_frames_a_second()
    {
        Board("1 1", "2 2");
        var flag = Templates.Create(BoardTemplates.ZIELFAHNE_PREFAB, G.worldPosition(1, 1), Quaternion.Identity);
        var c = flag.GetComponent<ZielfahnePrefabController>()!;
        Host.Step();
        c.jump();
        float highest = 0;
        int frames = 0;
        while (c.isJump && frames < 200)
        {
            Host.Step();
            frames++;
            // Z is negated because the flag rises towards negative Z. The 36 frames expected below
            // are a hop of 0.6 s, after which the flag must stand at exactly 0 again.
            highest = MathF.Max(highest, -flag.Transform.Position.Z);
        }
        Assert.InRange(highest, 2.7f, 2.8f);
        Assert.Equal(36, frames);
        Assert.Equal(0, flag.Transform.Position.Z);
        Assert.Equal("FeldSigns", flag.GetComponentInChildren<SpriteRenderer>()!.SortingLayer);
    }

    [Fact]
    public void The_bonus_marker_takes_its_owner_shade_and_hops_for_about_a_second()
    {
        Board("3 3", "2 2");
        var marker = Templates.Create(BoardTemplates.BONI_MARKIERUNG_PREFAB, G.worldPosition(1, 1), Quaternion.Identity);
        var c = marker.GetComponent<BoniMarkierungPrefabController>()!;
        // Bonus number and field are set before the first step, since the marker has its picture
        // and its owner's colour (3 here) only once the host has stepped.
        c.bonusNr = Bonus.BIG_BOMB;
        c.myFeld = F(1, 1);
        Host.Step();
        Assert.Equal(Conf.getColorObj(3), c.sprite.Color);
        Assert.Same(c.bigBombPic, c.sprite.Sprite);
        c.jump();
        float highest = 0;
        int frames = 0;
        while (c.isJump && frames < 200)
        {
            Host.Step();
            frames++;
            highest = MathF.Max(highest, c.height);
        }
        Assert.InRange(frames / 60f, 0.8f, 1.2f);
        Assert.InRange(highest, 1.1f, 1.5f);
        // The scale has to return exactly to its starting value, otherwise small differences would
        // add up over repeated hops.
        Assert.Equal(c.startScale, marker.Transform.LocalScale);
    }

    [Fact]
    public void Marks_of_the_held_robot_grow_in_and_shrink_away_when_its_level_changes()
    {
        Board("1b40 1 2", "1 1 2");
        SelectLandOf(1, 1);
        HoldBoughtRobot(1);
        var mark = Templates.Create(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB, G.worldPosition(3, 1), Quaternion.Identity);
        Assert.Equal(Vector3.Zero, mark.Transform.LocalScale);
        Host.RunSeconds(0.6f);
        Assert.Equal(Vector3.One, mark.Transform.LocalScale);
        // The mark belongs to the level-1 robot it was created for. Changing the held level makes
        // it shrink: still there but smaller after 0.2 s, destroyed by 0.6 s.
        G.draggedObject.fighterTyp = 2;
        Host.RunSeconds(0.2f);
        Assert.True(mark.Transform.LocalScale.X < 1);
        Host.RunSeconds(0.4f);
        Assert.True(mark.IsDestroyed);
    }

    [Fact]
    public void The_held_object_view_marks_what_the_robot_could_take_once_per_level()
    {
        Board("1b40 1 2", "1 1 2R1");
        var o = new SceneObject("DraggedObject");
        var d = o.AddComponent<DraggedObjectController>();
        // The controller is added by hand here and not through a template, so its models have to
        // be filled in before the first step uses them.
        BoardScene.FillHeldModels(d);
        Host.Step();
        SelectLandOf(1, 1);
        HoldBoughtRobot(1);
        Host.Step();
        // (3,1) defends with 1 from its neighbour's robot; only (3,2)'s own robot... both defend with 1.
        Assert.Equal(0, CountObjects(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB));
        Assert.True(d.isMan1Sprite);
        Assert.True(d.markerSprite.ActiveSelf);
        // A robot must be stronger than the defence, not equal to it. Level 1 against defence 1
        // takes nothing, while level 2 can take both (3,1) and (3,2), hence two marks.
        G.draggedObject.fighterTyp = 2;
        Host.Step();
        Assert.Equal(2, CountObjects(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB));
        Assert.True(d.isMan2Sprite && !d.isMan1Sprite);
        // A second step at an unchanged level must not add marks; otherwise they would pile up
        // frame by frame.
        Host.Step();
        Assert.Equal(2, CountObjects(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB));
        G.draggedObject.objectTyp = DraggedObject.TYP_NULL;
        Host.Step();
        Assert.False(d.markerSprite.ActiveSelf);
        Assert.False(d.isMan2Sprite);
    }

    [Fact]
    public void The_protector_mark_is_gone_after_half_a_second()
    {
        Board("1 1", "2 2");
        var m = Templates.Create(BoardTemplates.BOX_MARKER_PREFAB, G.worldPosition(1, 1), Quaternion.Identity);
        // 0.45 s and then 0.55 s in total bracket the half second, leaving a margin of about three
        // frames on either side for rounding.
        Host.RunSeconds(0.45f);
        Assert.False(m.IsDestroyed);
        Host.RunSeconds(0.1f);
        Assert.True(m.IsDestroyed);
    }

    [Fact]
    public void A_help_sign_on_the_right_half_of_the_screen_points_inwards()
    {
        Board("1 1 1 1 1 1", "2 2 2 2 2 2");
        var left = Templates.Create(BoardTemplates.HELP_SIGN_PREFAB, G.worldPosition(1, 1), Quaternion.Identity).GetComponent<HelpSignController>()!;
        var right = Templates.Create(BoardTemplates.HELP_SIGN_PREFAB, G.worldPosition(6, 1), Quaternion.Identity).GetComponent<HelpSignController>()!;
        Host.Step();
        // The arrow sits on the side of the sign that faces the middle of the screen. On the right
        // half its offset turns negative, its X scale is mirrored, and the texts are anchored on
        // their right edge so that they grow to the left.
        Assert.True(left.PfeilSpriteTransform.LocalPosition.X > 0);
        Assert.True(right.PfeilSpriteTransform.LocalPosition.X < 0);
        Assert.True(right.PfeilSpriteTransform.LocalScale.X < 0);
        Assert.Equal(TextAnchor.LowerRight, right.TextSignTitleMesh.Anchor);
        Assert.Equal(TextAnchor.UpperRight, right.TextSignBodyMesh.Anchor);
        Assert.Equal(TextAnchor.LowerLeft, left.TextSignTitleMesh.Anchor);
        Assert.Equal("Foreground", right.TextSignBodyMesh.SortingLayer);
    }
}
