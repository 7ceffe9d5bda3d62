/*
 * Builds the rename popup's widgets. The price row and the free notice lie in the same stack, so
 * SetupUI has to show exactly one of them, or they would be drawn over each other.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class ChangeNameUI
{
    readonly Button button = Button.Gold("确定").Wide(320);
    readonly TextInput inputField = new("请输入新的名字");
    readonly Label timesText = Label.Muted().Centred(), costText = Label.Value(size: 34);
    readonly Widget costPanel, freeText;

    public ChangeNameUI() => Frame("", width: 980, new Column(gap: 26)
    {
        inputField,
        timesText,
        new Stack
        {
            (costPanel = new Row(gap: 10, justify: Align.Centre) { new Image("Icons/Diamond").Sized(52), costText }),
            (freeText = new Label("今日首次改名免费", Theme.BodySize, Theme.Gain).Centred()),
        }.Tall(60),
        new Row(justify: Align.Centre) { button },
    });
}
