namespace Quillmoor.Game.Shell;

public sealed partial class GMCanvas
{
    readonly TextInput gm_command_input_text;

    public GMCanvas() => Frame("开发者面板", width: 1200, new Column(gap: 32)
    {
        new Row { (gm_command_input_text = new TextInput("item 10 5", 200).Grow()), Button.Gold("发送").OnClick(RequestGMCommand) },
        new Grid(columns: 2, gap: 24)
        {
            Button.Blue("打开觉醒符文效果").OnClick(() => Data.Rune = true),
            Button.Blue("关闭觉醒符文效果").OnClick(() => Data.Rune = false),
            Button.Blue("打开世界boss随机选项").OnClick(() => Data.WorldBossRandom = true),
            Button.Blue("关闭世界boss随机选项").OnClick(() => Data.WorldBossRandom = false),
            Button.Red("无敌攻击力").OnClick(MakeWeaponsInvincible),
        },
    });
}
