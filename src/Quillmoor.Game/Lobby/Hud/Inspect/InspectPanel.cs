namespace Quillmoor.Game.Lobby;

/// <summary>A panel beside the running battle, with one tab for a combatant's numbers and one for its effects in words.</summary>
public abstract class InspectPanel : Panel, IClosable
{
    private const float RefreshInterval = 0.4f;

    protected static readonly Colour Green = Colour.Bytes(0, 168, 64, 128);
    protected static readonly Colour Ochre = Colour.Bytes(168, 131, 0, 128);

    // The chosen tab is told by its lighter caption alone.
    private static readonly Skin ChosenTab = Skin.Dark with { Ink = new(0.8f, 0.8f, 0.8f) };
    private static readonly Skin OtherTab = Skin.Dark with { Ink = new(0.5f, 0.5f, 0.5f) };

    protected readonly ScrollView overview_content = new(gap: 4), stat_view_content = new(gap: 8);
    protected readonly Widget overview_view, stat_view;

    protected readonly Toggle overview_button, stat_button;
    protected readonly Label overview_button_text, stat_button_text;
    protected readonly Button close_button = Button.Of(Symbol.Close, Skin.Red, 64);

    protected readonly Dictionary<string, Label> overview_label_dict = [];
    protected readonly Dictionary<string, BasicAttrEntry> basic_attr_entry_dict = [];
    protected float timer;

    public Button CloseButton => close_button;

    protected InspectPanel() : base(gap: 14, padding: 18)
    {
        (Skin, Width) = (HudLook.Plate, 640);
        var group = new ToggleGroup();
        (overview_button, stat_button) = (Tab("总览", group, SwitchToOverviewView), Tab("状态", group, SwitchToStatView));
        overview_button.SetSilently(true);
        var tabs = new Row(gap: 14, align: Align.Stretch) { overview_button, stat_button };
        (overview_button_text, stat_button_text) = (overview_button.Caption, stat_button.Caption);
        (overview_view, stat_view) = (new Stack { overview_content }, new Stack { stat_view_content }.Hidden());
        Add([
            new Row(gap: 14) { tabs, new Spacer(), close_button.OnClick(Close) },
            new Stack { overview_view, stat_view }.Grow(),
        ]);
    }

    private static Toggle Tab(string caption, ToggleGroup group, Action chosen)
    {
        var tab = new Toggle(ChosenTab, OtherTab) { Text = caption, Group = group, LightClick = false }.AtLeast(180, 76);
        tab.Caption.FontSize = 32;
        tab.Changed = on =>
        {
            if (on)
                chosen();
        };
        return tab;
    }

    /// <summary>Makes a section heading of either tab.</summary>
    protected static Label battle_detail_view_label_pf(string text, Colour ground) =>
        Label.Value(text, 28).Centred().Padded((0, 4)).Skinned(Skin.Flat(ground, 10));

    /// <summary>Makes a line of the effects tab.</summary>
    protected static Label stat_entry_pf(string text) => new Label(text, Theme.SmallSize).Padded((16, 8)).Skinned(Skin.Stripe);

    /// <summary>Makes a row of the overview: a label and its number.</summary>
    protected static BasicAttrEntry basic_attr_entry_pf() => new();

    /// <summary>The close button, and Esc. The field hiding the panel to open the other one is not a close.</summary>
    protected virtual void Close() => Hide();

    protected abstract void UpdateOverviewView();

    protected abstract void UpdateStatView();

    /// <summary>Starts both tabs afresh, for another combatant.</summary>
    protected void Rebuild()
    {
        overview_label_dict.Clear();
        basic_attr_entry_dict.Clear();
        foreach (var view in new[] { overview_content, stat_view_content })
        {
            view.DestroyChildren();
            view.Offset = 0;
        }
        UpdateOverviewView();
        UpdateStatView();
    }

    /// <summary>The overview's heading with this text, made when first asked for.</summary>
    protected Label Section(string text, Colour ground) =>
        overview_label_dict.GetValueOrDefault(text) ?? (overview_label_dict[text] = overview_content.Add(battle_detail_view_label_pf(text, ground)));

    /// <summary>Updates the overview's row with this label, adding it the first time.</summary>
    protected void Put(string label, string value) =>
        (basic_attr_entry_dict.GetValueOrDefault(label) ?? (basic_attr_entry_dict[label] = overview_content.Add(basic_attr_entry_pf())))
        .Setup(label, value, 0);

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        if (timer > RefreshInterval)
            Refresh();
    }

    public void SwitchToOverviewView() => SwitchTo(overview: true);

    public void SwitchToStatView() => SwitchTo(overview: false);

    // The view comes up as it was last drawn; the next refresh brings it up to date.
    private void SwitchTo(bool overview) => (overview_view.Active, stat_view.Active) = (overview, !overview);

    private void Refresh()
    {
        timer = 0;
        if (overview_view.Active)
            UpdateOverviewView();
        else
            UpdateStatView();
    }
}
