namespace Quillmoor.Game.Tests.Battle;

/// <summary>A running battle with no window, no HUD and no waves. Derive a test class from it; any logged error fails the test.</summary>
public class BattleFixture : IDisposable
{
    public const float Frame = 1 / 60f;
    public const int MiddleSlot = 2;

    private readonly List<LogEntry> errors = [];

    public BattleFixture()
    {
        ConfigKit.DataParam ??= "{}";
        FixedData.Load();
        Template.RegisterAll(typeof(Enemy).Assembly);
        Log.Written += Hear;
        Restart();
    }

    public BattleFieldManager Field { get; private set; } = null!;

    public TestBuilder Builder { get; private set; } = null!;

    public CityWall Wall => Field.city_wall;

    /// <summary>A packet of pure damage that never misses and never crits, so its result has no spread.</summary>
    public static DamageData Packet(float damage, Hero? hero = null) => new() { 纯粹伤害 = damage, 准确率 = 1000, 暴击率 = -1, hero = hero };

    /// <summary>A level 40 hero with 100 points in each attribute, who has learnt the given skills at level 1.</summary>
    public static HeroData Record(HeroID id, params SkillIndex[] skills)
    {
        var data = new HeroData(id);
        data.setLevel(40);
        for (var skill = SkillIndex.First; skill < SkillIndex.End; skill++)
            data.SetSkillLevel(skill, skills.Contains(skill) ? 1 : 0);
        return data;
    }

    public static void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
            World.Step(Frame);
    }

    /// <summary>Runs until the condition holds and returns the game seconds that took; fails after the limit.</summary>
    public static float RunUntil(Func<bool> condition, float limit = 60)
    {
        var start = GameTime.Now;
        for (var frames = limit / Frame; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still waiting after {limit} s.");
            World.Step(Frame);
        }
        return (float)(GameTime.Now - start);
    }

    /// <summary>A new world, a new player, and a battle that has just begun.</summary>
    public void Restart(long seed = 1)
    {
        World.Begin(seed);
        Pointer.IsOverUi = false;
        PlayerData.Instance = new PlayerData();
        Field = World.Scene.Add(BattleStage.Build()).Require<BattleFieldManager>();
        Builder = Start(new TestBuilder());
    }

    /// <summary>Starts another battle on the same field.</summary>
    public T Start<T>(T builder) where T : BaseEnemyBuilder
    {
        Wall.Setup(0);
        Field.EnemyBuilder = Field.Object.Add(builder);
        Field.StartBattle();
        return builder;
    }

    /// <summary>A plain hero with 100 attack. Without a record it has learnt nothing, so it only stands there.</summary>
    public TestHero AddHero(HeroData? data = null, int slot = MiddleSlot) =>
        (TestHero)AddHero(TestHero.Template, data ?? Record(HeroID.Knight), slot);

    /// <summary>Puts a hero on the wall as the lobby does, except that its auras are not handed out.</summary>
    public Hero AddHero(Template template, HeroData data, int slot = MiddleSlot)
    {
        var hero = template.Create<Hero>(Field.battle_hero_slots[slot]);
        hero.Setup(data);
        hero.battle_field_manager = Field;
        return Field.heroes[slot] = hero;
    }

    /// <summary>An enemy that stands still and has a million health, unless <paramref name="adjust"/> says otherwise.</summary>
    public Enemy Spawn(float x = 0, float y = 0, Action<EnemyMetaData>? adjust = null, EnemyIndex index = EnemyIndex.Goblin)
    {
        var meta = new EnemyMetaData(index) { 生命 = 1_000_000, 移动速度 = 0 };
        adjust?.Invoke(meta);
        var builder = Field.EnemyBuilder!;
        var enemy = builder.CreateEnemy(meta);
        enemy.Position = new Vector2(x, y);
        builder.AddEnemy(enemy);
        return enemy;
    }

    public virtual void Dispose()
    {
        World.Begin(0);
        Log.Written -= Hear;
        GameAssets.InBattle = false;
        GC.SuppressFinalize(this);
        Assert.Empty(errors.Distinct());
    }

    private void Hear(LogEntry entry)
    {
        if (entry.IsError)
            errors.Add(entry);
    }
}

/// <summary>A mode that spawns nothing by itself.</summary>
public sealed class TestBuilder : BaseEnemyBuilder
{
    public int Failures { get; private set; }

    public override void PreloadEnemyPrefabs() { }

    public override string ModeName() => "test";

    public override string Level() => "1";

    public override void CreateFailedRewards() => Failures++;
}

/// <summary>Shoots a plain arrow of its full attack, and counts what the cycle asks of it.</summary>
public sealed class TestHero : Hero
{
    public static readonly Template Template =
        new("TestHero", () => new SceneObject().With(new TestHero(), new Animator(Clips.Loop(1)), new SpriteRenderer()));

    public int Attacks, Spells, Ultimates;

    public override void StartAttack(bool additional)
    {
        Attacks++;
        var arrow = DamageItem.Create<AttackItem>("DamageItems/CityWallArrow");
        SetupAttackItem(AttackType.普攻, arrow, new TypeDamageMultiplers(DamageType.穿刺, 1), []);
        arrow.Position = Position + new Vector2(0, Height / 2);
        SetAttackItemDirection(arrow, 0);
    }

    public override void StartSpell(bool additional)
    {
        base.StartSpell(additional);
        Spells++;
    }

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        Ultimates++;
    }
}

/// <summary>An attribute that answers one class of message as a test tells it to.</summary>
public sealed class Answer<T>(Action<T> answer) : IAttribute where T : IMessage
{
    public void ReceiveMessage(IMessage message)
    {
        if (message is T question)
            answer(question);
    }
}

public static class EnemyHealth
{
    public static long Lost(this Enemy enemy) => enemy.MaxHealth - enemy.CurrentHealth;
}
