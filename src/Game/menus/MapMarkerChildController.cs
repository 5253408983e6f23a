using System.Numerics;
using Platform;

namespace Game;

/// <summary>One land knob on the map: a press hands its land to the driver; a click makes it wobble.</summary>
public class MapMarkerChildController : Behaviour
{
    public int landNr;
    public MenuMain? menuMain;
    public bool isClickButtonAnimation;
    /// <summary>The knob's picture and collider, shown and hidden by the marker controller.</summary>
    public SceneObject? look;

    private float counter;
    private Vector3 ScalePosition;

    public bool isShown => look?.ActiveSelf ?? false;

    public void setShown(bool shown) => look?.SetActive(shown);

    public void startClickButtonAnimation()
    {
        if (!isClickButtonAnimation) ScalePosition = Transform.LocalScale;
        isClickButtonAnimation = true;
        counter = 0;
    }

    public override void OnFrame()
    {
        if (!isClickButtonAnimation) return;
        counter += Clock.FrameTime;
        float s = MathF.Sin(5 * counter);
        Transform.LocalScale = new Vector3(ScalePosition.X - 0.001f * s, ScalePosition.Y - 0.0015f * s, ScalePosition.Z);
        if (counter > 0.3f)
        {
            Transform.LocalScale = ScalePosition;
            isClickButtonAnimation = false;
        }
    }

    public override void OnPointerDown()
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        menuMain?.mapMarkerClicked(landNr);
    }
}
