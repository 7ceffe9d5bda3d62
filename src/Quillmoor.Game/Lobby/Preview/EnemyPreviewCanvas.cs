namespace Quillmoor.Game.Lobby;

/// <summary>The figures of an enemy that a battle will bring. Add one to a panel and call <see cref="Setup"/>.</summary>
public sealed class EnemyPreviewCanvas : KeptPopup
{
    readonly Image enemy_icon = new Image().Sized(280).Padded(36);
    readonly ScrollView content = new(gap: 8);

    public EnemyPreviewCanvas() => Frame("", width: 1000, new Row(gap: 28) { enemy_icon, content.Grow() });

    public void Setup(EnemyMetaData enemy)
    {
        content.DestroyChildren();
        EnemyPrefabQuery.SetPortrait(enemy_icon, enemy.enemy_index);
        CreateAttrEntry("生命", BattleText.缩写数字(enemy.生命));
        CreateAttrEntry("移动速度", Math.Abs(enemy.移动速度).ToText("0.##"));
        CreateAttrEntry("攻击力", enemy.攻击力.ToText());
        CreateAttrEntry("攻击间隔(秒)", enemy.攻击间隔.ToText("0.##"));
        CreateAttrEntry("物理防御", enemy.物理防御.ToPercent());
        CreateAttrEntry("魔法防御", enemy.魔法防御.ToPercent());
        CreateAttrEntry("闪避率", enemy.闪避率.ToPercent());
        if (enemy.护盾层数 > 0)
            CreateAttrEntry("护盾层数", enemy.护盾层数.ToString());
        foreach (var attribute in enemy.attributes)
            CreateAttrEntry(attribute.description, "");
        Show();
    }

    /// <summary>Makes one row of figures: a label and its value.</summary>
    static BasicAttrEntry attr_entry_pf() => new();

    public void CreateAttrEntry(string label, string value) => content.Add(attr_entry_pf()).Setup(label, value, 0);
}
