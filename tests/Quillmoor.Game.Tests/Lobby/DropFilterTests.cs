/*
 * Checks that a loot quality is kept until the preference under its own key plus the player's guid
 * is set to 0.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class DropFilterTests : PlayerTest
{
    [Fact]
    public void EachQualityIsKeptUntilItsKeyIsTurnedOff()
    {
        // Paired by index with the keys below, so both arrays must list the qualities in the same
        // order.
        Func<bool>[] keeps =
        [
            EquipmentFilterCanvas.KeepNormal, EquipmentFilterCanvas.KeepFine, EquipmentFilterCanvas.KeepRare,
            EquipmentFilterCanvas.KeepEpic, EquipmentFilterCanvas.KeepLegendary, EquipmentFilterCanvas.KeepMythical,
        ];
        string[] keys =
        [
            EquipmentFilterCanvas.keep_normal_key, EquipmentFilterCanvas.keep_fine_key, EquipmentFilterCanvas.keep_rare_key,
            EquipmentFilterCanvas.keep_epic_key, EquipmentFilterCanvas.keep_legendary_key, EquipmentFilterCanvas.keep_mythical_key,
        ];
        Assert.All(keeps, keep => Assert.True(keep()));
        foreach (var (keep, key) in keeps.Zip(keys))
        {
            Preferences.Set(key + Player.guid, 0);
            Assert.False(keep());
            // Turned on again so that the next pass has just one quality switched off.
            Preferences.Set(key + Player.guid, 1);
        }
    }
}
