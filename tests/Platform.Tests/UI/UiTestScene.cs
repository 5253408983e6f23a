using System.Numerics;
using Platform.Tests.Text;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A headless engine with a camera looking at a box collider and a canvas of 1280 × 800 over it.</summary>
public sealed class UiTestScene
{
    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public PressRecorder Board { get; }

    public UiTestScene()
    {
        TestFonts.Load();
        Host = new HeadlessHost(1280, 800);
        var cam = new SceneObject("Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -10);
        var box = new SceneObject("Board");
        box.AddComponent<BoxCollider>().Size = new Vector3(4, 4, 1);
        Board = box.AddComponent<PressRecorder>();
        Canvas = Canvas.Create("Canvas", new Vector2(1280, 800));
        Host.Step();
    }

    /// <summary>Screen point (pixels, y down) as the pointer sees it (y up).</summary>
    public static Vector2 Pointer(float x, float yDown) => new(x, 800 - yDown);

    public void Click(float x, float yDown, int hold = 1) => Host.Click(Pointer(x, yDown), hold);

    public sealed class PressRecorder : Behaviour
    {
        public int Downs, Ups;
        public override void OnPointerDown() => Downs++;
        public override void OnPointerUp() => Ups++;
    }
}
