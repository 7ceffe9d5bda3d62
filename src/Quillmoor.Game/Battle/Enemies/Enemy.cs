namespace Quillmoor.Game.Battle;

/// <summary>An enemy on the field.</summary>
public abstract partial class Enemy : Component
{
    public EnemyMetaData meta_data = null!;
    public long max_health = 1;
    public long current_health = 1;
    public float damage_bouns;
    public readonly List<IAttribute> attributes = [];
    public BattleFieldManager battle_field_manager = null!;
    public CityWall city_wall = null!;

    public T PassMessageToAttributes<T>(T message) where T : IMessage => attributes.Pass(message);
}
