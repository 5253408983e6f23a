using Platform;

namespace Game.Tests.Texts;

/// <summary>Every text test starts in English on fresh game statics with nothing in the hand.</summary>
public abstract class TextsFixture
{
    protected TextsFixture()
    {
        _ = new HeadlessHost();
        GameState.Reset();
        G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
        GameText.language = GameText.ENGLISH;
        Rng.Seed(7);
    }

    protected static string In(int language, Func<string> text)
    {
        GameText.language = language;
        return text();
    }
}
