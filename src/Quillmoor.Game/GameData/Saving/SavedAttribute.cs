namespace Quillmoor.Game.GameData;

/// <summary>Puts a member into the local save, under its own name unless another is given. Nothing else is saved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
