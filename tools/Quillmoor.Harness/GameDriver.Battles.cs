namespace Quillmoor.Harness;

// The road of a battle, for the journeys of every mode.
public sealed partial class GameDriver
{
    const double BattlePatience = 600;

    /// <summary>Opens the battle tab and one of its modes.</summary>
    public void OpenLobby(BattleUI.Mode mode = BattleUI.Mode.ChallengeMode)
    {
        if (UiQuery.Find<BattleUI>() is null)
            Press("战斗");
        Press(Find<ModeButton>(button => button.Mode == mode));
    }

    /// <summary>Presses the lobby's start button and waits for the field.</summary>
    public void StartBattle()
    {
        Press("开始战斗");
        Find<BattleField>();
    }

    /// <summary>Starts the game and goes straight into a challenge stage.</summary>
    public BattleFieldManager EnterChallenge(NamedRole role, int stage = 1, Action<Turn>? prepare = null)
    {
        Preferences.Set("challenge-current-level", stage);
        Start(role, prepare);
        OpenLobby();
        StartBattle();
        return World.Scene.FindAll<BattleFieldManager>().Single();
    }

    /// <summary>Plays until the settlement is up and the server's answer has been handled.</summary>
    public BattleSettlement UntilSettled(double within = BattlePatience)
    {
        // Longer frames, since a battle lasts minutes.
        for (var left = within; UiQuery.Find<BattleSettlement>() is null && left > 0; left -= 4 * FrameSeconds)
            Step(4 * FrameSeconds);
        var settlement = Find<BattleSettlement>(shown => shown.isDone);
        Settle();
        return settlement;
    }

    public void LeaveSettlement()
    {
        Press("确定", Find<BattleSettlement>());
        Until(() => UiQuery.Find<BattleSettlement>() is null);
    }

    /// <summary>Gives the battle up and goes back to the lobby.</summary>
    public void QuitBattle()
    {
        PressNamed("Pause");
        Press("退出战斗");
        Press("确定");
        UntilSettled();
        LeaveSettlement();
    }

    /// <summary>A whole battle from the lobby, checked against the server. Returns whether it was won.</summary>
    public bool Fight()
    {
        StartBattle();
        UntilSettled();
        var won = Shows("战斗结束");
        CheckInStep();
        LeaveSettlement();
        return won;
    }
}
