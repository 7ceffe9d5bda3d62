/*
 * Builds the option rows and answers other code's questions about the settings. The static getters
 * read the stored values directly, so they work without an open popup. Volumes go through
 * VolumeSetting, the two SwitchOption keys are stored per player on the device, and the damage
 * switch is read from PlayerData and changed by a request.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The options: two volumes that belong to this device, and a switch that the server keeps.</summary>
public sealed partial class OptionCanvas : KeptPopup
{
    const string background_music_key = VolumeSetting.background_music_key, sound_effects_key = VolumeSetting.sound_effects_key;
    const string hide_tap_connect_key = "hide_tap_connect", frame_120_key = "frame_120";

    /// <summary>Kept for the name only: the server holds whether damage numbers are hidden.</summary>
    public const string hide_damage_text_key = "hide_damage_text";

    public static int GetBackgroundMusicVolume() => VolumeSetting.Music.Effective;

    public static int GetSoundEffectVolume() => VolumeSetting.Effects.Effective;

    public static bool IsDamageTextHidden() => PlayerData.Instance.GetSystemSetting(SystemSetting.IsHideDamage) == 1;

    public static bool IsTapConnectHidden() => SwitchOption.IsEnabled(hide_tap_connect_key);

    public static bool IsFrame120Enabled() => SwitchOption.IsEnabled(frame_120_key);

    static VolumeOption volume_option_pf() => new();

    static SwitchOption switch_option_pf() => new();

    protected override void OnCreated()
    {
        guid_text.Text = "玩家ID: " + PlayerData.Instance.guid;
        option_content.DestroyChildren();
        Add(help_canvas);
        help_button.OnClick(help_canvas.Show);
        option_content.Add(volume_option_pf()).SetUp("背景音乐", background_music_key, AudioManager.SetVolume);
        option_content.Add(volume_option_pf()).SetUp("音效", sound_effects_key, AudioManager.SetVolume);
        // Declared before SetUp because the callback reads this row's toggle.
        var hideDamage = option_content.Add(switch_option_pf());
        // The bool overload stores nothing on the device; the 1 or 0 sent matches the test in
        // IsDamageTextHidden.
        hideDamage.SetUp("隐藏战斗伤害", IsDamageTextHidden(),
            () => MainService.Other.Req1443(SystemSetting.IsHideDamage, hideDamage.IsToggleOn() ? 1 : 0));
    }
}
