/*
 * Goes from the header to the player's details, then to renaming and the server list, in one
 * session. Copied text is caught by replacing the clipboard action. The server's state word is
 * checked again as days pass.
 */
namespace Quillmoor.Journeys.Shell;

public sealed class PlayerInfoJourneys
{
    /// <summary>
    /// The button has no text to go by, so it is found as the header's first one with this skin.
    /// </summary>
    static void OpenPlayerInfo(GameDriver game) => game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));

    [Fact]
    public void PlayerInfoShowsTheRoleAndTheServersAndLeadsToRenaming() => Journey.Play(game =>
    {
        var copied = "";
        game.Start(NamedRole.Mid);
        AppInfo.SetClipboard = text => copied = text;
        OpenPlayerInfo(game);
        var info = game.Find<PlayerInfoCanvas>();
        game.Sees(game.Player.name!);
        game.Sees(game.Player.CityWall().CurJieji);
        Assert.Equal(5, UiQuery.All<Image>(info).Count(image => image.Sprite is { } sprite && sprite.Path.StartsWith("Heroes/", StringComparison.Ordinal)));
        Assert.Contains("未佩戴称号", UiQuery.Texts(info));
        game.Press("复制");
        game.Sees("复制成功");
        Assert.Equal(game.Player.guid, copied);

        game.Press("改名");
        game.Type("信息里的新名");
        game.Press("确定");
        game.Sees("改名成功");
        game.Escape();
        Assert.Contains("信息里的新名", UiQuery.Texts(info));

        game.Press("切换服务器");
        game.Sees("当前服务器：本地1服");
        game.Sees("刚刚");
        game.Press("全部服务器");
        game.Sees("1-50");
        game.Sees("爆满");
        game.Press("本地1服");
        game.Sees("已在当前服务器");
        // Pressing the server already in use must stop at the toast without sending the request.
        Assert.DoesNotContain(game.Requests, request => request.Id == 1312);
        game.Escape();
        game.Escape();

        // The skips add up, so the second state is read 15 days after the start, not 8.
        foreach (var (days, state) in new[] { (7, "繁忙"), (8, "顺畅") })
        {
            game.Skip(TimeSpan.FromDays(days));
            OpenPlayerInfo(game);
            game.Press("切换服务器");
            game.Press("全部服务器");
            game.Sees(state);
            game.Escape();
            game.Escape();
        }
    });
}
