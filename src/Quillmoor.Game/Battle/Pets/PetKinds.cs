/*
 * Binds each pet id to a class that only picks a skill base and its target count. PetTemplates
 * finds the marks by reflection, makes a template for each and creates the pet without arguments,
 * so a kind needs a parameterless constructor and an id of its own; a repeated id throws when the
 * dictionary is built. The class name is part of the template path, so renaming a class moves its
 * path unless the mark names a file.
 */
namespace Quillmoor.Game.Battle;

// The thirty pets, by id. A kind is its skill and the number of targets that one cast reaches; the values come from its table row.

[PetKind(3101)] public sealed class Pet小蝙蝠() : WeakeningPet(5);
[PetKind(3102)] public sealed class Pet小骷髅() : ArmourBreakingPet(5);
[PetKind(3103)] public sealed class Pet小史莱姆() : EmpoweringPet(1);
/// <summary>
/// The class name has a doubled prefix, so the mark gives the file: the path is Pets/Pet小蜘蛛.
/// </summary>
[PetKind(3104, "Pet小蜘蛛")] public sealed class PetPet小蜘蛛() : WardBreakingPet(5);

[PetKind(3201)] public sealed class Pet吸血蝙蝠() : BleedHuntingPet(2);
[PetKind(3202)] public sealed class Pet诅咒骷髅() : ExposingPet(5);
[PetKind(3203)] public sealed class Pet毒液史莱姆() : PoisonHuntingPet(2);

[PetKind(3301)] public sealed class Pet烈焰蝙蝠() : BurnHuntingPet(2);
[PetKind(3302)] public sealed class Pet寒冰骷髅() : FreezingPet(6);
[PetKind(3303)] public sealed class Pet岩石史莱姆() : StunningPet(3);
[PetKind(3304)] public sealed class Pet剧毒蜘蛛() : PoisonHuntingPet(2);
[PetKind(3305)] public sealed class Pet尖刺甲虫() : BleedHuntingPet(2);

[PetKind(3401)] public sealed class Pet雷霆蝙蝠() : HasteningPet(3);
[PetKind(3402)] public sealed class Pet深红骷髅() : ArmourBreakingPet(8);
[PetKind(3403)] public sealed class Pet激情史莱姆() : EmpoweringPet(2);
[PetKind(3404)] public sealed class Pet暗夜蜘蛛() : WardBreakingPet(8);

[PetKind(3501)] public sealed class Pet暗影蝙蝠() : WeakeningPet(10);
[PetKind(3502)] public sealed class Pet鬼火骷髅() : ExposingPet(10);
/// <summary>
/// Takes no target count, as its cast heals the wall.
/// </summary>
[PetKind(3503)] public sealed class Pet护城甲虫 : MendingPet;
[PetKind(3504)] public sealed class Pet爆炸甲虫() : StunningPet(6);
[PetKind(3505)] public sealed class Pet蓝月野狼() : HasteningPet(3);
[PetKind(3506)] public sealed class Pet黑夜蝎子() : HinderingPet(10);

[PetKind(3601)] public sealed class Pet混沌蝙蝠() : AilmentHuntingPet(3);
[PetKind(3602)] public sealed class Pet亡灵骷髅() : ExposingPet(15);
[PetKind(3603)] public sealed class Pet独角兽宝宝() : RallyingPet(3);
[PetKind(3604)] public sealed class Pet小死神() : SharpeningPet(3);
/// <summary>
/// Walking is slowed by the first skill value and attacks by the second.
/// </summary>
[PetKind(3605)] public sealed class Pet小石像鬼() : SlowingPet(15, hindranceValue: 1);

[PetKind(3701)] public sealed class Pet小恶魔术士() : PinningPet(15);
[PetKind(3702)] public sealed class Pet冰霜幽灵() : ChillingPet(15);
[PetKind(3703)] public sealed class Pet永恒之树() : RallyingPet(5);
