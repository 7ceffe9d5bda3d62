namespace Quillmoor.Game.Battle;

/// <summary>Makes heroes that never fight, for the screens to read stats from.</summary>
public static class HeroFactory
{
    /// <summary>Each kind is the class named like its <see cref="HeroID"/>.</summary>
    private static readonly Dictionary<string, Type> Kinds =
        typeof(Hero).Assembly.GetTypes().Where(type => typeof(Hero).IsAssignableFrom(type) && !type.IsAbstract).ToDictionary(type => type.Name);

    public static Hero? Create(SceneObject holder, HeroData data)
    {
        if (CreateHelper(data.hero_id) is not { } hero)
            return null;

        hero.Enabled = false;
        holder.Add(hero).Setup(data);
        hero.AddAttributes(hero.CreateAuraAttributes(), Constants.Permanent);
        return hero;
    }

    public static Hero? CreateHelper(HeroID id) =>
        Kinds.TryGetValue(id.ToString(), out var kind) ? (Hero?)Activator.CreateInstance(kind) : null;
}
