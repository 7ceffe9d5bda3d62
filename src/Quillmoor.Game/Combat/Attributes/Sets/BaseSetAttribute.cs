namespace Quillmoor.Game.Combat;

/// <summary>The bonus of an equipment set, which grows with the number of pieces worn.</summary>
public abstract class BaseSetAttribute(SetAttributeType type, int min_set_pieces_required = BaseSetAttribute.MinPieces)
{
    protected const int MinPieces = 2, MaxPieces = 4;

    public readonly SetAttributeType type = type;
    public readonly int min_set_pieces_required = min_set_pieces_required;
    public readonly int max_set_pieces = MaxPieces;
    public readonly string name = type.ToString();

    /// <summary>What a full set gives on top.</summary>
    protected virtual Bonus? FullSetBonus => null;

    public virtual string Description(int number) =>
        string.Join("，", AllBonuses(number).Select(bonus => AttributeFactory.CreateDescription(bonus.Type, bonus.Value)));

    public virtual List<IAttribute> Attributes(int number) =>
        [.. AllBonuses(number).Select(bonus => AttributeFactory.Create(bonus.Type, bonus.Value)!)];

    protected static float Tier(int pieces, float two, float three, float four) => pieces switch { 2 => two, 3 => three, _ => four };

    protected abstract Bonus[] Bonuses(int pieces);

    private Bonus[] AllBonuses(int number)
    {
        var bonuses = Bonuses(Math.Max(number, min_set_pieces_required));
        return number >= MaxPieces && FullSetBonus is { } extra ? [.. bonuses, extra] : bonuses;
    }

    protected readonly record struct Bonus(AttributeType Type, float Value = 0);
}
