using Platform;

namespace Game;

/// <summary>Plays one of the three music pieces by number; the game music starts when the scene starts.</summary>
public sealed class CameraMusic : Behaviour
{
    public const int MUSIC_GAME = 0;
    public const int MUSIC_GAMEWON = 1;
    public const int MUSIC_GAMETESTMODE = 2;

    public AudioSource audioQuelle = null!;
    public AudioClip? musicGameSound, musicGameWonSound, musicGameTestmodeSound;

    public void UseGameMusic()
    {
        musicGameSound = GameMusic.Game;
        musicGameWonSound = GameMusic.Won;
        musicGameTestmodeSound = GameMusic.TestMode;
    }

    public override void OnStart()
    {
        audioQuelle ??= MusicSource();
        audioQuelle.Group ??= AudioMixer.Music;
        playNow(MUSIC_GAME);
    }

    // The camera's own source plays the sound effects; the music has one on a child.
    private AudioSource MusicSource()
    {
        foreach (var child in Transform.Children)
            if (child.Object.GetComponent<AudioSource>() is { } s) return s;
        return new SceneObject("Music", Object).AddComponent<AudioSource>();
    }

    /// <summary>Sets the piece of the code (another code keeps the present one) and plays it from its start.</summary>
    public void playNow(int soundNr)
    {
        var clip = soundNr switch
        {
            MUSIC_GAME => musicGameSound,
            MUSIC_GAMEWON => musicGameWonSound,
            MUSIC_GAMETESTMODE => musicGameTestmodeSound,
            _ => audioQuelle.Clip,
        };
        if (clip != audioQuelle.Clip) audioQuelle.Clip = clip;
        // The game and test-mode music loop; the fanfare plays once.
        audioQuelle.Loop = audioQuelle.Clip != musicGameWonSound;
        audioQuelle.Play();
    }
}
