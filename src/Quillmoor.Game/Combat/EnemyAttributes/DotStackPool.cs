namespace Quillmoor.Game.Combat;

/// <summary>
/// Spent bleed, burn and poison stacks of one battle field, made new again for the next hit that lays one. A stack comes back
/// only once its enemy has dropped it, and nothing keeps a stack past that.
/// </summary>
public sealed class DotStackPool
{
    private readonly Stack<EnemyAttributeFactory.AttrDOT> spare = [];

    public int Spare => spare.Count;

    public EnemyAttributeFactory.AttrDOT Take(DamageData data, EnemyAttributeFactory.AttrDOT.DOTType type, int extraTicks) =>
        spare.TryPop(out var stack) ? stack.Refill(data, type, extraTicks) : new(data, type, extraTicks);

    public void Return(EnemyAttributeFactory.AttrDOT stack)
    {
        stack.Release();
        spare.Push(stack);
    }
}
