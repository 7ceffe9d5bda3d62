namespace Quillmoor.Harness;

// A trial asks before it starts, and stops for its screens.
public sealed partial class GameDriver
{
    const double TrialPatience = 3600;

    public TrialEnemyBuilder StartTrial()
    {
        OpenLobby(BattleUI.Mode.TrialMode);
        Press("开始战斗");
        Sees("点活力，是否继续？");
        Press("确定");
        Find<BattleField>();
        return World.Scene.FindAll<TrialEnemyBuilder>().Single();
    }

    /// <summary>Plays on until that screen is up. On the way it takes each first offer and leaves the other screens, unless they do so.</summary>
    public T PlayTrialUntil<T>() where T : class
    {
        for (var left = TrialPatience; left > 0 && UiQuery.Find<T>() is null; left -= 4 * FrameSeconds)
        {
            if (UiQuery.Find<TrialScreen>() is not { } screen || TrialEnemyBuilder.IsTrialAutoBattleEnabled())
                Step(4 * FrameSeconds);
            else
                Press(screen is TrialUpgradeCanvas ? Find<TrialUpgradeButton>() : screen.CloseButton);
        }
        return Find<T>();
    }
}
