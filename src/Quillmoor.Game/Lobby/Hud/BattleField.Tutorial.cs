namespace Quillmoor.Game.Lobby;

// The two lessons given in battle. The server knows which the player has had, so it is asked first.
public sealed partial class BattleField
{
    /// <summary>The answer to "it has been shown" comes while the lesson is open, and must not restart the battle.</summary>
    private bool isTeaching;

    private void RequestTutorials()
    {
        if (Player.NeedTutorial(TutorialStep.FirstBattle))
            Request(TutorialStep.FirstBattle, ShowFirstBattleTutorial);
        else if (Player.NeedTutorial(TutorialStep.UseUtlimate) && battle_field_manager.heroes.Any(HeroPost.HasUltimate))
            Request(TutorialStep.UseUtlimate, ShowUtlimateTutorial);

        void Request(TutorialStep step, Action ask)
        {
            Player.SetTutorialStepDone(step);
            After(1, ask);
        }
    }

    public static void ShowFirstBattleTutorial() => MainService.Other.Req4007(TutorialStep.FirstBattle, 0);

    public static void ShowUtlimateTutorial() => MainService.Other.Req4007(TutorialStep.UseUtlimate, 0);

    private static string[] PagesOf(TutorialStep step) => step switch
    {
        TutorialStep.FirstBattle => ["要塞正在遭受怪物的进攻，保护城墙，消灭所有的入侵敌人后获得胜利。", "英雄会自动攻击最近的敌人，按住屏幕可以调整英雄的攻击方向。"],
        TutorialStep.UseUtlimate => ["英雄解锁绝招后，在战斗中会积累怒气，怒气达到100时可以点击英雄释放绝招。"],
        _ => [],
    };

    public void ShowTutorial()
    {
        var step = Player.currentTutorialStep;
        var pages = PagesOf(step);
        if (Player.isShowCurrentTutorial)
        {
            MainService.Other.Req4007(step, 1);
            if (pages.Length > 0)
                Teach(pages);
        }
        else if (pages.Length > 0 && !isTeaching)
        {
            Release();
        }
    }

    private void Teach(string[] pages)
    {
        isTeaching = pages.Length > 0;
        if (!isTeaching)
        {
            Release();
            return;
        }

        Hold();
        TutorialUI.Show(pages[0], () => Teach(pages[1..]));
    }
}
