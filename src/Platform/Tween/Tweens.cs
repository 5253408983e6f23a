/*
 * Passes playback commands to the animations that share an id, looking them up in the world's
 * components on every call. A name that matches nothing is no error: commands do nothing and the
 * queries return false.
 */
namespace Platform;

/// <summary>The scene's named animations, driven by name; every animation with the name takes part.</summary>
public static class Tweens
{
    /// <summary>The live animations with that name, shown or hidden objects alike.</summary>
    public static List<TweenAnimation> Find(string id)
    {
        // Commands loop over this separate list, so a callback fired by Complete can add or remove
        // components without upsetting the loop.
        var list = new List<TweenAnimation>();
        foreach (var c in Engine.Current.World.AllComponents)
            if (c is TweenAnimation t && t.Id == id && !t.Object.IsDestroyed && !t.Removed) list.Add(t);
        return list;
    }

    public static void PlayForward(string id) { foreach (var t in Find(id)) t.PlayForward(); }
    public static void PlayBackwards(string id) { foreach (var t in Find(id)) t.PlayBackwards(); }
    public static void Play(string id) { foreach (var t in Find(id)) t.Play(); }
    public static void Pause(string id) { foreach (var t in Find(id)) t.Pause(); }
    public static void Rewind(string id, bool includeDelay = true) { foreach (var t in Find(id)) t.Rewind(includeDelay); }
    public static void Restart(string id, bool includeDelay = true) { foreach (var t in Find(id)) t.Restart(includeDelay); }
    public static void Complete(string id, bool withCallbacks = true) { foreach (var t in Find(id)) t.Complete(withCallbacks); }
    /// <summary>
    /// True if at least one match is running, a paused one included; IsPlaying leaves paused ones
    /// out.
    /// </summary>
    public static bool IsRunning(string id) => Find(id).Any(t => t.IsRunning);
    public static bool IsPlaying(string id) => Find(id).Any(t => t.IsPlaying);
}
