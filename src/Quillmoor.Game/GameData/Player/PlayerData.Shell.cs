namespace Quillmoor.Game.GameData;

public sealed partial class PlayerData
{
    /// <summary>The server's counts of the day's renames; not kept on the device.</summary>
    public readonly ChangeNameData changeName = new();

    public readonly GonggaoData gonggaoData = new();

    /// <summary>What the role wears, as the server says.</summary>
    public readonly FashionData fashionData = new();
}
