/*
 * Lays out the bulk sale's panel once, with empty holders for the quality, condition and task
 * toggles, which OnShown clears and refills at each showing; the gold button runs CheckAndSell.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class BulkSellCanvas
{
    readonly Grid quality_content = new(columns: 6, gap: 16), condition_content = new(columns: 3, gap: 16);
    readonly Row task_content = new();

    public BulkSellCanvas() => Frame("", width: 1280, new Column(gap: 16)
    {
        new Well(gap: 16) { quality_content },
        new Well(gap: 16) { condition_content },
        new Row(gap: 12)
        {
            task_content,
            new Spacer(),
            // Only the toggles give a light click here.
            Button.Gold("卖出").Named("BulkSell").OnClick(CheckAndSell).Also(it => it.Sounds = false),
        },
    });
}
