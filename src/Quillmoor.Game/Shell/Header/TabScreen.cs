namespace Quillmoor.Game.Shell;

/// <summary>The main tabs, from the top of their column to the bottom.</summary>
public enum MainTab { Hero, Wall, Store, Warehouse, Blacksmith, Battle }

/// <summary>
/// The screen of a main tab. The <see cref="HeaderBar"/> makes one of every class derived from this, and shows it in the room that
/// the bar and the tabs leave free: 2160 wide and at least 920 high. A tab that has no screen has no button.
/// </summary>
public abstract class TabScreen(MainTab tab) : Widget
{
    public MainTab Tab => tab;

    /// <summary>The challenge level that must be passed before the tab opens.</summary>
    public virtual int UnlockLevel => 0;

    public bool CanOpen => UnlockLevel == 0 || PlayerData.Instance.BattleData().ChallengeLevel > UnlockLevel;

    /// <summary>Whether the tab's button shows its red dot. Asked once a second, also of a screen that has never been shown.</summary>
    public virtual bool HasOperationHint() => false;

    internal static IEnumerable<TabScreen> CreateAll() =>
        from type in typeof(TabScreen).Assembly.GetTypes()
        where typeof(TabScreen).IsAssignableFrom(type) && !type.IsAbstract
        select (TabScreen)Activator.CreateInstance(type)!;
}
