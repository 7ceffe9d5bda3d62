namespace Quillmoor.Game.GameData;

/// <summary>Four physical kinds of damage, then five magic ones.</summary>
public enum DamageType
{
    斩击,
    打击,
    穿刺,
    撕裂,
    火焰,
    冰冷,
    闪电,
    暗影,
    毒性,
}

/// <summary>The rank of an enemy.</summary>
public enum EnemyType
{
    Normal,
    Elite,
    Boss,
}
