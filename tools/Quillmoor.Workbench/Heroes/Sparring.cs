using System.Numerics;
using Quillmoor.Game.Battle;
using Quillmoor.Game.GameData;
using Quillmoor.Game.Link;
using Quillmoor.Game.Modes;

namespace Quillmoor.Workbench.Heroes;

/// <summary>One hero with no equipment, alone on the wall against goblins that neither move nor die.</summary>
sealed class Sparring
{
    const int MiddleSlot = 2;

    /// <param name="skillLevel">Of all four skills. Every ability that it unlocks is learnt in full.</param>
    /// <param name="rebirthSide">The choice at all five rebirths, or 0 for none.</param>
    public Sparring(HeroID id, int skillLevel, int rebirthSide, long seed = 1)
    {
        ConfigKit.DataParam ??= "{}";
        FixedData.Load();
        Template.RegisterAll(typeof(Hero).Assembly);
        World.Begin(seed);
        PlayerData.Instance = new PlayerData();
        Field = World.Scene.Add(BattleStage.Build()).Require<BattleFieldManager>();
        Field.city_wall.Setup(0);
        Field.EnemyBuilder = Field.Object.Add(new NoWaves());
        Field.StartBattle();

        var record = new HeroData(id);
        record.setLevel(LevelUtil.MaxHeroLevel());
        record.setskill_levels([.. Enumerable.Repeat(skillLevel, Constants.SkillCountOfHero)]);
        record.setadvanced_abilities_level([.. Enumerable.Repeat(LevelUtil.MaxAdvancedAbilityLevel(), 3 * Constants.SkillCountOfHero)]);
        record.setrebirth_level(HeroData.MaxRebirthLevel);
        record.setrebirth_selections([.. Enumerable.Repeat(rebirthSide, HeroData.MaxRebirthLevel)]);
        Field.heroes[MiddleSlot] = Hero = BattlePrefabManager.GetHeroPrefab(id)!.Create<Hero>(Field.battle_hero_slots[MiddleSlot]);
        Hero.Setup(record);
        Hero.battle_field_manager = Field;
        Field.AddAuraAttributes(Hero.CreateAuraAttributes(), Constants.Permanent);
    }

    public static IEnumerable<HeroID> Heroes => Enum.GetValues<HeroID>().Where(id => BattlePrefabManager.HeroPath(id) != null);

    public BattleFieldManager Field { get; }
    public Hero Hero { get; }

    public static void Run(float seconds)
    {
        for (var frames = seconds * 60; frames > 0; frames--)
            World.Step(1 / 60.0);
    }

    /// <summary>The first stands in the open before the wall, and the others are scattered behind it.</summary>
    public void AddGoblins(int count)
    {
        var builder = Field.EnemyBuilder!;
        for (var i = 0; i < count; i++)
        {
            var goblin = builder.CreateEnemy(new EnemyMetaData(EnemyIndex.Goblin) { 生命 = 1_000_000_000, 移动速度 = 0 });
            goblin.Position = i == 0 ? new Vector2(-0.5f, -0.3f) : new Vector2(Dice.Rules.Range(-0.4f, 3), Dice.Rules.Range(-1.4f, 1));
            builder.AddEnemy(goblin);
        }
    }

    sealed class NoWaves : BaseEnemyBuilder
    {
        public override void PreloadEnemyPrefabs() { }

        public override string ModeName() => "sparring";

        public override string Level() => "1";
    }
}
