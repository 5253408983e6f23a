/*
 * Applies seeded random edits to a headless world and, after every edit, compares what the world
 * keeps up to date with the same facts worked out from nothing. Walk filters all components into
 * draw lists, with WalkActive climbing the parents, and Fresh multiplies matrices up to the root.
 * Kept copies the world's own lists so that both sides can be compared element by element, order
 * included. A second test makes the same comparison after the world is cleared around a persistent
 * object.
 */
using System.Numerics;

namespace Platform.Tests.Core;

/// <summary>
/// The world's lists of what draws, the kept active flags and the kept world matrices, against the plain walk over
/// every component and up its parents, after every step of random scene changes.
/// </summary>
public class DrawnComponentsTests
{
    /// <summary>
    /// Draws nothing and matches no case in Walk, so it must stay out of the kept lists while
    /// taking up a place among the components.
    /// </summary>
    private sealed class Idle : Behaviour { }

    private static bool WalkActive(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (!t.Object.ActiveSelf) return false;
        return true;
    }

    /// <summary>
    /// Local comes first because System.Numerics transforms row vectors. The test compares matrices
    /// exactly, so the kept one has to be multiplied in this same order and grouping.
    /// </summary>
    private static Matrix4x4 Fresh(Transform t) => t.Parent == null ? t.LocalMatrix : t.LocalMatrix * Fresh(t.Parent);

    // What the renderer gathered before the world kept the lists (a removed component no longer counts).
    private static (List<Camera>, List<Light>, List<MeshRenderer>, List<Renderer>) Walk(World world)
    {
        var (cameras, lights, meshes, flat) = (new List<Camera>(), new List<Light>(), new List<MeshRenderer>(), new List<Renderer>());
        foreach (var c in world.AllComponents)
        {
            if (!c.Enabled || c.Object.IsDestroyed || !WalkActive(c.Object) || !c.Object.Components.Contains(c)) continue;
            // Visible is a second switch next to Enabled: a renderer needs both, a camera or light
            // has only Enabled.
            if (c is Renderer { Visible: false }) continue;
            switch (c)
            {
                case Camera cam: cameras.Add(cam); break;
                case Light light: lights.Add(light); break;
                case MeshRenderer m: meshes.Add(m); break;
                // These three kinds share one list, so their order relative to one another is
                // compared too.
                case SpriteRenderer or TextLabel or LineRenderer: flat.Add((Renderer)c); break;
            }
        }
        return (cameras, lights, meshes, flat);
    }

    private static List<T> Kept<T>(DrawnComponents.Slots<T> slots) where T : Component
    {
        var list = new List<T>();
        slots.CopyTo(list);
        return list;
    }

    /// <summary>
    /// Each seed fixes the whole run of 1500 edits, so a failure can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_kept_lists_flags_and_matrices_match_the_plain_walk_after_random_changes(int seed)
    {
        var host = new HeadlessHost();
        var world = host.Engine.World;
        var random = new Random(seed);
        var objects = new List<SceneObject>();
        var components = new List<Component>();
        int mostDrawn = 0;
        T Pick<T>(List<T> list) => list[random.Next(list.Count)];
        // The index is drawn over all objects but applied to the living ones, so it can miss and
        // give null. With 10 objects of which 4 are destroyed, indexes 6 to 9 give null.
        SceneObject? Live() => objects.Count == 0 ? null : objects.Where(o => !o.IsDestroyed).ElementAtOrDefault(random.Next(objects.Count));
        Component NewComponent() => random.Next(7) switch
        {
            0 => new Camera(),
            1 => new Light(),
            2 => new SpriteRenderer(),
            3 => new TextLabel(),
            4 => new LineRenderer(),
            5 => new Idle(),
            _ => new MeshRenderer(),
        };

        for (int step = 0; step < 1500; step++)
        {
            var o = Live();
            // A null pick forces case 0, which makes an object; that is why the other cases may
            // use o! freely. Cases 5 and 6 fall to the default while there are no components yet.
            switch (o == null ? 0 : random.Next(12))
            {
                case 0 or 1:
                    var made = new SceneObject($"o{step}", random.Next(3) > 0 ? Live() : null);
                    if (random.Next(4) == 0) made.SetActive(false);
                    objects.Add(made);
                    for (int k = random.Next(3); k > 0; k--) components.Add(made.AddComponent(NewComponent()));
                    break;
                case 2: components.Add(o!.AddComponent(NewComponent())); break;
                case 3 or 4: o!.SetActive(!o.ActiveSelf); break;
                case 5 when components.Count > 0:
                    // The components list is never pruned, so the pick may already be removed or
                    // belong to a destroyed object. Switching its flags must not bring it back
                    // into a kept list.
                    var c = Pick(components);
                    if (c is Renderer r && random.Next(2) == 0) r.Visible = !r.Visible; else c.Enabled = !c.Enabled;
                    break;
                case 6 when components.Count > 0: world.RemoveComponent(Pick(components)); break;
                case 7:
                    // Onto another object (never below itself) or to the root, keeping its place in the world or not.
                    var parent = random.Next(4) == 0 ? null : Live();
                    // The picked parent may be o itself or one of its descendants. That refused
                    // move is swallowed, and the comparison below still runs on the result.
                    try { o!.Transform.SetParent(parent?.Transform, random.Next(2) == 0); }
                    catch (InvalidOperationException) { }
                    break;
                case 8: SceneObject.DestroyNow(o); break;
                // Destroy waits for the end of the frame, so a step is needed before the
                // comparison can see its effect.
                case 9: SceneObject.Destroy(o); host.Step(); break;
                case 10: o!.Transform.LocalPosition += new Vector3(random.Next(-2, 3), 0, 1); break;
                default:
                    o!.Transform.LocalRotation = MathX.Euler(0, random.Next(360), 0);
                    // Reading the matrix here gets it worked out now, so that a later move of this
                    // object or a parent has an already kept value to replace.
                    _ = o.Transform.WorldMatrix;
                    break;
            }
            // Steps are rare, so most edits are compared with no frame in between: the lists have
            // to be right at once, not just after a frame.
            if (random.Next(50) == 0) host.Step();

            var (cameras, lights, meshes, flat) = Walk(world);
            Assert.Equal(cameras, Kept(world.Drawn.Cameras));
            Assert.Equal(lights, Kept(world.Drawn.Lights));
            Assert.Equal(meshes, Kept(world.Drawn.Meshes));
            mostDrawn = Math.Max(mostDrawn, meshes.Count);
            Assert.Equal(flat, Kept(world.Drawn.Flat));
            foreach (var x in objects)
            {
                Assert.Equal(WalkActive(x), x.ActiveInHierarchy);
                // A destroyed object is still checked for its active flag above, but its matrix is
                // left out.
                if (!x.IsDestroyed) Assert.Equal(Fresh(x.Transform), x.Transform.WorldMatrix);
            }
        }
        // Guards against a run in which nearly nothing is drawn and the comparisons pass on empty
        // lists.
        Assert.True(mostDrawn > 10, "the changes keep a fair number of meshes drawn");
    }

    [Fact]
    public void A_scene_change_leaves_only_the_persistent_objects_drawn()
    {
        var host = new HeadlessHost();
        var world = host.Engine.World;
        var kept = new SceneObject("kept") { Persistent = true };
        var keptMesh = kept.AddComponent<MeshRenderer>();
        // Even numbers stand at the root and go with the clear; odd ones hang below the persistent
        // object and stay. That leaves 150 of the 300.
        for (int i = 0; i < 300; i++) new SceneObject($"o{i}", i % 2 == 0 ? null : kept).AddComponent<MeshRenderer>();
        world.Clear(keepPersistent: true);
        var after = new SceneObject("after").AddComponent<MeshRenderer>();
        Assert.Equal(Walk(world).Item3, Kept(world.Drawn.Meshes));
        // The expected order is that of creation: the persistent mesh, its children, then the mesh
        // added after the clear.
        Assert.Equal(new[] { keptMesh }.Concat(kept.Transform.Children.Select(c => c.Object.GetComponent<MeshRenderer>()!)).Append(after),
            Kept(world.Drawn.Meshes));
    }
}
