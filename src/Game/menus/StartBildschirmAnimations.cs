using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The start screen's named animations: the camera's moves between its places, the intro with its logo,
/// and the blinking of the start menu's labels. The places are in the camera rig's own frame.
/// </summary>
public static class StartBildschirmAnimations
{
    public const string INTRO_MOVE = "IntroMove";
    public const string INTRO_MOVE_LOGO = "IntroMoveLogo";
    public const string GO_TO_TUTORIAL = "GoToTutorial";
    public const string GO_TO_MENU = "GoToMenu";
    public const string GO_TO_EARTH = "GoToEarth";
    public const string GO_TO_GAME_INFO = "GoToGameInfo";
    public const string TEXT_BLINKING = "TextBlinking";

    /// <summary>The moves that close the earth's and the ships' gates while they play.</summary>
    public static readonly string[] WatchedCameraMoves = { GO_TO_TUTORIAL, GO_TO_MENU, GO_TO_EARTH, INTRO_MOVE };

    /// <summary>A place of the camera: where it stands and where it looks, in the rig's frame.</summary>
    public readonly record struct Place(Vector3 Position, Vector3 LookAt)
    {
        public Quaternion Rotation => MathX.LookRotation(LookAt - Position);
    }

    // The earth stands 250 ahead of the rig; the foreground ship low on the right, the background ship far up on the left.
    public static readonly Place IntroPlace = new(new(0, 70, -420), new(0, -15, 250));
    public static readonly Place StartPlace = new(Vector3.Zero, new(8, -15, 250));
    public static readonly Place TutorialPlace = new(new(-4, -14, 20), new(6, -27, 100));
    public static readonly Place OptionsPlace = new(new(-70, 22, 255), new(-78, 27, 370));
    public static readonly Place GameInfoPlace = new(new(-70, 26, 255), new(-160, 90, 420));
    public static readonly Place EarthPlace = new(new(0, -8, 150), new(0, -12, 250));

    public static bool IsAnyCameraMovePlaying()
    {
        foreach (var id in WatchedCameraMoves)
            if (Tweens.IsPlaying(id)) return true;
        return false;
    }

    /// <summary>Sets up every named animation of the scene on the camera, the logo and the blinking labels.</summary>
    public static void Create(Transform camera, UiElement logo, IEnumerable<UiElement> blinking)
    {
        var owner = new SceneObject("StartBildschirmAnimations");
        Move(owner, INTRO_MOVE, camera, IntroPlace, StartPlace, 9f, Ease.OutCubic);
        TweenAnimation.Create(INTRO_MOVE_LOGO, owner, duration: 2.5f, ease: Ease.InOutSine, delay: 1f).Fade(logo, 0f, 1f);
        Move(owner, GO_TO_TUTORIAL, camera, StartPlace, TutorialPlace, 2f, Ease.InOutSine);
        Move(owner, GO_TO_MENU, camera, StartPlace, OptionsPlace, 2.5f, Ease.InOutSine);
        Move(owner, GO_TO_EARTH, camera, StartPlace, EarthPlace, 2f, Ease.InCubic);
        Move(owner, GO_TO_GAME_INFO, camera, OptionsPlace, GameInfoPlace, 1.5f, Ease.InOutSine);
        var blink = TweenAnimation.Create(TEXT_BLINKING, owner, duration: 0.9f, ease: Ease.InOutSine);
        blink.Loops = -1;
        blink.LoopType = LoopType.Yoyo;
        foreach (var e in blinking) blink.Fade(e, 1f, 0.35f);
        camera.LocalPosition = StartPlace.Position;
        camera.LocalRotation = StartPlace.Rotation;
    }

    private static void Move(SceneObject owner, string id, Transform camera, Place from, Place to, float seconds, Ease ease) =>
        TweenAnimation.Create(id, owner, seconds, ease)
            .Move(camera, from.Position, to.Position, local: true)
            .Rotate(camera, from.Rotation, to.Rotation, local: true);
}
