/*
 * Builds a gallery scene in which the user-interface widgets can be looked at and tried out. Build
 * makes the camera and a canvas, fills a panel on the left with widgets at fixed offsets, puts a
 * chart and a progress bar to its right, and finally attaches DemoGui. The canvas widgets are
 * created once and then hold their own values, while DemoGui redraws its controls in each OnGui
 * call and keeps their values in its fields. The two halves share no state; the only link between
 * widgets is the button's click handler, which rewrites the label beside it.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// A look at the user-interface layer: a panel with a button, a slider, a dropdown, an input field,
/// German rich text with every kind of mark-up, the icon sheet and a chart of two series.
/// </summary>
public static class UiDemoScene
{
    /// <summary>
    /// Has to stay a const, because the Scene attribute below takes it as an argument and attribute
    /// arguments must be compile-time constants.
    /// </summary>
    public const string NAME = "UiDemoScene";
    [Scene(NAME)]
    public static void Build()
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = new Color(0.12f, 0.16f, 0.24f);

        var canvas = Canvas.Create("Canvas", new Vector2(1280, 800));
        var panel = canvas.Root.Add<Panel>("Panel");
        // The widgets added to the panel are laid out by hand to fit its 560 by 740: the widest
        // ends at 24 + 512 = 536 and the lowest at 630 + 100 = 730, so one more row needs a taller
        // panel.
        panel.PlaceTopLeft(30, 30, 560, 740);

        var title = panel.Add<Label>("Title");
        title.PlaceTopLeft(24, 16, 512, 50);
        title.Text = "<b>Optionen</b>";
        title.FontSize = 40;

        var button = panel.Add<Button>("Start");
        button.PlaceTopLeft(24, 80, 240, 64);
        button.Text = "Start";
        var clicks = panel.Add<Label>("Clicks");
        clicks.PlaceTopLeft(284, 80, 250, 64);
        clicks.Align = TextAlign.MidlineLeft;
        clicks.FontSize = 26;
        clicks.Text = "Noch nicht gedrückt";
        // The click handler captures this local, so the count lives on after Build returns. It is
        // raised before it is formatted, so the first click shows 1.
        int count = 0;
        button.Click += () => clicks.Text = $"Gedrückt: <color=yellow>{++count}</color>";

        var volume = panel.Add<Label>("Volume");
        volume.PlaceTopLeft(24, 160, 200, 40);
        volume.FontSize = 26;
        volume.Text = "Lautstärke";
        var slider = panel.Add<Slider>("Slider");
        slider.PlaceTopLeft(220, 160, 310, 40);
        slider.Value = 0.65f;

        var language = panel.Add<Dropdown>("Language");
        language.PlaceTopLeft(24, 220, 300, 56);
        language.AddOptions(new[] { "Deutsch", "English" });

        var name = panel.Add<InputField>("Name");
        name.PlaceTopLeft(24, 292, 506, 56);
        // The preset text has 8 characters and so fits the limit of 12.
        name.CharacterLimit = 12;
        name.Placeholder = "Name des Levels";
        name.Text = "Grünland";

        var rich = panel.Add<Label>("Rich");
        rich.PlaceTopLeft(24, 372, 506, 190);
        rich.FontSize = 30;
        // Tries the mark-up in combination: both pos=45% tags name the same column, so the two
        // strengths line up behind names of different length, and the last line leaves its tags
        // open on purpose, as its own words say.
        rich.Text = "<color=green>Grün</color>, <b>Länder</b>, <u>Gebäude</u>, Maß\n" +
                    "<size=-6><sprite=6> Bank<pos=45%><color=#FFD040>Stärke 1</color>\n" +
                    "<sprite=7> Turm<pos=45%><color=#FFD040>Stärke 2</color>\n" +
                    "<u>Roboter<sprite=0><sprite=1><sprite=2><sprite=3>\t<color=red>-54$</color></u>\n" +
                    "<size=70%>Feld <sprite=5> bankrott <sprite=4> <b>offen<color=red>, nie geschlossen";

        var icons = panel.Add<Label>("Icons");
        icons.PlaceTopLeft(24, 562, 506, 64);
        icons.FontSize = 46;
        icons.Text = "<sprite=0><sprite=1><sprite=2><sprite=3><sprite=4><sprite=5><sprite=6><sprite=7>";

        var bodyText = panel.Add<Label>("Justified");
        bodyText.PlaceTopLeft(24, 630, 506, 100);
        bodyText.FontSize = 20;
        bodyText.Align = TextAlign.MidlineJustified;
        bodyText.Text = "Zwei oder mehr verbundene Felder einer Farbe bilden ein Land. Jedes Land bewahrt sein Geld in einer Bank auf und verdient in jeder Runde.";

        var chart = canvas.Root.Add<LineChart>("Chart");
        // The panel ends at 30 + 560 = 590, so 620 leaves a gap of 30, and 620 + 630 = 1250 leaves
        // the same margin at the right edge of the 1280 wide canvas.
        chart.PlaceTopLeft(620, 30, 630, 420);
        var red = chart.AddSeries("Rot");
        red.SetPoints(new float[] { 4, 6, 9, 14, 13, 18, 24 });
        red.LineColor = new Color(0.9f, 0.25f, 0.22f);
        red.HidePointMarkers();
        var blue = chart.AddSeries("Blau");
        blue.SetPoints(new float[] { 5, 7, 7, 6, 9, 8, 5 });
        blue.LineColor = new Color(0.3f, 0.55f, 1f);
        // Each series has seven values, so 6 is the last index counted from 0, and 25 lies just
        // above the largest value, 24.
        chart.SetXAxisMax(6);
        chart.SetYAxisMax(25);

        var fill = canvas.Root.Add<Image>("Progress");
        fill.PlaceTopLeft(620, 480, 630, 28);
        fill.Color = new Color(0.3f, 0.8f, 0.35f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.7f;

        new SceneObject("Old screen").AddComponent<DemoGui>();
    }

    /// <summary>The immediate-mode controls of the older editor screen, drawn in a corner.</summary>
    private sealed class DemoGui : GuiBehaviour
    {
        /// <summary>
        /// These fields carry the state from one OnGui call to the next: each control is given the
        /// current value and returns the new one, which must be stored back or the user's input is
        /// lost.
        /// </summary>
        private int grid;
        private int tool;
        private string text = "4040";
        private float bar = 2;
        private readonly GuiStyle style = new() { FontSize = 22, Alignment = TextAnchor.MiddleCenter };

        public override void OnGui()
        {
            // Read anew on each call so that the controls stay in the lower right corner when the
            // window changes size. At 1280 by 800 the box spans 620 to 1250 across and 530 to 770
            // down, just below the progress bar.
            int w = Screen.Width, h = Screen.Height;
            Gui.Box(new UiRect(w - 660, h - 270, 630, 240), "Editor", new GuiStyle { FontSize = 22, Alignment = TextAnchor.UpperCenter });
            tool = Gui.Toolbar(new UiRect(w - 640, h - 230, 590, 36), tool, new[] { "Draw", "LevelGoal", "LevelBonus" }, style);
            // Six entries in rows of 4 give a full row and a second one with two entries.
            grid = Gui.SelectionGrid(new UiRect(w - 640, h - 184, 300, 80), grid, new[] { "00", "01", "02", "03", "04", "05" }, 4, style);
            text = Gui.TextField(new UiRect(w - 320, h - 184, 270, 40), text, 4, new GuiStyle { FontSize = 22, Alignment = TextAnchor.MiddleLeft });
            bar = Gui.HorizontalScrollbar(new UiRect(w - 640, h - 90, 400, 30), bar, 1, 0, 7);
            // Only the label is rounded; bar keeps its fraction. MathF.Round takes halves to the
            // even number, so 2.5 shows 2 and 3.5 shows 4.
            Gui.Label(new UiRect(w - 230, h - 96, 200, 40), $"Boni: {MathF.Round(bar)}", new GuiStyle { FontSize = 22 });
        }
    }
}
