/*
 * Runs text commands from the client, but only where the server's Dev option is on. Message 1902
 * hands its text to the turn's command runner, and the methods marked as commands do the work.
 * They change the role of the turn, except the clock command, which moves the clock shared by the
 * whole server.
 */
namespace Quillmoor.Server;

/// <summary>The developer panel's commands. Other features add their own with <see cref="CommandAttribute"/>.</summary>
public sealed class DeveloperFeature : Feature
{
    const int MaxItemCount = 1_000_000_000, MaxRandomGems = 10_000, MaxHoursAhead = 24 * 366;

    [Handles(1902)]
    static void Run(Turn turn, Args args)
    {
        if (!turn.Server.Options.Dev)
            throw Refusal.Malformed("developer commands need --dev");
        turn.RunCommand(args.Text("msg"));
        turn.Toast("命令已执行");
    }

    [Command("item", "id", "count")]
    static void GiveItem(Turn turn, Args args)
    {
        var item = (ItemID)args.Int("id");
        // The cast accepts any number, so the goods table decides whether the item exists.
        Refuse.If(L_goods.GetGoodsByID((int)item) is null, "没有这个道具");
        turn.Grant(item, args.Int("count", 1, Wealth.IsRandomGem(item) ? MaxRandomGems : MaxItemCount), show: true);
    }

    [Command("hero", "id")]
    static void GiveHero(Turn turn, Args args) => turn.UnlockHero(args.Enum<HeroID>("id"));

    [Command("exp", "hero", "amount")]
    static void GiveExperience(Turn turn, Args args) =>
        turn.GrantExperience(args.Int("amount"), turn.Role.Heroes.Owned(args.Enum<HeroID>("hero")));

    [Command("pass", "level")]
    static void PassChallenge(Turn turn, Args args) =>
        turn.Role.Progress.ChallengeLevelPass = args.Int("level", 0, BattleData.MaxChallengeLevel);

    // Only forwards: resets that have run cannot be taken back. The heartbeat's reply sets the client's clock.
    [Command("clock", "hours")]
    static void MoveClock(Turn turn, Args args)
    {
        // Offsets add up: 24 hours and then 2 leave the clock 26 hours further ahead than before.
        turn.Server.Shared.Get<ServerClock>().Offset += args.Int("hours", 1, MaxHoursAhead) * Calendar.Hour;
        turn.Push(1310, new { time = turn.Server.Now });
    }
}
