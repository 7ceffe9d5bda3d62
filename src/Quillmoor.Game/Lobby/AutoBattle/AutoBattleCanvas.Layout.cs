namespace Quillmoor.Game.Lobby;

public sealed partial class AutoBattleCanvas
{
    readonly Label energyText = new(size: 32), countText = new(size: 32), backpackText = new(size: 32);
    readonly Label countdownText = new Label(size: 34).Centred().Tall(52);
    readonly Button addEnergy;
    readonly Toggle lockToggle = new("锁定关卡"), autoRefreshToggle = new("连败两次后自动刷新关卡");
    readonly MultiplePicker multiple = new(BattleUI.Mode.ChallengeMode) { Changed = AnnounceMultiple };
    readonly Button startButton = new StartButton().Also(button => button.Caption.Outlined());

    /// <param name="start_battle_action">Tries to start a battle, and says whether it did.</param>
    public AutoBattleCanvas(Func<bool> start_battle_action)
    {
        this.start_battle_action = start_battle_action;
        // Put away by its stop button alone, which asks first while the loop runs.
        CloseButton.Active = false;
        lockToggle.Changed = LockEndless;
        lockToggle.Sounds = false;
        autoRefreshToggle.Changed = on =>
        {
            Preferences.Set(AutoRefreshKey, on);
            AudioManager.PlayClickAudio();
        };
        addEnergy = Button.Of(Symbol.Plus, Skin.Green, 64).Named("AddEnergy").OnClick(OpenShopForEnergy).Also(Quiet);
        var addCount = Button.Blue("补充").Small().WithIcon(new Image("Icons/Advert").Sized(44)).OnClick(AddCountByWatchingAD).Also(Quiet);

        Frame("", width: 980, new Column(gap: 16)
        {
            Line(energyText).Holding(addEnergy),
            Line(countText).Holding(addCount),
            Line(backpackText),
            multiple.Aligned(Align.Centre),
            new Row(gap: 40, justify: Align.Centre) { lockToggle, autoRefreshToggle },
            countdownText,
            new Row(gap: 60, justify: Align.Centre) { Button.Blue("停止").OnClick(StopAutoBattle + LightClick), startButton.OnClick(StartAutoBattle + LightClick) },
        });
        Add(new Listen(RefreshAutoCount, EventName.Refresh_Count));
    }

    static readonly Action LightClick = AudioManager.PlayLightClickAudio;

    // The panel's presses without a sound of their own stay silent.
    static void Quiet(Button button) => button.Sounds = false;

    static Row Line(Label text) => new Row(padding: (20, 12)) { text.Grow() }.Skinned(Skin.Well);

    /// <summary>Light grey stone with a green word while the loop can run; mid grey, word and all, while it cannot.</summary>
    sealed class StartButton() : Button(Stone(0xb4b4b4, 0x9c9c9c, 0x5a5a5a, 0x50b440), "开始")
    {
        static readonly Skin Off = Stone(0x808080, 0x6f6f6f, 0x404040, 0x808080);

        protected override Skin SwitchedOff => Off;

        static Skin Stone(int top, int bottom, int lip, int ink) =>
            Skin.Shaded(top, bottom).Edged(Theme.Outline, 3) with { Lip = Colour.Hex(lip), Glossy = true, Ink = Colour.Hex(ink) };
    }
}
