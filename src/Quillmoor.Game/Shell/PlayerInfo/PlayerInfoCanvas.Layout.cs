/*
 * Lays out the player popup, with texts and hero pictures still empty. OnCreated fills them and
 * wires the buttons; RefreshTitle decides what the title row shows.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class PlayerInfoCanvas
{
    const int TeamSize = 5;

    readonly Image headImage = new Image("Icons/Crown").Sized(150);
    readonly Label nameText = Label.Heading(), wallLevelText = Label.Muted(), guidText = Label.Value();
    readonly Button selectSeverButton = Button.Blue("切换服务器"), changeNameButton = Button.Dark("改名").Small();
    readonly Button copyButton = Button.Dark("复制").Small(), changeTitlteButton = Button.Dark("更换称号").Small();
    /// <summary>
    /// The spread runs the query once and stores the images, so the layout below and OnCreated work
    /// on the same five objects.
    /// </summary>
    readonly Image[] teamHeroImages = [.. Enumerable.Range(0, TeamSize).Select(_ => new Image().Sized(120))];
    readonly Label emptyTitleLabel = Label.Muted("未佩戴称号");
    /// <summary>
    /// Shares a stack with emptyTitleLabel; RefreshTitle makes one of the two active, never both.
    /// </summary>
    readonly Image titleIcon = new Image().Sized(80).Hidden();
    /// <summary>
    /// Kept so that RefreshTitle can hide the whole title row, its button included.
    /// </summary>
    readonly Widget titltePart;

    public PlayerInfoCanvas() => Frame("", width: 1300, new Column(gap: 26)
    {
        new Row(gap: 30)
        {
            new Stack { headImage }.Sized(170).Skinned(Skin.SelectedCell),
            new Column(gap: 12)
            {
                new Row(gap: 16) { nameText.Grow(), changeNameButton },
                new Row(gap: 16) { guidText.Grow(), copyButton },
                wallLevelText,
            }.Grow(),
        },
        (titltePart = new Row(gap: 16) { new Stack { emptyTitleLabel, titleIcon }.Grow(), changeTitlteButton }),
        new Well { new Row(gap: 20, justify: Align.Centre) { teamHeroImages.Select(image => new Stack { image }.Sized(130).Skinned(Skin.Cell)) } },
        new Row(justify: Align.Centre) { selectSeverButton },
    });
}
