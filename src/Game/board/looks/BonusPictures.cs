using Platform;

namespace Game;

/// <summary>The twelve bonus signs: a pale disc with a dark picture, so that the owner's tint colours the disc.</summary>
public static class BonusPictures
{
    private static readonly Color Ink = new(0.08f, 0.08f, 0.1f, 1);
    private static readonly Color Disc = new(0.95f, 0.95f, 0.95f, 1);
    private static readonly Color Rim = new(0.35f, 0.35f, 0.35f, 1);

    public static Texture Paint(int kind)
    {
        var p = new Painter(128, 128, "bonus" + kind);
        p.Circle(64, 64, 62, Rim);
        p.Circle(64, 64, 56, Disc);
        var k = Ink;
        switch (kind)
        {
            case 0: // money transfer: a coin between two arrows
                p.Polygon(k, (18, 50), (40, 34), (40, 44), (60, 44), (60, 56), (40, 56), (40, 66));
                p.Polygon(k, (110, 78), (88, 62), (88, 72), (68, 72), (68, 84), (88, 84), (88, 94));
                p.Ring(64, 64, 12, 5, k);
                break;
            case 1: // rocket launcher: a rocket flying up to the right
                p.Polygon(k, (92, 24), (104, 24), (104, 36), (62, 78), (50, 66));
                p.Polygon(k, (50, 66), (36, 68), (28, 82), (46, 78));
                p.Polygon(k, (62, 78), (60, 92), (46, 100), (50, 82));
                p.Line(44, 84, 24, 104, 6, k);
                break;
            case 2: // propaganda: a radio mast sending waves
                p.Polygon(k, (64, 36), (84, 104), (74, 104), (64, 66), (54, 104), (44, 104));
                p.Circle(64, 34, 7, k);
                p.Arc(64, 34, 20, 5, 200, 250, k); p.Arc(64, 34, 20, 5, 290, 340, k);
                p.Arc(64, 34, 32, 5, 205, 245, k); p.Arc(64, 34, 32, 5, 295, 335, k);
                break;
            case 3: // extra money: a coin with a plus
                p.Ring(56, 68, 26, 7, k);
                p.Line(56, 52, 56, 84, 6, k);
                p.Line(90, 28, 90, 56, 7, k); p.Line(76, 42, 104, 42, 7, k);
                break;
            case 4: // land takeover: a planted flag
                p.Line(44, 26, 44, 104, 7, k);
                p.Polygon(k, (48, 28), (96, 42), (48, 62));
                p.Rect(28, 100, 34, 8, k, 3);
                break;
            case 5: // barrier: a brick wall
                for (int r = 0; r < 4; r++)
                    for (int c = 0; c < 4; c++)
                    {
                        float x = 24 + (r % 2 == 0 ? 0 : -14) + c * 28;
                        float x0 = MathF.Max(24, x), x1 = MathF.Min(104, x + 26);
                        if (x1 - x0 > 4) p.Rect(x0, 36 + r * 15, x1 - x0, 12, k, 2);
                    }
                break;
            case 6: // mines: a flat mine with spikes
                p.Rect(26, 62, 76, 20, k, 8);
                p.Rect(46, 52, 36, 12, k, 4);
                p.Circle(64, 48, 5, k);
                for (int i = 0; i < 4; i++) p.Line(34 + i * 20, 84, 34 + i * 20, 92, 4, k);
                break;
            case 7: // battle tank
                p.Rect(22, 72, 84, 22, k, 10);
                p.Rect(38, 54, 44, 20, k, 6);
                p.Line(78, 60, 110, 50, 7, k);
                for (int i = 0; i < 5; i++) p.Circle(32 + i * 16, 83, 5, Disc);
                break;
            case 8: // minigun turret: a dome with three barrels
                p.Arc(54, 80, 26, 52, 180, 360, k);
                p.Rect(24, 80, 60, 18, k, 3);
                p.Line(70, 62, 108, 50, 5, k); p.Line(72, 70, 110, 62, 5, k); p.Line(72, 78, 110, 74, 5, k);
                break;
            case 9: // helicopter
                p.Rect(30, 52, 52, 30, k, 14);
                p.Line(80, 64, 110, 60, 7, k);
                p.Line(110, 50, 110, 70, 5, k);
                p.Line(20, 40, 96, 40, 5, k);
                p.Line(58, 40, 58, 52, 5, k);
                p.Line(36, 92, 76, 92, 5, k); p.Line(44, 82, 42, 92, 4, k); p.Line(68, 82, 70, 92, 4, k);
                break;
            case 10: // big bomb with a burning fuse
                p.Circle(58, 72, 30, k);
                p.Rect(64, 36, 16, 12, k, 2);
                p.Line(74, 36, 88, 24, 4, k);
                p.Circle(92, 20, 6, new Color(1f, 0.55f, 0.1f, 1));
                p.Circle(48, 62, 7, Disc);
                break;
            case 11: // kidnap ufo with its beam
                p.Polygon(new Color(0.08f, 0.08f, 0.1f, 0.35f), (48, 58), (80, 58), (98, 104), (30, 104));
                p.Rect(20, 44, 88, 16, k, 8);
                p.Arc(64, 46, 18, 20, 180, 360, k);
                for (int i = 0; i < 4; i++) p.Circle(34 + i * 20, 52, 3.5f, Disc);
                break;
        }
        return p.Done();
    }
}
