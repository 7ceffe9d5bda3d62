using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Combat;

/// <summary>An attack has landed. Its riders answer by putting statuses on the enemy through the operations here.</summary>
public sealed class MsgE击中目标(Enemy enemy, DamageItem? damage_item, DamageData damage_data, bool critical) : IMessage
{
    public readonly Enemy enemy = enemy;
    public readonly DamageItem? damage_item = damage_item;
    public readonly DamageData damage_data = damage_data;
    public readonly bool critical = critical;

    /// <summary>Set by a rider to kill a normal enemy outright.</summary>
    public bool 秒杀;

    public void 流血(float chance, int stacks)
    {
        if (!Takes(chance, enemy.attributes.Pass(new MsgE抵抗流血率()).bouns))
            return;
        stacks += AskAttacker(new MsgE流血额外层数()).层数;
        AddStacks(AttrDOT.DOTType.流血, stacks, AskAttacker(new MsgDOT额外次数()).流血次数);
        AskAttacker(new MsgEPost附加流血(enemy));
    }

    public void 燃烧(float chance, int stacks)
    {
        if (Takes(chance, enemy.attributes.Pass(new MsgE抵抗燃烧率()).bouns))
            AddStacks(AttrDOT.DOTType.燃烧, stacks, AskAttacker(new MsgDOT额外次数()).燃烧次数);
    }

    public void 中毒(float chance, int stacks)
    {
        if (Takes(chance, enemy.attributes.Pass(new MsgE抵抗中毒率()).bouns))
            AddStacks(AttrDOT.DOTType.中毒, stacks, AskAttacker(new MsgDOT额外次数()).中毒次数);
    }

    public void 按次易伤(float chance, float bonus, int count)
    {
        if (Roll.AtMost(chance))
            enemy.attributes.Add(new Attr按次脆弱(bonus, count));
    }

    public void 概率眩晕(float chance, float duration)
    {
        if (Roll.AtMost(chance))
            眩晕(enemy, duration, damage_data.attributes.Pass(new Msg忽略眩晕抗性()).bouns);
    }

    public void 概率冰冻(float chance, float duration)
    {
        if (Roll.AtMost(chance))
            冰冻(enemy, duration);
    }

    /// <summary>Ignoring resistance can restore the stun to its full length, but never lengthen it.</summary>
    public static void 眩晕(Enemy enemy, float duration, float ignore = 0)
    {
        duration *= Math.Min(1 - enemy.attributes.Pass(new MsgE抵抗眩晕()).bouns + ignore, 1);
        if (duration <= 0)
            return;
        enemy.attributes.Add(new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.眩晕, duration));
        enemy.ShowStun(duration);
    }

    /// <summary>Unlike a stun, a freeze is lengthened by a negative resistance.</summary>
    public static void 冰冻(Enemy enemy, float duration)
    {
        duration *= 1 - enemy.attributes.Pass(new MsgE抵抗冰冻()).bouns;
        if (duration <= 0)
            return;
        enemy.attributes.Add(new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.冰冻, duration));
        enemy.ShowIceBlock(duration);
    }

    private static bool Takes(float chance, float resistance) => Roll.AtMost((1 - resistance) * chance);

    private T AskAttacker<T>(T message) where T : IMessage => damage_data.hero?.data_in_battle.PassMsgForAllAttributes(message) ?? message;

    private void AddStacks(AttrDOT.DOTType kind, int stacks, int extraTicks)
    {
        for (int i = 0; i < stacks; i++)
            enemy.attributes.Add(new AttrDOT(damage_data, kind, extraTicks));
    }
}
