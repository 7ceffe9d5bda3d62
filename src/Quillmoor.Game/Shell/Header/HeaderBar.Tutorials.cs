namespace Quillmoor.Game.Shell;

// The welcome, and the tutorials that lead to the hero tab.
public sealed partial class HeaderBar
{
    const int Ask = 0, ReportDone = 1;

    /// <summary>If the step is due, asks the server whether it is still to be shown.</summary>
    static bool AskTutorial(TutorialStep step, TutorialStep? next = null)
    {
        if (!Player.NeedTutorial(step))
            return false;
        Player.SetTutorialStepDone(step);
        if (next is { } following && !Player.ContainsTutorialStep(following))
            Player.AddTutorialStep(following);
        MainService.Other.Req4007(step, Ask);
        return true;
    }

    static void ShowTutorialText(TutorialStep step)
    {
        switch (step)
        {
            case TutorialStep.FirstGame:
                TutorialUI.Show("欢迎您的到来，\n祝您玩得开心！", () => TutorialUI.Show("点击右侧[战斗]按钮，选择[闯关模式]开始第一场战斗吧！"));
                KVManager.ReportRoleCreated();
                break;
            case TutorialStep.FirstEquipment:
                TutorialUI.Show("获得一把新的武器，在[英雄]界面可以穿戴装备。");
                KVManager.ReportTutorialFinish();
                break;
            case TutorialStep.UnlockSkill:
                TutorialUI.Show($"英雄升到{LevelUtil.SkillUnlockLevel(SkillIndex.Second)}级，解锁技能，在[英雄]界面中可以分配技能点。");
                break;
            case TutorialStep.UnlockUtlimate:
                TutorialUI.Show($"英雄升到{LevelUtil.SkillUnlockLevel(SkillIndex.Fourth)}级，解锁绝招，在[英雄]界面中可以分配技能点。");
                break;
        }
    }

    // One at a time: a reply does not say which step it answers, so two questions in flight would both be taken for the later.
    // The rest follow the reply to the one before; any other step waits for the next showing.
    void AskNextHeroTutorial()
    {
        if (AskTutorial(TutorialStep.FirstEquipment) || AskTutorial(TutorialStep.UnlockSkill)
            || AskTutorial(TutorialStep.UnlockUtlimate, next: TutorialStep.UseUtlimate))
        {
            OpenHeroUI();
        }
    }

    void ShowTutorial()
    {
        var step = Player.currentTutorialStep;
        if (Player.isShowCurrentTutorial)
        {
            ShowTutorialText(step);
            MainService.Other.Req4007(step, ReportDone);
        }

        if (step is TutorialStep.FirstEquipment or TutorialStep.UnlockSkill or TutorialStep.UnlockUtlimate)
            AskNextHeroTutorial();
    }
}
