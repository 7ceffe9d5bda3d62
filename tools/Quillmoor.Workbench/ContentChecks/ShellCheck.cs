/*
 * Checks titles for their condition, item and icon, then announcements for their link and channel.
 * Both loops walk the tables' own rows, so a row that the list of titles leaves out is still
 * examined.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Titles need a condition the server can check and an item of their own; announcements need a channel and a safe link.</summary>
sealed class ShellCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var titles = L_shizhuang.GetAllTitleData();
        foreach (var title in L_shizhuang.Rows)
        {
            var place = $"shizhuang, row {title.Id}";
            report.Require(titles.Contains(title) || title.Type != (int)FashionType.Title, place, "Type stands before Id");
            // A null Condition or one without exactly two parts fails the pattern, and && then
            // keeps GetConditionType from being called on it.
            report.Require(title.Condition?.Split(';') is [_, _] && title.GetConditionType() is >= TitleFeature.StagePassed and <= TitleFeature.LoginDays,
                place, $"Condition \"{title.Condition}\" is not kind;value of a kind 1 to 4");
            report.RequireItem(place, title.Goods_id);
            // The title counts itself, so 1 is the normal result and 2 means a shared item.
            report.Require(titles.Count(other => other.Goods_id == title.Goods_id) <= 1, place, "another title has the same item");
            report.RequireSprite(place, title.IconSheet, title.Icon);
        }

        foreach (var row in L_gonggao.Rows)
        {
            var place = $"gonggao, row {row.Id}";
            report.Require(row.Lianjie is "" or "0" || SafeLink.IsWebAddress(row.Lianjie), place, "Lianjie is no web address");
            report.Require(row.Qudao_list.Contains(L_gonggao.GetQuDaoStr()), place, "this build's channel does not show it");
        }
    }
}
