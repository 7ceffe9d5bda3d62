/*
 * Sends all heroes on reconnect or when a request names none, and otherwise changes the named
 * hero's suit index and sends that hero alone.
 */
namespace Quillmoor.Server;

/// <summary>Serves the heroes, and switches their suits.</summary>
public sealed class RosterFeature : Feature
{
    public override void OnReconnect(Turn turn) => turn.PushHeroes(turn.Role.Heroes.All);

    [Handles(3000)]
    static void LoadOrSwitchSuit(Turn turn, Args args)
    {
        var id = args.Enum<HeroID>("heroid");
        if (id == HeroID.None)
        {
            turn.PushHeroes(turn.Role.Heroes.All);
            return;
        }
        var hero = turn.Role.Heroes.Owned(id);
        // No piece moves: those of the other suits stay on the Worn page.
        hero.SuitIndex = args.Int("equipindex", 1, HeroState.SuitCount) - 1;
        turn.PushHeroes(hero);
    }
}
