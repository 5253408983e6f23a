using Game;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>
/// The road minigame in a real window, phase by phase. The round's clock is held at a time of each phase and
/// the lives kept, so that every picture shows its phase however fast the window draws.
/// </summary>
public class RoadScreenTests
{
    private sealed class Hold
    {
        public float Zeit = 85;
        public float? XPos;
        public bool Frozen = true;
        public void Apply()
        {
            RoadG.leben = 3;
            if (Frozen) RoadG.zeit = Zeit;
            if (XPos is float x) { RoadPlayerCarController.xPos = x; }
        }
    }

    [WindowFact]
    public void The_road_is_drawn_in_each_phase_and_in_the_result_panel()
    {
        var dir = GameProcess.TempDir("road-screen");
        string Png(string name) => Path.Combine(dir, name + ".png");
        WindowStage.Clear();
        using (var host = new DesktopHost("Road test"))
        {
            Assert.True(host.IsOpen);
            // Frames of a busy machine are long: the attacking UFO would fly out of the picture between two.
            host.FixedFrameTime = 1f / 60f;
            Registry.Discover(typeof(GameInfo).Assembly);
            GameState.Reset();
            Rng.Seed(5);
            Scenes.LoadNow(RoadScene.NAME);
            var hold = new Hold();
            Engine.Current.FrameEnded += hold.Apply;
            Assert.True(host.Run(maxFrames: 70, finalScreenshot: Png("start")));
            RoadG.modus = RoadG.MODUS_GAMEPLAY;

            hold.XPos = 1700;
            Assert.True(host.Run(maxFrames: 90, finalScreenshot: Png("obstacles-left")));
            hold.XPos = 300;
            Assert.True(host.Run(maxFrames: 60, finalScreenshot: Png("obstacles-right")));
            hold.XPos = 1000;
            hold.Zeit = 67;
            Assert.True(host.Run(maxFrames: 150, finalScreenshot: Png("transition")));
            hold.Zeit = 55;
            // The attack brings only stars: walls and lorries left from before could stand in front of the UFO.
            foreach (var wall in SceneObject.FindComponents<RoadWandController>()) SceneObject.DestroyNow(wall.Object);
            foreach (var car in SceneObject.FindComponents<RoadCPUCarController>()) SceneObject.DestroyNow(car.Object);
            Assert.True(host.Run(maxFrames: 30, finalScreenshot: Png("ufo-attack")));
            hold.Frozen = false;
            RoadG.zeit = -1;
            Assert.True(host.Run(maxFrames: 20, finalScreenshot: Png("result")));
            Engine.Current.FrameEnded -= hold.Apply;
        }
        WindowStage.Clear();

        var start = PngImage.Read(Png("start"));
        int w = start.Width, h = start.Height;
        // The road fills much of the lower half, the sky the top.
        Assert.True(Count(start, (0, w), (h / 2, h), IsRoad) > w * h / 8, "no road under the sky");
        Assert.True(Count(start, (0, w), (0, h / 8), IsSky) > w * h / 10, "no sky");

        // The camera follows the car sideways, so the road moves under it: at the road's left edge (a large x)
        // most of the road lies to the car's right in the picture, at its right edge to the car's left.
        float atLeft = RoadLeftOfCar(PngImage.Read(Png("obstacles-left")));
        float atRight = RoadLeftOfCar(PngImage.Read(Png("obstacles-right")));
        Assert.True(atRight > atLeft + 0.2f, $"share of the road left of the car: {atLeft} at the left edge, {atRight} at the right edge");

        // The attack: the red marker before the car and the UFO over the road ahead.
        var attack = PngImage.Read(Png("ufo-attack"));
        Assert.True(Count(attack, (0, w), (h / 2, h), IsMarkerRed) > 500, "no marker on the road");
        Assert.True(Count(attack, (0, w), (0, h * 2 / 3), p => p.R < 140 && p.G > 200 && p.B > 200) > 30, "no UFO's dome over the road");

        // The result: the dark panel in the middle with its golden title.
        var result = PngImage.Read(Png("result"));
        Assert.True(Count(result, (w / 3, w * 2 / 3), (h / 3, h / 2), p => p.R > 200 && p.G > 160 && p.B < 90) > 300, "no result title");
    }

    private static bool IsRoad((byte R, byte G, byte B) p) => p.R is > 40 and < 130 && Math.Abs(p.R - p.G) < 12 && p.B >= p.R && p.B - p.R < 30;
    private static bool IsSky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 50;
    private static bool IsCarRed((byte R, byte G, byte B) p) => p.R > 120 && p.G < 50 && p.B < 50;
    private static bool IsMarkerRed((byte R, byte G, byte B) p) => p.R > 150 && p.G < 90 && p.B < 90;

    private static int Count(PngImage image, (int From, int To) xs, (int From, int To) ys, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = ys.From; y < ys.To; y++)
            for (int x = xs.From; x < xs.To; x++)
                if (match(image[x, y])) n++;
        return n;
    }

    /// <summary>Of the road pixels beside the car (the rows of its lower half), the share on its left.</summary>
    private static float RoadLeftOfCar(PngImage image)
    {
        var car = Centroid(image, IsCarRed, image.Height / 2);
        Assert.True(car.Count > 1500, $"the car is not in the picture ({car.Count} red pixels)");
        int top = image.Height, bottom = 0;
        for (int y = image.Height / 2; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (IsCarRed(image[x, y])) { top = Math.Min(top, y); bottom = Math.Max(bottom, y); }
        // Above the on-screen buttons.
        bottom = Math.Min(bottom, image.Height * 4 / 5);
        int left = Count(image, (0, (int)car.X), (top, bottom), IsRoad);
        int right = Count(image, ((int)car.X, image.Width), (top, bottom), IsRoad);
        return left + right == 0 ? 0.5f : (float)left / (left + right);
    }

    private static (float X, int Count) Centroid(PngImage image, Func<(byte R, byte G, byte B), bool> match, int fromY)
    {
        long sum = 0; int n = 0;
        for (int y = fromY; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (match(image[x, y])) { sum += x; n++; }
        return (n == 0 ? -1 : (float)sum / n, n);
    }
}
