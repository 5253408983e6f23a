using Platform;

namespace Game;

/// <summary>The flag on a goal field; it hops when the goal's fields are shown.</summary>
public sealed class ZielfahnePrefabController : Behaviour
{
    public bool isJump;
    public float height;
    public float deltaHeight;
    private SpriteRenderer? sprite;

    public override void OnCreate() => sprite = Object.GetComponentInChildren<SpriteRenderer>(true);

    public void jump()
    {
        isJump = true;
        height = 0.2f;
        deltaHeight = 0.3f;
        if (sprite != null) sprite.SortingLayer = "Foreground";
    }

    public override void OnFrame()
    {
        if (!isJump) return;
        // Counted per frame, not per second: the hop is higher at higher frame rates, as it always was.
        deltaHeight -= Clock.FrameTime;
        height += deltaHeight;
        SetZ(-height);
        if (height < 0)
        {
            isJump = false;
            height = 0;
            SetZ(0);
            if (sprite != null) sprite.SortingLayer = "FeldSigns";
        }
    }

    private void SetZ(float z)
    {
        var p = Transform.Position;
        p.Z = z;
        Transform.Position = p;
    }
}
