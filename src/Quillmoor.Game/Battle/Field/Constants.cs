namespace Quillmoor.Game.Battle;

/// <summary>Fixed counts and ids of the game, and which hero kinds wear their second skin.</summary>
public static class Constants
{
    public const int HeroCountInBattle = 5;
    public const int SkillCountOfHero = 4;
    public const int EquipmentSlotCount = 8;
    public const long InvalidItemID = 0;
    public const int InvalidEnemyID = 0;
    public const int InvalidEquipmentID = 0;

    /// <summary>The duration of an attribute that never runs out.</summary>
    public const float Permanent = -1;

    public const bool Knight新皮肤 = false;
    public const bool SilverBlade新皮肤 = true;
    public const bool Viking新皮肤 = true;
    public const bool Smasher新皮肤 = false;
    public const bool LeafRanger新皮肤 = false;
    public const bool DivineEagle新皮肤 = true;
    public const bool Assassin新皮肤 = true;
    public const bool BloodAssassin新皮肤 = true;
    public const bool Thunder新皮肤 = true;
    public const bool FlameHaze新皮肤 = false;
    public const bool Icewind新皮肤 = true;
    public const bool UmbralSorcerer新皮肤 = true;
    public const bool LadyVenom新皮肤 = false;
}
