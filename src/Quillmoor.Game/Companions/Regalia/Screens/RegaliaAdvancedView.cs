/*
 * Fills the advanced view from the kind's state and turns its clicks into requests. Setup runs
 * when the view is shown and on the kind's event: SetList comes first because it picks a default
 * icon, then SetOther draws the entry of that icon. The selection is kept as an icon and not as an
 * entry, because merging a reply replaces entry objects; Selected therefore looks the entry up
 * afresh. SetOther and RefreshItemNum share ShowUpgrade for the cost line. The list cell and the
 * preview popup read the same tables.
 */
using static Quillmoor.Game.Companions.RegaliaKind;

namespace Quillmoor.Game.Companions;

/// <summary>The advanced flags or artifacts: the list by icon, and the selected one's stars, attribute, skill and upgrade.</summary>
public abstract partial class RegaliaAdvancedView : Widget
{
    readonly RegaliaKind kind;
    /// <summary>
    /// 0 means that nothing is picked yet; the first entry that SetList meets then becomes the
    /// selection.
    /// </summary>
    protected int currentSelectIcon;

    RegaliaData State => kind.State();

    /// <summary>The panel on the left of the view.</summary>
    public Panel Left => left;

    /// <summary>
    /// Null when no entry has the selected icon, as with an empty list, so callers check before
    /// they draw or send.
    /// </summary>
    AdvancedRegalia? Selected => State.Advanced.FirstOrDefault(entry => entry.icon == currentSelectIcon);

    public void Setup()
    {
        SetList();
        SetOther();
    }

    /// <summary>
    /// Reuses cells by position and adds the missing ones: with three cells and five entries,
    /// entries 0 to 2 refill cells and 3 and 4 get new ones.
    /// </summary>
    public void SetList()
    {
        var list = State.Advanced;
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            var cell = i < itemContent.Children.Count ? (RegaliaAdvancedItem)itemContent.Children[i] : itemContent.Add(NewItem().Also(cell => cell.Sounds = false));
            cell.Setup(entry);
            // Applies only while nothing is picked, so a later refresh keeps the player's choice.
            if (currentSelectIcon == 0)
                currentSelectIcon = entry.icon;
            cell.SetSelect(entry.icon == currentSelectIcon);
            var icon = entry.icon;
            // Assigned and not added, so refilling a cell replaces its old handler. It captures
            // the icon number, which still finds the right entry after a reply has replaced the
            // object.
            cell.Clicked = () =>
            {
                currentSelectIcon = icon;
                RefreshListSelect();
                SetOther();
            };
        }
    }

    /// <summary>
    /// Without a selected entry or its table row it returns at once, and the details stay as they
    /// were.
    /// </summary>
    public void SetOther()
    {
        if (Selected is not { } entry || entry.Row is not { } row)
            return;
        details.Active = true;
        nameLabel.Text = nameLabel2.Text = row.Name;
        Picture(image, kind.Folder + row.Icon);
        Picture(itemIcon, "KV/icon/" + row.GetItemID());
        DrawStars(starContent, RegaliaData.MaxAdvancedStar, entry.star);

        if (entry.isLock)
        {
            (wearButton.Interactable, wearButton.Text) = (false, "未解锁");
            Picture(wearImage, "KV/Flag/btn_4", "btn_4");
        }
        else
        {
            (wearButton.Interactable, wearButton.Text) = (true, entry.IsWear ? "卸下" : "穿戴");
            if (entry.IsWear)
                Picture(wearImage, "KV/Flag/btn_1", "btn_1");
            else
                Picture(wearImage, "KV/Flag/btn_4", "btn_4");
        }
        skillDescLabel.Text = row.DescribeSkill();

        // With no next row the current one takes its place, so an unlocked entry shows the same
        // attribute value on both sides of the arrow.
        var next = NextRow(entry) ?? row;
        if (L_AttributeType.GetAttributeTypeByID(row.GetAttrType()) is { } attribute)
            attrTypeLabel.Text = attribute.Shuxing_type;
        // The attribute is granted by unlocking, so a locked entry has 0% now, whatever its row
        // says.
        attrCurrent.Text = entry.isLock ? "0%" : Percent(row.GetAttrValue());
        attrNext.Text = Percent(next.GetAttrValue());
        ShowUpgrade(entry, row, next);
        upgradeButton.Caption.Text = entry.isLock ? "解锁" : "升级";
        previewButton.Active = !entry.isLock;
    }

    /// <summary>A fresh list cell of the kind.</summary>
    protected abstract RegaliaAdvancedItem NewItem();

    public void RefreshItemNum()
    {
        if (Selected is not { } entry || entry.Row is not { } row)
            return;
        ShowUpgrade(entry, row, NextRow(entry) ?? row);
    }

    public void RefreshListSelect()
    {
        foreach (var cell in itemContent.Children.OfType<RegaliaAdvancedItem>())
            cell.SetSelect(currentSelectIcon);
    }

    public void OnWear()
    {
        if (Selected is not { } entry)
            return;
        // 2 takes the worn one off and 1 puts the selected one on, matching the button's text.
        kind.ActAdvanced(currentSelectIcon, entry.IsWear ? 2 : 1);
    }

    public void OnUpgrade()
    {
        if (Selected is not { } entry || entry.Row is not { } row)
            return;
        var next = NextRow(entry) ?? row;
        // The kind decides whose item is counted, the current star's or the next one's; the amount
        // needed comes from the next star either way. Holding 30 where the next star asks 50 shows
        // the tip and sends nothing. An item absent from the goods table skips this check.
        var paidWith = kind.PaysWithCurrentItem ? row : next;
        if (L_goods.GetGoodsByID(paidWith.GetItemID()) is not null && Held(paidWith.GetItemID()) < next.GetUpgradeItemCount())
        {
            PopupMessageCanvas.Popup("升级所需道具不足");
            return;
        }
        // An unlock and an upgrade both go out as action 0.
        kind.ActAdvanced(currentSelectIcon, 0);
    }

    public void OnShowSkillPreview()
    {
        if (currentSelectIcon == 0)
            return;
        preview.Show();
        // The next star is capped: star 2 previews 2 and 3, while star 5 gives 5 and 5, which the
        // popup takes as the sign of a full star.
        if (Selected is { } entry)
            preview.Setup(entry.icon, entry.star, Math.Min(entry.star + 1, RegaliaData.MaxAdvancedStar));
    }

    protected override void OnShown() => Setup();

    /// <summary>
    /// Draws the cost line. When the goods table lacks the current star's item, the pictures and
    /// the count keep their earlier content.
    /// </summary>
    void ShowUpgrade(AdvancedRegalia entry, AdvancedRegaliaStar row, AdvancedRegaliaStar next)
    {
        if (L_goods.GetGoodsByID(row.GetItemID()) is { } goods)
        {
            // A flag pictures the item of its current star; both count the item of the next star.
            Picture(upgradeIcon, "KV/icon/" + (kind.PaysWithCurrentItem ? row : next).GetItemID());
            Picture(upgradeQualityIcon, "KV/pet/q" + goods.Quality);
            var owned = Held(next.GetItemID());
            upgradeLabel.Text = Owned(owned, next.GetUpgradeItemCount());
            upgradeHintMark.Active = owned >= next.GetUpgradeItemCount();
        }
        // Must follow the block above, since it overwrites the count and the hint written there.
        // The else branch matters too: it brings the button back when the player moves from a full
        // entry to another.
        if (entry.star > RegaliaData.MaxAdvancedStar - 1)
        {
            upgradeButton.Active = false;
            upgradeLabel.Text = "已满星";
            upgradeHintMark.Active = false;
        }
        else
            upgradeButton.Active = true;
    }
}

/// <summary>One advanced flag or artifact in the list.</summary>
public class RegaliaAdvancedItem : Button
{
    readonly RegaliaKind kind;
    protected readonly Image icon = new Image().Padded(12);
    protected readonly Image qualityImg = new(), lockImg = new Image("Icons/Lock").Sized(44).At(Anchor.BottomLeft, 6, 6);
    /// <summary>
    /// The fill is fully transparent, so just the edge shows around the icon.
    /// </summary>
    protected readonly Widget selectImg = new Widget().Skinned(Skin.Flat(Colour.Hex(0x000000).WithAlpha(0), 16).Edged(Theme.Heading, 6)).Hidden();
    readonly HintMark hintMark = new();

    public RegaliaAdvancedItem(RegaliaKind kind)
    {
        this.kind = kind;
        this.Sized(150).Holding(qualityImg, icon, lockImg, selectImg, hintMark);
    }

    public int currentIcon { get; private set; }

    public void Setup(AdvancedRegalia entry)
    {
        // Set before the table checks, so SetSelect can still match this cell when its row or
        // goods entry is missing.
        currentIcon = entry.icon;
        if (entry.Row is not { } row)
        {
            Log.Warning(kind == RegaliaKind.Flag ? "FlagAdvancedItem flagStarData错误" : "ArtifactAdvancedItem artifactStarData神器数据有错");
            return;
        }
        if (L_goods.GetGoodsByID(row.GetItemID()) is not { } goods)
        {
            Log.Warning(kind == RegaliaKind.Flag ? "FlagAdvancedItem 旗帜数据错误" : "ArtifactAdvancedItem 神器数据错误");
            return;
        }
        Name = row.Name;
        Picture(icon, goods.IconPath);
        Picture(qualityImg, "KV/pet/q" + goods.Quality);
        lockImg.Active = entry.isLock;
        // A full star fails the first test, so the backpack is not asked. Otherwise the hint
        // lights when the held count reaches the next row's cost, or the current row's when there
        // is no next.
        hintMark.Active = entry.star <= RegaliaData.MaxAdvancedStar - 1
            && RegaliaKind.Held(goods.Id) >= (RegaliaKind.NextRow(entry) ?? row).GetUpgradeItemCount();
    }

    public void SetSelect(bool selected) => selectImg.Active = selected;

    /// <summary>
    /// Compares with the icon that Setup stored, so a cell must be set up before it can be selected
    /// this way.
    /// </summary>
    public void SetSelect(int icon) => selectImg.Active = icon == currentIcon;

    public void SetHintMark(bool show) => hintMark.Active = show;

    public bool IsHintShow() => hintMark.Active;
}

/// <summary>The wear skill at the current star beside the next star's.</summary>
public class RegaliaSkillPreviewCanvas : Popup
{
    readonly RegaliaKind kind;
    protected readonly Label currentSkillLabel = new(size: 30), nextSkillLabel = new(size: 30), nextSkillTitleLabel = Label.Value(size: 32);

    public RegaliaSkillPreviewCanvas(RegaliaKind kind)
    {
        this.kind = kind;
        Frame("技能预览", 900, new Column(gap: 16)
        {
            new Well(padding: (20, 16)) { currentSkillLabel },
            nextSkillTitleLabel,
            new Well(padding: (20, 16)) { nextSkillLabel },
        });
    }

    /// <summary>
    /// Hides without discarding, because the view keeps this one popup and shows it again at the
    /// next press.
    /// </summary>
    public override void Close() => Hide();

    /// <summary>
    /// Takes stars and not an entry, so it can describe a star that the player does not hold yet.
    /// An unknown current star leaves the old texts; an unknown next star repeats the current
    /// skill.
    /// </summary>
    public void Setup(int icon, int currentStar, int nextStar)
    {
        var state = kind.State();
        if (state.AdvancedRow(icon, currentStar) is not { } current)
            return;
        var next = state.AdvancedRow(icon, nextStar) ?? current;
        currentSkillLabel.Text = current.DescribeSkill();
        nextSkillLabel.Text = next.DescribeSkill();
        // Stars 2 and 3 give the title for star 3; equal stars mean that there is nothing further
        // to unlock.
        nextSkillTitleLabel.Text = currentStar == nextStar ? "已满星" : nextStar + "星解锁技能效果";
    }
}
