namespace Platform;

/// <summary>
/// The cameras, lights and renderers that draw, each kind in creation order, kept exact as components are added,
/// removed, enabled, shown, activated, re-parented and destroyed: the backend reads them every frame, where a walk
/// over every component of a crowded board and up its parents cost milliseconds.
/// </summary>
internal sealed class DrawnComponents
{
    public readonly Slots<Camera> Cameras = new();
    public readonly Slots<Light> Lights = new();
    public readonly Slots<MeshRenderer> Meshes = new();
    /// <summary>Sprites, text labels and lines.</summary>
    public readonly Slots<Renderer> Flat = new();

    /// <summary>Whether an attached component draws.</summary>
    internal static bool Draws(Component c) =>
        c is Renderer r ? r.ShouldDraw : c.Enabled && !c.Object.IsDestroyed && c.Object.ActiveInHierarchy;

    public void Added(Component c)
    {
        switch (c)
        {
            case Camera cam: Cameras.Take(cam); break;
            case Light light: Lights.Take(light); break;
            case MeshRenderer m: Meshes.Take(m); break;
            case SpriteRenderer or TextLabel or LineRenderer: Flat.Take((Renderer)c); break;
            default: return;
        }
        Update(c);
    }

    /// <summary>After anything a component's drawing depends on changed.</summary>
    public void Update(Component c)
    {
        if (c.DrawnSlot < 0) return;
        bool draws = Draws(c);
        switch (c)
        {
            case Camera cam: Cameras.Show(cam, draws); break;
            case Light light: Lights.Show(light, draws); break;
            case MeshRenderer m: Meshes.Show(m, draws); break;
            case Renderer r: Flat.Show(r, draws); break;
        }
    }

    /// <summary>Removed from its object or destroyed.</summary>
    public void Gone(Component c)
    {
        if (c.DrawnSlot < 0) return;
        switch (c)
        {
            case Camera cam: Cameras.Free(cam); break;
            case Light light: Lights.Free(light); break;
            case MeshRenderer m: Meshes.Free(m); break;
            case Renderer r: Flat.Free(r); break;
        }
    }

    /// <summary>
    /// Every component of a kind holds a slot in creation order from when it is added until it goes; the slot shows it
    /// while it draws. Showing and hiding cost nothing, and reading the shown ones reads one array, not the components.
    /// </summary>
    internal sealed class Slots<T> where T : Component
    {
        private T?[] owners = new T?[16];
        private T?[] shown = new T?[16];
        private int count, freed;

        public void Take(T c)
        {
            if (count == owners.Length)
            {
                if (freed > count / 4) Pack();
                else
                {
                    Array.Resize(ref owners, count * 2);
                    Array.Resize(ref shown, count * 2);
                }
            }
            owners[count] = c;
            c.DrawnSlot = count++;
        }

        public void Show(T c, bool draws) => shown[c.DrawnSlot] = draws ? c : null;

        public void Free(T c)
        {
            owners[c.DrawnSlot] = null;
            shown[c.DrawnSlot] = null;
            c.DrawnSlot = -1;
            freed++;
        }

        /// <summary>Adds the shown components to a list, in creation order.</summary>
        public void CopyTo(List<T> list)
        {
            // After a scene change most slots are gaps.
            if (freed > 64 && freed > count / 2) Pack();
            var s = shown;
            for (int i = 0; i < count; i++)
                if (s[i] is { } c) list.Add(c);
        }

        // Closes the gaps the gone components left.
        private void Pack()
        {
            int n = 0;
            for (int i = 0; i < count; i++)
            {
                if (owners[i] is not { } c) continue;
                owners[n] = c;
                shown[n] = shown[i];
                c.DrawnSlot = n++;
            }
            Array.Clear(owners, n, count - n);
            Array.Clear(shown, n, count - n);
            count = n;
            freed = 0;
        }
    }
}
