using Platform;

namespace Game;

/// <summary>The game menu, the popups' OK, the difficulty choice, replays and test mode.</summary>
public partial class NewGUIGameEvents
{
    /// <summary>Opens or closes the game menu; a long press on the closed menu's button shows its help.</summary>
    public static void GameMenuButtonPressed()
    {
        bool open = current?.inGameMenu ?? G.popupWinStatus == G.POPUP_LEVEL_MENU;
        if (!open && HelpInstead(HelpText.helpGameMenuButtonTitle, HelpText.helpGameMenuButtonBody)) return;
        if (current != null) current.isPressPending = false;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        var camera = MainCamera.controller;
        if (open) camera?.releaseCameraToSavedPos(CameraController.MOVE_TIME_STANDARD);
        else camera?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_MENU_POS, CameraController.MOVE_TIME_STANDARD, true);
        if (current != null) current.inGameMenu = !open;
        // A won or lost level goes back to its end screens when the menu closes, never to the panels of play.
        int before = current?.statusBeforeMenu ?? G.POPUP_STATUS_OFF;
        if (!open && current != null) current.statusBeforeMenu = G.popupWinStatus;
        G.popupWinStatus = !open ? G.POPUP_LEVEL_MENU
            : before is G.POPUP_STATUS_GAMEWON or G.POPUP_STATUS_GAMELOST ? before : G.POPUP_STATUS_OFF;
    }

    public static void RestartLevelButtonPressed()
    {
        Log.Write("Restart");
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        Scenes.Reload();
    }

    public static void ExitLevelButtonPressed()
    {
        Log.Write("Exit");
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        LoadWorldMap();
    }

    /// <summary>The world map; until it is part of the game, the start scene stands in for it.</summary>
    public static void LoadWorldMap() => Scenes.Load(Scenes.Exists(WORLD_MAP_SCENE) ? WORLD_MAP_SCENE : StartScene.NAME);

    /// <summary>The game menu's replay: the menu closes and the level plays back; before the first turn's end there is nothing to play.</summary>
    public static void MovieButtonPressed()
    {
        if (GameMovie.gameSnapshots.Count == 0)
        {
            MainCamera.playSound(CameraSound.BUTTON_CLICK);
            NewGUIController.newShortMessage(GameText.getMessageNothingToReplay(), 3);
            return;
        }
        if (current?.inGameMenu ?? G.popupWinStatus == G.POPUP_LEVEL_MENU)
        {
            if (current != null) current.isPressPending = false;
            GameMenuButtonPressed();
        }
        else MainCamera.playSound(CameraSound.BUTTON_CLICK);
        GameMovie.startMovie = true;
    }

    /// <summary>The popup's OK: the information popup shows the chosen difficulty's stars and closes; won and lost lead to the world map.</summary>
    public static void popupOkBtnPressed(int ignored)
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        switch (G.popupWinStatus)
        {
            case G.POPUP_STATUS_GAMEINFO:
                if (NewGUIController.IsLevelRefused)
                {
                    G.popupWinStatus = G.POPUP_STATUS_OFF;
                    LoadWorldMap();
                    break;
                }
                if (current != null)
                {
                    var stars = current.shownDifficultyStars;
                    foreach (var s in stars) s?.Hide();
                    bool easyOrHard = G.difficulty == G.DIFFICULTY_EASY || G.difficulty == G.DIFFICULTY_HARD;
                    bool mediumOrHard = G.difficulty == G.DIFFICULTY_MEDIUM || G.difficulty == G.DIFFICULTY_HARD;
                    stars[1]?.SetActive(easyOrHard);
                    stars[0]?.SetActive(mediumOrHard);
                    stars[2]?.SetActive(mediumOrHard);
                }
                G.popupWinStatus = G.POPUP_STATUS_OFF;
                break;
            case G.POPUP_STATUS_GAMEWON:
            case G.POPUP_STATUS_GAMELOST:
                G.popupWinStatus = G.POPUP_STATUS_OFF;
                LoadWorldMap();
                break;
            case G.POPUP_TUTORIAL_WELCOME:
                G.popupWinStatus = G.POPUP_STATUS_OFF;
                break;
        }
    }

    /// <summary>The difficulty button: easy → medium → hard → easy.</summary>
    public static void SetDifficultyBtn()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.difficulty--;
        changeDifficulty();
    }

    /// <summary>Applies G.difficulty to the board and picks the strategy: hard plays type A, easy and medium type B.</summary>
    public static void changeDifficulty()
    {
        if (G.difficulty < 0) G.difficulty = G.DIFFICULTY_EASY;
        SetDifficultyLevel.Start(G.difficulty);
        CalculateFighters.AI_type = G.difficulty == G.DIFFICULTY_HARD ? CalculateFighters.AI_TYPE_A : CalculateFighters.AI_TYPE_B;
        if (current == null) return;
        var pics = current.difficultyPictureImages;
        pics[0]?.Show();
        pics[1]?.SetActive(G.difficulty != G.DIFFICULTY_EASY);
        pics[2]?.SetActive(G.difficulty == G.DIFFICULTY_HARD);
        if (current.difficultyChooserButtonTextTMPro != null)
            current.difficultyChooserButtonTextTMPro.Text =
                G.difficulty == G.DIFFICULTY_EASY ? GameText.getDifficultyEasy()
                : G.difficulty == G.DIFFICULTY_MEDIUM ? GameText.getDifficultyMedium()
                : GameText.getDifficultyHard();
    }

    /// <summary>Leaves the test mode: back to the replayed position when the statistics replay runs, and to the end popup.</summary>
    public static void ExitTestModeBtnPressed()
    {
        G.isTestMode = false;
        MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_STANDARD, true);
        MainCamera.playMusic(CameraMusic.MUSIC_GAMEWON);
        current?.exitTestModeButton?.Hide();
        current?.statisticCanvasPanel?.Show();
        GameMovie.loadActualStatisticMoviePosition();
        G.popupWinStatus = G.isGameWon ? G.POPUP_STATUS_GAMEWON : G.POPUP_STATUS_GAMELOST;
    }

    public static void StatisticButtonPressed()
    {
        if (G.popupWinStatus == G.POPUP_STATUS_GAMEWON)
            MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_STANDARD, true);
        Log.Write("Statistic-Pressed");
    }
}
