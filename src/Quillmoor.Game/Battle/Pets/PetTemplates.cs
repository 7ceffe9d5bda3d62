using System.Reflection;

namespace Quillmoor.Game.Battle;

/// <summary>Marks the kind of the pet with this id. Its template is named like the class, unless a file is given.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class PetKindAttribute(int id, string? file = null) : Attribute
{
    public int Id => id;

    public string? File => file;
}

/// <summary>A template for each marked pet kind.</summary>
internal sealed class PetTemplates : ITemplateSource
{
    public static readonly Dictionary<int, Template> Kinds = (
        from type in typeof(Pet).Assembly.GetTypes()
        from mark in type.GetCustomAttributes<PetKindAttribute>()
        select KeyValuePair.Create(mark.Id, TemplateOf(type, "Pets/" + (mark.File ?? type.Name)))).ToDictionary();

    public IEnumerable<Template> Templates => Kinds.Values;

    private static Template TemplateOf(Type kind, string path) => new(path, () => new SceneObject().With(
        (Pet)Activator.CreateInstance(kind)!,
        new Animator(new Clip("idle", 1.4f) { Loops = true }, new Clip("attack", 0.6f)),
        new SpriteRenderer(path)));
}
