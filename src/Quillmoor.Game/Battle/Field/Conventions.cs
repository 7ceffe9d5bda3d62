namespace Quillmoor.Game.Battle;

/// <summary>What a collider is, to the one that touches it.</summary>
public static class Tags
{
    public const string DamageItem = "DamageItem";
    public const string CityWall = "CityWall";
}

/// <summary>The physics layers of the battle.</summary>
public static class Layers
{
    public const string Enemy = "Enemy";
    public const string EnemyShot = "EnemyShot";
    public const string Projectile = "projectile";
    public const string CityWall = "CityWall";

    /// <summary>Leaves enemies to meet damage items and the wall, and damage items to meet enemies.</summary>
    internal static void IgnoreIdlePairs()
    {
        Contacts.IgnoreLayers(Enemy, Enemy);
        Contacts.IgnoreLayers(Projectile, Projectile);
        Contacts.IgnoreLayers(Projectile, CityWall);
    }

    /// <summary>An enemy's shot is only for the wall.</summary>
    internal static void IgnoreEnemyShotPairs()
    {
        Contacts.IgnoreLayers(EnemyShot, EnemyShot);
        Contacts.IgnoreLayers(EnemyShot, Enemy);
        Contacts.IgnoreLayers(EnemyShot, Projectile);
    }
}

/// <summary>The drawing order of the battle, from the back. Figures fill the room between the ground effects and the effects.</summary>
public static class Depth
{
    public const int Ground = -50000;
    public const int GroundEffects = -30000;
    public const int Effects = 30000;
    public const int Bars = 31000;
    public const int Drops = 32000;
    public const int Texts = 33000;

    public static int OfFigureAt(float y) => -(int)(y * 10000);
}
