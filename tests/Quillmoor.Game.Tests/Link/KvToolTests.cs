/*
 * Checks how KvTool.AdjustRatio fits an image's scale to its sprite: y is kept, and x becomes y
 * times width over height but never more than y. The pointer at (3, 2) thus gets an x of 2 * 88 /
 * 124, about 1.42, while the wide bar stops at y.
 */
using Quillmoor.Engine.Drawing;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Link;

namespace Quillmoor.Game.Tests.Link;

public sealed class KvToolTests
{
    // The icon is 96 × 96, the server bar 1400 × 100 and the pointer 88 × 124.
    [Theory]
    [InlineData("KV/icon/201", 1, 1, 1, 1)]
    [InlineData("KV/icon/201", 0.4f, 1.5f, 1.5f, 1.5f)]
    [InlineData("KV/SelectServer/bg_m1", 1, 1, 1, 1)]
    [InlineData("KV/SelectServer/bg_m1", 0.3f, 0.5f, 0.5f, 0.5f)]
    [InlineData("KV/LuckyStar/pointer", 1, 1, 88 / 124f, 1)]
    [InlineData("KV/LuckyStar/pointer", 3, 2, 2 * 88 / 124f, 2)]
    public void A_picture_is_as_wide_as_it_is_high_or_narrowed_to_a_tall_sprite(string path, float x, float y, float wide, float high)
    {
        World.Begin(seed: 1);
        var image = new Image(Sprite.Load(path)) { LocalScale = new Vector2(x, y) };

        KvTool.AdjustRatio(image);
        // The second call must change nothing, which holds because x is worked out from y and not
        // from the previous x.
        KvTool.AdjustRatio(image);

        Assert.Equal(wide, image.LocalScale.X, 5);
        Assert.Equal(high, image.LocalScale.Y, 5);
        Assert.True(image.Stretches);
    }

    [Fact]
    public void Without_an_image_or_a_sprite_nothing_changes()
    {
        World.Begin(seed: 1);
        var image = new Image { LocalScale = new Vector2(3, 2) };

        // Stretches staying false shows that the call leaves before touching the image, since a
        // successful one turns it on.
        KvTool.AdjustRatio(image);
        KvTool.AdjustRatio(null);

        Assert.Equal((new Vector2(3, 2), false), (image.LocalScale, image.Stretches));
    }
}
