namespace Quillmoor.Game.Shell;

public sealed partial class AchieveRewardUI
{
    const int CellsInRow = 6;

    readonly Image icon = new Image().Sized(190);
    readonly Label description_text = Label.Value(size: 38).Centred();
    readonly ScrollView root = new(gap: 24);

    Label title => TitleLabel;

    AchieveRewardUI(bool isShared)
    {
        Backdrop.Clicked = Close;
        Widget gained = isShared
            ? new Showcase { new Column(justify: Align.Centre) { root } }.AtLeast(height: 340)
            : new Column(gap: 0) { new Showcase { icon }.Tall(320), description_text };
        Frame(Congratulations, width: isShared ? 1100 : 800, new Column(gap: 28)
        {
            gained,
            Button.Gold("确定").OnClick(Close).Aligned(Align.Centre),
        });
    }

    [Template(SimplePath)]
    static SceneObject BuildSimple() => new AchieveRewardUI(isShared: false);

    [Template(SharedPath)]
    static SceneObject BuildShared() => new AchieveRewardUI(isShared: true);

    NormalItemButton AddCell(int id, int count)
    {
        var cell = NextRow().Add(ResourcesLoader.Get<Template>(CellPath)!.Create<NormalItemButton>().Sized(148));
        cell.Setup(id, count);
        return cell;
    }

    /// <summary>A rune shows as the tile that the rune screens use, which tells whom it is for. None without that tile's template.</summary>
    AwakenItem? AddRuneCell(int id)
    {
        if (ResourcesLoader.Get<Template>(AwakenItem.TemplatePath) is not { } template)
            return null;
        var cell = NextRow().Add(template.Create<AwakenItem>().Sized(148));
        cell.Setup(id, null);
        return cell;
    }

    /// <summary>Rows and not a grid, so that a few cells stand in the middle.</summary>
    Row NextRow() => root.Children is [.., Row { Children.Count: < CellsInRow } row] ? row : root.Add(new Row(gap: 24, justify: Align.Centre));
}
