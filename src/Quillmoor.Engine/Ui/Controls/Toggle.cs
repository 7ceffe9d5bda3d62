namespace Quillmoor.Engine.Ui;

/// <summary>A button that stays on or off: a tick box with a caption, a tab, or any content between two skins.</summary>
public class Toggle : Button
{
    readonly Skin? onSkin, offSkin;
    bool isOn;

    /// <summary>A tick box.</summary>
    public Toggle(string text = "", bool isOn = false)
    {
        (Flow, Gap, CrossAlign, this.isOn, LightClick) = (Flow.Row, 14, Align.Centre, isOn, true);
        Mark = new SymbolView(Symbol.Tick, Theme.Gain).Sized(36);
        Add(new Stack { Mark }.Sized(52).Skinned(Skin.Pill with { Radius = 12, EdgeWidth = 3 }));
        if (text.Length > 0)
            (Text, Caption.FontSize, Caption.IsBold) = (text, Theme.BodySize, false);
    }

    public Toggle(Skin? on, Skin? off) : base(off) => (onSkin, offSkin, LightClick) = (on, off, true);

    Toggle(Skin on, Skin off, string text) : base(off, text) => (onSkin, offSkin, LightClick) = (on, off, true);

    /// <summary>Told the new state after every change, whether by the player or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, tell: true);
    }

    /// <summary>A child that is shown only while the toggle is on.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Gold when on, dark when off.</summary>
    public static Toggle Tab(string text) =>
        new Toggle(Skin.Gold, Skin.Dark, text).AtLeast(180, 76).Also(tab => tab.Caption.FontSize = 32);

    public void SetSilently(bool on) => Set(on, tell: false);

    private protected override void Activate() => IsOn = !isOn || Group is { AllowsNone: false };

    void Set(bool on, bool tell)
    {
        if (isOn == on)
            return;

        isOn = on;
        Mark?.Active = on;
        if (onSkin != offSkin)
            Skin = on ? onSkin : offSkin;
        if (on)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, tell));
        if (tell)
            Listeners.Tell(Changed, on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
