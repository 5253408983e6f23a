using Platform;

namespace Game;

/// <summary>The battle tank of a tank bonus: stands on the board from level start, drives where it is sent and shoots.</summary>
public class BattleTankController2 : Behaviour
{
    public Feld? standortFeld;
    public Feld? nextStepFeld;
    public Feld? zielFeld;
    public Feld? aimFeld;
    public bool isMovingToNextStep;
    /// <summary>The tank holds the board for a while after each drive order.</summary>
    public bool isMoveModus;
    public float inputModusCounter;
    public float recoilCounter;

    /// <summary>Called once by the level loader right after creating the tank.</summary>
    public void initiateAndPlaceOnFeld(Feld newStandort)
    {
        zielFeld = newStandort;
        aimFeld = G.feldAt(5, 5);
        placeOnFeld(newStandort);
    }

    public void placeOnFeld(Feld feld)
    {
        standortFeld = feld;
        Transform.Position = G.worldPosition(feld.x, feld.y);
    }

    public void aimAtFeld(Feld feld) => aimFeld = feld;

    /// <summary>Sets the destination; the drive itself starts on the next frame.</summary>
    public void moveToFeld(Feld newZielfeld)
    {
        zielFeld = newZielfeld;
        isMovingToNextStep = false;
        Log.Write("Wait");
        isMoveModus = true;
        inputModusCounter = 0;
    }

    /// <summary>The shot hits at once: robot, bank and tower on the field are gone and it turns bankrupt.</summary>
    public void shootAtFeld(Feld feld)
    {
        feld.explosion = true;
        if (feld.fighterType >= 1)
        {
            feld.DyingFighter = feld.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
        }
        if (feld.factory || feld.tower)
        {
            Templates.Create("BurstPrefab", G.worldPosition(feld.x, feld.y), System.Numerics.Quaternion.Identity);
            MainCamera.playSound(CameraSound.BUILDING_DEMOLISH);
        }
        feld.setFighterType(0);
        feld.setFactory(false);
        feld.setTower(false);
        feld.setBankrott(true);
        recoilCounter = 0.2f;
    }

    /// <summary>The fields the tank would enter one after another to reach the field; empty when it cannot.</summary>
    public List<Feld> getWholePathToFeld(Feld ziel)
    {
        var walk = new List<Feld>();
        return walk;
    }
}
