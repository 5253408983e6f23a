using Platform;

namespace Game;

/// <summary>
/// The view of one editor cell: mirrors its <see cref="EditorFeld"/> every frame, and applies the editor's
/// current mode to it on a short press or while the right button is held over it.
/// </summary>
public sealed class EditorBoxController : Behaviour
{
    /// <summary>A press held this long or longer edits nothing on its release.</summary>
    public const float TAP_SECONDS = 0.3f;

    public static readonly Color HoverTint = new(1, 1, 1, 0.3f);

    // Parts of the view, set by the template.
    public MeshRenderer feldSpriteFG = null!;
    public MeshRenderer feldSpriteBG = null!;
    /// <summary>The root's own picture, tinted while the pointer is over the cell.</summary>
    public MeshRenderer rootSprite = null!;
    public TextLabel boxText = null!;
    public SceneObject? bankrottSprite;
    public SceneObject? presentMoney, presentSurprise, tellerMine;

    public Color farbeBackground = Conf.farbeBackground;
    public Color farbe0 = new(0, 0, 0, 1);

    /// <summary>Counts presses on cells, so that a colour goal changes only on a press, never by being looked at.</summary>
    public static int PressCount { get; private set; }

    public static void ResetStatics() => PressCount = 0;

    public EditorFeld myFeld = null!;
    public float timeMouseButtonDown;

    private string? shownMessage;

    public override void OnStart()
    {
        if (boxText != null) boxText.SortingLayer = "Foreground";
        presentMoney?.Hide();
        presentSurprise?.Hide();
        tellerMine?.Hide();
    }

    public override void OnFrame() => Display();

    /// <summary>The display step; the benchmark calls it directly.</summary>
    public void Display()
    {
        var f = myFeld;
        if (f == null || feldSpriteFG == null) return;
        if (!ReferenceEquals(shownMessage, f.message))
        {
            shownMessage = f.message;
            boxText.Text = f.message;
            boxText.Color = Color.White;
        }
        if (f.bankrott) Show(ref bankrottSprite, true, EditorTemplates.BankruptMark);
        else Show(ref bankrottSprite, false, null);
        feldSpriteFG.Material.Color = f.isHighlighted ? Conf.getColorSel(f.farbe) : Conf.getColor(f.farbe);
        feldSpriteBG.Material.Color = f.farbe != 0 ? farbeBackground : farbe0;
        Show(ref presentMoney, f.presentMoney, EditorTemplates.PresentMoney);
        Show(ref presentSurprise, f.presentSurprise, EditorTemplates.PresentSurprise);
        Show(ref tellerMine, f.tellerMine, EditorTemplates.Mine);
    }

    // Object pictures are made the first time they show: most cells never hold one.
    private void Show(ref SceneObject? part, bool on, Func<SceneObject, SceneObject>? make)
    {
        if (on && part == null && make != null) part = make(Object);
        if (part != null && part.ActiveSelf != on) part.SetActive(on);
    }

    public bool IsInner => myFeld != null && myFeld.x >= 1 && myFeld.x <= E.x_Max && myFeld.y >= 1 && myFeld.y <= E.y_Max;

    public override void OnPointerOver()
    {
        if (rootSprite != null) rootSprite.Material.Color = HoverTint;
        if (IsInner && Input.GetButton(1)) clickFeld();
    }

    public override void OnPointerExit()
    {
        if (rootSprite != null) rootSprite.Material.Color = Color.White;
    }

    public override void OnPointerDown()
    {
        if (myFeld == null) return;
        E.colorOfLastClickedField = myFeld.farbe;
        PressCount++;
        timeMouseButtonDown = Clock.Time;
    }

    public override void OnPointerUp()
    {
        if (Clock.Time - timeMouseButtonDown < TAP_SECONDS && IsInner) clickFeld();
    }

    /// <summary>Applies the current editor mode to the bound cell.</summary>
    public void clickFeld() => EditorCellEdit.Apply(myFeld);
}
