using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Companions;

/// <summary>A player to whom pets, flags and artifacts are open, and a way to hand the services a message.</summary>
public abstract class CompanionTest : PlayerTest, IDisposable
{
    protected CompanionTest()
    {
        Template.RegisterAll(typeof(PlayerData).Assembly);
        MainService.Init();
        Data.Pet = PetSystemData.isPetOpen = true;
        Player.BattleData().passChallengeLevel = 50;
    }

    public void Dispose()
    {
        Data.Pet = PetSystemData.isPetOpen = false;
        GC.SuppressFinalize(this);
    }

    /// <summary>Answers the events that the message raised.</summary>
    protected static List<EventName> Receive(int id, string data)
    {
        List<EventName> raised = [];
        var listeners = Enum.GetValues<EventName>().ToDictionary(name => name, name => new Action(() => raised.Add(name)));
        foreach (var (name, listener) in listeners)
            Eventer.Ins.Add(name, listener);
        MainSocket.Ins.RunFun(id, data);
        foreach (var (name, listener) in listeners)
            Eventer.Ins.Remove(name, listener);
        return raised;
    }

    protected static int ToastCount() => World.Scene.FindAll<PopupMessageCanvas>().Count();
}
