using static Quillmoor.Game.Battle.Clips;

namespace Quillmoor.Game.Heroes;

/// <summary>What the runes put on the field.</summary>
public sealed class RuneSkills : DamageItemTable
{
    public const string IceStorm = "Rune/Skill/冰暴";

    public override IEnumerable<Template> Templates =>
    [
        // These two are as tall as the field, because they promise to hit every enemy.
        Item<AttackItem>("Rune/Skill/号令斩击", Box(0.70f, 3.40f), Loop(0.30f)),
        Item<AttackItem>("Rune/Skill/圣光护盾", Box(0.70f, 3.40f), Loop(0.60f)),

        Item<AttackItem>("Rune/Skill/冲击巨箭", Box(0.90f, 0.34f), Loop(0.30f)),
        Item<AttackItem>("Rune/Skill/灼热火球", Circle(0.45f), Loop(0.40f)),
        Item<IceCrystal>("Rune/Skill/弹射冰晶", Circle(0.14f), Loop(0.50f)),
        Item<AttackItem>("Rune/Skill/旋转飞斧", Circle(0.60f), Once(0.70f)),
        Item<DamageItem>("Rune/Skill/毁灭尖刺", Box(1.20f, 0.80f, y: 0.25f), Once(0.60f)),
        Item<DamageItem>(IceStorm, Circle(0.80f), Once(0.60f)),
        Item<Skill混沌月光>("Rune/Skill/混沌月光", Box(0.55f, 0.50f, y: 0.15f), Once(0.80f)),
        Item<ChaosSlash>("Rune/Skill/无敌瞬斩", Circle(0.60f), Loop(0.50f)),
        Item<Skill雷神制裁>("Rune/Skill/雷神制裁", Circle(0.80f), Loop(0.66f)),
        Item<Skill迷魂毒雾>("Rune/Skill/迷魂毒雾", Circle(0.70f), Loop(2.00f)),

        // These two stand on their enemy's feet and follow it.
        Item<Skill血疫传播>("Rune/Skill/血疫传播", Circle(0.55f, y: 0.20f), Loop(1.00f)),
        Item<Skill末日降临>("Rune/Skill/末日降临", Circle(0.85f, y: 0.20f), Loop(2.00f)),
    ];
}
