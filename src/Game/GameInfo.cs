/*
 * Holds the game's title, which the desktop program gives its window.
 */
namespace Game;

public static class GameInfo
{
    public const string Title = "Robot Realms";
}
