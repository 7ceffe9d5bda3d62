using System.Reflection;

namespace Quillmoor.Engine.Assets;

/// <summary>
/// Registers a template under a path. It goes on a scene-object or component class that has a constructor with no parameters, or on
/// a static method that builds a tree.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>A class that supplies a whole table of templates. It is found by <see cref="Template.RegisterAll"/>.</summary>
public interface ITemplateSource
{
    IEnumerable<Template> Templates { get; }
}

/// <summary>A function that builds a fresh object tree, known by its path. Scenes are templates too.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<string, Template> ByPath = new(StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<Assembly> Registered = [];

    public string Path => path;

    public static IEnumerable<Template> All => ByPath.Values;

    /// <summary>Null, and noted in <see cref="Content.Missing"/>, when nothing is registered under the path.</summary>
    public static Template? Find(string path)
    {
        if (!ByPath.TryGetValue(path, out Template? template))
            Content.ReportMissing("template", path);
        return template;
    }

    /// <summary>Whether something is registered under the path, without noting it as missing when not.</summary>
    public static bool Exists(string path) => ByPath.ContainsKey(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>Registers every marked class and method and every template source of an assembly, once.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        lock (Registered)
        {
            if (!Registered.Add(assembly))
                return;

            foreach (Template template in assembly.GetTypes().SelectMany(TemplatesOf))
            {
                if (!ByPath.TryAdd(template.Path, template))
                    throw new InvalidOperationException($"Two templates have the path \"{template.Path}\".");
            }
        }
    }

    string? name;

    /// <summary>A fresh tree that is in no scene yet, so none of its callbacks has run.</summary>
    public SceneObject Build()
    {
        SceneObject made = build();
        if (made.Name.Length == 0)
            made.Name = name ??= path[(path.LastIndexOf('/') + 1)..];
        return made;
    }

    /// <summary>A live copy under a parent (by default the scene), placed at a world position if one is given.</summary>
    public SceneObject Create(SceneObject? parent = null, Vector2? position = null)
    {
        parent ??= World.Scene;
        SceneObject made = Build();
        if (position is { } world)
            made.LocalPosition = parent.ToLocal(world);
        return parent.Add(made);
    }

    public T Create<T>(SceneObject? parent = null, Vector2? position = null) where T : class => Create(parent, position).Require<T>();

    static IEnumerable<Template> TemplatesOf(Type type)
    {
        foreach (TemplateAttribute mark in type.GetCustomAttributes<TemplateAttribute>())
        {
            yield return new(mark.Path, () => New(type) switch
            {
                Component component => new SceneObject().With(component),
                var made => (SceneObject)made,
            });
        }

        foreach (MethodInfo method in type.GetMethods(StaticMethods))
        {
            foreach (TemplateAttribute mark in method.GetCustomAttributes<TemplateAttribute>())
                yield return new(mark.Path, method.CreateDelegate<Func<SceneObject>>());
        }

        if (!type.IsAbstract && type.IsAssignableTo(typeof(ITemplateSource)))
        {
            foreach (Template template in ((ITemplateSource)New(type)).Templates)
                yield return template;
        }
    }

    static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
}
