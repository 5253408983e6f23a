using Platform;

namespace Game;

/// <summary>The start screen's driver: the intro, the idle timer of the start menu, the attract mode and the camera-move flag.</summary>
public class StartBildschirmAI : Behaviour
{
    public const int SCENEMODUS_WAIT_TIME = 0;
    public const int SCENEMODUS_CITY_VIEW = 1;
    public const int SCENEMODUS_EARTH_VIEW = 2;

    /// <summary>Idle seconds in the start menu before the attract mode starts.</summary>
    public const float IDLE_SECONDS = 20f;

    public SceneObject? MainCam;
    /// <summary>The city camera of the attract mode; while the scene has none the earth view stays.</summary>
    public SceneObject? SecondCam;
    public AudioSource? music;
    /// <summary>The city camera's controller, when the attract-mode city exists.</summary>
    public IStartBildschirmCityCamera? secondCamController;

    public float timeCounter;
    public int introSceneModus;
    public float introStartTimer;
    private bool earthViewPending;

    public override void OnStart()
    {
        FadeInOutPanelController.startFadeIn = true;
        music?.Play();
        if (StartBildschirmG.isFirstStart)
        {
            Tweens.PlayForward(StartBildschirmAnimations.INTRO_MOVE);
            Tweens.PlayForward(StartBildschirmAnimations.INTRO_MOVE_LOGO);
            StartBildschirmG.isFirstStart = false;
        }
        else
        {
            Tweens.Complete(StartBildschirmAnimations.INTRO_MOVE, withCallbacks: false);
            showEarthViewInSeconds(0f);
            StartBildschirmG.isIntro = false;
        }
        MainCam?.SetActive(true);
        SecondCam?.SetActive(false);
        StartBildschirmG.setMenuState(true, false, false);
        introSceneModus = SCENEMODUS_WAIT_TIME;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;

        if (!StartBildschirmG.isIntro && StartBildschirmG.isStartMenuShowing) introStartTimer += dt;
        else introStartTimer = 0f;
        if (AnyInputHeld()) introStartTimer = 0f;
        else if (introStartTimer > IDLE_SECONDS)
        {
            StartBildschirmG.isIntro = true;
            timeCounter = 13.5f;
            introSceneModus = SCENEMODUS_WAIT_TIME;
        }

        StartBildschirmG.isCameraMoving = StartBildschirmAnimations.IsAnyCameraMovePlaying();

        if (StartBildschirmG.isIntro)
        {
            StartBildschirmG.isEarthClickable = false;
            StartBildschirmG.isSpaceShipForeGroundClickable = false;
            timeCounter += dt;
            if (timeCounter > 14f && introSceneModus == SCENEMODUS_WAIT_TIME)
            {
                timeCounter = 0f;
                introSceneModus = SCENEMODUS_CITY_VIEW;
                showCityViewInSeconds(0.5f);
                FadeInOutPanelController.startInSceneFadeIn = true;
            }
            else if (timeCounter >= 9f && introSceneModus == SCENEMODUS_CITY_VIEW)
            {
                timeCounter = 0f;
                introSceneModus = SCENEMODUS_EARTH_VIEW;
                showEarthViewInSeconds(0.5f);
                FadeInOutPanelController.startInSceneFadeIn = true;
            }
            else if (timeCounter >= 9f && introSceneModus == SCENEMODUS_EARTH_VIEW)
            {
                timeCounter = 0f;
                introSceneModus = SCENEMODUS_CITY_VIEW;
                showCityViewInSeconds(0.5f);
                FadeInOutPanelController.startInSceneFadeIn = true;
                if (secondCamController != null)
                {
                    secondCamController.showModus = (secondCamController.showModus + 1) % 4;
                    secondCamController.moveToRandomPos(true);
                }
            }
        }
        else if (MainCam != null && !MainCam.ActiveSelf && !earthViewPending)
        {
            // One request is enough; the switch comes half a second later.
            earthViewPending = true;
            showEarthViewInSeconds(0.5f);
        }
    }

    public void showCityViewInSeconds(float seconds) => Schedule(seconds, () =>
    {
        timeCounter = 0f;
        // Without a city there is nothing to cut to: the earth keeps the screen.
        if (SecondCam == null) return;
        MainCam?.SetActive(false);
        SecondCam.SetActive(true);
    });

    public void showEarthViewInSeconds(float seconds) => Schedule(seconds, () =>
    {
        earthViewPending = false;
        timeCounter = 0f;
        MainCam?.SetActive(true);
        SecondCam?.SetActive(false);
    });

    /// <summary>Any key or one of the three pointer buttons held this frame.</summary>
    public static bool AnyInputHeld()
    {
        if (Input.GetButton(0) || Input.GetButton(1) || Input.GetButton(2)) return true;
        foreach (var k in AllKeys)
            if (Input.GetKey(k)) return true;
        return false;
    }

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
}
