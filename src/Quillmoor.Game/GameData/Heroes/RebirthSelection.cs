namespace Quillmoor.Game.GameData;

/// <summary>The side chosen at one rebirth level, and the attribute picked where that side offers a choice.</summary>
public sealed class RebirthSelection
{
    public const int SelectNone = 0;
    public const int SelectLeft = 1;
    public const int SelectRight = 2;

    [Saved] public int selected_attr;
    [Saved] public AttributeType additional_attr_type;
    [Saved] public AttributeType mythical_attr_type;

    public RebirthSelection DeepClone() => (RebirthSelection)MemberwiseClone();
}
