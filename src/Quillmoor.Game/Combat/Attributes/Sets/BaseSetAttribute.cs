namespace Quillmoor.Game.Combat;

/// <summary>The bonus of an equipment set, which grows with the number of pieces worn.</summary>
public class BaseSetAttribute(SetAttributeType type, int min_set_pieces_required, int max_set_pieces, string name)
{
    public readonly SetAttributeType type = type;
    public readonly int min_set_pieces_required = min_set_pieces_required;
    public readonly int max_set_pieces = max_set_pieces;
    public readonly string name = name;

    public virtual string Description(int number) => "";

    public virtual List<IAttribute> Attributes(int number) => [];
}

/// <summary>How many entries of a list of set types are of one type.</summary>
public class SetAttributeCounter
{
    public readonly List<SetAttributeType> types = [];

    public int Count(SetAttributeType type) => types.Count(entry => entry == type);
}
