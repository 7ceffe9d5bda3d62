namespace Quillmoor.Game.Battle;

/// <summary>Finds the templates of heroes, pets and enemies, and holds on to those of the running battle.</summary>
public static class BattlePrefabManager
{
    private static readonly Dictionary<HeroID, Template?> hero_prefab_dict = [];
    private static readonly Dictionary<int, Template?> pet_prefab_dict = [];
    private static readonly Dictionary<EnemyIndex, Template?> enemy_prefab_dict = [];

    private static readonly Dictionary<Template, Enemy?> enemy_prefabs = [];

    private static readonly Dictionary<EnemyIndex, string> enemy_prefab_resource_path_dict =
        EnemyTable.Rows.ToDictionary(row => row.Index, row => row.Path);

    public static string? HeroPath(HeroID id) => id switch
    {
        HeroID.Knight => "Prefab/Heroes/Knight",
        HeroID.SilverBlade => "Prefab/NewHeroes/SilverBladeNew",
        HeroID.Viking => "Prefab/Heroes/Viking",
        HeroID.Smasher => "Prefab/Heroes/Smasher",
        HeroID.LeafRanger => "Prefab/Heroes/LeafRanger",
        HeroID.DivineEagle => "Prefab/NewHeroes/DivineEagleNew",
        HeroID.PhantomAssassin => "Prefab/NewHeroes/AssassinNew",
        HeroID.BloodAssassin => "Prefab/NewHeroes/BloodAssassinNew",
        HeroID.Thunder => "Prefab/NewHeroes/ThunderNew",
        HeroID.FlameHaze => "Prefab/Heroes/FlameHaze",
        HeroID.Icewind => "Prefab/NewHeroes/IcewindNew",
        HeroID.UmbralSorcerer => "Prefab/NewHeroes/UmbralSorcererNew",
        HeroID.LadyVenom => "Prefab/Heroes/LadyVenom",
        _ => null,
    };

    public static string? PetPath(int id) => PetTemplates.Kinds.TryGetValue(id, out var kind) ? kind.Path : null;

    public static string? EnemyPath(EnemyIndex index) => enemy_prefab_resource_path_dict.GetValueOrDefault(index);

    public static Template? GetHeroPrefab(HeroID hero_id) => Load(hero_prefab_dict, hero_id, HeroPath(hero_id));

    public static Template? GetPetPrefab(int pet_id) => Load(pet_prefab_dict, pet_id, PetPath(pet_id));

    /// <summary>
    /// The enemy of the kind's template, to copy from. The first call of a battle also has its pictures made ready, so that it is
    /// seen as soon as it enters.
    /// </summary>
    public static Enemy? GetEnemyPrefab(EnemyIndex index)
    {
        if (enemy_prefab_dict.TryGetValue(index, out var known))
            return EnemyOf(known);
        if (EnemyPath(index) is not { } path)
            return null;

        Sprite.Load(path);
        Sprite.Prepare(EnemyTemplates.ShotFolder);
        return EnemyOf(Load(enemy_prefab_dict, index, path));
    }

    public static void BeforeStartBattle()
    {
        hero_prefab_dict.Clear();
        pet_prefab_dict.Clear();
        enemy_prefab_dict.Clear();
    }

    public static void UnloadUnusedPrefabs() => ResourcesLoader.UnloadAsset();

    // Built once for each template, since a template here is a recipe and not an object.
    private static Enemy? EnemyOf(Template? template)
    {
        if (template == null)
            return null;
        if (!enemy_prefabs.TryGetValue(template, out var enemy))
            enemy_prefabs[template] = enemy = Enemy.PrefabOf(template);
        return enemy;
    }

    private static Template? Load<TKey>(Dictionary<TKey, Template?> record, TKey key, string? path) where TKey : notnull =>
        path == null ? null : record[key] = ResourcesLoader.Get<Template>(path);
}
