using Quillmoor.Engine.Audio;

namespace Quillmoor.Game.Battle;

/// <summary>Plays every sound of the game at the player's volumes. With no manager in the scene, the calls do nothing.</summary>
public sealed class AudioManager(AudioMixer mixer) : Component
{
    const string Folder = "SoundPrefabs/";

    public static AudioManager? instance;
    static Sound? drop_coin_audio, drop_item_audio, sell_audio, battle_music_audio;

    public readonly AudioMixer audio_mixer = mixer;

    static long lastClickFrame = -1;

    public AudioManager() : this(AudioMixer.Main)
    {
    }

    static AudioMixer? Mixer => instance?.audio_mixer;

    public static void SetVolume()
    {
        if (Mixer is not { } mixer)
            return;
        mixer.BackgroundVolume = Decibels.FromGain(VolumeSetting.Music.Effective / 100f);
        mixer.SoundEffectVolume = Decibels.FromGain(VolumeSetting.Effects.Effective / 100f);
    }

    public static void PlayClickAudio() => Click("Click");
    public static void PlayLightClickAudio() => Click("LightClick");
    public static void PlayLevelUpAudio() => Play("升级");
    public static void PlayShootAudio() => Play("射箭");
    public static void PlayAttackAudio() => Play("攻击");
    public static void PlayStrengthAttackAudio() => Play("力量攻击");
    public static void PlaySpellAudio() => Play("技能");
    public static void PlayFireballAudio() => Play("FireBall");
    public static void PlayFireexplosionAudio() => Play("FireExplosion");
    public static void PlayFallingRockAudio() => Play("FallingRock");
    public static void PlayMountainImpactAudio() => Play("MountainImpact");
    public static void PlayEnemyDeathAudio() => Play("敌人死亡");
    public static void PlayBattlePassAudio() => Play("Victory");
    public static void PlayBlacksmithSuccessAudio() => Play("锻造成功");
    public static void PlayBlacksmithFailureAudio() => Play("锻造失败");
    public static void PlayRewardAudio() => Play("领取奖励");
    public static void PlayUnlockHeroAudio() => Play("解锁英雄");

    // These come in floods, so each has one voice that starts over.
    public static void PlayDropCoinAudio() => Restart(drop_coin_audio ??= GetOrCreate("掉落金币"));
    public static void PlayDropItemAudio() => Restart(drop_item_audio ??= GetOrCreate("掉落物品"));
    public static void PlayCoinsAudio() => Restart(sell_audio ??= GetOrCreate("购买和售卖"));

    public static void PlayBattleMusic() => Restart(battle_music_audio ??= GetOrCreate("BattleMusic"));

    public static void StopBattleMusic()
    {
        if (battle_music_audio is not null)
            Mixer?.Stop(battle_music_audio);
    }

    protected override void OnCreated()
    {
        instance = this;
        Button.ClickSound = ClickUnlessClicked;
        audio_mixer.DeviceChanged += OnAudioConfigurationChanged;
        PrepareSounds();
    }

    protected override void OnShown() => StartTask(InitVolume());

    protected override void OnDestroyed()
    {
        audio_mixer.DeviceChanged -= OnAudioConfigurationChanged;
        if (instance != this)
            return;
        StopBattleMusic();
        instance = null;
    }

    static IEnumerable<Wait> InitVolume()
    {
        yield return Wait.NextFrame;
        SetVolume();
    }

    static Sound? GetOrCreate(string name) => Mixer is null ? null : Sound.Load(Folder + name);

    static void Click(string name)
    {
        lastClickFrame = GameTime.Frame;
        Play(name);
    }

    // Every button answers, but one whose listener has played a click of its own must not click twice.
    static void ClickUnlessClicked()
    {
        if (lastClickFrame != GameTime.Frame)
            PlayLightClickAudio();
    }

    static void Play(string name)
    {
        if (GetOrCreate(name) is { } sound)
            Mixer?.Play(sound);
    }

    static void Restart(Sound? sound)
    {
        if (sound is not null)
            Mixer?.Restart(sound);
    }

    void OnAudioConfigurationChanged()
    {
        PrepareSounds();
        SetVolume();
    }

    /// <summary>Synthesises in the background now, so that no sound is late the first time.</summary>
    void PrepareSounds()
    {
        if (!audio_mixer.HasDevice)
            return;
        foreach (string path in Sound.Paths)
            Sound.Load(path)?.Prepare();
    }
}
