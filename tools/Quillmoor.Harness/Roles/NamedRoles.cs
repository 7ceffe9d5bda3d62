using System.Reflection;

namespace Quillmoor.Harness;

/// <summary>The roles that journeys and the gallery start from.</summary>
public enum NamedRole { New, Mid, Late }

/// <summary>Marks a static method of this project that takes a turn and a <see cref="NamedRole"/> and adds a feature's share.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RoleSetUpAttribute : Attribute;

/// <summary>Gives the mid-game and late-game roles their heroes, pieces and purse, then lets every feature add to them.</summary>
public static class NamedRoles
{
    /// <summary>The five that a mid-game role has, all dressed. A late-game role has every hero, and these five dressed.</summary>
    public static readonly HeroID[] Team = [HeroID.Knight, HeroID.FlameHaze, HeroID.LeafRanger, HeroID.PhantomAssassin, HeroID.Smasher];

    sealed record Stage(int Passed, int Level, int[] Skills, EquipmentQuality Quality, int SparePieces, int Coins, int Diamonds, int Items);

    static readonly Stage mid = new(22, 25, [6, 3, 2, 1], EquipmentQuality.Rare, 12, 200_000, 3_000, 20);
    static readonly Stage late = new(55, 60, [15, 12, 10, 10], EquipmentQuality.Legendary, 24, 50_000_000, 80_000, 500);

    static readonly ItemID[] items =
    [
        ItemID.ExpBook, ItemID.HighLevelExpBook, ItemID.Tier1SpriteStone, ItemID.Tier2SpriteStone, ItemID.Tier3SpriteStone,
        ItemID.PotentialStone, ItemID.RebirthStone, ItemID.RedGemStone1,
    ];

    public static void SetUp(Turn turn, NamedRole role, bool showsTutorials = false)
    {
        var steps = Enum.GetValues<TutorialStep>().Where(step => step != TutorialStep.None);
        if (!showsTutorials)
            turn.Get<PlayerChoices>().TutorialsDone.UnionWith(steps.Select(step => (int)step + 1));
        if (role == NamedRole.New)
            return;

        Grow(turn, role == NamedRole.Mid ? mid : late);
        var shares = typeof(NamedRoles).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(RoleSetUpAttribute)));
        foreach (var share in shares)
            share.CreateDelegate<Action<Turn, NamedRole>>()(turn, role);
    }

    /// <summary>Rolls a piece that the hero can wear and puts it into the backpack.</summary>
    public static EquipmentData GrantPiece(
        this Turn turn, EquipmentSlot slot, EquipmentQuality quality, int level, HeroID hero = HeroID.LeafRanger)
    {
        var heroClass = EquipmentFactory.ClassesOf([hero]).Single();
        return turn.Grant(EquipmentFactory.Create(level, slot, quality, heroClass, 0, 0, 0, turn.Dice));
    }

    static void Grow(Turn turn, Stage stage)
    {
        turn.Role.Progress.ChallengeLevelPass = stage.Passed;
        turn.Spend(ItemID.Energy, PurseFeature.StartingEnergy - PurseFeature.FullEnergy);
        turn.Role.Purse.EnergySpent = 0;
        turn.Grant(ItemID.Coin, stage.Coins);
        turn.Grant(ItemID.Diamond, stage.Diamonds);
        foreach (var item in items)
            turn.Grant(item, stage.Items);

        foreach (var hero in turn.Role.Heroes.All.Where(hero => stage == late || Team.Contains(hero.Id)))
            (hero.Unlocked, hero.Level, hero.Skills) = (true, stage.Level, [.. stage.Skills]);
        foreach (var id in Team)
        {
            for (var slot = EquipmentSlot.Halmet; slot < EquipmentSlot.End; slot++)
            {
                var piece = turn.GrantPiece(slot, stage.Quality, stage.Level, id);
                turn.Move(piece, Page.Worn);
                turn.Role.Heroes[id].Suits[0][(int)slot] = piece.uid;
            }
        }

        for (var i = 0; i < stage.SparePieces; i++)
        {
            var quality = (EquipmentQuality)(i % ((int)stage.Quality + 2));
            turn.GrantPiece((EquipmentSlot)(i % (int)EquipmentSlot.End), quality, stage.Level, Team[i % Team.Length]);
        }
    }
}
