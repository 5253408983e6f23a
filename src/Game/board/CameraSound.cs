/*
 * Maps sound numbers to clips and plays them through one audio source, so a new sound replaces the
 * one before. OnCreate must have found or added the source before playNow is called, and the clip
 * fields need filling, by UseGameSounds or from outside, for the numbers to be heard.
 */
using Platform;

namespace Game;

/// <summary>Plays the board's sound effects by number on the main camera's audio source.</summary>
public sealed class CameraSound : Behaviour
{
    /// <summary>
    /// Each number needs its own arm in playNow; one without an arm falls to the default and
    /// repeats the present clip.
    /// </summary>
    public const int FIGHTER_DYING = 0;
    public const int FIGHTER_PLACING = 1;
    public const int FIGHTER_UPGRADING = 2;
    public const int BUILDING_DEMOLISH = 10;
    public const int BUILDING_PLACING = 11;
    public const int DENYING_PLACE = 12;
    public const int MENU_ON = 50;
    public const int MENU_OFF = 51;
    public const int BUTTON_CLICK = 52;
    public const int HOVER_UP_500 = 53;
    public const int HOVER_DOWN_1000 = 54;
    public const int APPLAUS = 60;

    public AudioSource audioQuelle = null!;
    public AudioClip? fighterDyingSound, fighterPlacingSound, fighterUpgradingSound;
    public AudioClip? buildingDemolishSound, buildingPlacingSound, denyingPlaceSound;
    public AudioClip? menuOnSound, menuOffSound, buttonClickSound, hoverUpSound, hoverDownSound, applausSound;

    public override void OnCreate()
    {
        audioQuelle = Object.GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
        // Only fills in a missing group, so a source that already has one keeps its mixer routing.
        audioQuelle.Group ??= AudioMixer.Sound;
    }

    /// <summary>Every clip from the game's synthesised set.</summary>
    public void UseGameSounds()
    {
        // Overwrites all the clip fields, including any that were set before.
        fighterDyingSound = GameSounds.FighterDying;
        fighterPlacingSound = GameSounds.FighterPlacing;
        fighterUpgradingSound = GameSounds.FighterUpgrading;
        buildingDemolishSound = GameSounds.BuildingDemolish;
        buildingPlacingSound = GameSounds.BuildingPlacing;
        denyingPlaceSound = GameSounds.DenyingPlace;
        menuOnSound = GameSounds.MenuOn;
        menuOffSound = GameSounds.MenuOff;
        buttonClickSound = GameSounds.ButtonClick;
        hoverUpSound = GameSounds.HoverUp;
        hoverDownSound = GameSounds.HoverDown;
        applausSound = GameSounds.Applaus;
    }

    /// <summary>Plays the sound of the code from its start, cutting off what played; another code replays the present clip.</summary>
    public void playNow(int soundNr)
    {
        // A known number whose field is still null yields null, which then replaces the source's
        // clip; only unknown numbers keep the present one.
        var clip = soundNr switch
        {
            FIGHTER_DYING => fighterDyingSound,
            FIGHTER_PLACING => fighterPlacingSound,
            FIGHTER_UPGRADING => fighterUpgradingSound,
            BUILDING_DEMOLISH => buildingDemolishSound,
            BUILDING_PLACING => buildingPlacingSound,
            DENYING_PLACE => denyingPlaceSound,
            MENU_ON => menuOnSound,
            MENU_OFF => menuOffSound,
            BUTTON_CLICK => buttonClickSound,
            HOVER_UP_500 => hoverUpSound,
            HOVER_DOWN_1000 => hoverDownSound,
            APPLAUS => applausSound,
            _ => audioQuelle.Clip,
        };
        if (clip != audioQuelle.Clip) audioQuelle.Clip = clip;
        // Runs even when the clip is unchanged, so repeating a number starts its sound again.
        audioQuelle.Play();
    }
}
