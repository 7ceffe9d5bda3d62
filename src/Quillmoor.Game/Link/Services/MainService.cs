namespace Quillmoor.Game.Link;

/// <summary>
/// The game server's services, made once, at the first use of any member. They are made, and hear of each login, in the order of
/// the static constructor; the getters live beside each feature.
/// </summary>
public static partial class MainService
{
    static readonly LoginService login;
    static readonly OtherService other;
    static readonly HeroService hero;
    static readonly ActivityService activity;
    static readonly WallService wall;
    static readonly BackpackService backpack;
    static readonly StoreService store;
    static readonly BlackSmithService blackSmith;
    static readonly BattleSercvice battle;
    static readonly InAppPurchaseService in_app_purchase;
    static readonly MailBoxService mail_box;
    static readonly OperationHintService operation_hint;
    static readonly PetService pet;
    static readonly FlagService flag;
    static readonly ArtifactService artifact;
    static readonly CarnivalService carnival;
    static readonly InfinityRushService infinityRush;
    static readonly FundsService funds;
    static readonly HeroSupplyService heroSupply;
    static readonly ChangeNameService changeName;
    static readonly SelectServerService selectServer;
    static readonly ShareService share;
    static readonly LuckyStarService luckyStar;
    static readonly TimeService timeService;
    static readonly RunicService runicService;
    static readonly BlackShopService blackShopService;
    static readonly MagicHallService magicHallService;
    static readonly FashionService fashionService;
    static readonly LuckyFindService luckyFindService;
    static readonly TriggerPackService triggerPackService;

    // Each constructor registers its handlers and subscriptions before the next runs, so this order is also the order in which
    // the services hear of a login.
    static MainService()
    {
        login = new();
        hero = new();
        activity = new();
        wall = new();
        other = new();
        backpack = new();
        store = new();
        blackSmith = new();
        battle = new();
        in_app_purchase = new();
        mail_box = new();
        operation_hint = new();
        pet = new();
        flag = new();
        artifact = new();
        carnival = new();
        infinityRush = new();
        funds = new();
        heroSupply = new();
        changeName = new();
        selectServer = new();
        share = new();
        luckyStar = new();
        timeService = new();
        runicService = new();
        blackShopService = new();
        magicHallService = new();
        fashionService = new();
        luckyFindService = new();
        triggerPackService = new();
    }

    /// <summary>Makes sure the services exist; the first use of any member does the same.</summary>
    public static void Init() { }
}
