/*
 * Builds the page's widgets and ties them to the game's events. A change of items refreshes the
 * points, a milestone reply redraws the cells, and a task or pack reply reloads all rows and
 * marks.
 */
namespace Quillmoor.Game.Events;

public sealed partial class CarnivalUI
{
    readonly Label TimeText = Label.Value(size: 30);
    readonly CarnivalProgressUI ProgressUI = new();
    readonly List<CarnivalDayBtn> DayBtnList = [.. Enumerable.Range(1, CarnivalCalendar.Days).Select(day => Tab(day, $"第{day}天"))];
    /// <summary>
    /// A tab's place in this list must equal its constant, as UpdateActivityBtn indexes by TaskTab
    /// and PackTab. Day buttons differ: day 1 sits at position 0, so they are matched by their
    /// index field.
    /// </summary>
    readonly List<CarnivalDayBtn> ActivityBtnList = [Tab(TaskTab, "任务"), Tab(PackTab, "礼包")];
    readonly Column itemRoot = new(gap: 12);
    readonly CarnivalCheckInBtn checkInBtn = new();

    public CarnivalUI()
    {
        Add(new Column(gap: 14)
        {
            new Row(justify: Align.End) { TimeText }.Tall(52),
            ProgressUI,
            new Row(gap: 12) { DayBtnList.Select(button => button.Grow()) }.Tall(76),
            new Row(gap: 16, align: Align.Stretch)
            {
                new Column(gap: 12) { ActivityBtnList }.Wide(170),
                new Well(padding: (14, 12)) { new ScrollView { itemRoot }.Grow() }.Grow(),
            }.Grow(),
        }.Grow());
        Add(checkInBtn);
        Add(new Listen(updateCurrency, EventName.Refresh_Item));
        Add(new Listen(ProgressUI.UpdateBarAwards, EventName.Refresh_Carnival_Integral));
        Add(new Listen(UpdateSvrData, EventName.Refresh_Carnival_Task, EventName.Refresh_Carnival_Gifts));
    }

    static CarnivalDayBtn Tab(int index, string text) => new CarnivalDayBtn(index, text).Also(tab => tab.Caption.FontSize = 30);
}
