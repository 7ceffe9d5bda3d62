/*
 * Lights the lobby's mode hints and takes tutorial steps from being listed to being shown. The
 * hints of the ticket modes and the world boss are read from static flags that the check methods
 * refresh; those of the other modes are worked out at each asking. The end of a battle lists steps
 * with the player, AskForTutorials queues those that have a text, and AskNextTutorial sends one to
 * the server. The answer reaches ShowTutorial through the Show_Tutorial event, which shows the
 * text and asks about the next step, so the queue and tutorialAsked must change together.
 */
namespace Quillmoor.Game.Lobby;

// Red dots and tutorial prompts.
public sealed partial class BattleUI
{
    /// <summary>
    /// Also decides which steps AskForTutorials may queue, and in which order. A step without a
    /// text here, such as UnlockReforge, is listed with the player but not asked about.
    /// </summary>
    static readonly OrderedDictionary<TutorialStep, string> tutorials = new()
    {
        [TutorialStep.UnlockHero] = "新的英雄已解锁，在左侧英雄列表中点击即可将英雄加入队伍，在队伍中拖放英雄可以调整站位。",
        [TutorialStep.FirstBattleFailure] = "战斗失败了，可以尝试挑战更低难度关卡，提升等级、积累装备后再来挑战此关卡。",
        [TutorialStep.UnlockTrialMode] = "魔域征途已解锁，关卡越高奖励越丰富，快去挑战吧！",
        [TutorialStep.UnlockCoinInstance] = "金币副本已解锁，关卡越高奖励的金币越多，快去挑战吧！",
        [TutorialStep.UnlockGemInstance] = "宝石副本已解锁，关卡越高奖励越丰富，快去挑战吧！",
        [TutorialStep.UnlockEndlessMode] = "无尽模式已解锁，挑战极限，快去尝试吧！",
    };

    readonly Queue<TutorialStep> pendingTutorials = new();
    /// <summary>
    /// With two steps queued, this stays true through the first answer, because the second is asked
    /// at once, and turns false when the second answer finds the queue empty.
    /// </summary>
    bool tutorialAsked;

    static readonly Dictionary<int, TutorialStep[]> tutorialsByStage = new()
    {
        [1] = [TutorialStep.FirstEquipment],
        [10] = [TutorialStep.UnlockStore],
        [20] = [TutorialStep.UnlockTrialMode, TutorialStep.UnlockReforge],
        [30] = [TutorialStep.UnlockCoinInstance, TutorialStep.UnlockRefinement],
        [35] = [TutorialStep.UnlockEnhancement],
        [40] = [TutorialStep.UnlockGemInstance, TutorialStep.UnlockGemEquipment],
        [45] = [TutorialStep.UnlockMythicalize],
        [50] = [TutorialStep.UnlockEndlessMode, TutorialStep.UnlockSetEquipment],
    };

    /// <summary>
    /// Results of the last check, not live values: a dot stays lit after the last ticket is spent
    /// until its check runs again.
    /// </summary>
    static bool cointRed, gemRed, petRed, tresulthouseRed, worldBossRed;

    public static void ChecCoinRed() => cointRed = HasTicket(Mode.CoinInstance);

    public static void CheckGemRed() => gemRed = HasTicket(Mode.GemStoneInstance);

    public static void CheckPetRed() => petRed = HasTicket(Mode.PetInstance);

    public static void CheckTreasureHouseRed() => tresulthouseRed = Data.TreasureHouse && HasTicket(Mode.TreasureHouse);

    /// <summary>
    /// Goes by the attempts left instead of a ticket in the backpack; while the mode is locked,
    /// they count for nothing.
    /// </summary>
    public static void CheckWorldBossRed() => worldBossRed = IsUnlocked(Mode.WorldBoss) && Progress.WorldBossData.WorldBossCount > 0;

    public override bool HasOperationHint() => CityWallLevelCanvas.HasOperationHint(wallPanel) || ModeRules.All.Any(rules => HasHint(rules.Mode));

    static bool HasHint(Mode mode) => mode switch
    {
        Mode.ChallengeMode => !Player.IsTutorialStepDone(TutorialStep.FirstBattle),
        Mode.TrialMode => TrialModeHasHint(),
        Mode.EndlessMode => EndlessModeHasHint(),
        Mode.CoinInstance => CoinInstanceHasHint(),
        Mode.GemStoneInstance => GemInstanceHasHint(),
        Mode.PetInstance => PetInstanceHasHint(),
        Mode.TreasureHouse => TreasureHouseHasHint(),
        Mode.WorldBoss => WorldBossHasHint(),
        _ => false,
    };

    public static bool TrialModeHasHint() => IsUnlocked(Mode.TrialMode) && Player.NeedTutorial(TutorialStep.UnlockTrialMode);

    public static bool EndlessModeHasHint() => IsUnlocked(Mode.EndlessMode) && Player.NeedTutorial(TutorialStep.UnlockEndlessMode);

    public static bool CoinInstanceHasHint() => cointRed;

    public static bool GemInstanceHasHint() => gemRed;

    public static bool PetInstanceHasHint() => petRed;

    public static bool TreasureHouseHasHint() => tresulthouseRed;

    public static bool WorldBossHasHint() => worldBossRed;

    static bool IsUnlocked(Mode mode) => ModeRules.Of(mode).IsUnlocked(Progress);

    /// <summary>
    /// A mode whose rules name no ticket fails the pattern and gives false, even when it is
    /// unlocked.
    /// </summary>
    static bool HasTicket(Mode mode) =>
        IsUnlocked(mode) && ModeRules.Of(mode).Ticket is { } ticket && Player.Backpack().HasItem((int)ticket);

    static void CheckRedDots()
    {
        ChecCoinRed();
        CheckGemRed();
        CheckPetRed();
        CheckTreasureHouseRed();
        CheckWorldBossRed();
    }

    public void ShowTutorial()
    {
        if (Player.isShowCurrentTutorial)
        {
            if (tutorials.TryGetValue(Player.currentTutorialStep, out var text))
                TutorialUI.Show(text);
            // The 1 reports the step as dealt with, where AskNextTutorial sends 0 to ask. It goes
            // out even if the step had no text to show.
            MainService.Other.Req4007(Player.currentTutorialStep, 1);
        }

        // An answer that comes after its question was given up does not move the queue.
        if (tutorialAsked)
            AskNextTutorial();
    }

    static void ListTutorial(TutorialStep step)
    {
        if (!Player.ContainsTutorialStep(step))
            Player.AddTutorialStep(step);
    }

    static void ListStageTutorials(int stage, bool pass)
    {
        if (!pass && stage >= 2)
            ListTutorial(TutorialStep.FirstBattleFailure);
        // Replays list nothing: with ChallengeLevel at 20, passing stage 20 lists UnlockTrialMode
        // and UnlockReforge, but with it at 21 the same pass is skipped. A stage missing from the
        // table gives an empty array.
        if (pass && stage >= Progress.ChallengeLevel)
            Array.ForEach(tutorialsByStage.GetValueOrDefault(stage, []), ListTutorial);
    }

    static void ListSkillTutorials()
    {
        var highest = StoreUI.CurrentHeroesMaxLevel();
        // Only the exact unlock level counts, so later battles at higher levels do not come back
        // to the step.
        if (highest == LevelUtil.SkillUnlockLevel(SkillIndex.Second))
            ListTutorial(TutorialStep.UnlockSkill);
        else if (highest == LevelUtil.SkillUnlockLevel(SkillIndex.Fourth))
            ListTutorial(TutorialStep.UnlockUtlimate);
    }

    void AskForTutorials()
    {
        // The filter runs as the loop advances, so marking a step done inside it is harmless: the
        // table itself does not change.
        foreach (var step in tutorials.Keys.Where(Player.NeedTutorial))
        {
            Player.SetTutorialStepDone(step);
            // Compares the enum's values, not the places in the table.
            if (step >= TutorialStep.UnlockTrialMode)
                StopAutoBattle();
            pendingTutorials.Enqueue(step);
        }

        // With a question already out, the new steps just wait; ShowTutorial takes them up after
        // the answer.
        if (!tutorialAsked)
            AskNextTutorial();
    }

    // The lobby hears an answer only while it is shown, and a new link hears none of the old one's: the question then
    // outstanding is given up, so that the ones after it are still asked.
    void GiveUpTutorialQuestion() => tutorialAsked = false;

    /// <summary>
    /// Called on reconnecting. The lost step has already left the queue, so it is not sent again;
    /// the one behind it is.
    /// </summary>
    void AskAfterLostTutorialAnswer()
    {
        if (!tutorialAsked)
            return;
        GiveUpTutorialQuestion();
        AskNextTutorial();
    }

    // One question at a time: an answer names no step and is read against the last one asked, so two in flight
    // would both be taken for the later step and show it twice.
    void AskNextTutorial()
    {
        // An empty queue gives false, which closes the round and lets the next AskForTutorials
        // start a new one.
        tutorialAsked = pendingTutorials.TryDequeue(out var step);
        if (tutorialAsked)
            MainService.Other.Req4007(step, 0);
    }
}
