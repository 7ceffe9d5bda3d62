/*
 * Builds the hub's list of running rushes and keeps it current. SetList makes one RushEntranceItem
 * for each entrance that is open, from the shared InfinityRushActivityData, and runs again
 * whenever the entrances are refreshed. CheckRed repaints the entries' dots from that same data,
 * while OnFrame polls the shop's dot and moves the countdowns on once a second. A press on an
 * entry builds the rush's event screen from its template and sets it up for that rush; the shop
 * button adds the shop canvas.
 */
namespace Quillmoor.Game.Events;

/// <summary>The hub's rush page: an entry for each running rush with its countdown, and the rush shop's button.</summary>
[Template("KV/Prefabs/Activity/InfinityRush/InfinityPart")]
public sealed class InfinityRushMainUI : Widget
{
    public readonly Func<RushEntranceItem> rushEntranceItemPrefabs = () => new RushEntranceItem();
    public readonly Func<RushShopCanvas> shopCanvasPrefab = () => new RushShopCanvas();
    public readonly Button shopButton = Button.Gold("冲刺商店").WithIcon(new Image("KV/icon/206").Sized(56));
    public readonly Column content = new(gap: 16);
    public readonly HintMark shopRed = new();
    /// <summary>
    /// Frame time gathered since the countdowns were last written.
    /// </summary>
    float second;
    public readonly Dictionary<InfinityRushEntranceType, RushEntranceItem> entranceItemDict = [];

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    /// <summary>
    /// Joins the static flags that InfinityRushService sets when its replies arrive, so it can be
    /// read while no instance of this page exists.
    /// </summary>
    public static bool HasRed => RushShopCanvas.hasRed || RushGiftPackPage.hasRed || RushTargetPage.hasRed;

    public InfinityRushMainUI()
    {
        Add(new Column(gap: 20, padding: 20, align: Align.Stretch)
        {
            new Row { new Spacer(), new Stack { shopButton, shopRed.At(Anchor.TopRight) } },
            new ScrollView { content }.Grow(),
        });
        Add(new Listen(SetList, EventName.Refresh_RushEntrance));
        Add(new Listen(CheckRed, EventName.Refresh_RushGiftPack));
        shopButton.OnClick(OnOpenShop);
        // Shows the entrances already held, without waiting for the next refresh event.
        SetList();
    }

    public IReadOnlyList<RushEntranceItem> Entries => [.. entranceItemDict.Values];

    public void SetList()
    {
        content.DestroyChildren();
        // Emptied together with the content, or CheckRed and OnFrame would go on writing to
        // destroyed entries.
        entranceItemDict.Clear();
        // A stored entrance whose time has run out, or whose display condition is not met, gets no
        // entry.
        foreach (var entrance in Rush.InfinityEntranceDataDict.Values.Where(entrance => Rush.IsEntranceOpen(entrance.ID)))
        {
            var item = content.Add(rushEntranceItemPrefabs());
            item.Setup(entrance.ID);
            entranceItemDict[entrance.ID] = item;
        }
        CheckRed();
    }

    public void CheckRed()
    {
        foreach (var (type, item) in entranceItemDict)
            item.ShowHintMark(Rush.GetEntranceRed(type));
    }

    protected override void OnFrame()
    {
        shopRed.Active = RushShopCanvas.hasRed;
        // The sum restarts from 0 and drops the excess: frames of 0.4 s reach 1.2 on the third,
        // which writes the countdowns, and the next count starts at 0, not 0.2.
        if ((second += GameTime.Delta) < 1)
            return;
        second = 0;
        foreach (var item in entranceItemDict.Values)
            item.SetTime();
    }

    public void OnOpenShop()
    {
        AudioManager.PlayClickAudio();
        World.Scene.Add(shopCanvasPrefab());
    }
}

/// <summary>The entry of one rush: picture, name and time left; a press opens its event screen.</summary>
public sealed class RushEntranceItem : Button
{
    public readonly Image typeImage = new Image().Sized(150);
    public readonly Label titleLabel = Label.Heading(), timeLabel = Label.Value(), descLabel = Label.Muted();
    public readonly Button button;
    public readonly HintMark hintMark = new();
    public InfinityRushEntranceType currentType;

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public RushEntranceItem() : base(Skin.Well)
    {
        button = this;
        this.Tall(190);
        this.Holding(new Row(gap: 24, padding: 20)
        {
            // The picture is drawn over its whole box, so that box is square.
            new Stack { typeImage }.Sized(220, 150),
            new Column(gap: 10) { titleLabel, descLabel, timeLabel }.Grow(),
        }, hintMark.At(Anchor.TopRight));
        this.OnClick(OnOpenInfinityMain);
    }

    public static string PicturePath(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.ChallengeRush => "img_c1",
        InfinityRushEntranceType.PetRush => "img_c2",
        InfinityRushEntranceType.PetRaiseRush => "img_c4",
        InfinityRushEntranceType.ArtifactRush => "img_c3",
        InfinityRushEntranceType.FlagRush => "img_c5",
        _ => "",
    };

    public void Setup(InfinityRushEntranceType type)
    {
        currentType = type;
        // Without a table row the name and picture stay unset, but currentType is already stored,
        // so later SetTime calls still fill in the countdown.
        if (L_wxcc.GetWxccData((int)type) is not { } row)
            return;
        titleLabel.Text = descLabel.Text = row.Name;
        SetSprite();
        SetTime();
    }

    public void SetSprite()
    {
        var name = PicturePath(currentType);
        // A type without a picture name, such as Endless, clears the sprite.
        typeImage.Sprite = name.Length > 0 ? ResourcesLoader.LoadSubSprite("KV/InfinityRush/Main/" + name, name) : null;
        KvTool.AdjustRatio(typeImage);
    }

    public void SetTime()
    {
        if (Rush.GetEntranceData(currentType) is { } entrance)
            timeLabel.Text = entrance.GetTimeString();
    }

    public void ShowHintMark(bool show) => hintMark.Active = show;

    public void OnOpenInfinityMain()
    {
        AudioManager.PlayClickAudio();
        // A template that is missing, or whose root is another type, ends the press here with only
        // the click sound played.
        if (ResourcesLoader.Get<Template>(RushMainCanvas.TemplatePath)?.Build() is not RushMainCanvas screen)
            return;
        World.Scene.Add(screen);
        screen.Setup(currentType);
        // Drops the ranking held from the rush viewed before, so its lines do not stand under this
        // one.
        Rush.ClearDataAfterClose();
    }
}
