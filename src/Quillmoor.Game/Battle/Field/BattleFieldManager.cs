namespace Quillmoor.Game.Battle;

/// <summary>The controller of the battle.</summary>
public sealed partial class BattleFieldManager : Component
{
    public readonly Hero?[] heroes = new Hero?[Constants.HeroCountInBattle];
    public CityWall city_wall = null!;
}
