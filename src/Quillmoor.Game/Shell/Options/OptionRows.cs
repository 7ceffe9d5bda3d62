namespace Quillmoor.Game.Shell;

/// <summary>A row of the options with a tick box.</summary>
public class SwitchOption : Row
{
    protected readonly Toggle toggle;

    /// <summary>The preference without the player's suffix; empty for a row that keeps nothing.</summary>
    protected string key = "";

    public SwitchOption() : base(padding: (28, 22)) => this.Skinned(Skin.Well).Holding(toggle = new Toggle().Grow());

    protected Label description_text => toggle.Caption;

    /// <summary>A switch that this device keeps for the player.</summary>
    public static bool IsEnabled(string key) => Preferences.GetBool(key + PlayerData.Instance.guid);

    /// <summary>Run after every change; none for a row that only shows.</summary>
    Action? switch_action;

    public void SetUp(string description, bool on, Action? change)
    {
        // Set before the listener, so that setting up changes nothing.
        (description_text.Text, toggle.IsOn, switch_action) = (description, on, change);
        toggle.Changed = _ =>
        {
            switch_action?.Invoke();
            AudioManager.PlayLightClickAudio();
        };
    }

    /// <summary>A switch that this device keeps for the player under the key.</summary>
    public void SetUp(string description, string key, Action? change)
    {
        SetUp(description, IsEnabled(key), () =>
        {
            Preferences.Set(key + PlayerData.Instance.guid, toggle.IsOn ? 1 : 0);
            change?.Invoke();
        });
        this.key = key;
    }

    public bool IsToggleOn() => toggle.IsOn;
}

/// <summary>A switch with a volume beside it. Turning the volume down to nothing switches it off, and turning it up switches it on.</summary>
public sealed class VolumeOption : SwitchOption
{
    readonly Button lower_button, higher_button;
    readonly Label volume_text = Label.Value().Centred();

    /// <summary>Run after every change of the switch or the volume.</summary>
    Action set_volume_action = () => { };

    public VolumeOption() => this.Holding(
        lower_button = Button.Of(Symbol.Minus).Also(it => it.LightClick = true),
        new Well(padding: (20, 4)) { volume_text }.Wide(380),
        higher_button = Button.Of(Symbol.Plus).Also(it => it.LightClick = true));

    /// <summary>The stored volume under a key, for this player.</summary>
    public static int Volume(string key) => new VolumeSetting(key).Volume;

    /// <summary>Whether the volume under a key is switched on, for this player.</summary>
    public static bool VolumeEnabled(string key) => new VolumeSetting(key).Enabled;

    public new void SetUp(string description, string key, Action change)
    {
        var setting = new VolumeSetting(key);
        set_volume_action = change;
        SetUp(description, VolumeEnabled(key), () =>
        {
            setting.Enabled = toggle.IsOn;
            set_volume_action();
        });
        lower_button.Clicked = () => Step(-VolumeSetting.Step);
        higher_button.Clicked = () => Step(VolumeSetting.Step);
        this.key = key;
        Draw();

        // A step that flips the switch has sounded once already, through the switch.
        void Step(int by)
        {
            if (!SetVolume(setting.Volume + by))
                AudioManager.PlayLightClickAudio();
        }

        // Whether the switch flipped.
        bool SetVolume(int volume)
        {
            if (Math.Clamp(volume, 0, VolumeSetting.Full) == setting.Volume)
                return false;
            setting.Volume = volume;
            Draw();
            var was = toggle.IsOn;
            toggle.IsOn = setting.Volume > 0;
            set_volume_action();
            return toggle.IsOn != was;
        }

        void Draw() => volume_text.Text = setting.Volume + "%";
    }
}
