namespace Quillmoor.Game.Modes;

/// <summary>The challenge mode's panel: the stage, who attacks in it and what it pays.</summary>
public sealed partial class ChallengeMode : LevelPanel
{
    /// <summary>Until this stage is passed, not even the privilege card allows a multiple.</summary>
    const int MultipleLevel = 10;

    public const string current_level_key = "challenge-current-level";

    /// <summary>One selection for the whole program: the lobby reads it directly.</summary>
    public static int current_level = 1;

    protected override int Frontier { get => Progress.ChallengeLevel; set => Progress.ChallengeLevel = value; }

    protected override int Selected { get => current_level; set => current_level = value; }

    public override BaseEnemyBuilder CreateBuilder() => new ChallengeEnemyBuilder { stage_number = current_level };

    protected override void UpdateTextAndButtons()
    {
        base.UpdateTextAndButtons();
        CheckShowMultiple();
        var stage = new ChallengeEnemyBuilder().CreateStage(current_level);
        enemies.Setup(stage.waves.SelectMany(wave => wave.Records).DistinctBy(enemy => enemy.enemy_index));
    }

    /// <summary>A multiple is offered on a passed stage only.</summary>
    public void CheckShowMultiple()
    {
        var isPassed = current_level <= Progress.passChallengeLevel;
        multipleComp.Offer(isPassed && Progress.GetCurrentMaxMultiple(Mode) > 1, choosable: Progress.ChallengeLevel > MultipleLevel);
    }

    public void ReduceMultiple() => multipleComp.ReduceMultiple();

    public void AddMultiple() => multipleComp.AddMultiple();

    /// <summary>Puts the shown multiple in force again.</summary>
    public void SetMultiple() => multipleComp.SetMultiple(current_multiple);

    public void RrefreshMultiple() => multipleComp.RrefreshMultiple();
}
