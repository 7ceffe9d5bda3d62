/*
 * Setup stores the item, its count and an optional claim action, then draws the cell from the
 * goods table. A press runs ShowDetail, wired in the constructor: it claims if there is an action,
 * and otherwise opens an explanation chosen by the goods' type. Pets get their own card, artifacts
 * and flags a skill text, and everything else its count and name.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The cell of an item: its picture on the ground of its quality, with a count. A press claims it or explains it.</summary>
[Template("KV/Prefabs/Common/NormalItemButton")]
public class NormalItemButton : Button
{
    /// <summary>
    /// Matched against the Type of a goods row in ShowDetail.
    /// </summary>
    const int PetType = 3000, FlagType = 4000, ArtifactType = 5000;

    readonly Image quality_icon, reward_icon;
    readonly Label level_or_count_text;
    readonly Widget hintMark, claimedMark;
    int currentItemID;
    string itemName = "";
    /// <summary>
    /// While this is set, a press claims and no explanation opens.
    /// </summary>
    Action? claimAction;

    /// <summary>The popup that explains the item.</summary>
    public Func<CheckInRewardDetailUI> reward_detail_pf = () => new CheckInRewardDetailUI();

    public NormalItemButton()
    {
        this.Sized(Theme.CellSize).OnClick(ShowDetail).Holding(
            quality_icon = new Image(),
            reward_icon = new Image().Padded(12),
            new Stack(padding: (8, 3)) { (level_or_count_text = Label.Badge().At(Anchor.BottomRight)) },
            claimedMark = new Image("Icons/Tick").Padded(24).Skinned(Skin.Dim with { Radius = 16 }).Hidden(),
            hintMark = new HintMark());
    }

    public NormalItemButton(int itemID, int count) : this() => Setup(itemID, count);

    /// <summary>
    /// Kept as a number because the label holds only text; the shared reward popup reads it through
    /// GetItemCount to add to a cell.
    /// </summary>
    public int itemCount { get; private set; }

    public void Setup(int itemID, int count, bool claimed = false, bool hint = false, Action? claim = null)
    {
        (currentItemID, itemCount, claimAction) = (itemID, count, claim);
        // Id, count and claim are stored by now; an id without a goods row leaves the name,
        // pictures, label and marks as they were.
        if (L_goods.GetGoodsByID(itemID) is not { } goods)
            return;
        Name = itemName = goods.Name;
        reward_icon.Sprite = Sprite.Load(goods.IconPath);
        KvTool.AdjustRatio(reward_icon);
        quality_icon.Sprite = ItemMetaDataQuery.QualityBackground((ItemQuality)goods.Quality);
        KvTool.AdjustRatio(quality_icon);
        level_or_count_text.Text = "x" + count;
        (claimedMark.Active, hintMark.Active) = (claimed, hint);
    }

    public void ShowHintMark(bool show) => hintMark.Active = show;

    public void ShowClaimedMark(bool show) => claimedMark.Active = show;

    public bool IsClaimedMarkShown => claimedMark.Active;

    public int GetItemCount() => itemCount;

    public void ShowDetail()
    {
        AudioManager.PlayClickAudio();
        if (claimAction is not null)
        {
            claimAction();
            return;
        }

        // An id without a goods row gives null here and takes the default branch.
        switch (L_goods.GetGoodsByID(currentItemID)?.Type)
        {
            case PetType:
                ShowPetDetail(currentItemID);
                break;
            case ArtifactType:
                // The row may be null when no artifact belongs to the item; ShowSkill checks for
                // that.
                ShowSkill("神器技能：", L_Advanced_Artifact.GetAdvancedArtifactDataByItemID(currentItemID)?.Step);
                break;
            case FlagType:
                ShowSkill("旗帜技能：", L_flagstar_upgrade.GetFalgStarUpgradeByItemID(currentItemID)?.Step);
                break;
            default:
                ShowItemDetail("");
                break;
        }
    }

    /// <summary>Opens the card of a pet.</summary>
    public static void ShowPetDetail(int petID) => PetDetailCanvas.Open(petID);

    /// <summary>
    /// An empty text falls back to count and name, so 5 of an item reads as 5*name. The picture is
    /// the one the cell shows.
    /// </summary>
    public void ShowItemDetail(string text) =>
        World.Scene.Add(reward_detail_pf()).Setup("物品奖励", text.Length > 0 ? text : $"{itemCount}*{itemName}", reward_icon.Sprite);

    void ShowSkill(string prefix, AdvancedRegaliaStar? row)
    {
        // Without a row there is no skill to describe, so a warning is logged and no popup opens.
        if (row is null)
            Log.Warning("normalItemButton 商品信息错误");
        else
            ShowItemDetail(prefix + row.DescribeSkill());
    }
}
