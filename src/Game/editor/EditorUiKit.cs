/*
 * Creates canvas controls with shared fonts and colours, so the scene builder only states text,
 * place and handler. Each maker adds the control to its parent, places it from the parent's top
 * left corner, connects the handler and returns the control for the caller to keep; Column alone
 * leaves the placing to others.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>Small makers of the editor's canvas controls, in one look.</summary>
public static class EditorUiKit
{
    public const float FONT = 26;
    public static readonly Color PanelColor = new(0.07f, 0.09f, 0.13f, 0.94f);
    public static readonly Color TextColor = new(0.92f, 0.94f, 0.98f);
    public static readonly Color HintColor = new(0.65f, 0.7f, 0.8f);

    public static Button Button(UiElement parent, string name, string text, float x, float y, float w, float h, Action click)
    {
        var b = parent.Add<Button>(name);
        b.PlaceTopLeft(x, y, w, h);
        b.Text = text;
        b.Label.FontSize = FONT;
        // A caption too long for the button shrinks from FONT down to 12 at the least.
        b.Label.AutoSize = true;
        b.Label.AutoSizeMin = 12;
        b.Label.AutoSizeMax = FONT;
        b.Click += click;
        return b;
    }

    public static Label Label(UiElement parent, string name, string text, float x, float y, float w, float h, float size = FONT, Color? color = null)
    {
        var l = parent.Add<Label>(name);
        l.PlaceTopLeft(x, y, w, h);
        l.Text = text;
        l.FontSize = size;
        // The default is null because a Color cannot be a constant default argument; null selects
        // TextColor.
        l.Color = color ?? TextColor;
        l.Align = TextAlign.MidlineLeft;
        return l;
    }

    public static InputField Field(UiElement parent, string name, float x, float y, float w, float h, Action changed, int limit = 0)
    {
        var f = parent.Add<InputField>(name);
        f.PlaceTopLeft(x, y, w, h);
        f.FontSize = FONT;
        f.CharacterLimit = limit;
        // The new text is dropped here, so a handler has to read it from the field itself.
        f.Changed += _ => changed();
        return f;
    }

    public static Dropdown Dropdown(UiElement parent, string name, float x, float y, float w, float h, IEnumerable<string> options, Action? changed = null)
    {
        var d = parent.Add<Dropdown>(name);
        d.PlaceTopLeft(x, y, w, h);
        d.FontSize = 22;
        // The options go in before the handler is connected, so filling the list cannot trigger
        // it.
        d.AddOptions(options);
        if (changed != null) d.ValueChanged += _ => changed();
        return d;
    }

    public static Panel Column(UiElement parent, string name)
    {
        var p = parent.Add<Panel>(name);
        // No place or size is set: EditorScene passes its columns to EditorLayout.
        p.Color = PanelColor;
        return p;
    }

    /// <summary>A group of controls without a background of its own.</summary>
    public static UiElement Group(UiElement parent, string name, float x, float y, float w, float h)
    {
        var g = parent.Add<UiElement>(name);
        g.PlaceTopLeft(x, y, w, h);
        return g;
    }

    public static Vector2 Size(float w, float h) => new(w, h);
}
