namespace Quillmoor.Game.Gear;

/// <summary>A tick box that remembers its state on this device. It is off until first ticked.</summary>
public sealed class PreferenceToggle : Toggle
{
    public PreferenceToggle(string text, string key) : base(text, Preferences.GetInt(key) == 1) =>
        Changed = on => Preferences.Set(key, on ? 1 : 0);
}
