namespace Quillmoor.Game.Shell;

/// <summary>A row of the options with a tick box.</summary>
public class SwitchOption : Row
{
    protected readonly Toggle toggle;

    public SwitchOption(string icon) : base(padding: (28, 22)) => this.Skinned(Skin.Well).Holding(
        new Image(icon).Sized(72),
        toggle = new Toggle().Grow());

    /// <summary>A switch that this device keeps for the player.</summary>
    public static bool IsEnabled(string key) => Preferences.GetBool(key + PlayerData.Instance.guid);

    public void SetUp(string description, bool on, Action? change)
    {
        (toggle.Text, toggle.IsOn) = (description, on);
        toggle.Changed = _ => change?.Invoke();
    }

    public bool IsToggleOn() => toggle.IsOn;
}

/// <summary>A switch with a volume beside it. Turning the volume down to nothing switches it off, and turning it up switches it on.</summary>
public sealed class VolumeOption : SwitchOption
{
    readonly Button lower_button, higher_button;
    readonly Bar volume_text;

    public VolumeOption(string icon) : base(icon) => this.Holding(
        lower_button = Button.Of(Symbol.Minus),
        volume_text = new Bar(Skin.BlueFill, 44).Wide(380),
        higher_button = Button.Of(Symbol.Plus));

    public void SetUp(string description, VolumeSetting setting, Action change)
    {
        SetUp(description, setting.Enabled, () =>
        {
            setting.Enabled = toggle.IsOn;
            change();
        });
        lower_button.Clicked = () => SetVolume(setting.Volume - VolumeSetting.Step);
        higher_button.Clicked = () => SetVolume(setting.Volume + VolumeSetting.Step);
        Draw();

        void SetVolume(int volume)
        {
            if (Math.Clamp(volume, 0, VolumeSetting.Full) == setting.Volume)
                return;
            setting.Volume = volume;
            Draw();
            toggle.IsOn = setting.Volume > 0;
            change();
        }

        void Draw() => (volume_text.Value, volume_text.Text) = ((float)setting.Volume / VolumeSetting.Full, setting.Volume + "%");
    }
}
