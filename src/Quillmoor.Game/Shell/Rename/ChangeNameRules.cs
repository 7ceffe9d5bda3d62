using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Shell;

/// <summary>How often and into what a role may be renamed. The popup checks these before it asks, and the server again.</summary>
public static partial class ChangeNameRules
{
    public const int NameLimit = 24, Cost = 200, MaxFreeTimes = 1, MaxCostTimes = 3;

    /// <summary>Why the name cannot be taken, or null.</summary>
    public static string? Refusal(string name, int limit = NameLimit) =>
        name.Length == 0 ? "名字不能为空"
        : name.Length > limit ? string.Format(CultureInfo.InvariantCulture, "名字长度不能超过{0}个字符", limit)
        : !Allowed().IsMatch(name) ? "名字只可包含 中文、英文、数字"
        : null;

    // \z and not $, which would let a closing line break through.
    [GeneratedRegex("^[\u4e00-\u9fa5A-Za-z0-9]+\\z")]
    private static partial Regex Allowed();
}
