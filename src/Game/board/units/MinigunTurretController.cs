using Platform;

namespace Game;

/// <summary>A minigun turret standing on a sea field of its bonus area.</summary>
public class MinigunTurretController : Behaviour
{
    public const int STATE_IDLE = 0;
    public const int STATE_GET_NEW_TARGET = 1;
    public const int STATE_TURN_TO_TARGET = 2;
    public const int STATE_LASERING = 3;
    public const int STATE_KILL_ROBOT = 4;

    /// <summary>Fields any turret has chosen since the last volley began.</summary>
    public static List<Feld> ATTACKED_FIELDS = new();

    public Feld? standortFeld;
    public List<Feld> barrierFields = new();
    public int eigeneFarbe;
    public int leftToKill;
    public bool isTurretStarted;
    public int aniState = STATE_IDLE;

    /// <summary>Starts a volley of up to two kills into the area, sparing one colour.</summary>
    public void startShooting(List<Feld> barrierFields, int eigeneFarbe)
    {
        this.barrierFields = barrierFields;
        this.eigeneFarbe = eigeneFarbe;
        leftToKill = 2;
        isTurretStarted = true;
        aniState = STATE_GET_NEW_TARGET;
        ATTACKED_FIELDS.Clear();
    }
}
