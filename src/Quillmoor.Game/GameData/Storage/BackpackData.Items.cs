namespace Quillmoor.Game.GameData;

// The item stacks. Nothing bounds a count: whoever spends checks first, and a debt shows as a negative stack.
public sealed partial class BackpackData
{
    private List<ItemData> stacks = [];
    private Dictionary<ItemID, ItemData> itemDict = [];

    // Reading a save goes through this setter, which keeps the index in step with the list.
    [Saved("items")]
    private List<ItemData> SavedStacks
    {
        get => stacks;
        set => (stacks, itemDict) = (value, value.DistinctBy(stack => stack.id).ToDictionary(stack => stack.id));
    }

    /// <summary>The stacks in order of arrival.</summary>
    public List<ItemData> Items() => stacks;

    /// <summary>The stacks that the backpack's item page lists.</summary>
    public List<ItemData> GetFilterItems() => stacks.FindAll(stack => L_goods.GetGoodsByID((int)stack.id) is { StoreHouse: not 0 });

    public int GetItemCount(ItemID item_id) => itemDict.GetValueOrDefault(item_id)?.Count ?? 0;

    public bool HasItem(int id) => GetItemCount((ItemID)id) > 0;

    public void AddItem(ItemID item_id, int count)
    {
        if (!itemDict.TryGetValue(item_id, out var stack))
            stacks.Add(stack = itemDict[item_id] = new ItemData(item_id, 0));
        stack.SetCount(stack.Count + count);
        PlayerData.SetChanged();
    }

    public void TakeItem(ItemID item_id, int count)
    {
        if (!itemDict.TryGetValue(item_id, out var stack))
            return;
        stack.SetCount(stack.Count - count);
        if (stack.Count == 0)
        {
            stacks.Remove(stack);
            itemDict.Remove(item_id);
        }
        PlayerData.SetChanged();
    }

    /// <summary>Takes over the server's count.</summary>
    public void UpdateItem(ItemID item_id, int count)
    {
        if (count <= 0 && itemDict.ContainsKey(item_id))
            TakeItem(item_id, GetItemCount(item_id));
        else
            AddItem(item_id, count - GetItemCount(item_id));
    }

    public void ClearAllItems()
    {
        stacks.Clear();
        itemDict.Clear();
    }
}
