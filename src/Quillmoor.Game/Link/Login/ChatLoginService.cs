namespace Quillmoor.Game.Link;

/// <summary>The chat server's services, created when the role detail first names that server.</summary>
public static class ChatService
{
    static ChatLoginService? login;
    static ChatMailBoxService? mailBox;

    public static ChatLoginService? Login => login;

    public static ChatMailBoxService? MailBox => mailBox;

    /// <summary>The first call connects to the account's chat server; later calls make nothing.</summary>
    public static void Init()
    {
        if (login is not null)
            return;
        login = new ChatLoginService(Info.MyAccount.ChatServer ?? throw new InvalidOperationException("No chat server is known."));
        mailBox = new ChatMailBoxService();
    }
}

/// <summary>Keeps the role logged in on the chat server, reconnecting without limit until the game link stops.</summary>
public sealed class ChatLoginService : LinkKeeper
{
    public ChatLoginService(ServerInfo server) : base(ChatSocket.Ins, "chat ")
    {
        isFirst = true;
        ChatSocket.Ins.Connect(server.ip, server.port, server.wss, Data.Log);
        StartUpkeep();
        Eventer.Ins.Add(EventName.GameOver, Stop);
    }

    public void Stop() => State = LoginState.stop;

    public override void Req1300() => Send(1300, Credentials());

    public void Req1304() => Send(1304, new { uid = Info.RoleId });

    public void Get1300()
    {
        Req1304();
        Req1310();
    }

    public void Get1304() => Succeed(EventName.ConnectChat, EventName.ConnectChatFirst, EventName.ConnectChatRe);

    public void Get1310() => sendCount = 0;

    public static void Get1401(string data) => Detail.Update(data);

    public static void Get1930(JsonNode data) => PopupMessageCanvas.Popup(data.Text("msg"));
}
