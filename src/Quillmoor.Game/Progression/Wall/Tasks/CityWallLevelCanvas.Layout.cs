/*
 * Assembles the wall's popup: the summary with its help button, the task area with the hand-in
 * controls, and the blessings. The constructor also creates the two dialogs it opens and connects
 * their callbacks. Later refreshes come through Setup on wall news and through SetupTaskEquipments
 * from the submit dialog.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class CityWallLevelCanvas
{
    /// <summary>
    /// The fullest row of TaskCounts asks for ten tasks, which is two full rows at this width.
    /// </summary>
    const int TasksPerRow = 5;

    readonly WallSummary summary = new();
    readonly BlessingSlots blessings = new();
    readonly Well taskArea = new(gap: 14, justify: Align.Centre);
    // The switch sounds the full click itself when it changes, not the soft one of a plain toggle.
    readonly Toggle autoSubmitToggle = new("战斗后自动提交") { Changed = SetAutoSubmit, Sounds = false };
    readonly CommonButton levelUpButton = new("升级");
    readonly SubmitEquipmentUI submitDialog = new();

    public CityWallLevelCanvas()
    {
        // A local is enough, as only the settings button and the child list below refer to it.
        var settings = new SubmitHelperSettingUI();
        // Handing in a piece through the dialog changes a task, so the task area is set up again
        // once the dialog is disabled.
        submitDialog.SetOnDisableAction(SetupTaskEquipments);
        Frame("", width: 2300, height: 1010, content: new Row(gap: 32, align: Align.Stretch)
        {
            new Stack
            {
                summary,
                new Button { new Image("Icons/Help") }.Sized(60).At(Anchor.TopLeft).Named("WallHelp").OnClick(ShowTooltip),
            }.Wide(560),
            new Column(gap: 14)
            {
                new Row { new Spacer(), autoSubmitToggle }.Tall(58),
                taskArea.Grow(),
                new Row
                {
                    Button.Dark("提交设置").WithIcon(new Image("Icons/Filter").Sized(52)).OnClick(settings.Show),
                    new Spacer(),
                    // Only the switches of this panel sound; handing in is quiet.
                    Button.Blue("一键提交").OnClick(SubmitHelper).Also(button => button.Sounds = false),
                    levelUpButton,
                },
            }.Grow(),
            blessings.Wide(520),
        });
        Add([submitDialog, settings]);
        // Wall data can change while the popup exists, and this event brings the panel up to date
        // without reopening it.
        Add(new Listen(Setup, EventName.Refresh_WallInfo));
    }
}
