namespace Quillmoor.Harness;

/// <summary>
/// Writes down a battle as it is fought, frame by frame: each hit (which enemy, by whom, how much), each death and the frame
/// it ends on, folded into one fingerprint. Two runs with the same seed and input are the same battle when their records agree.
/// </summary>
public sealed class BattleRecord : Component
{
    const ulong Offset = 14695981039346656037, Prime = 1099511628211;

    readonly BattleFieldManager field = World.Scene.FindAll<BattleFieldManager>().Single();
    // An enemy that died may be kept and come back as another: each of its lives counts as an enemy of its own.
    readonly Dictionary<(Enemy, int Issue), int> seen = [];
    readonly HashSet<(Enemy, int Issue)> dead = [];
    long firstFrame = -1;
    ulong fingerprint = Offset;

    public int Hits { get; private set; }

    public int Kills { get; private set; }

    public long Damage { get; private set; }

    /// <summary>Frames since the record began, up to the end of the battle.</summary>
    public long Frames { get; private set; }

    public bool Ended { get; private set; }

    public string Summary => $"{Hits} hits, {Kills} kills, {Damage} damage, {Frames} frames, ended {Ended}, fingerprint {fingerprint:x16}";

    protected override void OnFrame()
    {
        if (Ended)
            return;
        if (firstFrame < 0)
            firstFrame = GameTime.Frame;
        Frames = GameTime.Frame - firstFrame;

        if (!field.in_battle)
        {
            Ended = true;
            Fold(Frames, int.MinValue, 0);
            return;
        }

        if (field.EnemyBuilder is not { } builder)
            return;
        foreach (var enemy in builder.Enemies)
        {
            var life = (enemy, enemy.Issue);
            if (seen.TryAdd(life, seen.Count))
            {
                var ordinal = seen[life];
                enemy.AddOnTakeHitAction((hero, damage) => Hit(ordinal, hero, damage));
            }
            if (enemy.CurrentHealth <= 0 && dead.Add(life))
            {
                Kills++;
                Fold(Frames, -1 - seen[life], 0);
            }
        }
    }

    void Hit(int enemy, HeroID hero, long damage)
    {
        (Hits, Damage) = (Hits + 1, Damage + damage);
        Fold(GameTime.Frame - firstFrame, enemy * 16 + (int)hero, damage);
    }

    void Fold(long frame, int what, long amount)
    {
        foreach (var value in (ReadOnlySpan<long>)[frame, what, amount])
            fingerprint = (fingerprint ^ (ulong)value) * Prime;
    }
}
