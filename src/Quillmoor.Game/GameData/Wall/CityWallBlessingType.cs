namespace Quillmoor.Game.GameData;

/// <summary>What one of the wall's blessing slots can hold.</summary>
public enum CityWallBlessingType
{
    None,
    每n秒恢复生命,
    提高城墙生命上限,
    攻速光环,
    暴击光环,
    连击光环,
    穿透光环,
    准确光环,
    破甲光环,
    破法光环,
    减速光环,
    伤害增强光环,
    怒气光环,
}
