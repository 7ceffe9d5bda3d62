namespace Quillmoor.Game.GameData;

// The item stacks. Nothing bounds a count: whoever spends checks first, and a debt shows as a negative stack.
public sealed partial class BackpackData
{
    private Dictionary<int, int> itemDict = [];

    /// <summary>
    /// Counts stacks read from a save into the map. Where two stacks share an id the first counts, as it is the one that adding
    /// and taking change.
    /// </summary>
    internal void CountLoadedStacks() => itemDict = items.DistinctBy(stack => stack.id).ToDictionary(stack => (int)stack.id, stack => stack.Count);

    /// <summary>The stacks in order of arrival.</summary>
    public List<ItemData> Items() => items;

    /// <summary>The stacks that the backpack's item page lists.</summary>
    public List<ItemData> GetFilterItems() => items.FindAll(stack => L_goods.GetGoodsByID((int)stack.id) is { StoreHouse: not 0 });

    public int GetItemCount(ItemID item_id) => itemDict.GetValueOrDefault((int)item_id);

    public bool HasItem(int id) => itemDict.GetValueOrDefault(id) > 0;

    public void AddItem(ItemID item_id, int count)
    {
        itemDict[(int)item_id] = itemDict.GetValueOrDefault((int)item_id) + count;
        if (FirstStack(item_id) is { } stack)
            stack.SetCount(stack.Count + count);
        else
            items.Add(new ItemData(item_id, count));
        PlayerData.SetChanged();
    }

    public void TakeItem(ItemID item_id, int count)
    {
        if (itemDict.TryGetValue((int)item_id, out var held) && (itemDict[(int)item_id] = held - count) == 0)
            itemDict.Remove((int)item_id);
        if (FirstStack(item_id) is not { } stack)
            return;
        stack.SetCount(stack.Count - count);
        if (stack.Count == 0)
            items.Remove(stack);
        PlayerData.SetChanged();
    }

    /// <summary>Takes over the server's count.</summary>
    public void UpdateItem(ItemID item_id, int count)
    {
        if (FirstStack(item_id) is not { } stack)
        {
            AddItem(item_id, count);
            return;
        }
        if (count >= 1)
            stack.SetCount(count);
        else
            TakeItem(item_id, stack.Count);
        if (itemDict.ContainsKey((int)item_id))
            itemDict[(int)item_id] = count;
        PlayerData.SetChanged();
    }

    private ItemData? FirstStack(ItemID item_id) => items.Find(stack => stack.id == item_id);

    public void ClearAllItems()
    {
        items.Clear();
        itemDict.Clear();
    }
}
