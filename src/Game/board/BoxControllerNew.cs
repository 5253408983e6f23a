using Platform;

namespace Game;

/// <summary>The view of one field; it shows <see cref="myFeld"/> and plays the animations the field asks for.</summary>
public class BoxControllerNew : Behaviour
{
    public Feld? myFeld;
}
