using Platform;
using Platform.UI;

namespace Game;

/// <summary>A label that blinks on its own: alpha |sin(seconds)|, invisible at the start.</summary>
public class StartBildschirmTextFader : Behaviour
{
    public Label? myself;
    public float counter;

    public override void OnStart()
    {
        myself ??= Object.GetComponent<Label>();
        Apply();
    }

    public override void OnFrame()
    {
        counter += Clock.FrameTime;
        Apply();
    }

    private void Apply()
    {
        if (myself != null) myself.Alpha = MathF.Abs(MathF.Sin(counter));
    }
}
