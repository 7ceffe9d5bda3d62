namespace Quillmoor.Game.Companions;

/// <summary>A page button of the pet screen: gold while its page shows, with a red dot.</summary>
public sealed class CompanionTab : Button
{
    readonly HintMark hint_mark = new();

    public CompanionTab(string text) : base(Skin.Dark, text)
    {
        this.AtLeast(200, 80);
        Caption.FontSize = 32;
        Add(hint_mark);
    }

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public void SetHighlight(bool highlight) => Skin = highlight ? Skin.Gold : Skin.Dark;
}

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
