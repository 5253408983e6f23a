using System.Reflection;

namespace Platform;

/// <summary>Marks a static parameterless method that builds a scene: <c>[Scene("GameScene")] static void Build()</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute { public string Name { get; } = name; }

/// <summary>Marks a static parameterless method that returns a new SceneObject: <c>[Template("DollarPrefab")]</c>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name) : Attribute { public string Name { get; } = name; }

/// <summary>Finds the scene builders and templates of an assembly, so that no central list has to name them all.</summary>
public static class Registry
{
    /// <summary>The names of the scenes an assembly registers, as <see cref="Discover"/> would find them.</summary>
    public static IEnumerable<string> SceneNames(Assembly asm) =>
        asm.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(m => m.GetParameters().Length == 0)
            .Select(m => m.GetCustomAttribute<SceneAttribute>()?.Name)
            .OfType<string>();

    public static void Discover(Assembly asm)
    {
        Resources.AddAssembly(asm);
        foreach (var type in asm.GetTypes())
        {
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (m.GetParameters().Length != 0) continue;
                var scene = m.GetCustomAttribute<SceneAttribute>();
                if (scene != null)
                {
                    var build = m.CreateDelegate<Action>();
                    Scenes.Register(scene.Name, build);
                }
                foreach (var t in m.GetCustomAttributes<TemplateAttribute>())
                {
                    if (m.ReturnType != typeof(SceneObject)) throw new InvalidOperationException($"{type.Name}.{m.Name} must return SceneObject");
                    var make = m.CreateDelegate<Func<SceneObject>>();
                    Templates.Register(t.Name, make);
                }
            }
        }
    }
}
