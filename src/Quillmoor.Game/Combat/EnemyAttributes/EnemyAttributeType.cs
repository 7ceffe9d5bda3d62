/*
 * Numbers, from 0 and without gaps, the kinds that EnemyAttributeFactory.Create switches on.
 */
namespace Quillmoor.Game.Combat;

/// <summary>The boosts that a battle mode can give an enemy.</summary>
public enum EnemyAttributeType
{
    移速强化 = 0,
    抵抗眩晕 = 1,
    抵抗冰冻 = 2,
    抵抗减速 = 3,
    攻速强化 = 4,
    攻击力强化 = 5,
    物理防御强化 = 6,
    魔法防御强化 = 7,
    减少受到伤害 = 8,
    抵抗流血率 = 9,
    抵抗燃烧率 = 10,
    抵抗中毒率 = 11,
    降低暴击伤害 = 12,
    闪避率 = 13,
    生命强化 = 14,
    护盾 = 15,
    抵抗斩击伤害 = 16,
    抵抗打击伤害 = 17,
    抵抗穿刺伤害 = 18,
    抵抗撕裂伤害 = 19,
    抵抗闪电伤害 = 20,
    抵抗冰冷伤害 = 21,
    抵抗火焰伤害 = 22,
    抵抗暗影伤害 = 23,
    抵抗毒性伤害 = 24,
    抵抗迟缓 = 25,
    抵抗虚弱 = 26,
    /// <summary>
    /// One past the last kind, so it equals their count; Create returns null for it.
    /// </summary>
    End = 27,
}
