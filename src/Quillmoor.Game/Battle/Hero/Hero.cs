namespace Quillmoor.Game.Battle;

/// <summary>A hero on the wall.</summary>
public abstract partial class Hero : Component
{
    public BattleFieldManager battle_field_manager = null!;
}
