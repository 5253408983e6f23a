/*
 * Fills two panels of the map screen from the progress data. updateNextItemBar runs from OnFrame,
 * copies the state of NextItem into the bar and, in the land view with no levels left before the
 * bonus, makes the bar wobble. updateLevelPickerView is called by openCountry once the shown land
 * is set, and paints the fifteen buttons. fadeInLevelPickerPnl also runs from OnFrame and advances
 * its fade according to a status field.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The driver's next-item bar and its fifteen-button level panel.</summary>
public partial class MenuMain
{
    // ---- the next-item bar ----
    public UiElement? nextItemBarPanel;
    public Image? nextItemProgressImage;
    public Image? nextItemPicture, nextItemPictureShadow;
    public Label? nextItemTitle, nextItemBody;
    /// <summary>The part of the bar that wobbles for attention.</summary>
    public UiElement? nextItemPnl;

    public Sprite? moneyTransferPic, rocketLauncherPic, propagandaAttackPic, earnExtraMoneyPic, overtakeLandPic, barrierTogglePic,
        layBombPic, battleTankPic, miniGunTurretPic, commanchePic, bigBombPic, kidnapUFOPic, goalfieldsPic, goalPercentPic,
        goalKillColorPic, goalGetMoneyPic, itemCoinPic, itemBombPic, itemSurpricePic, itemGegnerPic, levelColoredPic,
        levelsGeometryPic, levelsPathPic, bundleFinalPic, bundleFinalFinishedPic;

    // ---- the fifteen-button level panel ----
    public UiElement? panelLevelPicker;
    public Label? levelPickerLandTitleLbl;
    public Button?[] levelPickerButton = new Button?[15];
    public Sprite? btnLockedSprite;
    /// <summary>
    /// Indexed by the number of stars, 0 to 3; entry 0 also serves opened levels.
    /// </summary>
    public Sprite?[] btnStarsSprite = new Sprite?[4];
    /// <summary>
    /// Step of the fade-in: 3 prepares the panel, 2 raises its alpha, 1 jumps to full alpha, 0 is
    /// idle.
    /// </summary>
    private int statusFadeInLevelPickerPnl;
    private float fILPCounter;

    /// <summary>
    /// Code 0, and any other code outside 1 to 24, falls through to the money transfer picture.
    /// </summary>
    public Sprite? returnTextureOfBonusType(int code) => code switch
    {
        1 => rocketLauncherPic,
        2 => propagandaAttackPic,
        3 => earnExtraMoneyPic,
        4 => overtakeLandPic,
        5 => barrierTogglePic,
        6 => layBombPic,
        7 => battleTankPic,
        8 => miniGunTurretPic,
        9 => commanchePic,
        10 => bigBombPic,
        11 => kidnapUFOPic,
        12 => goalfieldsPic,
        13 => goalPercentPic,
        14 => goalKillColorPic,
        15 => goalGetMoneyPic,
        16 => itemCoinPic,
        17 => itemBombPic,
        18 => itemSurpricePic,
        19 => itemGegnerPic,
        20 => levelColoredPic,
        21 => levelsGeometryPic,
        22 => levelsPathPic,
        23 => bundleFinalPic,
        24 => bundleFinalFinishedPic,
        _ => moneyTransferPic,
    };

    private void updateNextItemBar()
    {
        if (nextItemBarPanel == null) return;
        // The bar belongs to region 0 alone, so it also disappears while the shown region is -1,
        // just after a land is left.
        bool shown = GameStatus.SHOWN_BUNDLE_NR_AKT == 0;
        nextItemBarPanel.SetActive(shown);
        if (!shown) return;
        if (nextItemProgressImage != null) nextItemProgressImage.FillAmount = NextItem.getNextItemProgressAkt();
        var pic = returnTextureOfBonusType(NextItem.getNextItemNr());
        if (nextItemPicture != null) nextItemPicture.Sprite = pic;
        if (nextItemPictureShadow != null) nextItemPictureShadow.Sprite = pic;
        if (nextItemTitle != null) nextItemTitle.Text = NextItem.getNextItemTitelText();
        if (nextItemBody != null) nextItemBody.Text = NextItem.getNextItemBodyText();

        // Past this point is only the wobble; the texts and pictures above are refreshed whether
        // or not it runs.
        if (NextItem.getLevelsToNextBonus() != 0 || MenuG.inputModus != MenuG.INPUT_LEVEL) return;
        nextItemCounter += Clock.FrameTime * 4;
        float c = nextItemCounter;
        // Strength of the wobble. The counter gains 4 a second, so the strength climbs from 0 to 1
        // in 5 seconds (20 * 0.05) and the motion starts without a jump.
        float s = Math.Clamp(c * 0.05f, 0, 1);
        if (nextItemPnl != null)
        {
            // At full strength the scale swings between 1.35 and 1.85; at lower strength the Lerp
            // keeps it nearer to 1.
            float k = 0.25f * MathF.Cos(0.5f * c) + 1.6f;
            var scale = Vector3.Lerp(Vector3.One, new Vector3(k), s);
            nextItemPnl.Scale = new Vector2(scale.X, scale.Y);
            var turn = MathX.Slerp(Quaternion.Identity, MathX.Euler(0, 40 * MathF.Sin(0.4f * c), 10 * MathF.Sin(0.25f * c)), s);
            nextItemPnl.Transform.LocalRotation = turn;
            // The screen layer turns pictures in their plane only: the turn about z shows.
            nextItemPnl.Rotation = 10 * MathF.Sin(0.25f * c) * s;
        }
        if (nextItemTitle != null)
        {
            // The title is stretched unevenly: at full strength its width stays between 0.8 and 1
            // while its height runs from 1 to 2. Z is computed but not passed on.
            var to = new Vector3(0.1f * MathF.Cos(0.2f * c) + 0.9f, 0.5f * MathF.Cos(0.3f * c) + 1.5f, 0.5f * MathF.Cos(0.1f * c) + 1.5f);
            var scale = Vector3.Lerp(new Vector3(1, 1, 0), to, s);
            nextItemTitle.Scale = new Vector2(scale.X, scale.Y);
        }
    }

    // ---- the fifteen-button level panel ----

    /// <summary>Fills the panel's title and level buttons for the shown land.</summary>
    public void updateLevelPickerView()
    {
        // With no region shown the panel keeps its former content.
        if (ShownBundle is not { } bundle) return;
        int land = GameStatus.SHOWN_LAND_NR_AKT;
        if (levelPickerLandTitleLbl != null && land >= 0 && land < bundle.countriesShownNames.Count)
            levelPickerLandTitleLbl.Text = bundle.countriesShownNames[land];
        for (int n = 0; n < 15; n++)
        {
            if (levelPickerButton[n] is not { } button) continue;
            switch (bundle.getLevelStatus(land, n))
            {
                case Bundle.LOCKED:
                    button.OverrideSprite = btnLockedSprite;
                    button.NormalTint = new Color(0.5f, 0.5f, 0.5f, 0.5f);
                    break;
                case Bundle.OPENED:
                    button.OverrideSprite = btnStarsSprite[0];
                    button.NormalTint = new Color(0.5f, 0.5f, 0.5f, 1);
                    break;
                default:
                    // The clamp keeps the star count inside the four sprites. A finished level
                    // with no stars shares its picture with an opened one, and only the white tint
                    // tells them apart.
                    button.OverrideSprite = btnStarsSprite[Math.Clamp(bundle.getLevelStarAnzahl(land, n), 0, 3)];
                    button.NormalTint = Color.White;
                    break;
            }
        }
    }

    public void fadeInLevelPickerPnl()
    {
        if (statusFadeInLevelPickerPnl == 3)
        {
            statusFadeInLevelPickerPnl = 2;
            fILPCounter = 0;
            if (panelLevelPicker != null)
            {
                panelLevelPicker.Alpha = 0;
                panelLevelPicker.Interactable = true;
                panelLevelPicker.Show();
            }
            // Only files a request; OnFrame looks for requests after calling this method, so the
            // period begins in the same frame.
            setUnclickableforTime(1f);
        }
        else if (statusFadeInLevelPickerPnl == 2)
        {
            fILPCounter += Clock.FrameTime;
            if (fILPCounter > 1)
            {
                // Frame times rarely add up to exactly 1, so the last step sets full alpha itself
                // instead of leaving the last partial value.
                if (panelLevelPicker != null) panelLevelPicker.Alpha = 1;
                statusFadeInLevelPickerPnl = 0;
            }
            else if (panelLevelPicker != null) panelLevelPicker.Alpha = fILPCounter;
        }
        else if (statusFadeInLevelPickerPnl == 1)
        {
            if (panelLevelPicker != null) panelLevelPicker.Alpha = 1;
            statusFadeInLevelPickerPnl = 0;
        }
    }
}
