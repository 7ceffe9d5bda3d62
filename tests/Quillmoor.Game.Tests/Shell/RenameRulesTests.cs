/*
 * Checks that ChangeNameRules.Refusal gives null for an allowed name and otherwise the message of
 * the rule it breaks: empty, over 24 characters, or a character outside Chinese, letters and
 * digits.
 */
namespace Quillmoor.Game.Tests.Shell;

public class RenameRulesTests
{
    /// <summary>
    /// The name ending in a line break matters because $ in a .NET pattern also matches just before
    /// a final line break.
    /// </summary>
    [Theory]
    [InlineData("", "名字不能为空")]
    [InlineData("勇者Abc123", null)]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四", null)]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五", "名字长度不能超过24个字符")]
    [InlineData("勇 者", "名字只可包含 中文、英文、数字")]
    [InlineData("勇_者", "名字只可包含 中文、英文、数字")]
    [InlineData("勇者\n", "名字只可包含 中文、英文、数字")]
    public void A_name_is_refused_for_the_first_rule_it_breaks(string name, string? refusal) =>
        Assert.Equal(refusal, ChangeNameRules.Refusal(name));
}
