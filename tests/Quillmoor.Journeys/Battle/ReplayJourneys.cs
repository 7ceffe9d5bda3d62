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
        // Taken again when the phantom's critical spikes and daggers came to answer every critical hit, those of her rune's later
        // spikes too: more spikes, and every roll after the first of them falls otherwise.
        Assert.Equal("44074 hits, 177 kills, 166425406645 damage, 719 frames, ended False, fingerprint 170f726aaefa36a4", summary);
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
