namespace Quillmoor.Game.Heroes;

// Making and placing damage items. They hang under the hero, so none can outlive it.
public abstract partial class HeroKind
{
    /// <summary>A critical chance that no bonus lifts above zero.</summary>
    protected const float NeverCrits = -100;

    /// <summary>The seconds between a hit and the shots that spring from it.</summary>
    protected const float ReboundDelay = 0.08f;

    private const float FanStep = 5;

    /// <summary>A shot that starts beyond the edge of the view never leaves it, so it is called in after this many seconds.</summary>
    private const float LongestFlight = 3;

    /// <summary>The numbers of such rows are a chance and how many shots then leave in place of one.</summary>
    protected static int FanSize(SkillNumbers row, bool atMost = false) => (atMost ? row.RollsAtMost() : row.Rolls()) ? row.Whole(1) : 1;

    /// <summary>The angles of a fan around its aim, from the lowest up.</summary>
    protected static Fan FanOffsets(int count, float step) => new(count, step);

    /// <summary>The angles of a fan's shots around its aim; walked by <c>foreach</c> with nothing allocated, as a fan is shot at every attack.</summary>
    protected readonly struct Fan(int count, float step)
    {
        public Enumerator GetEnumerator() => new(count, step);

        public struct Enumerator(int count, float step)
        {
            private int i = -1;

            public readonly float Current => (i - (count - 1) / 2f) * step;

            public bool MoveNext() => ++i < count;
        }
    }

    /// <summary>Where shots spring from an enemy that was hit.</summary>
    protected static Vector2 Shoulder(Enemy enemy) => enemy.Position + new Vector2(0, enemy.Box.Bounds.Height * 2 / 3);

    /// <summary>The ground a little ahead of the target, which is walking into it.</summary>
    protected static Vector2 Ahead(AttackTarget target) => target.Ground - new Vector2((target.enemy?.Box.Size.X ?? 0) / 3, 0);

    /// <summary>The middle of the target's front.</summary>
    protected static Vector2 Front(AttackTarget target) => target.Centre - new Vector2((target.enemy?.Box.Size.X ?? 0) / 2, 0);

    /// <summary>Where a slash falls: just short of the target's middle.</summary>
    protected static Vector2 SlashPoint(AttackTarget target) => target.Centre - new Vector2(target.enemy == null ? 0 : 0.1f, 0);

    /// <summary>Draws an item among the figures, by where it stands.</summary>
    protected static void StandAmongFigures(DamageItem item) =>
        item.Require<SpriteRenderer>().SortingOrder = Depth.OfFigureAt(item.Position.Y);

    protected static T Lasting<T>(T area, float duration)
        where T : PersistentDamageItem
    {
        area.duration = duration;
        area.Destroy(duration);
        return area;
    }

    /// <summary>Makes an area follow an enemy, and end with it.</summary>
    protected static T Attached<T>(T area, Enemy enemy)
        where T : DamageItem
    {
        area.Object.SetParent(enemy.Object);
        area.Object.LocalPosition = Vector2.Zero;
        return area;
    }

    /// <param name="scale">The size that a shot has each time it is taken; without one a shot keeps the size it has.</param>
    protected Pool<AttackItem> NewPool(string template, Vector2? scale = null)
    {
        Pool<AttackItem> pool = null!;
        return pool = new Pool<AttackItem>(Make, Ready, shot => shot.Object.Hide(), shot => shot.Destroy());

        AttackItem Make()
        {
            var shot = New<AttackItem>(template);
            shot.SetDeactivateAction(() => pool.Return(shot));
            return shot;
        }

        void Ready(AttackItem shot)
        {
            shot.Reset();
            if (scale is { } size)
                shot.Object.LocalScale = size;
            shot.Object.Show();
            shot.AfterUnheld(LongestFlight, shot.DeactivateCall);
        }
    }

    protected T New<T>(string template)
        where T : DamageItem => Template.Get(template).Create<T>(Object);

    // One pool for each template, shared by the heroes: a crowd sets off dozens of spikes and blasts a second.
    private static readonly Dictionary<string, ScenePool> reused_items = [];

    /// <summary>As <see cref="New"/>, from a pool: only for a one-shot item that nobody keeps past its end.</summary>
    protected T Reused<T>(string template)
        where T : DamageItem
    {
        if (!reused_items.TryGetValue(template, out var pool))
            reused_items[template] = pool = DamageItem.NewPool(template);
        return DamageItem.Take<T>(pool, Object);
    }

    /// <summary>
    /// The riders of an item that has none of its own, for the overloads below: an empty list made at every call was a good share
    /// of what an attack allocated. The packet copies its riders out of the asking, so nothing ever adds to this one.
    /// </summary>
    protected static readonly List<IAttribute> NoRiders = [];

    /// <summary>A new item with its packet filled, at a place.</summary>
    protected T Spawn<T>(string template, AttackType type, TypeDamageMultiplers damage, Vector2 at)
        where T : DamageItem => Place(New<T>(template), type, damage, at, NoRiders);

    /// <summary>As <see cref="Spawn{T}(string, AttackType, TypeDamageMultiplers, Vector2)"/>, with riders of its own.</summary>
    protected T Spawn<T>(string template, AttackType type, TypeDamageMultiplers damage, Vector2 at, params List<IAttribute> riders)
        where T : DamageItem => Place(New<T>(template), type, damage, at, riders);

    /// <summary>As <see cref="Spawn{T}(string, AttackType, TypeDamageMultiplers, Vector2)"/>, but moved clear of the wall.</summary>
    protected T SpawnArea<T>(string template, AttackType type, TypeDamageMultiplers damage, Vector2 at)
        where T : DamageItem => PlaceArea(New<T>(template), type, damage, at, NoRiders);

    protected T SpawnArea<T>(string template, AttackType type, TypeDamageMultiplers damage, Vector2 at, params List<IAttribute> riders)
        where T : DamageItem => PlaceArea(New<T>(template), type, damage, at, riders);

    /// <summary>Fills an item's packet and puts it at a place.</summary>
    protected T Place<T>(T item, AttackType type, TypeDamageMultiplers damage, Vector2 at, List<IAttribute> riders)
        where T : DamageItem
    {
        SetupDamageItem(type, item, damage, riders);
        item.Position = at;
        return item;
    }

    /// <summary>As <see cref="Place"/>, but moved clear of the wall.</summary>
    protected T PlaceArea<T>(T area, AttackType type, TypeDamageMultiplers damage, Vector2 at, List<IAttribute> riders)
        where T : DamageItem
    {
        Place(area, type, damage, at, riders);
        AdjustAreaDamageItemPos(area);
        return area;
    }

    /// <summary>A new shot that passes through everything in its way, and flies to the right unless it is aimed.</summary>
    protected AttackItem SpawnPiercing(string template, AttackType type, TypeDamageMultiplers damage, Vector2 at) =>
        SpawnPiercing(template, type, damage, at, NoRiders);

    protected AttackItem SpawnPiercing(
        string template, AttackType type, TypeDamageMultiplers damage, Vector2 at, params List<IAttribute> riders)
    {
        var shot = Spawn<AttackItem>(template, type, damage, at, riders);
        shot.穿透数量 = EndlessPierce;
        return shot;
    }

    /// <summary>A wave as tall as the field, which crosses it from the wall.</summary>
    protected AttackItem SpawnWave(string template, TypeDamageMultiplers damage, float speed)
    {
        var wave = SpawnPiercing(template, AttackType.其他攻击, damage, new Vector2(Position.X + 0.23f, -0.2f));
        wave.speed = speed;
        return wave;
    }

    /// <summary>Fills a shot's packet and rolls its pierce.</summary>
    protected AttackItem Load(AttackItem shot, AttackType type, TypeDamageMultiplers damage)
    {
        SetupAttackItem(type, shot, damage, NoRiders);
        return shot;
    }

    /// <summary>
    /// The source of one volley's shots. The first is filled from the hero's stats; each later one copies the first's packet as it
    /// is by then, and rolls only its own pierce.
    /// </summary>
    protected Func<AttackItem> Volley(Func<AttackItem> take, AttackType type, TypeDamageMultiplers damage) =>
        Volley(take, type, damage, NoRiders);

    protected Func<AttackItem> Volley(Func<AttackItem> take, AttackType type, TypeDamageMultiplers damage, params List<IAttribute> riders)
    {
        DamageData? first = null;
        return () =>
        {
            var shot = take();
            if (first == null)
                SetupAttackItem(type, shot, damage, riders);
            else
                SetupAttackItem(type, shot, first);
            first ??= shot.data;
            return shot;
        };
    }

    /// <summary>Shoots a fan around the aim, from a point relative to the hero's feet.</summary>
    /// <param name="finish">Sees each shot before the next is made.</param>
    protected void ShootFan(Func<AttackItem> next, int count, Vector2 muzzle, Action<AttackItem>? finish = null, float step = FanStep)
    {
        foreach (var offset in FanOffsets(count, step))
        {
            var shot = next();
            shot.Position = Position + muzzle;
            SetAttackItemDirection(shot, offset);
            finish?.Invoke(shot);
        }
    }

    protected void ShootAtRandom(AttackItem shot, Vector2 muzzle)
    {
        shot.Position = Position + muzzle;
        SetAttackItemToRandomEnemy(shot);
    }

    private const float NoDistance = 1e-5f;

    /// <summary>A moment after a hit, sends a normal attack from that enemy to another, if there is another.</summary>
    protected void Rebound(Enemy hit, Pool<AttackItem> pool, TypeDamageMultiplers damage, Action<AttackItem> finish)
    {
        var from = Shoulder(hit);
        AfterUnheld(ReboundDelay, () =>
        {
            if (Field.GetRandomEnemy(hit) is not { } next)
                return;
            var shot = Load(pool.Take(), AttackType.普攻, damage);
            shot.穿透数量 = 1;
            shot.Position = from;
            // A leap to an enemy that stands on the spot has no way to go: it waits there for its target.
            if (next.Centre - from is var way && way.Length() > NoDistance)
                shot.FlyAt(way.Angle());
            else
                shot.SetDirection(Vector2.Zero);
            shot.SetTarget(next);
            finish(shot);
        });
    }

    /// <summary>A random point of the field, that far inside its edges.</summary>
    protected Vector2 RandomGround(float marginX, float marginY)
    {
        var (min, max) = Field.battle_field_bound;
        return new Vector2(Dice.Rules.Range(min.X + marginX, max.X - marginX), Dice.Rules.Range(min.Y + marginY, max.Y - marginY));
    }

    /// <summary>A kind's handle on one of its item templates, found by its path when it is first built.</summary>
    protected static Template TemplateAt(string path) => new(path, () => Template.Get(path).Build());

    protected Pool<AttackItem> NewPool(Template template, Vector2? scale = null) => NewPool(template.Path, scale);

    protected T New<T>(Template template)
        where T : DamageItem => New<T>(template.Path);

    protected T Reused<T>(Template template)
        where T : DamageItem => Reused<T>(template.Path);

    protected T Spawn<T>(Template template, AttackType type, TypeDamageMultiplers damage, Vector2 at)
        where T : DamageItem => Spawn<T>(template.Path, type, damage, at);

    protected T Spawn<T>(Template template, AttackType type, TypeDamageMultiplers damage, Vector2 at, params List<IAttribute> riders)
        where T : DamageItem => Spawn<T>(template.Path, type, damage, at, riders);

    protected T SpawnArea<T>(Template template, AttackType type, TypeDamageMultiplers damage, Vector2 at)
        where T : DamageItem => SpawnArea<T>(template.Path, type, damage, at);

    protected T SpawnArea<T>(Template template, AttackType type, TypeDamageMultiplers damage, Vector2 at, params List<IAttribute> riders)
        where T : DamageItem => SpawnArea<T>(template.Path, type, damage, at, riders);

    protected AttackItem SpawnPiercing(Template template, AttackType type, TypeDamageMultiplers damage, Vector2 at) =>
        SpawnPiercing(template.Path, type, damage, at);

    protected AttackItem SpawnWave(Template template, TypeDamageMultiplers damage, float speed) => SpawnWave(template.Path, damage, speed);
}
