using Platform;

namespace Game;

/// <summary>The game screen's heads-up display. Its short-message state is static, so a message can wait for a screen.</summary>
public class NewGUIController : Behaviour
{
    /// <summary>The short message shown in the goal line; empty means none.</summary>
    public static string shortMessage = "";
    /// <summary>Seconds the current short message has left.</summary>
    public static float shortMessageCounter;
    public static bool isShortMessageFirsttime;

    /// <summary>Shows a message in the goal line for <paramref name="showTime"/> seconds; a later call replaces it.</summary>
    public static void newShortMessage(string newShortMessage, float showTime)
    {
        shortMessage = newShortMessage;
        shortMessageCounter = showTime;
        isShortMessageFirsttime = true;
    }

    public static void ResetStatics()
    {
        shortMessage = "";
        shortMessageCounter = 0;
        isShortMessageFirsttime = false;
    }
}
