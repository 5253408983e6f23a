using MessagePack;

namespace Game;

/// <summary>A level package in memory: what the game plays and the editor edits.</summary>
[MessagePackObject]
public class EditorPackage
{
    [Key(0)] public List<EditorLevel> levels = new();
    [Key(1)] public string name = "Default";

    public void addLevel(EditorLevel editorLevel) => levels.Add(editorLevel);
}
