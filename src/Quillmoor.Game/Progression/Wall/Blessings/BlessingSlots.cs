/*
 * Lays out the blessing cells beside one shared chooser and redraws them from the player's wall
 * data. SetupBlessings hands itself to the chooser as the hide action, so closing the chooser
 * refreshes all the slots.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The five blessing slots with their chooser, for both forms of the wall.</summary>
sealed class BlessingSlots : Column
{
    readonly CityWallBlessing[] cells = [.. Enumerable.Range(0, CityWallData.BlessingSlots).Select(_ => new CityWallBlessing().Grow())];
    readonly SelectCityWallBlessingCanvas chooser = new();

    public BlessingSlots() : base(gap: 14) => this.Holding([.. cells, chooser]);

    public void SetupBlessings()
    {
        foreach (var (slot, type) in PlayerData.Instance.CityWall().BlessingTypes.Index())
        {
            // Captures this pass's own slot, so each cell opens the chooser for itself.
            void Select() => chooser.Show(SetupBlessings, slot);
            if (Data.Wall)
                cells[slot].SetupNew(slot, WallUI.UnlockLevel(slot), WallUI.UnlockLevelName(slot), type, Select);
            else
                cells[slot].Setup(slot, CityWallLevelCanvas.UnlockLevel(slot), type, Select);
        }
    }
}
