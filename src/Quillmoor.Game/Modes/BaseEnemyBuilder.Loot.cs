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

    /// <summary>Drops <paramref name="multiplier"/> coins, each worth <paramref name="coins"/>.</summary>
    public void DropCoin(int coins, int multiplier, Vector2 position)
    {
        for (var i = 0; i < multiplier; i++)
            Drop(DroppedObject.DroppedCoinPrefab, position + CoinScatter(multiplier), () => GainCoin(coins)).SetCoin();
    }

    public void DropEquipment(EquipmentData equipment, Vector2 position) =>
        Drop(DroppedObject.DroppedEquipmentPrefab, position, () => GainEquipment(equipment)).SetEquipment(equipment);

    public void DropItem(ItemData item, Vector2 position) =>
        Drop(DroppedObject.DroppedEquipmentPrefab, position, () => GainItem(item)).SetItemData(item);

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
        DropItem(new ItemData(item, count), place);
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
