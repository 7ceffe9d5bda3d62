namespace Quillmoor.Game.Shell;

public sealed partial class GonggaoCanvas
{
    readonly Column titleContent = new(gap: 12);
    readonly Label gonggaoText = new("", Theme.BodySize), none = Label.Muted("暂无公告").Centred().Hidden();
    readonly Button urlButton = Button.Blue("前往查看");
    readonly Widget btnPanel, partBg;

    public GonggaoCanvas() => this.Holding(partBg = new Row(align: Align.Stretch)
    {
        new ScrollView { titleContent }.Wide(340),
        new Well(gap: 16)
        {
            new ScrollView { gonggaoText.Also(text => text.Add(new HyperlinkHandler())) }.Grow(),
            (btnPanel = new Row(justify: Align.Centre) { urlButton }.Hidden()),
        }.Grow(),
    }, none);
}
