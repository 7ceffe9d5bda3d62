namespace Quillmoor.Game.Progression;

public sealed partial class SubmitEquipmentUI
{
    readonly Label title_text;
    readonly EquipmentDetail current_submitted = new();
    readonly Grid candidates = new(columns: 2, gap: 16);
    readonly ScrollView candidateView;
    readonly Widget nothingSubmitted = new Well(align: Align.Centre, justify: Align.Centre)
    {
        new Image("Icons/Wall") { IsGrey = true, Opacity = 0.5f }.Sized(180),
        Label.Muted("尚未提交装备"),
    };

    public SubmitEquipmentUI()
    {
        Backdrop.Clicked = Close;
        title_text = TitleLabel;
        candidateView = new ScrollView { candidates };
        candidateView.EmptyText = "背包和仓库中没有符合要求的装备";
        Frame("", width: 1900, height: 900, content: new Row(gap: 28, align: Align.Stretch)
        {
            new Column { Label.Heading("已提交"), current_submitted.Grow(), nothingSubmitted.Grow() }.Wide(560),
            new Column { Label.Heading("符合要求的装备"), new Well(padding: (20, 10)) { candidateView.Grow() }.Grow() }.Grow(),
        });
    }
}
