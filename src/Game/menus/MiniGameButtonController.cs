/*
 * Refreshes the minigame button each frame from the shown bundle, so nothing has to notify it of a
 * change. Without a shown bundle it leaves everything as it was; otherwise it first decides
 * whether the button is visible at all, then colours the slots.
 */
using Platform;

namespace Game;

/// <summary>
/// The picker's minigame button: its label, its four play slots and its transparency, from the stars of the
/// shown land's last column and the plays it has used.
/// </summary>
public class MiniGameButtonController : Behaviour
{
    public const string LABEL = "Mini-Game";

    public Sprite? levelClosedSprite, levelOpenSprite, levelDoneSprite;
    public SpriteRenderer? buttonSpriteRenderer;
    public SpriteRenderer?[] starSpriteRenderer = new SpriteRenderer?[4];
    public TextLabel? buttonTextTMPro;

    public override void OnStart() => buttonSpriteRenderer ??= Object.GetComponent<SpriteRenderer>();

    public override void OnFrame()
    {
        if (!LevelMarkerController.TryShownBundle(out var bundle)) return;
        int land = GameStatus.SHOWN_LAND_NR_AKT;
        // The button exists only once level index 4 of the land is finished.
        bool open = bundle.getLevelStatus(land, 4) == Bundle.FINISHED;
        foreach (var slot in starSpriteRenderer)
            if (slot != null) slot.Enabled = open;
        if (buttonSpriteRenderer != null) buttonSpriteRenderer.Enabled = open;
        if (buttonTextTMPro != null) buttonTextTMPro.Text = open ? LABEL : "";
        // The renderers are already off and the label empty, so the play counts needn't be read.
        if (!open) return;

        int max = bundle.getLandMiniGamePlayMax(land);
        int used = bundle.landMiniGamePlayCounter[land];
        // With no plays granted the button stays visible but half transparent, and every slot
        // shows the closed sprite.
        float alpha = max < 1 ? 0.5f : 1f;
        for (int i = 0; i < starSpriteRenderer.Length; i++)
        {
            var slot = starSpriteRenderer[i];
            if (slot == null) continue;
            slot.Color = slot.Color with { A = alpha };
            // Slots fill from the left: with max 3 and used 1, slot 0 is done, slots 1 and 2 are
            // open and slot 3 is closed.
            slot.Sprite = max < 1 || i >= max ? levelClosedSprite : i < used ? levelDoneSprite : levelOpenSprite;
        }
        if (buttonSpriteRenderer != null) buttonSpriteRenderer.Color = buttonSpriteRenderer.Color with { A = alpha };
        if (buttonTextTMPro != null) buttonTextTMPro.Color = buttonTextTMPro.Color with { A = alpha };
    }
}
