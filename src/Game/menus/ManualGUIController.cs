/*
 * Pages through the manual by shownPageNr: the forward and back handlers change it within 0 to
 * LAST_PAGE and call ShowPage, which writes picture, text and page number. OnFrame only shows or
 * hides the two buttons to match. Exit starts a fade-out and loads the start scene a second later.
 */
using System.Collections;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The manual viewer; its page numbers are what the manual texts are chosen by.</summary>
public class ManualGUIController : Behaviour
{
    public const int t0manualDeckblatt = 0;
    public const int t1gameflow = 1;
    public const int t2gameflow = 2;
    public const int t3countries = 3;
    public const int t4robotsA = 4;
    public const int t5robotsB = 5;
    public const int t6buildings = 6;
    public const int t7buildings = 7;
    public const int t8finances = 8;
    public const int t9finances = 9;
    public const int t10AttackDefenseA = 10;
    public const int t11AttackDefenseB = 11;
    public const int t12StrategyTips = 12;

    public const int LAST_PAGE = 12;
    public const string SCENE_START = StartScene.NAME;

    public Texture[] pictureImgList = Array.Empty<Texture>();
    public Image? shownPicture;
    public Label? shownText;
    public Label? pageNrText;
    public Button? fwdBtn;
    public Button? backBtn;
    public int shownPageNr;

    /// <summary>
    /// Set by the first exit press and not reset, so further presses can't start a second load.
    /// </summary>
    private bool leaving;

    public override void OnStart()
    {
        ShowPage();
        FadeInOutPanelController.startFadeIn = true;
    }

    public override void OnFrame()
    {
        backBtn?.SetActive(shownPageNr > 0);
        fwdBtn?.SetActive(shownPageNr < LAST_PAGE);
    }

    public void fwdButtonPressed()
    {
        if (shownPageNr <= LAST_PAGE - 1) shownPageNr++;
        ShowPage();
    }

    public void bckButtonPressed()
    {
        if (shownPageNr > 0) shownPageNr--;
        ShowPage();
    }

    public void exitBtnPressed()
    {
        if (leaving) return;
        leaving = true;
        FadeInOutPanelController.startFadeOut = true;
        // The routine lets the fade run for a second before the scene is replaced.
        StartRoutine(LoadStartAfter(1f));
    }

    private static IEnumerator LoadStartAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scenes.Load(SCENE_START);
    }

    /// <summary>Shows the page <see cref="shownPageNr"/>: its picture, its text in the current language and "n/12".</summary>
    public void ShowPage()
    {
        // A page without a picture keeps the one shown before, while text and number still change.
        if (shownPicture != null && shownPageNr >= 0 && shownPageNr < pictureImgList.Length)
            shownPicture.Texture = pictureImgList[shownPageNr];
        if (shownText != null) shownText.Text = HelpText.ManualText(shownPageNr);
        // The 12 is written out here and has to follow LAST_PAGE.
        if (pageNrText != null) pageNrText.Text = shownPageNr + "/12";
    }
}
