namespace Quillmoor.Game.GameData;

public sealed partial class PlayerData
{
    /// <summary>The server's counts of the day's renames; not kept on the device.</summary>
    private readonly ChangeNameData changeName = new();

    private readonly GonggaoData gonggaoData = new();

    /// <summary>What the role wears, as the server says.</summary>
    private readonly FashionData fashionData = new();

    public ChangeNameData ChangeName() => changeName;

    public GonggaoData GonggaoData() => gonggaoData;

    public FashionData FashionData() => fashionData;
}
