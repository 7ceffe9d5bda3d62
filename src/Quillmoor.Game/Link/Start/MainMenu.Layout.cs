/*
 * Builds the menu's widgets in the constructor and puts them in a scene with the background.
 * OnCreated and GMLogin later attach the click handlers, and the loading steps write to
 * message_text and progress_bar.
 */
namespace Quillmoor.Game.Link;

public sealed partial class MainMenu
{
    readonly Label version_text, message_text;
    readonly Widget start_entry, gm_login;
    readonly Bar progress_bar;
    readonly Button start_button, reconnect_button, gm_login_button, gm_select_server_button;
    /// <summary>
    /// Opened by ShowGMSelectServer and hidden again by each call of GMLogin.
    /// </summary>
    readonly GMSelectServerCanvas gm_select_server_canvas = new GMSelectServerCanvas().Hidden();
    readonly TextInput account_input_text;

    /// <summary>
    /// The login row, the retry button and the start button begin hidden; GMLogin shows the first,
    /// and ConnectError the second once its automatic retries are used up.
    /// </summary>
    public MainMenu()
    {
        Add(new KarvaneCanvas());
        Add((version_text = Label.Badge()).At(Anchor.TopLeft, 32, 24));
        Add(new Column(gap: 20)
        {
            (gm_login = new Row(gap: 20, justify: Align.Centre)
            {
                (account_input_text = new TextInput("请输入账号", maxLength: 64).Wide(560)),
                (gm_login_button = Button.Gold("登录")),
                (gm_select_server_button = Button.Dark("选服")),
            }.Hidden()),
            (start_entry = new Column(gap: 16)
            {
                new Row
                {
                    // Plain, since an error may quote what a server said.
                    (message_text = new Label(size: 32) { ReadsTags = false }.Bold().Centred().Outlined().Padded((24, 10)).Grow()),
                    (reconnect_button = Button.Gold("重试").Hidden()),
                },
                (progress_bar = new Bar(Skin.GoldFill)),
                (start_button = Button.Gold("开始游戏").Hidden()),
            }),
        }.Wide(1400).At(Anchor.Bottom, 0, 96));
        Add(gm_select_server_canvas);
    }

    /// <summary>
    /// GameEntry.Attach registers the assembly's templates, and PlayGame unloads the scene by this
    /// same name.
    /// </summary>
    [Template("MainMenu")]
    static SceneObject BuildScene() => new SceneObject().With(new MenuBackground(), new MainMenu());
}
