namespace Quillmoor.Game.Progression;

/// <summary>One tier as a bar, with its two privileges standing at the thirds and the next tier at the end.</summary>
public class WallProgressBar : Column
{
    protected readonly Bar progressBar = new(Skin.GoldFill, 30) { Skin = Skin.Pill };

    readonly WallPrivilegeBtn privilegeButton_1 = new(), privilegeButton_2 = new();
    readonly Image upgradeIcon = new Image().Sized(Theme.CellSize);
    readonly Label progressText_1 = Mark(), progressText_2 = Mark();
    readonly Label nextlevelText = Label.Value(size: Theme.SmallSize).Coloured(Theme.Heading);

    public WallProgressBar() : base(gap: 0) => this.Holding(
        Thirds(166, privilegeButton_1, privilegeButton_2, new Column(gap: 4, align: Align.Centre) { upgradeIcon, nextlevelText }),
        new Stack
        {
            new Row(gap: 0) { new Stack { progressBar }.Grow(3), new Widget().Grow(0.5f) },
            Thirds(56, progressText_1, progressText_2, new Widget()),
        });

    protected string curjieji = "", nextjieji = "";
    protected int curjiejiindex, wallLevel;
    protected bool isMaxLevel;

    // Kept with the bar's state, though nothing reads or writes it.
    protected int curProgress;

    static int Total => PlayerData.Instance.CityWall().Newlevel;

    /// <summary>The wall has reached its last milestone.</summary>
    public void judgeMaxLevel()
    {
        var rows = L_cq_sjmb.GetCqsjmb();
        isMaxLevel = L_cq_sjmb.GetCqSjmb_byid(rows.Count - 1) is { } last && Total >= last.Need_sj;
    }

    /// <param name="range">How far the bar is filled, from 0 to 1.</param>
    /// <param name="nextName">The tier that follows.</param>
    /// <param name="total1">The total of the first privilege.</param>
    /// <param name="total2">The total of the second privilege.</param>
    public void SimpleSetup(float range, string nextName, int total1, int total2,
        IReadOnlyList<int> privilege1, IReadOnlyList<int> privilege2, int icon1, int icon2)
    {
        judgeMaxLevel();
        upgradeIcon.Sprite = Sprite.Load(ShowsLastRank(nextName) ? "KV/newWall/100010" : "KV/newWall/100009");
        (progressBar.Value, nextlevelText.Text) = (range, nextName);
        ShowTotals(total1, total2);
        SetupCells(privilege1, privilege2, icon1, icon2, total1, total2);
    }

    /// <summary>Writes a privilege into a cell's widgets directly; the bars set their cells up through the cell instead.</summary>
    public void transTq(WallPrivilegeBtn cell, IReadOnlyList<int> privilege, int icon, int target) => cell.SetShown(privilege, icon, target);

    /// <summary>The bars are drawn whole by their set-up, so there is nothing to move on here.</summary>
    public void updateProgress() { }

    protected virtual bool ShowsLastRank(string nextName) => nextName == "英雄";

    protected void SetupCells(IReadOnlyList<int> privilege1, IReadOnlyList<int> privilege2, int icon1, int icon2, int total1, int total2)
    {
        privilegeButton_1.setup(privilege1, icon1, total1);
        privilegeButton_2.setup(privilege2, icon2, total2);
    }

    protected void ShowTotals(params ReadOnlySpan<int> totals)
    {
        Label[] marks = [progressText_1, progressText_2];
        for (int i = 0; i < marks.Length; i++)
            marks[i].Text = $"{totals[i]}";
    }

    static Label Mark() => Label.Badge().Centred().Padded((18, 4)).Skinned(Skin.Pill);

    /// <summary>Centres three widgets on the thirds of a bar that ends half a step before the right edge.</summary>
    static Row Thirds(float height, params Widget[] marks) => new Row(gap: 0, align: Align.Stretch)
    {
        new Widget().Grow(0.5f),
        marks.Select(mark => new Stack { mark.At(Anchor.Centre) }.Grow()),
    }.Tall(height);
}
