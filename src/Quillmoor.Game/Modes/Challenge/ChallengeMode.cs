namespace Quillmoor.Game.Modes;

/// <summary>The challenge mode's panel: the stage, who attacks in it and what it pays.</summary>
public sealed partial class ChallengeMode : LevelPanel
{
    /// <summary>Until this stage is passed, not even the privilege card allows a multiple.</summary>
    const int MultipleLevel = 10;

    public static int current_level { get; private set; } = 1;

    protected override int Frontier { get => Progress.ChallengeLevel; set => Progress.ChallengeLevel = value; }

    protected override int Selected { get => current_level; set => current_level = value; }

    public override BaseEnemyBuilder CreateBuilder() => new ChallengeEnemyBuilder { stage_number = current_level };

    protected override void UpdateTextAndButtons()
    {
        base.UpdateTextAndButtons();
        var isPassed = current_level <= Progress.passChallengeLevel;
        multipleComp.Offer(isPassed && Progress.GetCurrentMaxMultiple(Mode) > 1, choosable: Progress.ChallengeLevel > MultipleLevel);
        plainCost.Active = !multipleComp.Active;
        passedMark.Active = isPassed;
        ShowStage(new ChallengeEnemyBuilder().CreateStage(current_level));
    }

    void ShowStage(ChallengeEnemyBuilder.StageData stage)
    {
        wavesText.Text = $"共{stage.waves.Count}波";
        enemies.Setup(stage.waves.SelectMany(wave => wave.Records).DistinctBy(enemy => enemy.enemy_index));

        gains.DestroyChildren();
        gains.Add([Gain("Exp", stage.Experience), Gain("Coin", stage.Coins), Gain("Prestige", stage.Prestige)]);
        var qualities = stage.Qualities.Select(EquipmentFilterCanvas.QualityTextWithColor).DefaultIfEmpty("武器");
        gains.Add(Gain("Chest", string.Join(' ', qualities)).Grow());
    }
}
