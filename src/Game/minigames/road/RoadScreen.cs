namespace Game;

/// <summary>The round's screen (start panel, time, stars, lives and the result panel) of the road scene.</summary>
public static class RoadScreen
{
    public static void Build() { }
}
