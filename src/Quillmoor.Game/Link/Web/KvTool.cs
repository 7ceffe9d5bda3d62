using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game.Link;

/// <summary>The digest that the advert report is signed with, and the fitting of a picture to its sprite's shape.</summary>
public static class KvTool
{
    /// <summary>
    /// Narrows an image drawn over its whole box to a tall sprite's proportions, from its height; a wide or square sprite gets
    /// a footprint as wide as it is high. Nothing without a sprite.
    /// </summary>
    public static void AdjustRatio(Image? image)
    {
        if (image?.Sprite is not { } sprite)
            return;
        var ratio = sprite.Size.X / sprite.Size.Y;
        var height = image.LocalScale.Y;
        image.Stretches = true;
        image.LocalScale = new Vector2(MathF.Min(ratio, 1) * height, height);
    }

    public static string ToMd5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
