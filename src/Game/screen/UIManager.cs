using Platform;

namespace Game;

/// <summary>An older level chooser: two sliders pick the package and the level, the button plays it.</summary>
public class UIManager : Behaviour
{
    public int packageNr;
    public float levelNr;

    public void SliderPackageChange(int value) => packageNr = value;

    public void SliderLevelNrChange(float value) => levelNr = value;

    public void SelectButtonClick()
    {
        G.levelPackageNr = packageNr;
        G.levelNrAkt = (int)levelNr;
        Scenes.Load(GameScene.NAME);
    }

    public void englishPressed() { }

    public void germanPressed() { }
}
