/*
 * Feeds JSON replies numbered 7074, 7077 and 7078 through Receive and checks which events they
 * raise and what the lucky-find record holds afterwards. The steps share one player and depend on
 * their order: the first reply stores a value of 3, and the later checks look for that same value
 * until an empty object clears the record.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class LuckyFindReplyTests : PlayerTest
{
    public LuckyFindReplyTests()
    {
        Template.RegisterAll(typeof(PlayerData).Assembly);
        MainService.Init();
    }

    [Fact]
    public void AListReplyWithoutItsListRaisesNothingAndAnEmptyMapKeepsTheRecord()
    {
        Assert.Equal([EventName.refresh_LuckyFindTask], Receive(7074, """{"list":{"1":{"value":3,"status":0}}}"""));
        Assert.Equal(3, Player.LuckyTaskData().dataDic[1].value);

        foreach (var id in new[] { 7074, 7077, 7078 })
            Assert.Empty(Receive(id, "{}"));
        Assert.Equal(3, Player.LuckyTaskData().dataDic[1].value);

        // "[]" is the server's empty map, which leaves the record; an empty object empties it.
        Assert.Equal([EventName.refresh_LuckyFindTask], Receive(7074, """{"list":[]}"""));
        Assert.Equal([EventName.refresh_LuckyFindTask], Receive(7074, """{"list":"[]"}"""));
        Assert.Equal(3, Player.LuckyTaskData().dataDic[1].value);
        // Switched on by hand, so that an empty store list which still raises its refresh can be
        // seen to leave the flag as it was.
        LuckyStoreData.HasRed = true;
        Assert.Equal([EventName.refresh_LuckyFindStore], Receive(7077, """{"list":[]}"""));
        Assert.True(LuckyStoreData.HasRed);
        Assert.Equal([EventName.refresh_LuckyFindTask], Receive(7074, """{"list":{}}"""));
        Assert.Empty(Player.LuckyTaskData().dataDic);
    }
}
