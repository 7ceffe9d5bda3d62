/*
 * Builds the page from GonggaoData in Setup, which makes the tabs, hooks up their clicks and opens
 * the lowest id. Open then swaps the text and link, stores the read state and raises the refresh
 * event, to which GonggaoData answers by working out its marks again. Setup has to run before
 * there are tabs, and again after a hide, since OnHidden unhooks their clicks.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The announcement page: a tab for each announcement of this channel, its text, and its link when it has one.</summary>
[Template(TemplatePath)]
public sealed partial class GonggaoCanvas : Widget
{
    public const string TemplatePath = "KV/Prefabs/Gonggao/GonggaoPart";

    readonly Column titleContent = new(gap: 12);
    readonly Widget partBg, btnPanel;

    /// <summary>Makes the tab of one announcement.</summary>
    static GonggaoPageBtn buttonPrefab() => new();

    readonly Dictionary<int, GonggaoPageBtn> btnsDic = [];
    string qudao = "";
    int curIndex;
    readonly Label gonggaoText = new("", Theme.BodySize);
    readonly Button urlButton = Button.Blue("前往查看");

    // Shown in place of the page when this channel has no announcement.
    readonly Label none = Label.Muted("暂无公告").Centred().Hidden();

    static GonggaoData Data => PlayerData.Instance.GonggaoData();

    public int CurrentId => curIndex;

    public void Setup()
    {
        Log.Info("公告界面初始化设置");
        Data.Setup();
        qudao = Data.qudao;
        titleContent.DestroyChildren();
        foreach (var (id, row) in Data.needGonggaoDic)
        {
            var tab = titleContent.Add(buttonPrefab());
            tab.Setup(row.Name, id, Data.hasRedDIc.GetValueOrDefault(id), id == curIndex);
            btnsDic[id] = tab;
        }

        foreach (var (id, tab) in btnsDic)
            tab.Clicked = () => Open(id);
        // Min throws on an empty dictionary, hence the count check. With ids 3 and 7, announcement
        // 3 is the one to open.
        if (Data.needGonggaoDic.Count > 0)
            Open(Data.needGonggaoDic.Keys.Min());
        none.Active = Data.needGonggaoDic.Count == 0;
    }

    protected override void OnHidden()
    {
        foreach (var tab in btnsDic.Values)
            tab.Clicked = null;
    }

    void Open(int id)
    {
        // Choosing the open tab again changes nothing and raises no event.
        if (id == curIndex || !Data.needGonggaoDic.TryGetValue(id, out var row))
            return;
        curIndex = id;
        gonggaoText.Text = row.Txt;
        btnPanel.Active = row.Lianjie is not ("" or "0");
        urlButton.Clicked = () => SafeLink.Open(row.Lianjie);
        if (btnsDic.TryGetValue(id, out var tab))
            tab.SethintMark(false);
        // Stored before the event below, because GonggaoData.Setup reads this key when the event
        // runs; the other way round, the tab would still count as unread.
        Preferences.Set(GonggaoData.KeyOf(row), GonggaoData.Read);
        foreach (var (each, button) in btnsDic)
            button.setLightorGray(each == curIndex);
        Eventer.Ins.Run(EventName.refresh_GonggaoData);
    }
}
