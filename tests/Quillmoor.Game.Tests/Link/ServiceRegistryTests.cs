/*
 * Holds the expected table of game-server services and their message ids against what reflection
 * finds in the game. One test compares the ids of each service, the other compares the service
 * types with the fields of MainService. A new service or handler therefore has to be entered in
 * the table, and the total adjusted, before both pass again.
 */
namespace Quillmoor.Game.Tests.Link;

public sealed class ServiceRegistryTests
{
    // Each game-server service with the replies and pushes it answers, in the order the registry makes them.
    static readonly (Type Service, int[] Ids)[] registry =
    [
        (typeof(LoginService), [1300, 1301, 1304, 1307, 1310, 1400, 1401]),
        (typeof(HeroService), [3000, 3005]),
        (typeof(ActivityService), [7000, 7001, 7002]),
        (typeof(WallService), [3014]),
        (typeof(OtherService), [1313, 1402, 1443, 1930, 4007, 4013]),
        (typeof(BackpackService), [1711, 1715, 1732, 1733]),
        (typeof(StoreService), [4000, 4003]),
        (typeof(BlackSmithService), [1008, 1011]),
        (typeof(BattleSercvice), [3008, 3020, 3021, 3022, 3023, 3024, 3025]),
        (typeof(InAppPurchaseService), [1309, 1716, 4004, 4006, 7003, 7004]),
        (typeof(MailBoxService), [2701, 2702, 2704]),
        (typeof(OperationHintService), [1441]),
        (typeof(PetService), [5000, 5001, 5002, 5003, 5004, 5005, 5007, 5009, 5010]),
        (typeof(FlagService), [3100, 3101]),
        (typeof(ArtifactService), [3102, 3103]),
        (typeof(CarnivalService), [3200, 3201, 3202]),
        (typeof(InfinityRushService), [7010, 7011, 7012, 7013, 7014, 7015]),
        (typeof(FundsService), [7020, 7021]),
        (typeof(HeroSupplyService), [3203, 3204, 3205, 3206, 3207, 3209]),
        (typeof(ChangeNameService), [4010]),
        (typeof(SelectServerService), [1311, 1312]),
        (typeof(ShareService), [7030, 7031, 7050, 7051, 7052, 7060, 7061, 7062]),
        (typeof(LuckyStarService), [7041, 7042, 7043]),
        (typeof(TimeService), [7040]),
        (typeof(RunicService), [7100, 7102, 7104]),
        (typeof(BlackShopService), [4020]),
        (typeof(MagicHallService), [4030, 4031, 4032]),
        (typeof(FashionService), []),
        (typeof(LuckyFindService), [7070, 7071, 7072, 7073, 7074, 7075, 7076, 7077, 7078]),
        (typeof(TriggerPackService), [7110, 7111]),
    ];

    [Fact]
    public void EveryServiceAnswersExactlyItsOwnIdsAndNoIdHasTwoServices()
    {
        // SequenceEqual also compares order, so a row must list its ids as HandlerIds returns
        // them. A service without handlers still has a row, with an empty list. On failure the
        // message shows the ids that were found.
        foreach (var (service, ids) in registry)
            Assert.True(ids.SequenceEqual(Service.HandlerIds(service)), $"{service.Name}: {string.Join(", ", Service.HandlerIds(service))}");
        var all = registry.SelectMany(entry => entry.Ids).ToList();
        // The fixed total catches a row or id that is dropped from the table; the next check
        // catches an id claimed by two services.
        Assert.Equal(107, all.Count);
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    [Fact]
    public void TheRegistryHoldsThirtyServicesOneOfEachKind()
    {
        // Only non-public static fields are read, which includes the backing fields of static
        // auto-properties. A field typed as Service itself does not count, since IsSubclassOf is
        // false for the type itself.
        var services = typeof(MainService).GetFields(System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)
            .Where(field => field.FieldType.IsSubclassOf(typeof(Service))).Select(field => field.FieldType).ToList();
        // Reflection promises no field order, so both sides are sorted by ordinal name. Two fields
        // of one type would make the lists differ.
        Assert.Equal(registry.Select(entry => entry.Service).Order(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))),
            services.Order(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))));
    }
}
