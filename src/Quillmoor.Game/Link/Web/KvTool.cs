using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game.Link;

/// <summary>The digest that the advert report is signed with, and the fitting of a picture to its sprite's shape.</summary>
public static class KvTool
{
    /// <summary>Draws the whole sprite at its own width-to-height ratio in the image's box, never stretched or cut; nothing without a sprite.</summary>
    public static void AdjustRatio(Image? image)
    {
        if (image?.Sprite is null)
            return;
        image.Covers = false;
    }

    public static string ToMd5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
