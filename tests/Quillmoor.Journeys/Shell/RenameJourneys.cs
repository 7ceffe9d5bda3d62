namespace Quillmoor.Journeys.Shell;

public sealed class RenameJourneys
{
    static void OpenRename(GameDriver game) => game.PressNamed("Plus", HeaderBar.instance);

    static int SuccessToasts() => UiQuery.All<Label>().Count(label => label.PlainText == "改名成功");

    [Fact]
    public void TheFirstRenameIsFreeThenPaidUntilTheDayIsUsedUp() => Journey.Play(game =>
    {
        // Without the server choice, the name's button opens the rename popup itself.
        game.Switches["selectServer"] = 0;
        game.Start(prepare: turn => turn.Grant(ItemID.Diamond, 250 - turn.Role.Purse[ItemID.Diamond]));
        OpenRename(game);
        game.Sees("今日剩余次数:3");
        game.Sees("今日首次改名免费");
        // The popup has no heading of its own.
        Assert.DoesNotContain("修改名字", UiQuery.Texts(game.Find<ChangeNameUI>()));
        foreach (var (name, toast) in new[] { ("", "名字不能为空"), (new string('长', 25), "名字长度不能超过24个字符"), ("a b", "名字只可包含 中文、英文、数字") })
        {
            if (name.Length > 0)
                game.Type(name);
            game.Press("确定");
            game.Sees(toast);
        }
        Assert.DoesNotContain(game.Requests, request => request.Id == 4010);

        game.Type("新的名字");
        game.Press("确定");
        game.Sees("改名成功");
        game.Sees("今日剩余次数:2");
        // No free rename left: the price shows in place of the free note.
        game.SeesNo("今日首次改名免费");
        game.Sees("200");
        Assert.Equal("新的名字", game.Player.name);
        Assert.Equal(1, SuccessToasts());

        // The answer stays yes until the next one, so a later push of the name or the counters praises it again.
        game.SeesNo("改名成功", within: 30);
        game.Receive(1401, new { name = "新的名字", change_name_free = 1 });
        game.Sees("改名成功");
        Assert.Equal(2, SuccessToasts());
        game.SeesNo("改名成功", within: 30);

        game.Type("Paid2");
        game.Press("确定");
        game.Until(() => game.Player.Diamond() == 50);
        game.Sees("今日剩余次数:1");
        game.Type("第三");
        game.Press("确定");
        game.Sees("货币数量不足");
        Assert.Equal("第三", game.Find<TextInput>().Text);
    }, game =>
    {
        game.Switches["selectServer"] = 0;
        game.Start();
        game.Sees("Paid2");
        game.OnServer(turn => turn.Grant(ItemID.Diamond, 200));
        OpenRename(game);
        game.Type("第三");
        game.Press("确定");
        game.Sees("今日剩余次数:0");
        game.Press("确定");
        game.Sees("今日改名次数已用完");
        game.Skip(TimeSpan.FromDays(1));
        game.Sees("今日剩余次数:3");
        Assert.Contains("第三", UiQuery.Texts(HeaderBar.instance));
    });
}
