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

    protected static int ToastCount() => World.Scene.FindAll<PopupMessageCanvas>().Count();
}
