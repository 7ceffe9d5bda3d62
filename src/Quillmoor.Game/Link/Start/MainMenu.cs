namespace Quillmoor.Game.Link;

/// <summary>The start scene: it fetches the switches, has the player log in, and runs the loading chain into the game scene.</summary>
public sealed partial class MainMenu : Widget
{
    const int AutomaticRetries = 7;
    const float RetryDelay = 0.2f;

    static readonly Colour progressColour = new(0.8f, 0.8f, 0.8f), errorColour = Colour.Bytes(65, 243, 45);

    static Action? on_load_action;

    bool has_network_error;
    int reTry;

    /// <summary>Shows a dialog the next time this scene starts.</summary>
    public static void ShowMessageAfterLoad(string title, string message)
    {
        if (title.Length > 0)
            on_load_action = () => MessageBox.Message(title, message);
    }

    // On creation rather than at the first step, so that the first request is under way while the first frame is drawn.
    protected override void OnCreated()
    {
        ShowProgress("正在初始化1...");
        AppInfo.TargetFrameRate = 60;
        EquipmentMetaDataQuery.Initialize();
        HeroMetaDataQuery.Initialize();
        // The chain goes into the game by itself; the button only stands ready for it.
        start_button.Hide();
        start_button.Clicked = PlayGame;
        reconnect_button.Hide();
        reconnect_button.Clicked = ConfigAction;
        Interlocked.Exchange(ref on_load_action, null)?.Invoke();
        GMLogin(false);
        KVManager.Init();
        PrivacyPolicyCanvas.Gate();
        ConfigAction();
    }

    public void ConfigAction() => StartTask(GetData());

    public void ReconnectAction() => StartTask(InitializeResources());

    public void DoInitializeResources() => StartTask(InitializeResources());

    void Retry()
    {
        if (ConfigKit.DataParam is null)
            ConfigAction();
        else
            ReconnectAction();
    }

    public IEnumerable<Wait> GetData()
    {
        BeginAttempt();
        // Kept as it came; the switches read it when they are first used, so a bad one is refused here.
        foreach (var wait in Fetch("正在获取数据...", Url.Config, "错误-1", text =>
        {
            _ = AsObject(text);
            ConfigKit.DataParam = text;
        }))
            yield return wait;
        if (has_network_error)
            yield break;

        version_text.Text = $"版本: {Version.Get()}";
        reconnect_button.Clicked = ReconnectAction;
        start_entry.Hide();
        if (!Data.Gm)
            KVManager.Login(PostKVSDKInit);
        else if (string.IsNullOrEmpty(Info.MyAccount.memId))
        {
            GMLogin(true);
            gm_select_server_button.Active = Data.GmServer;
        }
        else
            PostKVSDKInit();
    }

    public void GMLogin(bool show)
    {
        gm_login.Active = show;
        gm_select_server_canvas.Hide();
        gm_login_button.Clicked = show ? GMLoginAccount : null;
        gm_select_server_button.Clicked = show ? ShowGMSelectServer : null;
        if (show)
            message_text.Text = "";
    }

    public void ShowGMSelectServer() => gm_select_server_canvas.Show();

    // An empty account goes to the server too, which names what is missing.
    public void GMLoginAccount()
    {
        GMLogin(false);
        Info.MyAccount.memId = account_input_text.Text;
        PostKVSDKInit();
    }

    public void PostKVSDKInit()
    {
        if (Info.AppVersionName.Length > 0)
            version_text.Text = $"版本: {Version.Get()}--{Info.AppVersionName}";
        start_entry.Show();
        DoInitializeResources();
        GameAssets.save_file_action = SaveLoad.SaveAndSetUnchanged;
    }

    public static void PlayGame()
    {
        KVManager.SubmitGameData(1);
        KVManager.MiniRate(30);
        ResourcesLoader.LoadScene("GameScene");
        ResourcesLoader.UnloadScene("MainMenu");
    }

    void BeginAttempt()
    {
        has_network_error = false;
        reconnect_button.Hide();
    }

    /// <summary>Stops the chain, and starts it again shortly or, when that has failed too often, at the player's word.</summary>
    public void ConnectError(string message)
    {
        Log.Info(message);
        has_network_error = true;
        if (reTry++ < AutomaticRetries)
        {
            AfterReal(RetryDelay, Retry);
            return;
        }
        reTry = 0;
        SetErrorMessage(message);
        reconnect_button.Show();
    }

    /// <summary>Stops the chain for good.</summary>
    void Fatal(string title, string message)
    {
        has_network_error = true;
        MessageBox.UnclosableError(title, message, KVManager.CloseApp);
    }

    public void SetErrorMessage(string text) => (message_text.Text, message_text.Colour) = (text, errorColour);

    void ShowProgress(string text) => (message_text.Text, message_text.Colour) = (text, progressColour);
}
