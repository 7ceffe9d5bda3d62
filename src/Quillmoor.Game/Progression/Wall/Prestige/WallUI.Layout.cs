/*
 * Builds the tab in three columns: the summary, the tier bar above the three upgrade cards, and
 * the blessings. The constructor ties the buttons to the class's handlers and subscribes to two
 * events. From then on the same widgets are refilled by TextSetup, ButtonSetup and SetupBlessings
 * rather than built again.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class WallUI
{
    readonly WallSummary summary = new();
    readonly BlessingSlots blessings = new();
    /// <summary>
    /// These are the summary's own labels under a second name, so whatever is written to them shows
    /// in the summary.
    /// </summary>
    readonly Label levelText, healthText, damageText, nextLevelAddText;
    readonly Label shengwangText = Label.Value(size: 34).Centred();
    /// <summary>
    /// The click handlers send the three cards to Req3013 as 1, 2 and 3, matching Curwall_level1 to
    /// Curwall_level3; keep card, handler and index in step.
    /// </summary>
    readonly WallUpgradeBtn strengthBtn = new("全队力量", MainAttribute.Strength);
    readonly WallUpgradeBtn dexterityBtn = new("全队敏捷", MainAttribute.Agility);
    readonly WallUpgradeBtn intellectBtn = new("全队智力", MainAttribute.Intelligence);
    readonly WallMainProgressBar progressBar = new();
    readonly WallPreviewUI previewUI = new();
    readonly Button previewBtn = Button.Dark("预览").Small().Tall(58);

    public WallUI() : base(MainTab.Wall)
    {
        (levelText, healthText, damageText, nextLevelAddText) = (summary.levelText, summary.healthText, summary.damageText, summary.nextLevelAddText);
        Add(new Row(gap: 16, align: Align.Stretch)
        {
            new Panel { summary.Grow() }.Wide(580),
            new Column(gap: 16)
            {
                new Panel(gap: 4)
                {
                    new Row
                    {
                        new Spacer(),
                        previewBtn.OnClick(OpenPreviewUI),
                    },
                    progressBar,
                },
                new Panel(gap: 16)
                {
                    new Row
                    {
                        new Spacer(),
                        new Row(gap: 8, padding: (14, 4, 26, 4)) { new Image("Icons/Prestige").Sized(50), shengwangText.Grow() }
                            .AtLeast(220).Skinned(Skin.Pill),
                    },
                    new Row(gap: 16, align: Align.Stretch)
                    {
                        strengthBtn.OnClick(UpgradeStrenght).Grow(),
                        dexterityBtn.OnClick(UpgradeDexterity).Grow(),
                        intellectBtn.OnClick(UpgradeIntellect).Grow(),
                    }.Grow(),
                }.Grow(),
            }.Grow(),
            new Panel { blessings.Grow() }.Wide(540),
        });
        Add(previewUI);
        // updateUI refreshes only the bar's cells, while the bar hears the same event itself and
        // raises its target. Calling progressBar.Setup here would jump the fill straight to that
        // target and skip the milestone's popup or claim.
        Add(new Listen(updateUI, EventName.Refresh_WallInfo));
        // A change in prestige can make an upgrade affordable or not, so updateCurrency sets up
        // the cards as well as the count.
        Add(new Listen(updateCurrency, EventName.Refresh_Item));
    }
}
