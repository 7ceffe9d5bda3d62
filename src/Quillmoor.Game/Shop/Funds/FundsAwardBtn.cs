namespace Quillmoor.Game.Shop;

/// <summary>One reward of a fund's milestone. Its press claims the whole fund when it is due, and explains the reward otherwise.</summary>
[Template(TemplatePath)]
public sealed class FundsAwardBtn : EventRewardButton
{
    public const string TemplatePath = "KV/Prefabs/Activity/Funds/FundsRewardButton";

    public int fundid, id, type;

    /// <summary>The claim action; the name is the base's too, whose claim this cell never takes.</summary>
    public new Action<int>? ClaimReward;

    public FundsAwardBtn()
    {
        Add(highLight);
        Add(lockMark);
    }

    // Over the picture only: the caption line below it is empty in a fund's row.
    public readonly Widget highLight =
        new Stack().Skinned(Skin.Flat(Theme.Heading.WithAlpha(0.22f))).Sized(Theme.CellSize).At(Anchor.Top).Hidden();

    public readonly Widget lockMark = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 8, 8).Hidden();

    public void SetupAwardClaimed(int fundid, int id, ItemData data, int type, Action<int> ClaimReward)
    {
        (this.ClaimReward, this.fundid, this.type, this.id) = (ClaimReward, fundid, type, id);
        SetupItemReward(data);
        UpdateEnabled();
    }

    /// <summary>Shows the reward's state and binds the press: a due reward claims the fund, any other explains itself.</summary>
    public void UpdateEnabled()
    {
        Clicked = null;
        switch (type)
        {
            case FundsDataStruct.Locked:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (false, false, true);
                Clicked = ShowDetail;
                break;
            case FundsDataStruct.Claimable:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (false, true, false);
                // A claim pays everything due in the fund at once, so it goes to the fund, not to this one gift.
                Clicked = () => ClaimReward?.Invoke(fundid);
                break;
            case FundsDataStruct.Claimed:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (true, false, false);
                Clicked = ShowDetail;
                break;
        }
    }

    // The cell's press is bound by its state, so the shared claim path is never its way to claim.
    protected override void SaveClaimReward() => throw new NotSupportedException("A fund's reward is claimed through its fund.");
}

/// <summary>One milestone row as the list shows it.</summary>
public sealed record FundsItemData(int fundsid, int id, string titleText, bool isReach, List<int> gifts_freeList, List<List<int>> gifts_costList,
    int freeState, int costState);

/// <summary>One milestone: its title, whether it is reached, the free reward and the paid ones.</summary>
public sealed class Fundsitem : Widget
{
    public const float RowHeight = 180;

    // A reached milestone stands out with the gold edge of a chosen cell, on the same purple as the page.
    static readonly Skin Reached = Skin.SelectedCell, NotReached = Skin.Well;

    public int fundsid, id;
    public bool isReach;
    public Action<int>? ClaimReward;

    public Fundsitem()
    {
        freeAwardsRoot = new Row(justify: Align.Centre) { freeAwards };
        Add(onPanel);
        Add(offPanel);
        Add(new Row(gap: 30, padding: (24, 8), align: Align.Centre)
        {
            titleText.Wide(300),
            freeAwardsRoot.Wide(220),
            new Stack().Skinned(Skin.Flat(Theme.Edge)).Wide(2).Tall(140),
            awardsRoot.Grow(),
        });
    }

    public readonly Label titleText = Label.Value(size: 34).Centred();
    public readonly Widget onPanel = new Stack().Skinned(Reached);
    public readonly Widget offPanel = new Stack().Skinned(NotReached);
    public readonly FundsAwardBtn freeAwards = new();
    public readonly List<FundsAwardBtn> awardsList = [];
    public readonly Row freeAwardsRoot;
    public readonly Row awardsRoot = new(gap: 20);

    public void Setup(int fundid1, int id, string titleText, bool isReach, List<int> gifts_freeList1, List<List<int>> gifts_costList1, int freestate,
        int coststate, Action<int> ClaimReward1)
    {
        (fundsid, this.id, this.isReach, ClaimReward) = (fundid1, id, isReach, ClaimReward1);
        this.titleText.Text = titleText;
        (onPanel.Active, offPanel.Active) = (isReach, !isReach);
        freeAwards.SetupAwardClaimed(fundid1, id, new ItemData((ItemID)gifts_freeList1[0], gifts_freeList1[1]), freestate, ClaimReward1);

        while (awardsList.Count < gifts_costList1.Count)
            awardsList.Add(awardsRoot.Add(Template.Get(FundsAwardBtn.TemplatePath).Create<FundsAwardBtn>()));
        for (var index = 0; index < awardsList.Count; index++)
        {
            var cell = awardsList[index];
            cell.Active = index < gifts_costList1.Count;
            if (cell.Active)
            {
                var gift = gifts_costList1[index];
                cell.SetupAwardClaimed(fundid1, id, new ItemData((ItemID)gift[0], gift[1]), coststate, ClaimReward1);
            }
        }
    }
}
