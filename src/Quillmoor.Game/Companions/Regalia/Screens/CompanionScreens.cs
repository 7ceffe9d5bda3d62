namespace Quillmoor.Game.Companions;

/// <summary>Where the pet, flag and artifact screens stand.</summary>
public static class CompanionScreens
{
    /// <summary>
    /// The header bar makes these screens on itself; this moves one into the room of the tab screens, under the pop-out lists, so that
    /// the lists still open over it.
    /// </summary>
    public static void MoveIntoTabRoom(Widget screen)
    {
        if (screen.Parent is not HeaderBar bar || bar.FindAll<LogView>().FirstOrDefault()?.Parent is not Widget room)
            return;
        var place = room.Children.ToList().FindIndex(child => child is LogView) + 1;
        screen.SetParent(room);
        screen.SetSiblingIndex(place);
    }
}
