namespace LevelGenerator;

/// <summary>How a level's board is laid out.</summary>
public enum LevelType
{
    /// <summary>Patches of colour on the country.</summary>
    Normal,
    /// <summary>Bands of colour across the country.</summary>
    Rainbow,
    /// <summary>Colours in squares, rings or wedges, sometimes round a lake.</summary>
    Geometry,
    /// <summary>The country cut into winding paths by channels of sea.</summary>
    Paths,
}
