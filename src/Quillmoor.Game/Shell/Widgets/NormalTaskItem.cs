namespace Quillmoor.Game.Shell;

/// <summary>A task: what to do, how far it is, what it pays, and a button.</summary>
[Template("KV/Prefabs/Common/NormalTaskItem")]
public sealed class NormalTaskItem : Row
{
    readonly Label titleLabel;
    readonly Bar progressBar;
    readonly Row content;
    readonly Button getButton;
    Action? onClick;

    Label buttonLabel => getButton.Caption;

    Label progresLabel => progressBar.Caption;

    public NormalTaskItem() : base(gap: 28, padding: 20)
    {
        this.Skinned(Skin.Well).Holding(
        new Column(gap: 14) { (titleLabel = Label.Value(size: 32)), (progressBar = new Bar(Skin.GreenFill)) }.Grow(),
        content = new Row(gap: 12),
        // Blue, since the states' labels bring their own green and orange, which do not read on gold, and dark reads as shut. The
        // owner gives the caption with the task's state.
        getButton = Button.Blue("").Also(button => button.Caption.Outlined()));
        getButton.Clicked = OnClick;
    }

    /// <summary>Opens the tab on which a task of that type is done.</summary>
    public static void GoTo(int taskType)
    {
        switch (taskType)
        {
            case 1: HeaderBar.instance.OpenWallUI(); break;
            case 2: HeaderBar.instance.OpenHeroUI(); break;
            case 3: HeaderBar.instance.OpenBattleUI(); break;
            case 4: HeaderBar.instance.OpenStoreUI(); break;
            case 5: HeaderBar.instance.OpenPetUI(); break;
            case 6: HeaderBar.instance.OpenBlacksmithUI(); break;
            case 7: HeaderBar.instance.OpenInAppPurchase(); break;
            case 8: HeaderBar.instance.OpenArtifact(); break;
            case 9: HeaderBar.instance.OpenFlagUI(); break;
        }
    }

    public string ButtonText => getButton.Text;

    public Button ActionButton => getButton;

    public void Setup(string title, Action? action) => (titleLabel.Text, getButton.Interactable, onClick) = (title, true, action);

    /// <summary>A task with no goal to count towards has an empty bar, however much it has done.</summary>
    public void SetProgressBar(int value, int maximum) =>
        (progressBar.Value, progresLabel.Text) = (maximum > 0 ? (float)value / maximum : 0, $"{Math.Min(value, maximum)}/{maximum}");

    public void SetItemReward(IEnumerable<KeyValuePair<int, int>> rewards)
    {
        content.DestroyChildren();
        if (Template.Find("KV/Prefabs/Common/NormalItemButton") is not { } cell)
            return;
        foreach (var (id, count) in rewards)
            ((NormalItemButton)content.Add(cell.Build())).Setup(id, count);
    }

    public void SetButtonState(string label, bool interactable, Action? action) =>
        (buttonLabel.Text, getButton.Interactable, onClick) = (label, interactable, action);

    public void SetClickAction(Action? action) => onClick = action;

    void OnClick() => onClick?.Invoke();
}
