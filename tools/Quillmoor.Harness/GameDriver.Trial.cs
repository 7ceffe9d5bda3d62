using static Quillmoor.Game.Modes.TrialUpgradeType;

namespace Quillmoor.Harness;

// A trial asks before it starts, and stops for its screens.
public sealed partial class GameDriver
{
    const double TrialPatience = 3600;

    /// <summary>What a player who knows the trial looks for, best first.</summary>
    static readonly TrialUpgradeType[] FavouriteUpgrades =
        [电磁场, 陷阱大师, 炸弹, 数箭齐发, 匕首, 导电装置, 钱袋, 幸运, 合作, 伤害增强, 攻击速度, 重击, 技能连击, 减速];

    public TrialEnemyBuilder StartTrial()
    {
        OpenLobby(BattleUI.Mode.TrialMode);
        Press("开始战斗");
        Sees("点活力，是否继续？");
        Press("确定");
        Find<BattleField>();
        return World.Scene.FindAll<TrialEnemyBuilder>().Single();
    }

    /// <summary>Plays on until that screen is up. Unless the run is automatic, it picks and buys its favourites on the way.</summary>
    public T PlayTrialUntil<T>() where T : class
    {
        PlayTrialUntil(() => UiQuery.Find<T>() is not null);
        return Find<T>();
    }

    /// <summary>Plays on, answering the screens, until the condition holds or patience runs out.</summary>
    public void PlayTrialUntil(Func<bool> condition)
    {
        for (var left = TrialPatience; left > 0 && !condition(); left -= 4 * FrameSeconds)
        {
            if (UiQuery.Find<TrialScreen>() is { } screen && !TrialEnemyBuilder.IsTrialAutoBattleEnabled())
                Answer(screen);
            else
                Step(4 * FrameSeconds);
        }
    }

    internal void Answer(TrialScreen screen)
    {
        var offers = UiQuery.All<TrialUpgradeButton>(screen).FindAll(offer => offer.Interactable);
        var liked = FavouriteUpgrades.SelectMany(type => offers.Where(offer => offer.Type == type)).ToList();
        if (screen is TrialUpgradeCanvas)
        {
            Press(liked.FirstOrDefault(offers[0]));
            return;
        }

        liked.ForEach(Press);
        Press(screen.CloseButton);
    }
}
