namespace Quillmoor.Game.Battle;

/// <summary>The wall that the heroes defend.</summary>
public sealed partial class CityWall : Component
{
    public int max_health;
    public int health;
}
