namespace Quillmoor.Game.Battle;

/// <summary>Carries a damage packet onto the field.</summary>
public class DamageItem : Component
{
    public DamageData data = new();
}
