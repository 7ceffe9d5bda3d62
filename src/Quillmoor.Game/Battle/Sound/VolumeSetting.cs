namespace Quillmoor.Game.Battle;

/// <summary>One of the two volumes and its switch, kept on this device for each player.</summary>
public sealed class VolumeSetting(string key)
{
    public const string background_music_key = "background-music", sound_effects_key = "sound-effects";
    public const int Step = 10, Full = 100;
    const int Default = 80;

    public static VolumeSetting Music { get; } = new(background_music_key);

    public static VolumeSetting Effects { get; } = new(sound_effects_key);

    /// <summary>
    /// In percent. Whatever is stored or set, it stays within 0 to 100: the mixer has no level for a volume below 0, and a stored 5
    /// or 95 that the buttons only stopped at exactly 0 and 100 would step on past them without end.
    /// </summary>
    public int Volume
    {
        get => Math.Clamp(Preferences.GetInt(PlayerKey, Default), 0, Full);
        set => Preferences.Set(PlayerKey, Math.Clamp(value, 0, Full));
    }

    /// <summary>Switching off keeps the volume for later.</summary>
    public bool Enabled
    {
        get => Preferences.GetBool(PlayerKey + "-enabled", true);
        set => Preferences.Set(PlayerKey + "-enabled", value);
    }

    /// <summary>The volume that is heard.</summary>
    public int Effective => Enabled ? Volume : 0;

    string PlayerKey => key + PlayerData.Instance?.guid;
}
