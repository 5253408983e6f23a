using Platform;

namespace Game;

/// <summary>The coin a money change sends out: it rises from the land (a loss) or falls onto it (a gain).</summary>
public sealed class DollarController : Behaviour
{
    public bool flyUp = true;
    public SpriteRenderer spriteRenderer = null!;
    private System.Numerics.Vector3 position;
    private bool isFirstFrame = true;

    public const float SPEED = 3f;

    public override void OnStart()
    {
        spriteRenderer ??= Object.GetComponentInChildren<SpriteRenderer>(true)!;
        spriteRenderer.SortingLayer = "Foreground";
    }

    public override void OnFrame()
    {
        if (isFirstFrame)
        {
            isFirstFrame = false;
            position = Transform.Position;
            // A falling coin starts 4 above the board.
            if (!flyUp) position.Z -= 4;
            spriteRenderer.Enabled = true;
        }
        position.Z += flyUp ? -SPEED * Clock.FrameTime : SPEED * Clock.FrameTime;
        Transform.Position = position;
        if (position.Z < -4 || position.Z > 0) SceneObject.Destroy(Object);
    }
}
