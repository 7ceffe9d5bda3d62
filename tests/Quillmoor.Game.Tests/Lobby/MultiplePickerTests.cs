using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class MultiplePickerTests : PlayerTest
{
    // A step one way opens the other button whatever the multiple, as where one stored under a lapsed privilege is above the
    // highest now on offer.
    [Fact]
    public void AStepOneWayOpensTheOtherButton()
    {
        var was = Data.MultipleEnergy;
        Data.MultipleEnergy = true;
        try
        {
            Steps();
        }
        finally
        {
            Data.MultipleEnergy = was;
        }
    }

    static void Steps()
    {
        var progress = Player.BattleData();
        progress.ChallengeLevel = 31;
        var picker = World.Scene.Add(new MultiplePicker(BattleUI.Mode.ChallengeMode));
        picker.Offer(true);
        progress.SetModeMultiple(BattleUI.Mode.ChallengeMode, 8);
        picker.RrefreshMultiple();
        Assert.False(picker.addButton.Interactable);
        picker.ReduceMultiple();
        Assert.True(picker.current_multiple > progress.GetCurrentMaxMultiple(BattleUI.Mode.ChallengeMode));
        Assert.True(picker.addButton.Interactable);

        progress.SetModeMultiple(BattleUI.Mode.ChallengeMode, 1);
        picker.RrefreshMultiple();
        Assert.False(picker.reduceButton.Interactable);
        picker.AddMultiple();
        Assert.True(picker.reduceButton.Interactable);
    }
}
