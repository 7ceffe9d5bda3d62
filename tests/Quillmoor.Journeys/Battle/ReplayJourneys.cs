namespace Quillmoor.Journeys.Battle;

/// <summary>
/// The same seed and the same input fight the same battle, hit for hit. The records were taken before the engine was made
/// faster: a change that alters the order of contacts, hits or dice shows here before a player sees it.
/// </summary>
public class ReplayJourneys
{
    [Fact]
    public void TheHeavyBattleReplaysHitForHit()
    {
        var summary = "";
        Journey.Play(game =>
        {
            game.Switches["pet"] = 1;
            game.Start(NamedRole.Late, HeavyBattle.Equip);
            HeavyBattle.Arm();
            game.OpenLobby();
            game.StartBattle();
            World.Scene.Add(new HeavyBattle(HeavyBattle.UsualCrowd));
            var record = World.Scene.Add(new BattleRecord());
            game.Play(6);
            summary = record.Summary;
        });
        // Taken again when a battle pet came to be set up before it is put under its slot, which moves when it first acts.
        Assert.Equal("27869 hits, 175 kills, 272018027576 damage, 719 frames, ended False, fingerprint aef2a848fa1d8f53", summary);
    }

    [Fact]
    public void AStageBattleReplaysToItsEnd()
    {
        var summary = "";
        Journey.Play(game =>
        {
            game.EnterChallenge(NamedRole.Late, stage: 30);
            var record = World.Scene.Add(new BattleRecord());
            game.UntilSettled();
            summary = record.Summary;
        });
        // Taken again when the stages after the twentieth were made harder: the same fight, against stronger enemies.
        Assert.Equal("307 hits, 238 kills, 14384295 damage, 6072 frames, ended True, fingerprint eb89658cedff19da", summary);
    }
}
