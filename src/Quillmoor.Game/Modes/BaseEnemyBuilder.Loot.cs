namespace Quillmoor.Game.Modes;

// Loot is dropped on the field, and credited when it reaches its counter.
public abstract partial class BaseEnemyBuilder
{
    protected readonly List<DroppedObject> dropped_objs = [];
    protected readonly List<EquipmentData> gained_equipments = [];
    protected readonly List<ItemData> gained_items = [];
    protected int gained_coin;
    protected float gained_exprience;

    protected static ServerBattleData Budget => PlayerData.Instance.BattleServerData();

    public virtual float ExprienceRatio() => 1;

    public virtual float CoinRatio() => 1;

    public int GetOriginalCoin() => gained_coin;

    public int GainedCoins() => (int)(gained_coin * CoinRatio());

    public int GainedExprience() => (int)(gained_exprience * ExprienceRatio());

    public List<ItemData> GainedItems() => gained_items;

    public List<EquipmentData> GainedEquipments() => gained_equipments;

    // The drops take a place in three axes, as every caller of the field's objects does; the field itself is flat, so depth is unused.

    /// <summary>Drops <paramref name="multiplier"/> coins, each worth <paramref name="coins"/>.</summary>
    public void DropCoin(int coins, int multiplier, float x, float y, float z)
    {
        for (var i = 0; i < multiplier; i++)
            Drop(DroppedObject.DroppedCoinPrefab, new Vector2(x, y) + CoinScatter(multiplier), () => GainCoin(coins)).SetCoin();
    }

    public void DropEquipment(EquipmentData equipment, float x, float y, float z) =>
        Drop(DroppedObject.DroppedEquipmentPrefab, new Vector2(x, y), () => GainEquipment(equipment)).SetEquipment(equipment);

    public void DropItem(ItemData item, float x, float y, float z) =>
        Drop(DroppedObject.DroppedEquipmentPrefab, new Vector2(x, y), () => GainItem(item)).SetItemData(item);

    public void GainExprience(float experience) => gained_exprience += experience;

    public void GainCoin(int coins)
    {
        gained_coin += coins;
        battle_field_manager.reward_background.GainCoin(gained_coin);
        AudioManager.PlayDropCoinAudio();
    }

    public void GainEquipment(EquipmentData equipment)
    {
        gained_equipments.Add(equipment);
        AnnounceLoot();
    }

    public void GainItem(ItemData item)
    {
        gained_items.Add(item);
        AnnounceLoot();
    }

    /// <summary>Where one coin of a batch lands. That decides when it arrives, which a wave waits for: hence the rules' dice.</summary>
    protected static Vector2 CoinScatter(int batch) =>
        batch == 1 ? new Vector2(0.05f, 0.2f) : new Vector2(Dice.Rules.Range(-0.2f, 0.2f), Dice.Rules.Range(0, 0.4f));

    /// <summary>Drops items of the budget, and enters them in the result.</summary>
    protected void AwardItem(Vector2 place, ItemID item, int count)
    {
        Budget.AddResultItem(item, count);
        DropItem(new ItemData(item, count), place.X, place.Y, 0);
    }

    /// <summary>The same, a little aside, where coins fall on the place itself.</summary>
    protected void AwardItemBeside(Vector2 place, ItemID item, int count) =>
        AwardItem(place + new Vector2(Dice.Rules.Range(-0.2f, -0.1f), Dice.Rules.Range(0.1f, 0.2f)), item, count);

    protected DroppedObject Drop(Template template, Vector2 position, Action credit)
    {
        var drop = template.Create<DroppedObject>(position: position);
        dropped_objs.Add(drop);
        drop.on_destory_action = () =>
        {
            credit();
            dropped_objs.Remove(drop);
        };
        return drop;
    }

    private void AnnounceLoot()
    {
        battle_field_manager.reward_background.GainItem(gained_equipments.Count + gained_items.Count);
        AudioManager.PlayDropItemAudio();
    }
}
