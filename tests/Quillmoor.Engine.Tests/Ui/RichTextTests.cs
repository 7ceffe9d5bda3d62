/*
 * Checks the path from marked-up text to drawn lines. RichText.Parse turns tags into styled spans,
 * TextBlock breaks the spans into lines, measures and draws them, and Legibility.Lift adjusts
 * colours. The expected widths rest on a full-width character being as wide as its font size, 40
 * in the Plain style.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Ui;

public class RichTextTests
{
    static readonly TextStyle Plain = new(40);

    [Fact]
    public void Tags_nest_and_need_not_be_closed()
    {
        // A closing tag ends the latest open tag of its own kind, not the latest tag of all:
        // </size> comes while <b> is open, and bold runs on to the end. Sizes are a share of the
        // base, 80% of 40 = 32. Eight-digit colours put alpha last, so 11223380 becomes
        // 0x80112233.
        var spans = RichText.Parse("<color=#A3BAEE>甲<size=80%><color=#11223380>乙</color><b>丙</size></color>丁", Plain);

        Assert.Equal(
        [
            new("甲", new(40, Colour: new SKColor(0xffa3baee))),
            new("乙", new(32, Colour: new SKColor(0x80112233))),
            new("丙", new(32, Bold: true, Colour: new SKColor(0xffa3baee))),
            new TextSpan("丁", new(40, Bold: true)),
        ], spans);
    }

    /// <summary>
    /// A known tag disappears even when it closes nothing, and &lt;br&gt; becomes a line break. A
    /// tag whose value cannot be read stays in the text as written.
    /// </summary>
    [Theory]
    [InlineData("<color=purple>紫</color></b>", "紫")]
    [InlineData("<size=85%>ID:<br><size=100%>7", "ID:\n7")]
    [InlineData("血量<30%且等级>5", "血量<30%且等级>5")]
    [InlineData("<color=nonsense>字<size=>", "<color=nonsense>字<size=>")]
    public void What_is_no_tag_stays_text(string text, string read) => Assert.Equal(read, RichText.Strip(text));

    /// <summary>
    /// Four characters of 40 fit in 165. Five break as three and two, so that no character is left
    /// alone on the last line. A comma may not begin a line nor an opening bracket end one, and a
    /// number keeps its percent sign even where it overflows. \r\n counts as one break, and a
    /// closing \n leaves an empty line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四五\n六\n", "一二三|四五|六|")]
    [InlineData("1234567一", "1234567|一")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三168%四", "一二三|168%四")]
    [InlineData("一\r\n\n二", "一||二")]
    public void Chinese_wraps_with_its_punctuation_and_numbers_whole(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(RichText.Parse(text, Plain), maxWidth: 165).Lines));

    [Fact]
    public void A_centred_text_has_lines_of_like_length() =>
        Assert.Equal(["一二三四五六", "七八九十"], new TextBlock(RichText.Parse("一二三四五六七八九十", Plain), 325, alignment: 0.5f).Lines);

    [Fact]
    public void Spacing_widens_the_measure_and_the_drawing_by_a_share_of_each_letters_size()
    {
        var plain = new TextBlock(RichText.Parse("一二三", Plain));
        var spaced = new TextBlock(RichText.Parse("一二三<size=50%>四", Plain with { Spacing = 25 }));
        var half = new TextBlock(RichText.Parse("一二三<size=50%>四", Plain));
        // Spacing is a percentage of each letter's own size and follows the last letter too: 3 *
        // 10 = 30. The half-size fourth letter adds 5, making 35.
        Assert.Equal(plain.Size.X + 30, new TextBlock(RichText.Parse("一二三", Plain with { Spacing = 25 })).Size.X, 1f);
        Assert.Equal(half.Size.X + 35, spaced.Size.X, 1f);

        // The last letter's ink moves by the room after the two before it.
        Assert.InRange(InkRight(new TextBlock(RichText.Parse("一二三", Plain with { Spacing = 25 }))) - InkRight(plain), 19, 21);

        // Finds the rightmost column with a pixel more than half opaque, which passes over soft
        // edges; -1 if nothing was drawn.
        static int InkRight(TextBlock block)
        {
            using var bitmap = new SKBitmap(400, 80);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                block.Draw(canvas, SKColors.White, SKColors.White, 0);
            }
            var right = -1;
            for (var x = 0; x < bitmap.Width; x++)
                for (var y = 0; y < bitmap.Height; y++)
                    if (bitmap.GetPixel(x, y).Alpha > 128)
                        right = x;
            return right;
        }
    }

    /// <summary>
    /// The first case also shows that lifting a colour leaves its alpha of 0x80 alone.
    /// </summary>
    [Theory]
    [InlineData(0x80_00b000, 0x80_4ec84e)]
    [InlineData(0xff_ffd866, 0xff_ffd866)]
    [InlineData(0xff_4a2a08, 0xff_4a2a08)]
    public void A_deep_colour_is_drawn_paler_but_a_light_one_and_an_ink_are_not(uint colour, uint drawn) =>
        Assert.Equal(new SKColor(drawn), Legibility.Lift(colour));
}
