using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Combat;

/// <summary>An attack has landed. Its riders answer by putting statuses on the enemy through the operations here.</summary>
public sealed class MsgE击中目标(Enemy enemy, DamageItem? damage_item, DamageData damage_data, bool critical) : IMessage
{
    public readonly Enemy enemy = enemy;

    // Each enemy reuses one hit for all the hits it takes, since riders read it only while it is passed.
    public DamageItem? damage_item = damage_item;
    public DamageData damage_data = damage_data;
    public bool critical = critical;

    /// <summary>Set by a rider to kill a normal enemy outright.</summary>
    public bool 秒杀;

    // The questions of the riders' operations, read as soon as they are answered.
    private MsgE抵抗流血率? bleed_resistance;
    private MsgE抵抗燃烧率? burn_resistance;
    private MsgE抵抗中毒率? poison_resistance;
    private MsgE流血额外层数? extra_bleed;
    private MsgDOT额外次数? extra_ticks;
    private MsgEPost附加流血? bled;
    private Msg忽略眩晕抗性? ignored_stun_resistance;

    public void 流血(float chance, int stacks)
    {
        if (!Takes(chance, enemy.attributes.Pass((bleed_resistance ??= new()).Reset()).bouns))
            return;
        stacks += AskAttacker((extra_bleed ??= new()).Reset()).层数;
        AddStacks(AttrDOT.DOTType.流血, stacks, AskAttacker(ExtraTicks()).流血次数);
        AskAttacker(bled ??= new MsgEPost附加流血(enemy));
    }

    public void 燃烧(float chance, int stacks)
    {
        if (Takes(chance, enemy.attributes.Pass((burn_resistance ??= new()).Reset()).bouns))
            AddStacks(AttrDOT.DOTType.燃烧, stacks, AskAttacker(ExtraTicks()).燃烧次数);
    }

    public void 中毒(float chance, int stacks)
    {
        if (Takes(chance, enemy.attributes.Pass((poison_resistance ??= new()).Reset()).bouns))
            AddStacks(AttrDOT.DOTType.中毒, stacks, AskAttacker(ExtraTicks()).中毒次数);
    }

    public void 按次易伤(float chance, float bonus, int count)
    {
        if (Roll.AtMost(chance))
            enemy.attributes.Add(new Attr按次脆弱(bonus, count));
    }

    public void 概率眩晕(float chance, float duration)
    {
        if (Roll.AtMost(chance))
            眩晕(enemy, duration, damage_data.attributes.Pass((ignored_stun_resistance ??= new()).Reset()).bouns);
    }

    public void 概率冰冻(float chance, float duration)
    {
        if (Roll.AtMost(chance))
            冰冻(enemy, duration);
    }

    /// <summary>Ignoring resistance can restore the stun to its full length, but never lengthen it.</summary>
    public static void 眩晕(Enemy enemy, float duration, float ignore = 0)
    {
        duration *= Math.Min(1 - enemy.attributes.Pass((enemy.stun_resistance ??= new()).Reset()).bouns + ignore, 1);
        if (duration <= 0)
            return;
        enemy.attributes.Add(new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.眩晕, duration));
        enemy.ShowStun(duration);
    }

    /// <summary>Unlike a stun, a freeze is lengthened by a negative resistance.</summary>
    public static void 冰冻(Enemy enemy, float duration)
    {
        duration *= 1 - enemy.attributes.Pass((enemy.freeze_resistance ??= new()).Reset()).bouns;
        if (duration <= 0)
            return;
        enemy.attributes.Add(new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.冰冻, duration));
        enemy.ShowIceBlock(duration);
    }

    private static bool Takes(float chance, float resistance) => Roll.AtMost((1 - resistance) * chance);

    private MsgDOT额外次数 ExtraTicks() => (extra_ticks ??= new()).Reset();

    private T AskAttacker<T>(T message) where T : IMessage => damage_data.hero?.data_in_battle.PassMsgForAllAttributes(message) ?? message;

    private void AddStacks(AttrDOT.DOTType kind, int stacks, int extraTicks)
    {
        for (int i = 0; i < stacks; i++)
            enemy.attributes.Add(new AttrDOT(damage_data, kind, extraTicks));
    }
}
