namespace Quillmoor.Game.Lobby;

public partial class BattleUI
{
    /// <summary>The nine battle modes. The server's play id is the mode plus one.</summary>
    public enum Mode
    {
        ChallengeMode,
        TrialMode,
        CoinInstance,
        GemStoneInstance,
        EndlessMode,
        DummyMode,
        TreasureHouse,
        PetInstance,
        WorldBoss,
    }
}
