namespace Quillmoor.Game.Combat;

/// <summary>Words the status line of an attribute.</summary>
public static class Description
{
    public static string Create(AttributeType type, params float[] values) => AttributeFactory.CreateDescription(type, values);
}
