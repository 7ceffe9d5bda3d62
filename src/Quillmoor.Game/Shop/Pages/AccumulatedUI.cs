/*
 * Lists the recharge tiers, draws one entry for each and sends the claim for a reached one.
 * SetUpContent rebuilds the whole page from AccumulatedTier.All when it is shown and at each
 * Refresh_InAppPurchase event, working out each tier's state afresh from the player's purchase
 * data. An entry's button leads to Receive, which sends a request and changes nothing on the page
 * itself; a claimed tier turns to Received at a rebuild, once the purchase data says so. The
 * shop's red dot uses the same state test as the entries.
 */
namespace Quillmoor.Game.Shop;

/// <summary>A tier of accumulated recharge: the total that reaches it and what it pays. Both the page and the server read these.</summary>
public sealed record AccumulatedTier(InAppPurchaseData.累充ID Id, int Yuan, (ItemID Item, int Count)[] Items, int RandomLevel6Gems = 0,
    bool UnlocksViking = false, bool MythicWeapon = false, bool NeedsRoom = false)
{
    /// <summary>
    /// The page's line for the weapon spells out 60 in its own text and does not read this, so the
    /// two have to be changed together.
    /// </summary>
    public const int WeaponLevel = 60;

    /// <summary>
    /// The order counts: the page lists the tiers as they stand here, and the ReceiveReward methods
    /// pick them by position, 0 for 18 yuan up to 5 for 1000. A tier put in the middle shifts what
    /// those methods claim.
    /// </summary>
    public static readonly IReadOnlyList<AccumulatedTier> All =
    [
        new(InAppPurchaseData.累充ID.累充18元, 18, [(ItemID.Tier1SpriteStone, 15), (ItemID.Coin, 100000)], NeedsRoom: true),
        new(InAppPurchaseData.累充ID.累充30元, 30, [(ItemID.Tier2SpriteStone, 15), (ItemID.Coin, 150000)]),
        new(InAppPurchaseData.累充ID.累充100元, 100, [(ItemID.Tier3SpriteStone, 15), (ItemID.Coin, 500000)]),
        new(InAppPurchaseData.累充ID.累充200元, 200, [(ItemID.BlessedSocketingTool, 1)], RandomLevel6Gems: 3),
        new(InAppPurchaseData.累充ID.累充500元, 500, [(ItemID.RebirthStone, 5)], UnlocksViking: true),
        new(InAppPurchaseData.累充ID.累充1000元, 1000, [(ItemID.RebirthStone, 10)], MythicWeapon: true, NeedsRoom: true),
    ];
}

/// <summary>One tier's entry: its total, what it pays, and whether it can be claimed.</summary>
public sealed class AccumulatedEntry : Row
{
    /// <summary>
    /// Worked out by GetAccumulatedState at each rebuild and not kept in the entry.
    /// </summary>
    public enum State { NotReached, ReachedButNotReceived, Received }

    public AccumulatedEntry() : base(gap: 20)
    {
        this.Padded((20, 8)).Skinned(Skin.Panel).AtLeast(0, 176).Named("AccumulatedEntry");
        this.Holding(
            (title = Label.Heading()).Wide(300),
            (content = new Grid(3, gap: 8)).Grow(),
            (button = new Button(Skin.Dark) { (state_text = new Label("", 32).Bold().Outlined().Centred()) }.Sized(320, 90)));
        // The shop's presses are silent, but for its diamond page tab.
        button.Sounds = false;
    }

    public readonly Label title;
    public readonly Grid content;
    public readonly Label state_text;
    public Button button { get; }

    /// <summary>
    /// The threshold is in yuan. Can be called again on the same entry, as the old reward lines are
    /// removed before the new ones are added.
    /// </summary>
    public void SetUp(int threshold, State state, IEnumerable<PurchaseEntryData> entries)
    {
        title.Text = string.Format("累计充值￥{0}", threshold);
        // A claim waiting is on gold, as every claim is; the dark red of its words would read as shut on grey.
        button.Skin = state == State.ReachedButNotReceived ? Skin.Gold : Skin.Dark;
        switch (state)
        {
            // The one state in which the button can be pressed, and so what keeps a press from
            // claiming a tier not yet reached; Receive does not look at the total.
            case State.ReachedButNotReceived:
                (button.Interactable, state_text.Text) = (true, "<color=#A03030>可领取");
                break;
            case State.Received:
                (button.Interactable, state_text.Text) = (false, "<color=#30A030>已领取");
                break;
            default:
                // The total is held in cents. Dividing by 100f keeps the part of a yuan: 1250
                // cents gives 12.5 towards a threshold of 18, where whole-number division would
                // give 12.
                var yuan = (PlayerData.Instance.InAppPurchase.TotalRechargeCent / 100f).ToText();
                (button.Interactable, state_text.Text) = (false, string.Format("<color=#A0A0A0>未达成: {0}/{1}", yuan, threshold));
                break;
        }

        // Also removes lines added through CreateRewardEntry, so those have to be added after
        // SetUp.
        content.DestroyChildren();
        foreach (var entry in entries)
            content.Add(purchase_reward_entry_pf()).SetUp(entry);
    }

    readonly Func<PurchaseRewardEntry> purchase_reward_entry_pf = () => new PurchaseRewardEntry();

    /// <summary>
    /// Gives back a blank line at the end of the rewards, for the caller to fill with text and an
    /// icon that no PurchaseEntryData supplies.
    /// </summary>
    public PurchaseRewardEntry CreateRewardEntry() => content.Add(purchase_reward_entry_pf());
}

/// <summary>The accumulated-recharge page: six tiers of total recharge, each claimed once it is reached.</summary>
public sealed class AccumulatedUI : Column
{
    readonly Column content = new(gap: 14);
    readonly List<AccumulatedEntry> entries = [];
    readonly Func<AccumulatedEntry> accumulated_entry_pf = () => new AccumulatedEntry();

    public AccumulatedUI()
    {
        this.Named("AccumulatedUI");
        Add(new ScrollView { content }.Grow());
        // Redraws the page when purchase data is refreshed, so that the totals and buttons follow
        // it.
        Add(new Listen(SetUpContent, EventName.Refresh_InAppPurchase));
    }

    static InAppPurchaseData Purchases => PlayerData.Instance.InAppPurchase;

    /// <summary>
    /// The live list, not a copy: SetUpContent clears and refills it, so a loop over it must not
    /// span a rebuild, and an entry kept from before one is no longer on the page.
    /// </summary>
    public IReadOnlyList<AccumulatedEntry> Entries => entries;

    public static bool HasOperationHint() =>
        AccumulatedTier.All.Any(tier => GetAccumulatedState(tier.Id, tier.Yuan) == AccumulatedEntry.State.ReachedButNotReceived);

    /// <summary>
    /// Compares in cents, and reaching the exact sum is enough: for the 30 yuan tier 2999 is below
    /// 3000 and gives NotReached, while 3000 goes on to the received test. The total is tested
    /// first, so a tier below its sum is NotReached whatever its received flag says.
    /// </summary>
    public static AccumulatedEntry.State GetAccumulatedState(InAppPurchaseData.累充ID tier, int yuan) =>
        Purchases.TotalRechargeCent < yuan * 100 ? AccumulatedEntry.State.NotReached
        : Purchases.IsReceivedAccumulated(tier) ? AccumulatedEntry.State.Received
        : AccumulatedEntry.State.ReachedButNotReceived;

    protected override void OnShown() => SetUpContent();

    public void SetUpContent()
    {
        // The widgets and the list are emptied together, so that Entries matches what is on the
        // page.
        content.DestroyChildren();
        entries.Clear();
        foreach (var tier in AccumulatedTier.All)
        {
            var entry = content.Add(accumulated_entry_pf());
            entry.SetUp(tier.Yuan, GetAccumulatedState(tier.Id, tier.Yuan), RewardsOf(tier));
            if (tier.UnlocksViking)
            {
                var line = entry.CreateRewardEntry();
                line.reward_description.Text = "解锁英雄：维京";
                // If the hero table has no such hero, the line keeps its words and gets no icon.
                if (HeroMetaDataQuery.All.FirstOrDefault(kind => kind.hero_id == HeroID.Viking) is { } viking)
                    HeroUI.SetSprite(line.reward_icon, viking.SpriteFile, viking.SpriteName);
            }

            if (tier.MythicWeapon)
            {
                var line = entry.CreateRewardEntry();
                line.reward_description.Text = "60级神话狂战士武器\n<size=80%>保底双T7（三孔）";
                HeroUI.SetSprite(line.reward_icon, "Event/RandomEquipment", "RandomEquipment");
            }

            // The loop variable is new in each round, so each button claims its own tier.
            entry.button.Clicked = () => Receive(tier);
            entries.Add(entry);
        }
    }

    /// <summary>
    /// Yields in display order: the 200 yuan tier gives one socketing tool, then three random gems
    /// of level 6. Coins become a Coin entry, anything else an Item entry. The hero and the weapon
    /// are not among these; SetUpContent adds their lines after them.
    /// </summary>
    static IEnumerable<PurchaseEntryData> RewardsOf(AccumulatedTier tier)
    {
        foreach (var (item, count) in tier.Items)
        {
            yield return item == ItemID.Coin
                ? new PurchaseEntryData(PurchaseEntryData.EntryType.Coin, count)
                : new PurchaseEntryData(PurchaseEntryData.EntryType.Item, new ItemData(item, count));
        }

        if (tier.RandomLevel6Gems > 0)
            yield return new PurchaseEntryData(PurchaseEntryData.EntryType.RandomGem, tier.RandomLevel6Gems, 6);
    }

    public static void ReceiveReward18() => Receive(AccumulatedTier.All[0]);

    public static void ReceiveReward30() => Receive(AccumulatedTier.All[1]);

    public static void ReceiveReward100() => Receive(AccumulatedTier.All[2]);

    public static void ReceiveReward200() => Receive(AccumulatedTier.All[3]);

    public static void ReceiveReward500() => Receive(AccumulatedTier.All[4]);

    public static void ReceiveReward1000() => Receive(AccumulatedTier.All[5]);

    /// <summary>Only tiers 1 and 6 look at the backpack before asking.</summary>
    public static void Receive(AccumulatedTier tier)
    {
        // Stops before the request, so the tier stays claimable once there is room. Tiers without
        // NeedsRoom are asked for even with a full backpack.
        if (tier.NeedsRoom && PlayerData.Instance.Backpack().IsFull())
        {
            MessageBox.Message("背包已满", "背包已满，请清理背包后再领取奖励");
            return;
        }

        // A tier already marked as received sends no second request, even when called through a
        // ReceiveReward method and not the button.
        if (!Purchases.IsReceivedAccumulated(tier.Id))
            MainService.InAppPurchase.Req4005(tier.Id);
    }
}
