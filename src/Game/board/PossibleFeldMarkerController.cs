/*
 * Drives the size of a field mark from one counter, frame by frame. Creation makes the mark
 * invisible and remembers the held robot's level; once the start delay is over, each frame
 * compares that level with what is held now. A mismatch cuts growth short, and shrinking ends with
 * the mark destroyed. With neither phase flag set, it rests at full size.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The mark on a field the held robot could take: it grows in, and shrinks away once the robot is put down or its level changes.</summary>
public sealed class PossibleFeldMarkerController : Behaviour
{
    public bool fadeInPhase;
    public bool fadeOutPhase;
    public float counter;
    public int startDraggedFighterTyp;
    public float maxScale = 1f;
    public float startDelay = 0.05f;
    public float startDelayCounter;

    public override void OnCreate()
    {
        counter = 0;
        Transform.LocalScale = Vector3.Zero;
        fadeInPhase = true;
        startDraggedFighterTyp = G.draggedObject.fighterTyp;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        startDelayCounter += dt;
        if (startDelayCounter <= startDelay) return;
        var held = G.draggedObject;
        if (!fadeOutPhase && (held.objectTyp == DraggedObject.TYP_NULL || held.fighterTyp != startDraggedFighterTyp))
        {
            // Shrinking goes on from the size reached: a counter of 0.6 falls by 2 per second and
            // is gone after about 0.3 s.
            fadeInPhase = false;
            fadeOutPhase = true;
        }
        if (fadeInPhase)
        {
            counter += 2 * dt;
            Transform.LocalScale = new Vector3(maxScale * MathX.Clamp01(counter));
            if (counter > 1) fadeInPhase = false;
        }
        else if (fadeOutPhase)
        {
            counter -= 2 * dt;
            Transform.LocalScale = new Vector3(maxScale * MathX.Clamp01(counter));
            if (counter < 0) SceneObject.Destroy(Object);
        }
        Log.Write("Mark for held robot of level " + held.fighterTyp);
    }
}
