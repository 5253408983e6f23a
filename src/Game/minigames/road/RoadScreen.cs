using Platform;
using Platform.UI;

namespace Game;

/// <summary>The road's round screen: the minigames' start panel, display and result panel, with the road's controls on the start panel.</summary>
public static class RoadScreen
{
    public static RoadGUIController Build()
    {
        var gui = new SceneObject("RoadGUIController").AddComponent<RoadGUIController>();
        var screen = MinigameScreen.Build(gui);
        var hint = screen.StartContent.Add<Label>("helpText");
        hint.Stretch();
        hint.Align = TextAlign.MidlineCenter;
        hint.FontSize = 32;
        hint.Text = GameText.language == GameText.GERMAN
            ? "Lenke mit ◀ und ▶ oder den Pfeiltasten,\nbremse mit ▼.\nWeiche Mauern, Lastwagen und den\nSchüssen des UFOs aus, sammle Sterne!"
            : "Steer with ◀ and ▶ or the arrow keys,\nbrake with ▼.\nDodge the walls, the lorries and\nthe UFO's bolts, and collect stars!";
        return gui;
    }
}
