/*
 * Shows the player's class and star beside the next step and sends the upgrade requests. Setup
 * reads the state, stores the present and next position and draws everything; RefreshItemNum
 * reuses that stored position to redraw the costs when items change. The upgrade handlers refuse
 * at once when too few items are held, and otherwise only send the request: the view changes when
 * the kind's normal event calls Setup. The tips event plays a run of popups, with a newer run
 * replacing an older one.
 */
using static Quillmoor.Game.Companions.RegaliaKind;

namespace Quillmoor.Game.Companions;

/// <summary>The normal flag or artifact: its class and stars, what the next star brings, and the two upgrades.</summary>
public abstract partial class RegaliaNormalView : Widget
{
    const float TipSeconds = 0.5f;

    readonly RegaliaKind kind;
    /// <summary>
    /// Written by Setup and read by RefreshItemNum, so the costs go on describing the stored step
    /// until Setup runs again.
    /// </summary>
    protected int currentClass, currentStar, nextClass, nextStar;
    /// <summary>
    /// Kept so that a newer level-up, or hiding the view, can cancel the run in progress.
    /// </summary>
    Delay? tips;

    RegaliaData State => kind.State();

    /// <summary>The panel on the left of the view.</summary>
    public Panel Left => left;

    public void Setup()
    {
        var state = State;
        (currentClass, currentStar) = (state.Class, state.Star);
        (nextClass, nextStar) = NextOf(currentClass, currentStar);
        // At the top both lookups find the same row. If either row is missing the widgets keep
        // what they showed, though the four position fields have already been updated.
        if (state.NormalRow(currentClass, currentStar) is not { } current || state.NormalRow(nextClass, nextStar) is not { } next)
            return;

        classLabel.Text = currentClass + "阶段";
        rightClassLabel.Text = currentClass + "阶";
        currentStarLabel.Text = currentClass + "阶" + currentStar + "星";
        var atTop = state.IsAtMaximum;
        upgradeButton.Active = allUpgradeButton.Active = expLabel.Active = upgradeCost.Active = allUpgradeCost.Active = !atTop;
        if (!atTop)
        {
            nextStarLabel.Text = nextClass + "阶" + nextStar + "星";
            ShowCosts(next);
            expLabel.Text = state.CurrentExp + "/" + next.GetUpgradeConsumeItemNum();
            // The cast comes before the division, so 30 experience towards a cost of 120 fills
            // 0.25 of the bar; whole numbers would give 0.
            expBar.Value = (float)state.CurrentExp / next.GetUpgradeConsumeItemNum();
            // A class without its first star's row leaves what its labels showed.
            var classRow = state.NormalRow(currentClass, 1);
            // The class attribute is read from the first star of a class, so class 2 compares row
            // (2, 1) with row (3, 1), whatever star the player is on.
            if (state.NormalRow(currentClass + 1, 1) is { } upper)
            {
                currentAttrTypeLabel.Text = nextAttrTypeLabel.Text = AttributeName(upper.GetClassAttrType());
                if (classRow is not null)
                    currentAttrLabel.Text = Percent(classRow.GetClassAttrValue());
                nextAttrLabel.Text = Percent(upper.GetClassAttrValue());
                unLockTipsLabel.Text = currentClass + 1 + "阶1星解锁";
            }
            else
            {
                // With no class above, both columns show the present class's own value.
                if (classRow is not null)
                {
                    currentAttrTypeLabel.Text = nextAttrTypeLabel.Text = AttributeName(classRow.GetClassAttrType());
                    currentAttrLabel.Text = nextAttrLabel.Text = Percent(classRow.GetClassAttrValue());
                }
                unLockTipsLabel.Text = "已满阶";
            }
        }
        else
        {
            expBar.Value = 1;
            nextStarLabel.Text = unLockTipsLabel.Text = "已满阶满星";
            if (state.NormalRow(currentClass, 1) is { } classRow)
            {
                currentAttrTypeLabel.Text = nextAttrTypeLabel.Text = AttributeName(classRow.GetClassAttrType());
                currentAttrLabel.Text = nextAttrLabel.Text = Percent(classRow.GetClassAttrValue());
            }
            // ShowCosts is not called at the top, so without this the hint would keep the state of
            // the step before.
            upgradeHintMark.Active = false;
        }

        ShowRatios(currentRatio, current);
        ShowRatios(nextRatio, next);
        DrawStars(starContent, RegaliaData.MaxNormalStar, currentStar);
        upClassButton.Active = false;
    }

    public void RefreshItemNum()
    {
        if (State.NormalRow(currentClass, currentStar) is null || State.NormalRow(nextClass, nextStar) is not { } next)
            return;
        ShowCosts(next);
        // At the last class and star the next row is the present one, and ShowCosts may just have
        // lit the hint for it. Nothing is left to buy there, so the hint and the kind's red flag
        // are both put out.
        if (currentClass == RegaliaData.MaxClass && currentStar == RegaliaData.MaxNormalStar)
        {
            upgradeHintMark.Active = false;
            kind.SetNormalRed(false);
        }
    }

    public void OnUpgrade()
    {
        AudioManager.PlayClickAudio();
        // One item is enough for a single upgrade, so only an empty stock is refused. A missing
        // row skips the check and sends the request.
        if (CurrentRow() is { } current && Held(current.GetUpgradeConsumeItemID()) <= 0)
            PopupMessageCanvas.Popup("升级所需道具不足");
        else
            kind.UpgradeNormal(1);
    }

    public void OnAllUpgrade()
    {
        AudioManager.PlayClickAudio();
        // Refused while the stock is below what remains of the cost: at a cost of 100 with 40
        // experience, 59 items are refused and 60 go through.
        if (CurrentRow() is { } current && Held(current.GetUpgradeConsumeItemID()) < current.GetUpgradeConsumeItemNum() - State.CurrentExp)
            PopupMessageCanvas.Popup("升级所需道具不足");
        else
            kind.UpgradeNormal(2);
    }

    public void OnLevelUp()
    {
        // A run lasts up to two seconds, so a second level-up within it would otherwise mix two
        // sets of popups.
        tips?.Cancel();
        tips = StartTask(PopUpTips());
    }

    protected override void OnShown()
    {
        nameLabel.Text = kind.NormalName;
        Picture(image, kind.Folder + "normal");
        Setup();
    }

    protected override void OnHidden() => tips?.Cancel();

    /// <summary>
    /// A star below the limit rises by one. The last star of a class leads to star 1 of the next,
    /// so class 0 goes on to (1, 1), and the last star of the last class returns itself, which
    /// keeps the lookup from going past the top.
    /// </summary>
    static (int Class, int Star) NextOf(int @class, int star) => star < RegaliaData.MaxNormalStar ? (@class, star + 1)
        : @class < RegaliaData.MaxClass ? (@class + 1, 1) : (@class, star);

    // The labels count what the next star costs; the quick refusals only weigh the row the player stands on and
    // leave the rest to the server, which answers a short purse itself.
    NormalRegaliaStep? CurrentRow() => State.NormalRow(State.Class, State.Star);

    void ShowCosts(NormalRegaliaStep next)
    {
        var owned = Held(next.GetUpgradeConsumeItemID());
        // Experience already paid in lowers the need, and the hint lights once the stock covers
        // the remainder.
        var need = next.GetUpgradeConsumeItemNum() - State.CurrentExp;
        // A single upgrade is priced at one item, so this label turns red only when none is held.
        upgradeLabel.Text = (owned <= 0 ? Red : Green) + owned + "</color>/1";
        allUpgradeLabel.Text = Owned(owned, need);
        upgradeHintMark.Active = owned >= need;
    }

    static void ShowRatios(Label[] labels, NormalRegaliaStep row)
    {
        labels[0].Text = Percent(row.GetStrengthUpRaito());
        labels[1].Text = Percent(row.GetAgilityUpRaito());
        labels[2].Text = Percent(row.GetIntellUpRaito());
    }

    protected IEnumerable<Wait> PopUpTips()
    {
        // The class and star as they stand now: an answer that arrives while the tips play does not change what they tell.
        var state = State;
        var (cls, star) = (state.Class, state.Star);
        if (state.NormalRow(cls, star) is not { } row)
            yield break;
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup($"力量加成+{(row.GetStrengthUpRaito() * 100).ToText()}%");
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup($"敏捷加成+{(row.GetAgilityUpRaito() * 100).ToText()}%");
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup($"智力加成+{(row.GetIntellUpRaito() * 100).ToText()}%");
        // Star 1 of any class but 0 means a class has just begun, so its attribute is announced as
        // well: (3, 1) gives four popups, (3, 2) three.
        if (cls != 0 && star == 1)
        {
            yield return Wait.Seconds(TipSeconds);
            PopupMessageCanvas.Popup($"{AttributeName(row.GetClassAttrType())}+{(row.GetClassAttrValue() * 100).ToText()}%");
        }
    }
}
