namespace Game;

/// <summary>The city's screen: the round frame's panels.</summary>
public class CityGUIController : MinigameGUIController
{
    protected override MinigameRound round => MinigameRound.City;
}
