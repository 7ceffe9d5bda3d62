/*
 * Hands out records that no save keeps, fixed for the root's lifetime.
 */
namespace Quillmoor.Game.GameData;

public sealed partial class PlayerData
{
    public ChangeNameData ChangeName() => changeName;

    public GonggaoData GonggaoData() => gonggaoData;

    public FashionData FashionData() => fashionData;
}
