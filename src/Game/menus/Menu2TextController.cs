using Platform;

namespace Game;

/// <summary>The older menu's title, typed out one character every 0.3 s; the last few come at once.</summary>
public class Menu2TextController : Behaviour
{
    public string titleText = "Robot Realms";
    public int shownCharacters;
    public float timer;
    public TextLabel? label;

    public override void OnStart() => label ??= Object.GetComponent<TextLabel>();

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer > 0.3f)
        {
            shownCharacters++;
            timer = 0;
            if (shownCharacters > titleText.Length - 3) shownCharacters = titleText.Length;
        }
        if (label != null) label.Text = titleText[..Math.Clamp(shownCharacters, 0, titleText.Length)];
    }
}
