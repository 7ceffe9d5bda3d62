/*
 * Draws one reward cell of the hero-supply grid and one draw-count target of the strip below it.
 * The page hands a cell its table row, then drives the frame and the pulse separately: the frame
 * follows the running cursor, while the pulse marks a win and is advanced by the fixed step until
 * switched off. Pressing a cell opens details chosen by the type of its goods. A target compares
 * its number with the draws made and offers the claim once it is reached.
 */
namespace Quillmoor.Game.Events;

/// <summary>A cell of the draw grid: one pool row, with what is left of a limited one, a frame for the cursor and a pulse when won.</summary>
public sealed class HeroSupplyItemButton : Button
{
    const int PetType = 3000, FlagType = 4000, ArtifactType = 5000;
    const float PulseStep = 0.05f;

    readonly Label limitLabel = Label.Badge(), itemNumLabel = Label.Badge();
    readonly Image qualityImage = new(), Icon = new();
    readonly Widget secletImage = new Widget().Skinned(Skin.Flat(Colour.Clear, 18).Edged(Theme.Heading, 8)).Hidden();
    readonly Func<CheckInRewardDetailUI> detailPrefab = () => new CheckInRewardDetailUI();
    /// <summary>
    /// staticID is the row's id and is matched against the won ids; itemID is the goods shown,
    /// which a picked bundle may replace.
    /// </summary>
    int itemID, itemCount, staticID;
    string itemName = "";
    bool isShowBig;
    /// <summary>
    /// The sign of scale_offset is the direction of the pulse: growing when positive, shrinking
    /// when negative.
    /// </summary>
    float timer, scale_offset = 0.015f;

    public HeroSupplyItemButton()
    {
        // A cell opens its details without a sound.
        Sounds = false;
        this.Sized(Theme.CellSize + 40).OnClick(ShowDetail).Holding(
            qualityImage,
            Icon.Padded(18),
            new Stack(padding: (10, 6)) { limitLabel.At(Anchor.TopLeft), itemNumLabel.At(Anchor.BottomRight) },
            secletImage);
    }

    public int GetStaticID() => staticID;

    public int GetItemID() => itemID;

    public bool IsSelected => secletImage.Active;

    public bool IsPulsing => isShowBig;

    public string LimitText => limitLabel.PlainText;

    public void Setup(L_yxbjx_jl row)
    {
        var supply = PlayerData.Instance.Activity().HeroSupply;
        staticID = row.Id;
        // What is left is the limit less the times won, never below zero: a limit of 5 with 3 won
        // shows 2. Other rows show no limit.
        limitLabel.Text = row.Type == 1 ? $"限量:{Math.Max(row.Time - supply.GetItemRewardCount(row.Id), 0)}" : "";
        itemNumLabel.Text = "x" + row.GetItemNum();
        itemID = row.GetItemID();
        // The pick row shows the first item of the chosen bundle. With nothing chosen, an unknown
        // bundle or an empty one, the row's own item stays.
        if (row.IsPick && supply.selectID != 0 && L_brenv_gift_s.GetGiftData(supply.selectID) is { } bundle)
            itemID = bundle.GetItemDict().Keys.FirstOrDefault(itemID);
        // Without goods data the name, count and pictures keep their earlier values; the ids and
        // badges are already those of the new row.
        if (L_goods.GetGoodsByID(itemID) is not { } goods)
            return;
        (itemName, itemCount) = (goods.Name, row.GetItemNum());
        Name = goods.Name;
        qualityImage.Sprite = Sprite.Load("KV/Pet/q" + goods.Quality);
        KvTool.AdjustRatio(qualityImage);
        Icon.Sprite = Sprite.Load("KV/icon/" + goods.Icon);
        KvTool.AdjustRatio(Icon);
    }

    public void ShowSelect(bool on) => secletImage.Active = on;

    public void SetButtonGrey(bool grey) => qualityImage.Tint = Icon.Tint = grey ? new Colour(0.5f, 0.5f, 0.5f) : Colour.White;

    /// <summary>
    /// Switching off also puts the cell back to full size, as the pulse may stop at any point of
    /// its swing. Switching on again while it pulses does not restart it.
    /// </summary>
    public void ShowBig(bool on)
    {
        isShowBig = on;
        if (!on)
        {
            timer = 0;
            LocalScale = Vector2.One;
        }
    }

    public void ShowDetail()
    {
        // An unknown item gives null here and falls to the default, which shows the plain count
        // and name.
        switch (L_goods.GetGoodsByID(itemID)?.Type)
        {
            case ArtifactType:
                ShowSkill("神器技能：", L_Advanced_Artifact.GetAdvancedArtifactDataByItemID(itemID)?.Step);
                break;
            case FlagType:
                ShowSkill("旗帜技能：", L_flagstar_upgrade.GetFalgStarUpgradeByItemID(itemID)?.Step);
                break;
            case PetType:
                NormalItemButton.ShowPetDetail(itemID);
                break;
            default:
                ShowItemDetail("");
                break;
        }
    }

    /// <summary>
    /// An empty text stands for the count and name, such as "10*" followed by the name.
    /// </summary>
    public void ShowItemDetail(string text) =>
        World.Scene.Add(detailPrefab()).Setup("物品奖励", text.Length > 0 ? text : $"{itemCount}*{itemName}", Icon.Sprite);

    protected override void OnFixedStep()
    {
        if (!isShowBig)
            return;
        timer += GameTime.FixedDelta;
        if (timer < PulseStep)
            return;
        // Subtracting the step rather than zeroing the timer carries the remainder over, so the
        // pulse keeps its average pace.
        timer -= PulseStep;
        var scale = LocalScale.X;
        // From 1.0 the cell grows by 0.015 every 0.05 seconds to about 1.21, turns, shrinks to
        // just under 1.0 and turns again. Each turn comes only after a limit is passed, and the
        // next step leads back inside it.
        if (scale > 1.2f)
            scale_offset = -scale_offset;
        else if (scale < 1.0f)
            scale_offset = -scale_offset;
        LocalScale = new Vector2(scale + scale_offset);
    }

    // The skill values are fractions; the texts show them as percentages, as the companion screens do.
    void ShowSkill(string prefix, AdvancedRegaliaStar? row)
    {
        if (row is null)
            Log.Warning("herosupplyItembutton 商品信息错误");
        else
            ShowItemDetail(prefix + row.DescribeSkill());
    }
}

/// <summary>A draw-count target under the strip: the draws it needs, and its reward, claimable once reached.</summary>
public sealed class HeroSupplyBarItem : Widget
{
    readonly Image progressImage = new();
    readonly Label targetLabel = Label.Value(size: Theme.SmallSize);
    readonly NormalItemButton normalItemButton = new();
    int currentID;

    public HeroSupplyBarItem() =>
        Add(new Column(gap: 6, align: Align.Centre) { normalItemButton, progressImage.Sized(90, 22), targetLabel.Centred() });

    public NormalItemButton Cell => normalItemButton;

    public int CurrentID => currentID;

    /// <summary>
    /// The claim is offered only when the target is reached and not yet taken; otherwise the cell
    /// is set up without one. A target of 50 is reached at exactly 50 draws. The strip is rebuilt
    /// on each refresh, so the state is read just here.
    /// </summary>
    public void Setup(int id, int itemId, int itemCount, int number, bool taken)
    {
        currentID = id;
        var reached = PlayerData.Instance.Activity().HeroSupply.rewardTimes >= number;
        targetLabel.Text = number.ToString();
        progressImage.Sprite = Sprite.Load(reached ? "KV/HeroSupply/jindu_2" : "KV/HeroSupply/jindu_1");
        KvTool.AdjustRatio(progressImage);
        progressImage.LocalScale = Vector2.One;
        if (reached && !taken)
            normalItemButton.Setup(itemId, itemCount, claimed: false, hint: true, claim: () => MainService.HeroSupply.Req3208());
        else
            normalItemButton.Setup(itemId, itemCount, claimed: taken);
    }
}
