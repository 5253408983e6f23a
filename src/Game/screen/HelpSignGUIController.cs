using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The help panel of the game and tutorial screens: a title, a body and an OK button.</summary>
public class HelpSignGUIController : Behaviour
{
    /// <summary>Set by the tutorial's help buttons when they open the panel; cleared only by the panel's OK.</summary>
    public static bool isAHelpSignshown;

    public const string PANEL_NAME = "HelpSignPanel";

    public static void ResetStatics() => isAHelpSignshown = false;

    public string titleText = "";
    public string bodyText = "";

    /// <summary>The panel's labels and button; a panel without them only keeps the texts.</summary>
    public Label? TextSignTitleMesh;
    public Label? TextSignBodyMesh;
    public Button? okButton;

    /// <summary>
    /// Builds the panel in the middle of a screen's element, hidden; callers fill the texts and show it.
    /// Build it after the screen's other controls so that it draws over them.
    /// </summary>
    public static SceneObject Create(UiElement parent)
    {
        var panel = parent.Add<Panel>(PANEL_NAME);
        panel.AnchorMin = new Vector2(0.2f, 0.12f);
        panel.AnchorMax = new Vector2(0.8f, 0.88f);
        panel.Size = Vector2.Zero;
        panel.Position = Vector2.Zero;
        panel.Color = new Color(0.06f, 0.08f, 0.12f, 0.94f);

        var title = panel.Add<Label>("Title");
        title.AnchorMin = new Vector2(0, 0);
        title.AnchorMax = new Vector2(1, 0);
        title.Pivot = new Vector2(0.5f, 0);
        title.Position = new Vector2(0, 20);
        title.Size = new Vector2(-60, 92);
        title.Align = TextAlign.MidlineCenter;
        title.Bold = true;
        title.AutoSize = true;
        title.AutoSizeMin = 20;
        title.AutoSizeMax = 52;
        title.Color = new Color(1f, 0.84f, 0.3f);

        var rule = panel.Add<Image>("Rule");
        rule.AnchorMin = new Vector2(0, 0);
        rule.AnchorMax = new Vector2(1, 0);
        rule.Pivot = new Vector2(0.5f, 0);
        rule.Position = new Vector2(0, 118);
        rule.Size = new Vector2(-80, 3);
        rule.Color = new Color(1f, 0.84f, 0.3f, 0.5f);
        rule.BlocksPointer = false;

        var body = panel.Add<Label>("Body");
        body.Stretch(44, 136, 44, 128);
        body.Align = TextAlign.TopLeft;
        body.AutoSize = true;
        // The help texts size their parts relative to a large base (the finance table is 20 below it).
        body.AutoSizeMin = 24;
        body.AutoSizeMax = 50;
        body.LineSpacing = 1.1f;

        var ok = panel.Add<Button>("OkButton");
        ok.AnchorMin = ok.AnchorMax = new Vector2(0.5f, 1);
        ok.Pivot = new Vector2(0.5f, 1);
        ok.Position = new Vector2(0, -26);
        ok.Size = new Vector2(280, 80);
        ok.Text = "OK";
        ok.Label.Bold = true;
        ok.Label.FontSize = 38;

        var c = panel.Object.AddComponent<HelpSignGUIController>();
        c.TextSignTitleMesh = title;
        c.TextSignBodyMesh = body;
        c.okButton = ok;
        ok.Click += c.OkButtonPressed;
        panel.Hide();
        return panel.Object;
    }

    public virtual void setTitleText(string text)
    {
        titleText = text;
        if (TextSignTitleMesh != null) TextSignTitleMesh.Text = text;
    }

    public virtual void setBodyText(string text)
    {
        bodyText = text;
        if (TextSignBodyMesh != null) TextSignBodyMesh.Text = text;
    }

    /// <summary>Fills the texts, shows the panel and puts it over its siblings.</summary>
    public void show(string title, string body)
    {
        setTitleText(title);
        setBodyText(body);
        Object.SetActive(true);
        Object.GetComponent<UiElement>()?.SetAsLastSibling();
    }

    /// <summary>The panel's OK: the panel hides itself.</summary>
    public virtual void OkButtonPressed()
    {
        isAHelpSignshown = false;
        Object.SetActive(false);
    }
}
