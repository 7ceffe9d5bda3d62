namespace Quillmoor.Game.Progression;

/// <summary>The tab of the prestige wall: three upgrades for the whole team, the tier that they fill, and the blessings.</summary>
public sealed partial class WallUI : TabScreen
{
    const float needTime = 0.2f;

    static readonly string[] UnlockLevelNames = ["冒险1阶", "精英1阶", "大师1阶", "勇者1阶", "英雄"];

    bool isMaxLevel;
    bool isClick;
    float tempTime;

    /// <summary>What one upgrade of strength, agility and intelligence gives in the current tier.</summary>
    float addnum1, addnum2, addnum3;

    /// <summary>What the next plain wall level gives.</summary>
    float nexthealth, nextdamage;

    static CityWallData Wall => PlayerData.Instance.CityWall();

    static int Prestige => PlayerData.Instance.Backpack().GetItemCount(ItemID.Prestige);

    /// <summary>The tier at which a blessing slot opens.</summary>
    public static string UnlockLevelName(int index) => UnlockLevelNames.ElementAtOrDefault(index) ?? "";

    /// <summary>The total that opens a blessing slot; 0 outside the five.</summary>
    public static new int UnlockLevel(int index) => CityWallLevelCanvas.levellist_2.ElementAtOrDefault(index);

    public override bool HasOperationHint() => Wall.Enough && !(Wall.Done1 && Wall.Done2 && Wall.Done3);

    protected override void OnShown() => Setup();

    /// <summary>Redraws at the end of the frame, the tier bar from the start.</summary>
    public void Setup() => StartTask(Redraw());

    IEnumerable<Wait> Redraw()
    {
        yield return Wait.EndOfFrame;
        judgeMaxLevel();
        TextSetup();
        ButtonSetup();
        progressBar.Setup();
        SetupBlessings();
    }

    // Collects the item rewards whose moment on the bar was missed.
    protected override void OnStart() => MainService.Wall.Req3014(0);

    protected override void OnFixedStep() => clickTimer();

    public void updateUI()
    {
        judgeMaxLevel();
        TextSetup();
        updateCurrency();
        progressBar.updateItem();
        SetupBlessings();
    }

    /// <summary>Redraws the five blessing slots.</summary>
    public void SetupBlessings() => blessings.SetupBlessings();

    public void updateCurrency()
    {
        shengwangText.Text = $"{Prestige}";
        ButtonSetup();
    }

    /// <summary>The wall has reached its last milestone.</summary>
    public void judgeMaxLevel()
    {
        var rows = L_cq_sjmb.GetCqsjmb();
        isMaxLevel = L_cq_sjmb.GetCqSjmb_byid(rows.Count - 1) is { } last && Wall.Newlevel >= last.Need_sj;
    }

    /// <summary>The milestone that the level text names: the last one reached, and the first before any is.</summary>
    int ShownMilestone()
    {
        var count = L_cq_sjmb.GetCqsjmb().Count;
        if (isMaxLevel)
            return count - 1;
        var key = 1;
        while (key < count && L_cq_sjmb.GetCqSjmb_byid(key) is { } row && row.Need_sj <= Wall.Newlevel)
            key++;
        return Math.Max(key - 1, 1);
    }

    /// <summary>The last milestone reached, short of the table's last two rows; 0 before the first.</summary>
    int LastReachedMilestone()
    {
        var count = L_cq_sjmb.GetCqsjmb().Count;
        if (isMaxLevel)
            return count - 2;
        var reached = 0;
        for (var key = 1; key <= count - 2 && L_cq_sjmb.GetCqSjmb_byid(key) is { } row && row.Need_sj <= Wall.Newlevel; key++)
            reached = key;
        return reached;
    }

    public void TextSetup()
    {
        var shown = ShownMilestone();
        var rows = Enumerable.Range(1, shown).Select(L_cq_sjmb.GetCqSjmb_byid).TakeWhile(row => row is not null).Select(row => row!).ToList();
        shengwangText.Text = $"{Prestige}";
        (int Health, int Damage)? next = null;
        if (L_cq_sjmb.GetCqSjmb_byid(shown + 1) is not null)
        {
            // A level of only privileges ahead keeps the gain last shown.
            var plain = Enumerable.Range(shown + 1, 3).Select(L_cq_sjmb.GetCqSjmb_byid).TakeWhile(row => row is not null)
                .FirstOrDefault(row => row!.Code == WallPrivilegeCode.PlainLevel);
            if (plain is not null)
                (nexthealth, nextdamage) = (plain.Add_cqsm, plain.Add_qdgj);
            next = ((int)nexthealth, (int)nextdamage);
        }
        summary.Setup(rows.Count > 0 ? rows[^1].Name : "", rows.Sum(row => row.Add_cqsm), rows.Sum(row => row.Add_qdgj), next);
    }

    public void ButtonSetup()
    {
        if (L_cq_sjmb.GetCqSjmb_byid(Math.Max(LastReachedMilestone(), 1)) is not { } milestone
            || L_cq_sj.GetCqSj_byid(milestone.Jieji) is not { } tier)
            return;
        (addnum1, addnum2, addnum3) = (tier.Mjadd_ll / 10f, tier.Mjadd_mj / 10f, tier.Mjadd_zl / 10f);
        var enough = Prestige >= tier.Need_sw;
        strengthBtn.Setup(Wall.Curwall_level1, Wall.Curwall_level1 >= tier.Djsx, addnum1, tier.Need_sw, enough);
        dexterityBtn.Setup(Wall.Curwall_level2, Wall.Curwall_level2 >= tier.Djsx, addnum2, tier.Need_sw, enough);
        intellectBtn.Setup(Wall.Curwall_level3, Wall.Curwall_level3 >= tier.Djsx, addnum3, tier.Need_sw, enough);
    }

    public void UpgradeStrenght() => Upgrade(strengthBtn, 1, "全队力量增加{0}", addnum1);

    public void UpgradeDexterity() => Upgrade(dexterityBtn, 2, "全队敏捷增加{0}", addnum2);

    public void UpgradeIntellect() => Upgrade(intellectBtn, 3, "全队智力增加{0}", addnum3);

    void Upgrade(WallUpgradeBtn button, int index, string gained, float add)
    {
        isClick = true;
        PopupMessageCanvas.Popup(button.done ? "已达到当前阶级升级上限" : !button.enough ? "声望不足" : string.Format(gained, add.ToText()));
        if (button is { done: false, enough: true })
            MainService.Wall.Req3013(index);
    }

    public void clickTimer()
    {
        if (!isClick)
            return;
        if ((tempTime += GameTime.FixedDelta) > needTime)
            (isClick, tempTime) = (false, 0);
        strengthBtn.Interactable = dexterityBtn.Interactable = intellectBtn.Interactable = !isClick;
    }

    public void OpenPreviewUI()
    {
        Log.Info("打开预览");
        previewUI.Show();
        previewUI.setup();
    }
}
