using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game.Link;

/// <summary>The digest that the advert report is signed with.</summary>
public static class KvTool
{
    public static string ToMd5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
