using Platform;

namespace Game;

/// <summary>The world map's menu sounds, played by the main camera; one at a time, a new one cuts the last.</summary>
public class CameraSoundMenu : Behaviour
{
    public const int CHANGE_BUNDLE_SOUND = 0;
    public const int ZOOM_TO_LAND = 1;
    public const int ZOOM_TO_MAP = 2;
    public const int BUILDING_DEMOLISH = 10;
    public const int BUILDING_PLACING = 11;
    public const int DENYING_PLACE = 12;
    public const int MENU_ON = 50;
    public const int MENU_OFF = 51;
    public const int BUTTON_CLICK = 52;
    public const int APPLAUS = 60;

    public AudioSource? audioQuelle;
    public AudioClip? changeBundleSound, zoomToLandSound, zoomToMapSound;
    public AudioClip? buildingDemolishSound, buildingPlacingSound, denyingPlaceSound;
    public AudioClip? menuOnSound, menuOffSound, buttonClickSound, applausSound;

    /// <summary>The code of the last sound asked for, −1 before any (what tests and the look check read).</summary>
    public int lastPlayed = -1;

    public override void OnCreate()
    {
        audioQuelle = Object.GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
        audioQuelle.Group ??= AudioMixer.Sound;
    }

    public override void OnStart() => audioQuelle ??= Object.GetComponent<AudioSource>();

    /// <summary>Every clip from the game's synthesised sets.</summary>
    public void UseMenuSounds()
    {
        changeBundleSound = MenuSounds.ChangeBundle;
        zoomToLandSound = MenuSounds.ZoomToLand;
        zoomToMapSound = MenuSounds.ZoomToMap;
        buildingDemolishSound = GameSounds.BuildingDemolish;
        buildingPlacingSound = GameSounds.BuildingPlacing;
        denyingPlaceSound = GameSounds.DenyingPlace;
        menuOnSound = GameSounds.MenuOn;
        menuOffSound = GameSounds.MenuOff;
        buttonClickSound = GameSounds.ButtonClick;
        applausSound = GameSounds.Applaus;
    }

    /// <summary>Plays the code's clip from its start; a code without a clip plays the present clip again.</summary>
    public virtual void playNow(int code)
    {
        lastPlayed = code;
        if (audioQuelle == null) return;
        var clip = code switch
        {
            CHANGE_BUNDLE_SOUND => changeBundleSound,
            ZOOM_TO_LAND => zoomToLandSound,
            ZOOM_TO_MAP => zoomToMapSound,
            BUILDING_DEMOLISH => buildingDemolishSound,
            BUILDING_PLACING => buildingPlacingSound,
            DENYING_PLACE => denyingPlaceSound,
            MENU_ON => menuOnSound,
            MENU_OFF => menuOffSound,
            BUTTON_CLICK => buttonClickSound,
            APPLAUS => applausSound,
            _ => audioQuelle.Clip,
        };
        if (clip != audioQuelle.Clip) audioQuelle.Clip = clip;
        audioQuelle.Stop();
        audioQuelle.Play();
    }

    /// <summary>Plays a menu sound on the main camera's player; silent when the scene has none.</summary>
    public static void Play(int code) => Camera.Main?.Object.GetComponent<CameraSoundMenu>()?.playNow(code);
}
