using Quillmoor.Engine.Audio;
using Quillmoor.Game.Shell;

namespace Quillmoor.Game.Battle;

/// <summary>Plays every sound of the game at the player's volumes. With no manager in the scene, the calls do nothing.</summary>
public sealed class AudioManager(AudioMixer mixer) : Component
{
    public readonly AudioMixer audio_mixer = mixer;

    public static AudioManager? instance;
    static Sound? drop_coin_audio, drop_item_audio, sell_audio, battle_music_audio;

    const int DspBufferSize = 64;

    static long lastClickFrame = -1;

    public AudioManager() : this(AudioMixer.Main)
    {
    }

    static AudioMixer? Mixer => instance?.audio_mixer;

    public static void SetVolume()
    {
        if (Mixer is not { } mixer)
            return;
        mixer.BackgroundVolume = Decibels.FromGain(OptionCanvas.GetBackgroundMusicVolume() / 100f);
        mixer.SoundEffectVolume = Decibels.FromGain(OptionCanvas.GetSoundEffectVolume() / 100f);
    }

    public static void PlayClickAudio() => Click("SoundPrefabs/Click");
    public static void PlayLightClickAudio() => Click("SoundPrefabs/LightClick");
    public static void PlayLevelUpAudio() => Play("SoundPrefabs/升级");
    public static void PlayShootAudio() => Play("SoundPrefabs/射箭");
    public static void PlayAttackAudio() => Play("SoundPrefabs/攻击");
    public static void PlayStrengthAttackAudio() => Play("SoundPrefabs/力量攻击");
    public static void PlaySpellAudio() => Play("SoundPrefabs/技能");
    public static void PlayFireballAudio() => Play("SoundPrefabs/FireBall");
    public static void PlayFireexplosionAudio() => Play("SoundPrefabs/FireExplosion");
    public static void PlayFallingRockAudio() => Play("SoundPrefabs/FallingRock");
    public static void PlayMountainImpactAudio() => Play("SoundPrefabs/MountainImpact");
    public static void PlayEnemyDeathAudio() => Play("SoundPrefabs/敌人死亡");
    public static void PlayBattlePassAudio() => Play("SoundPrefabs/Victory");
    public static void PlayBlacksmithSuccessAudio() => Play("SoundPrefabs/锻造成功");
    public static void PlayBlacksmithFailureAudio() => Play("SoundPrefabs/锻造失败");
    public static void PlayRewardAudio() => Play("SoundPrefabs/领取奖励");
    public static void PlayUnlockHeroAudio() => Play("SoundPrefabs/解锁英雄");

    // These come in floods, so each has one voice that starts over.
    public static void PlayDropCoinAudio() => Restart(drop_coin_audio ??= GetOrCreate("SoundPrefabs/掉落金币"));
    public static void PlayDropItemAudio() => Restart(drop_item_audio ??= GetOrCreate("SoundPrefabs/掉落物品"));
    public static void PlayCoinsAudio() => Restart(sell_audio ??= GetOrCreate("SoundPrefabs/购买和售卖"));

    public static void PlayBattleMusic() => Restart(battle_music_audio ??= GetOrCreate("SoundPrefabs/BattleMusic"));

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

    public IEnumerable<Wait> InitVolume()
    {
        yield return Wait.NextFrame;
        SetVolume();
    }

    public static Sound? GetOrCreate(string resource_path) => Mixer is null ? null : Sound.Load(resource_path);

    /// <summary>Leaves the press of this frame silent: its button's own click is skipped, as after a click of a listener.</summary>
    public static void SkipClick() => lastClickFrame = GameTime.Frame;

    static void Click(string resource_path)
    {
        lastClickFrame = GameTime.Frame;
        Play(resource_path);
    }

    // Every button answers, but one whose listener has played a click of its own must not click twice.
    static void ClickUnlessClicked(Button button)
    {
        if (lastClickFrame == GameTime.Frame)
            return;
        if (button.LightClick)
            PlayLightClickAudio();
        else
            PlayClickAudio();
    }

    static void Play(string resource_path)
    {
        if (GetOrCreate(resource_path) is { } sound)
            Mixer?.Play(sound);
    }

    static void Restart(Sound? sound)
    {
        if (sound is not null)
            Mixer?.Restart(sound);
    }

    // Small buffers keep hits on time after the output moves to another device.
    public void OnAudioConfigurationChanged(bool deviceWasChanged)
    {
        if (deviceWasChanged)
            audio_mixer.Reset(DspBufferSize);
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
