/*
 * Builds one template per hero kind, whose factory makes a new hero with its animator and sprite
 * each time it runs.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The heroes as they stand on the wall. The numbers are the lengths of the attack and skill clips.</summary>
internal sealed class HeroTemplates : ITemplateSource
{
    public IEnumerable<Template> Templates =>
    [
        Row<Knight>(0.55f, 0.70f),
        Row<SilverBlade>(0.55f, 0.60f),
        Row<Viking>(0.60f, 0.60f),
        Row<Smasher>(0.80f, 0.90f),
        Row<LeafRanger>(0.65f, 0.70f),
        Row<DivineEagle>(0.60f, 0.60f),
        Row<PhantomAssassin>(0.55f, 0.65f),
        Row<BloodAssassin>(0.55f, 0.65f),
        Row<Thunder>(0.55f, 0.65f),
        Row<FlameHaze>(0.65f, 0.70f),
        Row<Icewind>(0.60f, 0.70f),
        Row<UmbralSorcerer>(0.65f, 0.70f),
        Row<LadyVenom>(0.55f, 0.65f),
    ];

    private static Template Row<TKind>(float attack, float spell)
        where TKind : HeroKind, new()
    {
        // The class name must match a HeroID member exactly, or Enum.Parse throws while the list
        // is being built.
        var path = BattlePrefabManager.HeroPath(Enum.Parse<HeroID>(typeof(TKind).Name))!;
        return new Template(path, () =>
        {
            // The hero is made first because BuildAnimator asks the instance for its clip names.
            var kind = new TKind();
            return new SceneObject().With(kind, kind.BuildAnimator(attack, spell), new SpriteRenderer(path) { TintStrength = 0.45f });
        });
    }
}
