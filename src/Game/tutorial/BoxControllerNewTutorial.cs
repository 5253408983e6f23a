using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The tutorial's field view: the game's view, but it takes presses only on the fields the current step names
/// and counts them, sends a coin up on a money signal, shows no debt smoke and never changes a render layer.
/// </summary>
public class BoxControllerNewTutorial : BoxControllerNew
{
    protected override bool ShowsDebt => false;
    protected override bool ChangesLayers => false;

    protected override RobotModelController AttachRobot(SceneObject model, int level) =>
        RobotModelController.Attach<Robot1ControllerTutorial, Robot2ControllerTutorial, Robot3ControllerTutorial, Robot4ControllerTutorial>(model, level);

    protected override void OnMoneySignal(Feld f)
    {
        var dollar = Spawn.With<DollarController>(BoardTemplates.DOLLAR_PREFAB, G.worldPosition(f.x, f.y), Quaternion.Identity);
        dollar.flyUp = true;
    }

    public override void Dispatch(PointerKind kind)
    {
        if (kind == PointerKind.Down) Log.Write("Clicked");
        if (kind is PointerKind.Down or PointerKind.Up)
        {
            if (G.popupWinStatus != G.POPUP_STATUS_OFF || !TutorialNextStep.clickableFields.Contains(myFeld)) return;
            if (kind == PointerKind.Down) TutorialNextStep.clickCounter++;
        }
        base.Dispatch(kind);
    }
}
