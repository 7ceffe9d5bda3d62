/*
 * Checks that HeroUI.SetSprite changes sprite, scale and stretching together when the sprite
 * exists, and leaves all three alone when it does not.
 */
using Quillmoor.Engine.Drawing;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Progression;

namespace Quillmoor.Game.Tests.Progression;

public sealed class HeroSpriteTests
{
    [Fact]
    public void A_missing_sprite_leaves_the_image_as_it_was()
    {
        World.Begin(seed: 1);
        var before = Sprite.Load("KV/icon/201");
        var image = new Image(before) { LocalScale = new Vector2(0.4f, 1.5f) };

        HeroUI.SetSprite(image, "KV/icon/no-such-sheet", "nothing");

        Assert.Equal((before, new Vector2(0.4f, 1.5f), false), (image.Sprite, image.LocalScale, image.Stretches));
    }

    [Fact]
    public void A_found_sprite_takes_the_image_and_its_proportions()
    {
        World.Begin(seed: 1);
        var image = new Image { LocalScale = new Vector2(3, 2) };

        HeroUI.SetSprite(image, "KV/LuckyStar/pointer", "pointer");

        Assert.NotNull(image.Sprite);
        // The height scale of 2 is kept and the width follows from the sprite's 88 to 124
        // proportions, about 1.42, replacing the 3 set before.
        Assert.Equal(2 * 88 / 124f, image.LocalScale.X, 5);
        Assert.True(image.Stretches);
    }
}
