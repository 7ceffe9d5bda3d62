/*
 * Builds the level-up page of a pet and the skill card that it shows twice. The constructor lays
 * out the two cards, the level bar with its marks, the bonus line, the costs and the buttons, then
 * ties clicks and events to the view's handlers. It fills in no pet values, so Setup has to run
 * with a pet before the page says anything; Setup in turn fills the cards through
 * PetSkillItem.Setup.
 */
namespace Quillmoor.Game.Companions;

public sealed partial class PetEnhanceView
{
    readonly PetSkillItem currentSkill = new(), nextSkill = new();
    readonly Image copyIcon = new Image().Sized(64), cookieIcon = new Image().Sized(64);
    readonly Label copyCost = Label.Value(size: 30), cookieCost = Label.Value(size: 30);
    readonly Label tipsLabel = new(size: 28) { Colour = Theme.Heading };
    readonly Row costArea;
    readonly Button enhanceButton = Button.Gold("升级"), resetButton = Button.Blue("重置"), tipsButton;
    readonly Bar levelBar = new(Skin.GoldFill, 36);
    /// <summary>
    /// The four marks share the row under the bar equally and align their text right, so each
    /// number stands near the end of its quarter of the bar.
    /// </summary>
    readonly Label[] levelMarks = [Mark(), Mark(), Mark(), Mark()];
    readonly HintMark hintMark = new();

    public PetEnhanceView()
    {
        tipsButton = Button.Dark("等级奖励").Small().WithIcon(new Image("Icons/Help").Sized(36));
        costArea = new Row(gap: 16, justify: Align.Centre)
        {
            new Row(gap: 8) { cookieIcon, cookieCost }.Skinned(Skin.Pill).Padded((10, 4, 24, 4)),
            new Row(gap: 8) { copyIcon, copyCost }.Skinned(Skin.Pill).Padded((10, 4, 24, 4)),
        };
        Add(new Column(gap: 16)
        {
            new Row(gap: 16, align: Align.Stretch) { currentSkill.Grow(), nextSkill.Grow() },
            new Well(gap: 6, padding: (20, 14))
            {
                levelBar,
                new Row(justify: Align.Start) { levelMarks.Select(mark => mark.Grow()) },
                new Row(gap: 12) { tipsLabel.Grow(), tipsButton.OnClick(OnTips) },
            },
            new Spacer(),
            costArea,
            new Row(gap: 24, justify: Align.Centre)
            {
                // The reset clicks only when there is something to reset; the level-up is silent.
                resetButton.WithIcon(new Image("Icons/Advert").Sized(40)).OnClick(OnReset).Also(it => it.Sounds = false),
                enhanceButton.Holding(hintMark).OnClick(OnEnhance).Also(it => it.Sounds = false),
            },
        });
        // A changed pet list refills the whole page, an item change touches just the cookie cost,
        // and a level-up starts the popups without refilling anything.
        Add(new Listen(RefreshView, EventName.Refresh_PetList));
        Add(new Listen(RefreshItem, EventName.Refresh_Item));
        Add(new Listen(OnPetLevelUp, EventName.Refresh_PetLevelUp));
    }

    internal Bar LevelBar => levelBar;

    static Label Mark() => Label.Muted("", 26).RightAligned();
}

/// <summary>A skill level with its text; the next one carries the pet level that unlocks it.</summary>
public sealed class PetSkillItem : Well
{
    readonly Label levelLabel = Label.Value(size: 32), detailLabel = new(size: 26), lockLabel = new(size: 26) { Colour = Theme.Loss };
    readonly Widget lockObject = new Image("Icons/Lock").Sized(40);

    public PetSkillItem() : base(gap: 8, padding: (20, 14))
    {
        this.Holding(new Row(gap: 10) { levelLabel.Grow(), lockObject, lockLabel }, detailLabel);
    }

    public void Setup(int skillLevel, string detail, string lockText, bool locked)
    {
        lockLabel.Text = lockText;
        // Picture and text are switched together. The view passes false for the current skill and
        // true for the next, so the unlock level appears on the next card alone.
        lockObject.Active = lockLabel.Active = locked;
        levelLabel.Text = "技能" + skillLevel;
        detailLabel.Text = detail;
    }
}
