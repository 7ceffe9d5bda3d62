/*
 * Shows one hero's worn rune beside the runes it may choose from, both read from the player's
 * AwakenData. Setup comes first, as the later refreshes and toasts rely on the hero it stores.
 * From then on events drive the redraws: a wear event refills the slot and the hero tab, a count
 * event rebuilds the grid after a delay, and a popup event toasts the worn rune's attributes.
 * Tapping a tile opens the detail popup, which sends the wear request, so the slot here changes
 * only when an event calls for it.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The awaken screen of the hero picked on the hero tab: the rune it wears, and every rune it could wear instead.</summary>
public sealed partial class AwakenCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Awaken/AwakenCanvas";
    const float RefreshDelay = 0.5f, ToastGap = 0.5f;

    HeroID currentHeroID;
    bool isWaitingRefresh;

    static AwakenData Runes => PlayerData.Instance.AwakenData();

    public void Setup(HeroID heroID)
    {
        currentHeroID = heroID;
        RefreshAwakenItemList();
        RefreshWearAwakenAttr(heroID);
    }

    public void RefreshAwakenItemList()
    {
        // Unstacked, so three spare copies of a rune arrive as three entries of amount 1 and get a
        // tile each.
        var entries = Runes.GetAwakenRunicListByHeroID((int)currentHeroID, isStack: false);
        var worn = Runes.GetHeroWearAwakenID((int)currentHeroID);
        var tiles = RuneLines.Reuse<AwakenItem>(awakenItemContent, entries.Count, AwakenItem.TemplatePath);
        foreach (var (tile, entry) in tiles.Zip(entries))
        {
            // Each setting is written on every pass, even to switch something off, so that a
            // reused tile keeps nothing of its former rune.
            tile.Active = true;
            tile.SetHeroID(entry.heroID);
            tile.ShowEquipTag(entry.heroID != 0);
            tile.SetAmount(entry.amount);
            tile.Setup(entry.id, () => AwakenDetailCanvas.Open(entry.id, (HeroID)entry.heroID, showWearButton: true));
            // Only spare runes are marked: all of them while the slot is empty, otherwise just the
            // better ones of the worn rune's family.
            tile.ShowHintMark(entry.heroID == 0 && (worn == 0 || IsBetter(entry.id, worn)));
            tile.SetInteractable(true);
            if (entry.heroID != 0 && entry.heroID != (int)currentHeroID)
            {
                tile.SetInteractable(false);
                tile.ShowHintMark(false);
            }
        }
        // Cleared by direct calls too, so the next count event can schedule a redraw again.
        isWaitingRefresh = false;
    }

    public void RefreshWearAwakenAttr(HeroID heroID)
    {
        // None means "keep the current hero", which is how the wear event redraws without knowing
        // one.
        if (heroID != HeroID.None)
            currentHeroID = heroID;
        var worn = Runes.GetHeroWearAwakenID((int)currentHeroID);
        if (worn == 0)
        {
            SetWearEmpty();
            (awakenItem.Active, awakenIconFrame.Active) = (false, true);
            return;
        }
        if (L_ozt_jxxt.GetData(worn) is not { } row)
        {
            Log.Error("AwakenCanvas: AwakenStaticData is null; id:" + worn);
            return;
        }
        (awakenIconFrame.Active, awakenItem.Active) = (false, true);
        awakenItem.Setup(worn, () => AwakenDetailCanvas.Open(worn, currentHeroID, showWearButton: true));
        akakenName.Text = row.Name;
        RuneLines.FillAttributes(awakenAttrContent, row);
        RuneLines.FillEffects(awakenEffectContent, worn, row, nameof(AwakenCanvas));
    }

    public void SetWearEmpty()
    {
        akakenName.Text = "穿戴觉醒符文";
        RuneLines.Empty(awakenAttrContent, awakenEffectContent);
    }

    /// <summary>The hero tab redraws too, since the hero's numbers changed with its rune.</summary>
    public void ServerRefreshWear()
    {
        RefreshWearAwakenAttr(HeroID.None);
        HeaderBar.instance?.GetHeroUI().SetupHeroData();
    }

    public void DelayRefresh()
    {
        // Events that come while a redraw is pending are dropped: three within 0.5 seconds cause
        // one redraw, timed from the first.
        if (isWaitingRefresh)
            return;
        isWaitingRefresh = true;
        // A delayed call, not a task: the wear toasts stop the tasks, and the list must still follow.
        CallLater(RefreshDelay, RefreshAwakenItemList);
    }

    public void OnWearTip()
    {
        if (Runes.GetHeroWearAwakenID((int)currentHeroID) == 0)
            return;
        // A series still running is stopped first, or its toasts would mix with the new rune's.
        StopTasks();
        StartTask(PopWearTips());
    }

    /// <summary>A toast a flat attribute, with the percentage of the same line after it.</summary>
    public IEnumerable<Wait> PopWearTips()
    {
        if (L_ozt_jxxt.GetData(Runes.GetHeroWearAwakenID((int)currentHeroID)) is not { } row)
            yield break;
        var texts = Names(row.GetBaseAttrDict()).Select(entry => entry.Name + "+" + entry.Value.ToText()).ToList();
        // Percentages join the flat lines by position, counted after nameless attributes are
        // dropped. Those past the last flat line are left out; a value of 0.25 reads as 25%.
        foreach (var (index, (name, value)) in Names(row.GetAdvanceAttrDict()).Index().Where(entry => entry.Index < texts.Count))
            texts[index] += ", " + name + (value * 100).ToText() + "%";
        foreach (var text in texts)
        {
            PopupMessageCanvas.Popup(text);
            yield return Wait.Seconds(ToastGap);
        }
    }

    public void OnOpenSynthesis()
    {
        if (ResourcesLoader.Get<Template>(AwakenSynthesisCanvas.TemplatePath) is not { } template)
        {
            Log.Error("AwakenCanvas: no template " + AwakenSynthesisCanvas.TemplatePath);
            return;
        }
        // Only a found template closes this screen, so a failed lookup leaves the player where
        // they were.
        World.Scene.Add(template.Create<AwakenSynthesisCanvas>());
        Close();
    }

    public void OnOpenGetRunic()
    {
        if (!AwakenData.isOpen)
        {
            PopupMessageCanvas.Popup(RunicLotteryUI.NotOpen);
            return;
        }
        HeaderBar.instance?.OpenRunic();
        Close();
    }

    // The screen is made anew each time it opens, so the draw's mark is set once.
    protected override void OnCreated() =>
        getRunicHintMark.Active = AwakenData.isOpen && PlayerData.Instance.Backpack().GetItemCount(ItemID.RunicCoin) > 0;

    protected override void OnFrame() => hintMark.Active = AwakenSynthesisCanvas.HasRed;

    protected override void OnHidden()
    {
        StopTasks();
        Destroy();
    }

    /// <summary>
    /// A shared icon marks one family, and within it the higher id is the better rune. A rune with
    /// no goods row is never better.
    /// </summary>
    static bool IsBetter(int rune, int worn) =>
        rune > worn && L_goods.GetGoodsByID(rune) is { } goods && goods.Icon == L_goods.GetGoodsByID(worn)?.Icon;

    static IEnumerable<(string Name, float Value)> Names(Dictionary<int, float> attributes) =>
        attributes.Where(entry => L_AttributeType.GetAttributeTypeByID(entry.Key) is not null)
            .Select(entry => (L_AttributeType.GetAttributeTypeByID(entry.Key)!.Shuxing_type, entry.Value));
}
