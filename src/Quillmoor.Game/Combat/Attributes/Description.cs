/*
 * Passes the type and up to three numbers to AttributeFactory.CreateDescription as one collection
 * in the order given, so a caller must list them as the text of that type uses them.
 */
namespace Quillmoor.Game.Combat;

/// <summary>Words the status line of an attribute.</summary>
public static class Description
{
    public static string Create(AttributeType type) => AttributeFactory.CreateDescription(type, []);

    public static string Create(AttributeType type, float value) => AttributeFactory.CreateDescription(type, [value]);

    public static string Create(AttributeType type, float value1, float value2) =>
        AttributeFactory.CreateDescription(type, [value1, value2]);

    public static string Create(AttributeType type, float value1, float value2, float value3) =>
        AttributeFactory.CreateDescription(type, [value1, value2, value3]);
}
