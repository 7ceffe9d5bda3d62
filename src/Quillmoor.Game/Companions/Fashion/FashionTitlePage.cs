/*
 * Lists the titles in a grid and keeps the chosen id in currentSelectID, which drives the panel
 * below. RefreshList orders the rows, fills the cells and ends in RefreshSelect; it runs at the
 * first showing and on Refresh_FashionTitle. A press on a cell goes through Select to
 * RefreshSelect, which points the button at OnWear or OnUnWear. Those only send a request, so the
 * tick moves when a later refresh reads a changed currentTitle.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The titles, the worn one first and then the owned ones, with the chosen one's name and a button to wear it.</summary>
public sealed class FashionTitlePage : Widget
{
    const string ItemPath = "KV/Prefabs/Fashion/FashionTitleItem";

    readonly Grid content = new(columns: 8, gap: 16);
    readonly Image icon = new Image().Sized(100);
    readonly Label nameLabel = Label.Heading(), descLabel = Label.Muted(), buttonLabel;
    readonly Button wearButton = Button.Gold("穿戴").Wide(260);
    readonly Widget bottomComp;
    int currentSelectID;
    bool shownOnce;

    static FashionData Worn => PlayerData.Instance.FashionData();

    static BackpackData Backpack => PlayerData.Instance.Backpack();

    public FashionTitlePage()
    {
        Flow = Flow.Column;
        buttonLabel = wearButton.Caption;
        this.Holding(
            new ScrollView { content }.Grow(),
            bottomComp = new Row(gap: 24, padding: 16) { new Stack { icon }.Sized(240, 100), new Column(gap: 8) { nameLabel, descLabel }.Grow(), wearButton }.Skinned(Skin.Panel));
        Add(new Listen(RefreshList, EventName.Refresh_FashionTitle));
    }

    protected override void OnShown()
    {
        if (shownOnce)
            return;
        shownOnce = true;
        bottomComp.Active = false;
        RefreshList();
    }

    public void RefreshList()
    {
        var rows = L_shizhuang.GetAllTitleData();
        var worn = rows.Find(row => row.Id == Worn.currentTitle);
        if (worn is not null)
            rows.Remove(worn);
        // The sort is stable, so table order survives within the owned and the unowned titles.
        // With 1, 3 and 5 in the table, 3 and 5 owned and 5 worn, the result is 5, 3, 1.
        rows = [.. rows.OrderBy(row => Backpack.HasItem(row.Goods_id) ? 0 : 1)];
        if (worn is not null)
            rows.Insert(0, worn);
        if (!Template.Exists(ItemPath))
            return;

        var cells = content.Children.OfType<FashionTitleItem>().ToList();
        for (var at = 0; at < rows.Count; at++)
        {
            // Cells already in the grid are refilled in order, and new ones are built only past
            // their count: 10 rows over 8 cells build 2. Both variables are new in each turn, so
            // each click handler keeps its own row and cell.
            var (row, cell) = (rows[at], at < cells.Count ? cells[at] : content.Add((FashionTitleItem)Template.Get(ItemPath).Build()));
            cell.Setup(row.Id, !Backpack.HasItem(row.Goods_id), row.Id == currentSelectID, row.Id == Worn.currentTitle, () => Select(row.Id, cell));
        }

        RefreshSelect();
    }

    public void RefreshSelect()
    {
        if (currentSelectID == 0)
        {
            bottomComp.Active = false;
            return;
        }

        bottomComp.Active = true;
        if (L_shizhuang.GetData(currentSelectID) is not { } row)
            return;
        HeroUI.SetSprite(icon, row.IconSheet, row.Icon);
        (nameLabel.Text, descLabel.Text) = (row.Name, row.Txt);
        var worn = Worn.currentTitle == row.Id;
        buttonLabel.Text = worn ? "卸下" : "穿戴";
        wearButton.Clicked = worn ? OnUnWear : OnWear;
        wearButton.Interactable = Backpack.HasItem(row.Goods_id);
    }

    public void ClearSelect()
    {
        foreach (var cell in content.Children.OfType<FashionTitleItem>())
            cell.ShowSelect(false);
    }

    public void OnWear()
    {
        if (L_shizhuang.GetData(currentSelectID) is { } row)
            MainService.FashionService.Req4012(row.Id, (FashionType)row.Type);
    }

    public void OnUnWear()
    {
        // The id 0 names no title, so the type taken from the chosen row tells which kind comes
        // off.
        if (L_shizhuang.GetData(currentSelectID) is { } row)
            MainService.FashionService.Req4012(0, (FashionType)row.Type);
    }

    void Select(int id, FashionTitleItem cell)
    {
        ClearSelect();
        currentSelectID = id;
        RefreshSelect();
        cell.ShowSelect(true);
    }
}
