/*
 * Fills the enemy preview popup from hand-made enemy data and compares its texts, in order, with
 * the expected captions and figures. It then checks how the popup closes and how sprite data is
 * looked up.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class EnemyPreviewTests : BattleFixture
{
    [Fact]
    public void The_popup_lists_the_figures_once_with_shields_only_when_there_are_some()
    {
        var canvas = World.Scene.Add(new EnemyPreviewCanvas());
        var enemy = new EnemyMetaData(EnemyIndex.Shade)
        {
            生命 = 1_500_000, 移动速度 = -0.6f, 攻击力 = 12.5f, 攻击间隔 = 1.25f, 物理防御 = 0.125f, 魔法防御 = 0.3f, 闪避率 = 0,
            attributes = [new EnemyInitialAttribute(EnemyAttributeType.闪避率, "", "", "闪避提高") { hidden = true }],
        };
        // Figures are formatted, not raw: 1_500_000 becomes 1.5M, the speed of -0.6 loses its
        // sign, and 0.125 becomes 12.5%.
        string[] figures = ["生命", "1.5M", "移动速度", "0.6", "攻击力", "12.5", "攻击间隔(秒)", "1.25", "物理防御", "12.5%", "魔法防御", "30%", "闪避率", "0%"];

        canvas.Setup(enemy);
        // The second call must replace the rows of the first; appended rows would double the list.
        canvas.Setup(enemy);
        Assert.Equal([.. figures, "闪避提高"], UiQuery.Texts(canvas));

        // The portrait keeps the shape of its sprite, as every portrait of the game does.
        var portrait = canvas.Descendants().OfType<Image>().First(image => image.Sprite is not null);
        Assert.True(portrait.Stretches);

        enemy.护盾层数 = 3;
        canvas.Setup(enemy);
        Assert.Equal([.. figures, "护盾层数", "3", "闪避提高"], UiQuery.Texts(canvas));

        // Only its close button closes it.
        canvas.Backdrop.PerformClick();
        Assert.True(canvas.IsShown);
        canvas.CloseButton.PerformClick();
        Assert.False(canvas.IsShown);
        // Same demands one cached instance, while the next line compares by value.
        Assert.Same(EnemyPrefabQuery.GetSpriteData(EnemyIndex.Shade), EnemyPrefabQuery.GetSpriteData(EnemyIndex.Shade));
        Assert.Equal(new EnemySpriteData("Enemies/Sprites/Shade", "Shade"), EnemyPrefabQuery.GetSpriteData(EnemyIndex.Shade));
    }
}
