/*
 * Lays the page out as a column of tabs beside a text well, with the link row under the text
 * hidden until Open finds an address.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class GonggaoCanvas
{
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
