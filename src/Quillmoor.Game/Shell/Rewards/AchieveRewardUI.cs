/*
 * Two kinds of popup come from one class. The Show methods create a simple one with a single
 * picture and text, filled by Setup. CreateAwardUI returns the shared one, to which AddItemBtn
 * adds cells in rows. The cells are tracked in static collections, which OnHidden empties before
 * the popup is destroyed.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Tells the player what was just gained: one thing in a popup of its own, or cells that gather in the one shared popup.</summary>
public sealed partial class AchieveRewardUI : Popup
{
    const string SimplePath = "GUI/AchieveRewardUI", SharedPath = "KV/Prefabs/Common/AchieveRewardUI_1";
    const string CellPath = "KV/Prefabs/Common/NormalItemButton";
    const string Congratulations = "恭喜您获得";

    /// <summary>
    /// Cells by item id, to which collected counts are added; cells in btnList are never merged.
    /// </summary>
    static readonly Dictionary<int, NormalItemButton> btnDic = [];
    static readonly List<NormalItemButton> btnList = [];
    static readonly List<AwakenItem> awakenItemList = [];
    /// <summary>
    /// Still refers to the last shared popup after it has closed, hence the IsShown test in
    /// CreateAwardUI.
    /// </summary>
    static AchieveRewardUI? reward_ui;
    static Template? achieve_reward_ui_pf, achieve_reward_ui_pf_new;

    public static AchieveRewardUI ShowCoinReward(int coins) => ShowGoods(ItemID.Coin, "金币x" + coins);

    public static AchieveRewardUI ShowDiamondReward(int diamonds) => ShowGoods(ItemID.Diamond, "钻石x" + diamonds);

    public static AchieveRewardUI ShowEnergyReward(int energy) => ShowGoods(ItemID.Energy, "活力x" + energy);

    public static AchieveRewardUI ShowMaxEnergyReward() => ShowGoods(ItemID.Energy, "活力Max，自动战斗次数Max");

    /// <summary>
    /// An id without a goods row has no name, so a count of 3 reads just "x3".
    /// </summary>
    public static AchieveRewardUI ShowItemReward(ItemID id, int count) => ShowGoods(id, $"{L_goods.GetGoodsByID((int)id)?.Name}x{count}");

    public static AchieveRewardUI ShowStoreRefreshed() =>
        Create().Setup(ResourcesLoader.LoadSubSprite("Store/unseen_item", "unseen_item"), "商店已刷新", "刷新商店");

    /// <summary>
    /// The template is looked up once and kept; each call builds a new popup from it.
    /// </summary>
    public static AchieveRewardUI Create() => (achieve_reward_ui_pf ??= ResourcesLoader.Get<Template>(SimplePath)!).Create<AchieveRewardUI>();

    /// <summary>The shared popup; a new one if none is open.</summary>
    public static AchieveRewardUI CreateAwardUI() => reward_ui is { IsShown: true }
        ? reward_ui
        : reward_ui = (achieve_reward_ui_pf_new ??= ResourcesLoader.Get<Template>(SharedPath)!).Create<AchieveRewardUI>();

    public AchieveRewardUI Setup(Sprite? sprite, string description, string title)
    {
        (icon.Sprite, description_text.Text, this.title.Text) = (sprite, description, title);
        return this;
    }

    public AchieveRewardUI Setup(string spriteFile, string spriteName, string description, string title)
    {
        Setup(ResourcesLoader.LoadSubSprite(spriteFile, spriteName), description, title);
        // Comes after the sprite is set, since the ratio to adjust to is that of the new picture.
        KvTool.AdjustRatio(icon);
        return this;
    }

    /// <param name="collect">Adds to the cell that this item has already, if it has one. Runes always get a cell each.</param>
    public void AddItemBtn(int id, int count, bool collect)
    {
        if (AwakenData.IsAwakenRune(id))
        {
            // A count of 3 gives three tiles, zero or less gives none, and the loop ends at once
            // when the tile's template is missing.
            for (var rune = 0; rune < count && AddRuneCell(id) is { } cell; rune++)
                awakenItemList.Add(cell);
        }
        else if (!collect)
        {
            btnList.Add(AddCell(id, count));
        }
        else if (btnDic.TryGetValue(id, out var cell))
        {
            // The sum is made in long and then capped, so a huge total stops at int.MaxValue and
            // does not wrap to a negative count.
            cell.Setup(id, int.CreateSaturating((long)cell.GetItemCount() + count));
        }
        else
        {
            btnDic[id] = AddCell(id, count);
        }
    }

    protected override void OnHidden()
    {
        // The collections are static and outlive the popup; a cell left in btnDic would take later
        // counts after it had been destroyed.
        btnDic.Clear();
        btnList.Clear();
        awakenItemList.Clear();
        Destroy();
    }

    /// <summary>
    /// Goods that are not in the table still get their popup, with the text but no picture.
    /// </summary>
    static AchieveRewardUI ShowGoods(ItemID id, string text) => L_goods.GetGoodsByID((int)id) is { } goods
        ? Create().Setup(goods.IconPath, goods.IconName, text, Congratulations)
        : Create().Setup(null, text, Congratulations);
}
