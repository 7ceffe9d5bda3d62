namespace Quillmoor.Game.Lobby;

public sealed partial class BattleField
{
    /// <summary>Where the wall ends, in canvas pixels. The heroes and the wall's bar lie left of it.</summary>
    private const float WallWidth = 548;

    private readonly HeroPost[] hero_buttons;
    private readonly DamageShare[] hero_damages = [.. BattleStage.HeroPlaces.Select(_ => new DamageShare())];
    private readonly Image speed_icon = new Image().Sized(44);
    private readonly Image flag_sprite = new Image().Sized(150);
    private readonly Toggle auto_use_utlimate_toggle = HudLook.Switch("自动释放绝招");
    private readonly Toggle hideDamageToggle = HudLook.Switch("隐藏伤害数字");
    private readonly BattlePauseCanvas pause_canvas = new();
    private readonly Button speed_button;
    private readonly Button slow_button;
    private readonly Button pause_button;
    private readonly FrameRate fps = new();

    /// <summary>The controller's places for the heroes and the pets.</summary>
    public readonly SceneObject[] battle_hero_slots, battle_pet_slots;

    private Label speed_text => speed_button.Caption;

    /// <summary>Hidden until <see cref="BattleBegin"/>.</summary>
    public BattleField(BattleFieldManager field)
    {
        (battle_field_manager, SheetLayer, Active) = (field, UiLayer.Hud, false);
        (battle_hero_slots, battle_pet_slots) = (field.battle_hero_slots, field.battle_pet_slots);
        hero_buttons = [.. BattleStage.HeroPlaces.Select((place, slot) =>
            new HeroPost(place, field.hero_buttons[slot], field.rage_sliders[slot], field.pet_buff_slots[slot]))];
        speed_button = Button.Dark("").WithIcon(speed_icon).Padded((10, 0)).Sized(176, 88).Named("Speed").OnClick(ChangeSpeed).Also(it => it.LightClick = true);
        pause_button = new Button(Skin.Dark) { new Image("Icons/Pause").Sized(56) }.Sized(96, 88).Named("Pause").OnClick(Pause);
        slow_button = Button.Dark("慢放").Small().OnClick(SlowDebug).Also(it => it.Active = AppInfo.IsDevelopment);

        Add([
            .. hero_buttons,
            new WorldSpot { flag_sprite }.Also(it => it.LocalPosition = BattleStage.FlagPlace),
            new Column(gap: 8, align: Align.Start) { auto_use_utlimate_toggle, hideDamageToggle, field.trial_auto_toggle, slow_button }
                .At(Anchor.TopLeft, WallWidth - 40, 18),
            new Column(gap: 8, align: Align.Centre)
            {
                new Row(gap: 14) { field.waves_text, field.countdown_text },
                field.boss_health_button_background,
            }.At(Anchor.Top, 0, 18),
            new Row(gap: 14) { field.reward_background, speed_button, pause_button }.At(Anchor.TopRight, 24, 18),

            // Over the castle, left of the switches: the enemies walk in from the right, and the top right is where they enter.
            field.battle_attrs_text.Padded((14, 6)).Skinned(HudLook.Glass with { Radius = 16 }).At(Anchor.TopLeft, 12, 12),
            new Row(gap: 6, padding: 8) { hero_damages }.Skinned(HudLook.Plate).At(Anchor.Bottom, WallWidth / 2, 14),
            fps.At(Anchor.BottomRight, 16, 16).Also(it => it.Active = Data.ShowFps),

            // Beside the wall, because most of the fighting is on the far side.
            new Row(padding: (WallWidth + 12, 186, 0, 124), align: Align.Start) { field.hero_details.Hidden(), field.enemy_details.Hidden() },
            pause_canvas.Hidden(),
        ]);

        auto_use_utlimate_toggle.Changed = OnAutoUltimateChanged;
        hideDamageToggle.Changed = OnHideDamageChanged;

        // Only the speed and the auto-ultimate switch make a sound of their own; the HUD's other presses make none.
        (hideDamageToggle.Sounds, pause_button.Sounds) = (false, false);
        Array.ForEach(hero_damages, entry => entry.Sounds = false);
        pause_canvas.SetUp(Resume, OnQuitButtonClicked);
        With(new Listen(ShowTutorial, EventName.Show_Tutorial), new Listen(SetAutoUseUtlimate, EventName.Set_AutoUseUtlimate));
    }
}
