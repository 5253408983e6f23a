/*
 * Turns two slider positions into a package number and opens the editor scene on it. The slider
 * handlers keep bundleNr and landNr and the two labels current, and the start button combines the
 * numbers into E.levelPackageNr before loading the scene. The report buttons instead run
 * PackageChecker and put a line in the status label.
 */
using System.Globalization;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The package chooser: a region and a land on two sliders (or the tutorial package) open the editor; two developer reports.</summary>
public sealed class PackageChooseGUIEventsManager : Behaviour
{
    public Label BundleText = null!, LandText = null!;
    public Slider bundleSlider = null!, landSlider = null!;
    public int bundleNr, landNr;
    /// <summary>A line telling where the reports went.</summary>
    public Label? statusText;

    /// <summary>
    /// The row is the region and the column the land, in the same order as the package numbers;
    /// moving a name would label another package.
    /// </summary>
    private static readonly string[][] LandNames =
    {
        new[] { "Portugal", "Spain", "France", "United Kingdom", "Ireland", "Netherlands", "Germany", "Switzerland", "Austria", "Italy" },
        new[] { "Jamaica", "Canada", "United States of America", "Mexico", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Costa Rica", "Panama" },
        new[] { "Colombia", "Venezuela", "Ecuador", "Peru", "Brazil", "Bolivia", "Paraguay", "Uruguay", "Argentina", "Chile" },
        new[] { "Morocco", "Algeria", "Tunisia", "Libya", "Egypt", "Mauritania", "Mali", "Niger", "Chad", "Sudan" },
        new[] { "Australia", "Myanmar", "Papua New Guinea", "Indonesia", "Malaysia", "Philippines", "Cambodia", "Thailand", "Vietnam", "Laos" },
        new[] { "Russia", "Mongolia", "China", "Japan", "North Korea", "South Korea", "Nepal", "Bhutan", "Bangladesh", "India" },
    };

    /// <summary>The land's English name, whatever the language; empty outside the table.</summary>
    public static string getLandName(int bundleNr, int landNr) =>
        bundleNr is >= 0 and <= 5 && landNr is >= 0 and <= 9 ? LandNames[bundleNr][landNr] : "";

    public override void OnStart()
    {
        // Either slider refreshes the land name, since the name depends on both.
        if (bundleSlider != null) bundleSlider.ValueChanged += _ => ValueBundleChangeCheck();
        if (landSlider != null) landSlider.ValueChanged += _ => ValueLandChangeCheck();
        // The handlers run only on a change, so the labels are first filled here; a missing slider
        // counts as 0.
        if (BundleText != null) BundleText.Text = ((int)(bundleSlider?.Value ?? 0)).ToString(CultureInfo.InvariantCulture);
        if (LandText != null) LandText.Text = getLandName((int)(bundleSlider?.Value ?? 0), (int)(landSlider?.Value ?? 0));
    }

    public void ValueBundleChangeCheck()
    {
        BundleText.Text = bundleSlider.Value.ToString(CultureInfo.InvariantCulture);
        // The cast cuts off any fraction, so 2.7 would give region 2.
        bundleNr = (int)bundleSlider.Value;
        LandText.Text = getLandName((int)bundleSlider.Value, (int)landSlider.Value);
    }

    public void ValueLandChangeCheck()
    {
        LandText.Text = getLandName((int)bundleSlider.Value, (int)landSlider.Value);
        landNr = (int)landSlider.Value;
    }

    public void StartButtonClicked()
    {
        // Tens are the region and ones the land: region 3 with land 4 gives 34, Egypt.
        // PackageChecker numbers its packages the same way. The number is set before the scene is
        // loaded.
        E.levelPackageNr = landNr + bundleNr * 10;
        Scenes.Load(EditorScene.NAME);
    }

    public void LoadTutorialButtonClicked()
    {
        E.levelPackageNr = LevelPackageNames.LOAD_TUTORIAL_LEVEL;
        Scenes.Load(EditorScene.NAME);
    }

    public void AutotestButtonClicked()
    {
        // The check runs to its end before returning, so the status line appears only afterwards.
        // The count is of packages with findings, not of single findings; packages that fail to
        // load are only logged.
        int n = PackageChecker.Check();
        Tell(n == 0 ? "Check done: no findings (developer log)" : $"Check done: {n} packages with findings (developer log)");
    }

    public void showLevelInfoPressed()
    {
        // The report logs itself, so its returned text is not needed here.
        PackageChecker.BonusReport();
        Tell("Bonus report written to the developer log");
    }

    private void Tell(string text)
    {
        if (statusText != null) statusText.Text = text;
    }
}
