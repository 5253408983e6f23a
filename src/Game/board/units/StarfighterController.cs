using System.Numerics;
using Platform;

namespace Game;

/// <summary>The rocket of the rocket bonus: flies in and bombs its target and some neighbours.</summary>
public class StarfighterController : Behaviour
{
    public Vector3 destination;
    public Vector3 DeltaV3;
    public Feld? myFeld;
    public List<Feld> bombedFields = new();

    /// <summary>Aims the rocket at a field's world position (z 0); it flies 5.5 units above the board.</summary>
    public void setFlightDirection(Vector3 targetPos)
    {
        Transform.Position += new Vector3(0, 0, -5.5f);
        destination = targetPos + new Vector3(0, 0, -5.5f);
        DeltaV3 = destination - Transform.Position;
        if (DeltaV3.LengthSquared() > 1e-12f) Transform.Rotation = MathX.LookRotation(DeltaV3);
    }

    /// <summary>Stores the target and picks the fields to bomb: the target, then each cell of its block with one chance in three.</summary>
    public void setFeld(Feld target)
    {
        myFeld = target;
        bombedFields = new List<Feld> { target };
        for (int i = target.x - 1; i <= target.x + 1; i++)
        {
            for (int j = target.y - 1; j <= target.y + 1; j++)
            {
                if (i < 1 || j < 1 || i >= G.x_Max || j >= G.y_Max) continue;
                var f = G.spielfeld[i, j];
                if (f.farbe < 1) continue;
                if (Rng.Range(1, 10) <= 3) bombedFields.Add(f);
            }
        }
    }
}
