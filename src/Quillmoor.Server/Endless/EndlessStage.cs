namespace Quillmoor.Server;

/// <summary>Where the role stands on the endless ladder. The highest level reached is in <see cref="Progress"/>.</summary>
public sealed class EndlessState
{
    public int Level = 1;
    public bool IsLocked;

    /// <summary>Drawn when it is first needed.</summary>
    public EndlessStage? Stage;
}

/// <summary>A boost of the enemies or an aura on the heroes, and its share of the level's strength.</summary>
public sealed record EndlessModifier(bool IsBoost, int Id, float Ratio);

/// <summary>What is random about an endless level.</summary>
public sealed record EndlessStage(EndlessModeBuilder.Type Theme, EndlessModifier[] Modifiers)
{
    /// <summary>From each of these levels on, a stage has one more modifier.</summary>
    static readonly int[] modifierLevels = [1, 10, 50, 200, 500];

    /// <summary>More health is left out: an enemy's health is fixed before the stage's boosts reach it.</summary>
    static readonly (bool IsBoost, int Id)[] candidates =
    [
        .. Enum.GetValues<EnemyAttributeType>()
            .Except([EnemyAttributeType.生命强化, EnemyAttributeType.End]).Select(boost => (true, (int)boost)),
        .. Enum.GetValues<AttributeType>()
            .Where(aura => aura is >= AttributeType.伤害削弱光环 and <= AttributeType.延长技能冷却时间光环).Select(aura => (false, (int)aura)),
    ];

    /// <param name="last">The stage that it replaces, whose theme does not come again.</param>
    public static EndlessStage Draw(Dice dice, int level, EndlessStage? last)
    {
        var kinds = dice.Draw(candidates, modifierLevels.Count(from => from <= level));
        var drawn = kinds.ConvertAll(kind => (kind, Weight: dice.Range(1f, 2f)));
        var total = drawn.Sum(entry => entry.Weight);
        return new EndlessStage(
            dice.Pick([.. Enum.GetValues<EndlessModeBuilder.Type>().Where(theme => theme != last?.Theme)]),
            [.. drawn.Select(entry => new EndlessModifier(entry.kind.IsBoost, entry.kind.Id, entry.Weight / total))]);
    }
}
