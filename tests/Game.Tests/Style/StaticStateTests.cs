/*
 * Compares the static fields of the running game with those of a second copy of Game.dll that has
 * only run its static initialisers. MutableStatics picks the fields by reflection, Checked drops
 * the lasting ones and those that hold assets, and both Dirty and Differences work on what is
 * left. The main test takes the fresh values, plays a level, dirties the fields, resets and
 * compares. Another test searches with Holds for statics that still reach an old board after the
 * next level has started. Values are matched by type name and field name, because the two copies
 * have different Type objects.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Style;

/// <summary>
/// Every mutable static of the game: <see cref="GameState.Reset"/> puts it back to its value in a fresh process,
/// or it is one of the few that last the whole run on purpose, named below with the reason. A fresh process's
/// values come from a second copy of the game loaded into an assembly load context of its own.
/// </summary>
public sealed class StaticStateTests : IDisposable
{
    /// <summary>Statics that keep their value for the whole run, and why.</summary>
    private static readonly Dictionary<string, string> Lasting = new()
    {
        ["LaunchOptions.Current"] = "the command line of this run",
        ["GameText.language"] = "the language the player chose; the settings keep it, not a game",
        ["WorldMapData.shared"] = "the world map's country outlines, read once from the resources",
        ["IdentifyLands.*"] = "scratch arrays and stamps of the land search, kept for speed; each search rewrites what it reads, and a level start lets go of the old board's fields",
        ["LandsMemo.*"] = "the land search's memo; it checks the board it speaks for, and a level start forgets it",
        ["PathWalk.*"] = "scratch arrays and stamps of the path search, kept for speed; each walk rewrites what it reads",
        ["AIUtilities.*"] = "scratch marks and stamps of the land queries, kept for speed; each query rewrites what it reads",
        ["GeneratedMessagePackResolverGetFormatterHelper.*"] = "the saved files' generated formatter lookup, filled once",
    };

    /// <summary>Pictures, meshes, materials and sounds made from code once and shared by every scene last the run
    /// too, in whatever static holds them (a field, an array, a cache by name).</summary>
    private static readonly Type[] Assets = [typeof(Mesh), typeof(Texture), typeof(Sprite), typeof(Material), typeof(AudioClip)];

    /// <summary>
    /// A folder name of its own for each instance; xUnit creates one instance per test, so no two
    /// tests share settings on disk.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-static-tests-" + Guid.NewGuid().ToString("N"));

    public StaticStateTests()
    {
        Paths.SetRoot(root);
        Settings.Reset();
    }

    public void Dispose()
    {
        // Settings are reset while the root still points to the temporary folder; only then does
        // the root go back and the folder get deleted.
        Log.Capture = false;
        GameState.Reset();
        Settings.Reset();
        Paths.SetRoot(null);
        // A missing folder raises DirectoryNotFoundException, which is an IOException, so a test
        // that wrote nothing also ends quietly here.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    [Fact]
    public void Game_state_reset_returns_every_mutable_static_to_its_fresh_value_or_it_lasts_on_purpose()
    {
        // These values live in a load context of their own, so neither the level nor the dirtying
        // below can change them.
        var fresh = FreshValues();
        PlayALevel();
        // A level may leave a static at its fresh value by chance. Changing the fields as well
        // makes a forgotten reset show up even then.
        foreach (var f in Checked()) Dirty(f);

        GameState.Reset();

        var wrong = Differences(fresh);
        Assert.True(wrong.Count == 0, "GameState.Reset leaves these statics as the last game left them "
            + "(reset them, or list them as lasting with the reason):\n" + string.Join("\n", wrong));
    }

    /// <summary>
    /// Checks the checker: two statics are changed after a reset, and the comparison must report
    /// exactly those two.
    /// </summary>
    [Fact]
    public void A_static_the_reset_forgets_is_found()
    {
        var fresh = FreshValues();
        // Starts from a reset state, so that the count of two below contains nothing left by an
        // earlier test.
        GameState.Reset();
        // As if the reset line of these two were missing.
        StarTransferController.isGameWonAnimation = true;
        MinigunTurretController.ATTACKED_FIELDS.Add(new Feld(1, 1));

        var wrong = Differences(fresh);
        Assert.True(wrong.Count == 2, string.Join("\n", wrong));
        Assert.Contains(wrong, w => w.StartsWith("StarTransferController.isGameWonAnimation:", StringComparison.Ordinal));
        Assert.Contains(wrong, w => w.StartsWith("MinigunTurretController.ATTACKED_FIELDS:", StringComparison.Ordinal));
    }

    [Fact]
    public void Once_the_next_level_starts_no_static_keeps_a_field_of_the_last_board()
    {
        // Ending in the game scene keeps the played board in G.spielfeld, where its fields can be
        // collected.
        PlayALevel(GameScene.NAME);
        // Compares by reference, so a field of the new board can never pass for an old one through
        // an Equals of its own.
        var last = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var f in G.spielfeld) if (f != null) last.Add(f);
        Assert.NotEmpty(last);
        // As a turret's volley leaves them.
        MinigunTurretController.ATTACKED_FIELDS.Add(G.spielfeld[2, 2]);

        Engine.Current.Step(1f / 60f);
        // The frames after the load give the new level time to start and replace what the old one
        // left.
        Scenes.LoadNow(GameScene.NAME);
        for (int i = 0; i < 5; i++) Engine.Current.Step(1f / 60f);
        // The search below only means something if the board was replaced; with the same fields
        // still in use, G.spielfeld itself would be reported.
        Assert.DoesNotContain(G.spielfeld[2, 2], last);

        // Looks at more fields than Checked does: lasting statics, assets and readonly fields of
        // any type are included, since keeping a value for speed is no reason to keep an old
        // board. Open generic types are left out because their static fields cannot be read.
        var holders = typeof(GameInfo).Assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && Holds(f.GetValue(null), last, 4))
            .Select(Name).ToList();
        Assert.True(holders.Count == 0, "These statics still point into the last level's board:\n" + string.Join("\n", holders));
    }

    /// <summary>Whether the value reaches one of the given objects through game objects and collections.</summary>
    private static bool Holds(object? value, HashSet<object> targets, int depth)
    {
        // The depth is what ends the search in a cycle of references, as visited objects are not
        // remembered. Starting at 4, a static list is looked at with 4, its items with 3 and the
        // fields of those items with 2.
        if (value == null || depth < 0) return false;
        if (targets.Contains(value)) return true;
        var t = value.GetType();
        // Strings must be turned away before the collection case, because a string is itself an
        // IEnumerable of characters.
        if (t.IsPrimitive || t.IsEnum || value is string || value is Delegate) return false;
        if (value is IEnumerable items)
        {
            // The element type decides whether a collection is worth walking: an int array ends
            // here without being enumerated. For a generic type the last argument counts, so a
            // Dictionary<string, int> is judged by int.
            var element = t.IsArray ? t.GetElementType()! : t.IsGenericType ? t.GetGenericArguments().Last() : typeof(object);
            if (element.IsValueType) return false;
            foreach (var item in items) if (Holds(item, targets, depth - 1)) return true;
            return false;
        }
        // Engine objects (meshes, textures, scene objects) hold no fields of a board; game objects may.
        if (t.Assembly != typeof(GameInfo).Assembly) return false;
        // Reflection does not return the private fields of a base class through the derived type,
        // so each class in the chain is asked for its own.
        for (var type = t; type != null && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && Holds(field.GetValue(value), targets, depth - 1)) return true;
        return false;
    }

    /// <summary>
    /// A key in Lasting that matches no static, for instance after a rename, fails here instead of
    /// staying behind as a dead exception.
    /// </summary>
    [Fact]
    public void Every_lasting_static_named_exists()
    {
        var names = MutableStatics(typeof(GameInfo).Assembly).Select(Name).ToList();
        Assert.All(Lasting.Keys, k => Assert.Contains(names, n => Matches(k, n)));
    }

    // ---- Which statics ----

    private static IEnumerable<FieldInfo> MutableStatics(Assembly asm) =>
        asm.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.Name.Contains('<'))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && (!f.IsInitOnly || IsContainer(f.FieldType)))
            .Where(f => !f.Name.Contains('<') || f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            .OrderBy(Name, StringComparer.Ordinal);

    /// <summary>A readonly field still holds changing state when it holds a collection.</summary>
    private static bool IsContainer(Type t) =>
        t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() is var g
            && (g == typeof(List<>) || g == typeof(Dictionary<,>) || g == typeof(HashSet<>) || g == typeof(Queue<>) || g == typeof(Stack<>)));

    /// <summary>
    /// Gives an auto-property's backing field the name of its property:
    /// "&lt;Current&gt;k__BackingField" in LaunchOptions becomes "LaunchOptions.Current". The
    /// type's simple name is used, so the keys in Lasting carry no namespace.
    /// </summary>
    private static string Name(FieldInfo f)
    {
        var field = f.Name.StartsWith('<') ? f.Name[1..f.Name.IndexOf('>', StringComparison.Ordinal)] : f.Name;
        return $"{f.DeclaringType!.Name}.{field}";
    }

    /// <summary>
    /// The star replaces one side of the dot and the dot stays in the comparison: "PathWalk.*" is
    /// tested as the prefix "PathWalk.", so a type called PathWalker would not match. A key without
    /// a star must equal the whole name.
    /// </summary>
    private static bool Matches(string lasting, string name) =>
        lasting.StartsWith("*.", StringComparison.Ordinal) ? name.EndsWith(lasting[1..], StringComparison.Ordinal)
        : lasting.EndsWith(".*", StringComparison.Ordinal) ? name.StartsWith(lasting[..^1], StringComparison.Ordinal)
        : lasting == name;

    /// <summary>
    /// A static left out here is neither dirtied nor compared, so an entry in Lasting exempts it
    /// from both steps.
    /// </summary>
    private static IEnumerable<FieldInfo> Checked() =>
        MutableStatics(typeof(GameInfo).Assembly).Where(f => !Lasting.Keys.Any(k => Matches(k, Name(f))) && !HoldsAssets(f.FieldType));

    /// <summary>
    /// Goes by the declared type, not the value: a Dictionary&lt;string, Mesh&gt; is judged by
    /// Mesh, an array by its element. Subclasses of the asset types count too.
    /// </summary>
    private static bool HoldsAssets(Type t)
    {
        var held = t.IsArray ? t.GetElementType()! : t.IsGenericType ? t.GetGenericArguments().Last() : t;
        return Assets.Any(a => a.IsAssignableFrom(held));
    }

    // ---- A fresh process's values ----

    private sealed class FreshContext(string dir) : AssemblyLoadContext("fresh-game", isCollectible: true)
    {
        /// <summary>
        /// Returning null hands the request to the default context, so framework types are shared
        /// while Game and Platform are loaded again with statics of their own.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "Game" or "Platform" ? LoadFromAssemblyPath(Path.Combine(dir, name.Name + ".dll")) : null;
    }

    private static Dictionary<string, object?> FreshValues()
    {
        var dir = Path.GetDirectoryName(typeof(GameInfo).Assembly.Location)!;
        var context = new FreshContext(dir);
        var asm = context.LoadFromAssemblyPath(Path.Combine(dir, "Game.dll"));
        var values = new Dictionary<string, object?>();
        foreach (var f in MutableStatics(asm))
        {
            // Runs the static initialisers of the declaring type and calls no other method of the
            // copy, so the value read next is the one from before any game.
            RuntimeHelpers.RunClassConstructor(f.DeclaringType!.TypeHandle);
            // Objects stored here have the second copy's types; casting them to the running game's
            // types would fail.
            values[Name(f)] = f.GetValue(null);
        }
        return values;
    }

    // ---- Making the state dirty ----

    /// <summary>A level played for a while leaves boards, views and flags behind.</summary>
    private static void PlayALevel(string endIn = StartScene.NAME)
    {
        var host = new HeadlessHost(1280, 800);
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Audio.Reset();
        Log.Capture = true;
        Registry.Discover(typeof(GameInfo).Assembly);
        // The package number given here must be the one put into G.levelPackageNr below, and both
        // are set before the scene loads.
        LevelPackageIO.Provide(42, PackageFixtures.Package("Static", PackageFixtures.Level(
            "1 1 1 7 2 2",
            "1 1 1 7 2 2",
            "0 0 0 0 0 0",
            "3 3 0 4 4 4")));
        G.levelPackageNr = 42;
        G.levelNrAkt = 0;
        host.LoadScene(GameScene.NAME);
        host.Step(240);
        // Returns with the level still on screen for a caller that needs its board; otherwise the
        // game is left for another scene, which runs for a while too.
        if (endIn == GameScene.NAME) return;
        host.LoadScene(endIn);
        host.Step(60);
    }

    /// <summary>Changes a static so that only a reset can bring back its fresh value.</summary>
    private static void Dirty(FieldInfo f)
    {
        var value = f.GetValue(null);
        var t = f.FieldType;
        if (!f.IsInitOnly)
        {
            // A simple value moves away from its current one: 0 becomes 3, false becomes true, a
            // null string becomes "-dirty". An enum may get a number without a named member, which
            // Enum.ToObject accepts. Other types give null and go on to the container case.
            object? dirty = t == typeof(bool) ? !(bool)value!
                : t == typeof(int) ? (int)value! + 3
                : t == typeof(long) ? (long)value! + 3
                : t == typeof(float) ? (float)value! + 1.25f
                : t == typeof(double) ? (double)value! + 1.25
                : t == typeof(string) ? value + "-dirty"
                : t.IsEnum ? Enum.ToObject(t, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) + 1)
                : null;
            if (dirty != null) { f.SetValue(null, dirty); return; }
        }
        // A readonly field can only be changed through its contents, so it gets here directly.
        // Arrays have no room for one more item and stay as the level left them.
        if (value == null || !IsContainer(t) || t.IsArray) return;
        var args = t.GetGenericArguments();
        // One extra item is enough, since Differ compares counts first. It is a default value for
        // value types and null for reference types.
        var element = args[0].IsValueType ? Activator.CreateInstance(args[0]) : null;
        switch (value)
        {
            case IList list: list.Add(element); break;
            case IDictionary map when args[0] == typeof(string): map[(object)"dirty"] = args[1].IsValueType ? Activator.CreateInstance(args[1]) : null; break;
            case IDictionary map when args[0] == typeof(int): map[(object)12345] = args[1].IsValueType ? Activator.CreateInstance(args[1]) : null; break;
            default:
                // HashSet, Queue and Stack end up here with Add, Enqueue and Push. A dictionary
                // with another key type does too, but its Add takes two parameters, so the length
                // check leaves it unchanged.
                var add = t.GetMethod("Add") ?? t.GetMethod("Enqueue") ?? t.GetMethod("Push");
                if (add != null && add.GetParameters().Length == 1 && (element != null || !args[0].IsValueType)) add.Invoke(value, [element]);
                break;
        }
    }

    // ---- Comparing ----

    private static List<string> Differences(Dictionary<string, object?> fresh)
    {
        var wrong = new List<string>();
        foreach (var f in Checked())
        {
            var name = Name(f);
            // Reported as a difference instead of throwing, so the list still covers the remaining
            // statics.
            if (!fresh.TryGetValue(name, out var was)) { wrong.Add($"{name}: not in a fresh copy of the game"); continue; }
            var diff = Differ(f.GetValue(null), was, 3);
            if (diff != null) wrong.Add($"{name}: {diff}");
        }
        return wrong;
    }

    /// <summary>Null when the two look the same, else what differs. The fresh value's types are the second copy's.</summary>
    private static string? Differ(object? now, object? fresh, int depth)
    {
        if (now == null && fresh == null) return null;
        if (now == null || fresh == null) return $"{Show(now)} where a fresh run has {Show(fresh)}";
        var t = now.GetType();
        // Compares names because the same class loaded twice gives two unequal Type objects.
        if (t.FullName != fresh.GetType().FullName) return $"a {t.Name} where a fresh run has a {fresh.GetType().Name}";
        if (t.IsPrimitive || t.IsEnum || now is string or decimal)
        {
            // Enums are compared as numbers: IsPrimitive is false for them, so Show would return
            // only the type name and two different members would look equal.
            var a = t.IsEnum ? Convert.ToInt64(now, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture) : Show(now);
            var b = t.IsEnum ? Convert.ToInt64(fresh, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture) : Show(fresh);
            return a == b ? null : $"{a} where a fresh run has {b}";
        }
        // Only the method's name is compared; the target object of the delegate is not looked at.
        if (now is Delegate d) return d.Method.Name == ((Delegate)fresh).Method.Name ? null : $"calls {d.Method.Name}";
        // The inner state of a generator depends on its seed and use, so two of them count as the
        // same.
        if (now is Random) return null;
        if (now is IEnumerable items && fresh is IEnumerable freshItems)
        {
            // Items are compared by position, so the same items in another order count as a
            // difference. At depth 0 the counts are still compared, but not the items. A nested
            // difference reads like "item 0: 3 where a fresh run has 0".
            var x = items.Cast<object?>().ToList();
            var y = freshItems.Cast<object?>().ToList();
            if (x.Count != y.Count) return $"{x.Count} items where a fresh run has {y.Count}";
            if (depth == 0) return null;
            for (int i = 0; i < x.Count; i++)
                if (Differ(x[i], y[i], depth - 1) is { } inner) return $"item {i}: {inner}";
            return null;
        }
        // Stops cycles of references. Simple values were handled above, so they are still compared
        // at depth 0.
        if (depth == 0) return null;
        for (var type = t; type != null && type != typeof(object); type = type.BaseType)
        {
            // Finds the class of the same name in the second copy's chain, because DeclaredOnly
            // returns a private field only from the class that declares it.
            var freshType = fresh.GetType();
            while (freshType != null && freshType.FullName != type.FullName) freshType = freshType.BaseType;
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var other = freshType!.GetField(field.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
                if (other == null) continue;
                if (Differ(field.GetValue(now), other.GetValue(fresh), depth - 1) is { } inner) return $"{field.Name}: {inner}";
            }
        }
        return null;
    }

    /// <summary>
    /// Also serves as the comparison form for simple values in Differ, so it must not depend on the
    /// culture. The quotes keep the string "null" apart from a null reference.
    /// </summary>
    private static string Show(object? v) => v switch
    {
        null => "null",
        string s => $"\"{s}\"",
        _ when v.GetType().IsPrimitive || v is decimal => Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)!,
        _ => "a " + v.GetType().Name,
    };
}
