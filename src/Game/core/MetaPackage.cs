/*
 * Carries a package's levels and name as a keyed MessagePack array; init keeps the given list
 * itself, not a copy.
 */
using MessagePack;

namespace Game;

/// <summary>The content of one level package resource.</summary>
[MessagePackObject]
public class MetaPackage
{
    [Key(0)] public List<MetaLevel> levels = new();
    [Key(1)] public string packageName = "Default";

    public void init(string packageName, List<MetaLevel> levels)
    {
        this.packageName = packageName;
        this.levels = levels;
    }
}
