using Platform;

namespace Game;

/// <summary>The robot the kidnap UFO carries: shows the model of the level it had on the board.</summary>
public class RaisedFighterController : Behaviour
{
    /// <summary>Entries 1 to 4 are the robot models of levels 1 to 4; entry 0 is unused.</summary>
    public SceneObject?[] fighterObject = new SceneObject?[5];
    public int fighterTyp;

    public override void OnStart() => showFighter();

    public override void OnFrame() => showFighter();

    public void showFighter()
    {
        for (int i = 1; i < fighterObject.Length && i <= 4; i++)
            fighterObject[i]?.SetActive(false);
        if (fighterTyp > 0 && fighterTyp < fighterObject.Length) fighterObject[fighterTyp]?.SetActive(true);
    }
}
