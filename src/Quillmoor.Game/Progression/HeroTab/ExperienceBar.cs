namespace Quillmoor.Game.Progression;

/// <summary>How far a hero is towards its next level.</summary>
sealed class ExperienceBar(float height = 38) : Bar(height: height)
{
    public void Setup(HeroData hero)
    {
        var needed = LevelUtil.LevelUpExprience(hero.Level());
        (Text, Value) = ($"{hero.Exprience()}/{needed}", (float)hero.Exprience() / needed);
    }
}
