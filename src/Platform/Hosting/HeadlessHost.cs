using System.Numerics;

namespace Platform;

/// <summary>Runs the engine without a window: fixed frame time, scripted input. Tests drive every screen with it.</summary>
public sealed class HeadlessHost
{
    public Engine Engine { get; }
    public float FrameTime { get; set; } = 1f / 60f;
    public InputScript? Script { get; set; }

    public HeadlessHost(int width = 1280, int height = 800)
    {
        Screen.Width = width;
        Screen.Height = height;
        Engine = Engine.Reset();
        // A fault in game code fails the test that ran it, unless the test opened Faults.Expected().
        Faults.Hook = Faults.Rethrow;
        Faults.ResetExpected();
    }

    public InputState Input => Engine.Input;

    public void LoadScene(string name) => Scenes.LoadNow(name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Script?.Apply(Engine.Clock.FrameCount + 1, Engine.Input);
            Engine.Step(FrameTime);
        }
    }

    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps until the condition holds; false if it did not within the frames.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void PointerTo(Vector2 screen) => Engine.Input.SetPointer(screen);
    public void PointerTo(float x, float y) => PointerTo(new Vector2(x, y));

    /// <summary>Press at a screen point for the given frames, then release (one more frame).</summary>
    public void Click(Vector2 screen, int holdFrames = 1)
    {
        PointerTo(screen);
        Engine.Input.SetButton(0, true);
        Step(Math.Max(1, holdFrames));
        Engine.Input.SetButton(0, false);
        Step();
    }

    /// <summary>Holds the press for the given seconds before releasing.</summary>
    public void LongPress(Vector2 screen, float seconds) => Click(screen, (int)MathF.Ceiling(seconds / FrameTime) + 1);

    /// <summary>Clicks where a world point appears through the main camera.</summary>
    public void ClickWorld(Vector3 world, int holdFrames = 1)
    {
        var cam = Camera.Main ?? throw new InvalidOperationException("No camera in the scene");
        var s = cam.WorldToScreenPoint(world);
        Click(new Vector2(s.X, s.Y), holdFrames);
    }

    public void Press() => Engine.Input.SetButton(0, true);
    public void Release() => Engine.Input.SetButton(0, false);

    public void TapKey(Key key)
    {
        Engine.Input.SetKey(key, true);
        Step();
        Engine.Input.SetKey(key, false);
        Step();
    }

    public void Type(string text)
    {
        foreach (var c in text) Engine.Input.AddTyped(c);
        Step();
    }
}
