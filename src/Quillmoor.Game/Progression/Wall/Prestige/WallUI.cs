namespace Quillmoor.Game.Progression;

/// <summary>The tab of the prestige wall: three upgrades for the whole team, the tier that they fill, and the blessings.</summary>
public sealed partial class WallUI : TabScreen
{
    const float needTime = 0.2f;

    static readonly string[] UnlockLevelNames = ["冒险1阶", "精英1阶", "大师1阶", "勇者1阶", "英雄"];

    bool isClick;
    float tempTime;

    static CityWallData Wall => PlayerData.Instance.CityWall();

    static int Prestige => PlayerData.Instance.Backpack().GetItemCount(ItemID.Prestige);

    /// <summary>The tier at which a blessing slot opens.</summary>
    public static string UnlockLevelName(int index) => UnlockLevelNames.ElementAtOrDefault(index) ?? "";

    public override bool HasOperationHint() => Wall.Enough && !(Wall.Done1 && Wall.Done2 && Wall.Done3);

    protected override void OnShown()
    {
        progressBar.Setup();
        updateUI();
    }

    // Collects the item rewards whose moment on the bar was missed.
    protected override void OnStart() => MainService.Wall.Req3014(0);

    protected override void OnFixedStep() => clickTimer();

    void updateUI()
    {
        TextSetup();
        updateCurrency();
        progressBar.updateItem();
        blessings.SetupBlessings();
    }

    void updateCurrency()
    {
        shengwangText.Text = $"{Prestige}";
        ButtonSetup();
    }

    void TextSetup()
    {
        var shown = L_cq_sjmb.Reached(Wall.Newlevel).DefaultIfEmpty(L_cq_sjmb.GetCqsjmb()[1]).ToList();
        tierName.Text = Wall.CurJieji;
        summary.Setup(shown[^1].Name, shown.Sum(row => row.Add_cqsm), shown.Sum(row => row.Add_qdgj),
            L_cq_sjmb.NextLevel(Wall.Newlevel) is { } next ? (next.Add_cqsm, next.Add_qdgj) : null);
    }

    void ButtonSetup()
    {
        var tier = L_cq_sj.At(Wall.Newlevel);
        Draw(strengthBtn, Wall.Curwall_level1, tier.Mjadd_ll);
        Draw(dexterityBtn, Wall.Curwall_level2, tier.Mjadd_mj);
        Draw(intellectBtn, Wall.Curwall_level3, tier.Mjadd_zl);

        void Draw(WallUpgradeBtn button, int level, float tenths) =>
            button.Setup(level, tier.Djsx, tenths / 10, tier.Need_sw, Prestige >= tier.Need_sw);
    }

    void UpgradeStrenght() => Upgrade(strengthBtn, 1);

    void UpgradeDexterity() => Upgrade(dexterityBtn, 2);

    void UpgradeIntellect() => Upgrade(intellectBtn, 3);

    void Upgrade(WallUpgradeBtn button, int index)
    {
        isClick = true;
        PopupMessageCanvas.Popup(button.done ? "已达到当前阶级升级上限" : !button.enough ? "声望不足" : $"{button.Name}增加{button.Gain.ToText()}");
        if (button is { done: false, enough: true })
            MainService.Wall.Req3013(index);
    }

    void clickTimer()
    {
        if (!isClick)
            return;
        if ((tempTime += GameTime.FixedDelta) > needTime)
            (isClick, tempTime) = (false, 0);
        strengthBtn.Interactable = dexterityBtn.Interactable = intellectBtn.Interactable = !isClick;
    }

    void OpenPreviewUI()
    {
        Log.Info("打开预览");
        previewUI.Show();
        previewUI.setup();
    }
}
