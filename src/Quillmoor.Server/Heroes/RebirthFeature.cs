/*
 * Serves one request with two meanings, told apart by its type: a rebirth to the level in index,
 * or a choice of side and attribute for a level already reached. Rebirth pays, resets level and
 * experience, and has TrainingFeature take back the skills. Choose writes to the hero's arrays,
 * where rebirth level n sits at n - 1. ChangeHero wraps both and pushes the hero.
 */
namespace Quillmoor.Server;

/// <summary>A hero's rebirths, and the entry chosen at each.</summary>
public sealed class RebirthFeature : Feature
{
    [Handles(3005)]
    static void Change(Turn turn, Args args) => turn.ChangeHero(args, hero =>
    {
        var (side, level) = (args.Int("type", 1, 3) - 1, args.Int("index", 1, RebirthMetaData.MaxRebirthLevel));
        if (side == RebirthSelection.SelectNone)
            Rebirth(turn, hero, level);
        else
            Choose(hero, level, side, (AttributeType)args.Int("value1"), (AttributeType)args.Int("value2"));
    });

    static void Rebirth(Turn turn, HeroState hero, int level)
    {
        Refuse.If(hero.Level < LevelUtil.MaxHeroLevel(), "英雄等级不足");
        // Rebirths go one at a time: at rebirth 2 only level 3 passes, so a repeated request is
        // refused.
        Refuse.If(level != hero.Rebirth + 1, "转生等级不符");
        turn.Spend(ItemID.RebirthStone, RebirthDetail.RebirthCost(hero.Rebirth));
        (hero.Rebirth, hero.Level, hero.Experience) = (level, 1, 0);
        // Skill points follow from the level, which is now 1, so the skills bought with them must
        // go too.
        TrainingFeature.ForgetSkills(turn, hero);
    }

    // With no attribute named, the one picked before stays, so that changing sides and back loses nothing.
    static void Choose(HeroState hero, int level, int side, AttributeType additional, AttributeType mythical)
    {
        Refuse.If(level > hero.Rebirth, "尚未达到该转生等级");
        var offered = RebirthMetaData.GetByHeroID(hero.Id).Entry(level, side)!.type;
        hero.RebirthSides[level - 1] = side;
        Pick(additional, RebirthAttribute.Type.SelectAdditionalAttr, SelectAttributeCanvas.AdditionalTypes, hero.RebirthAdditional);
        Pick(mythical, RebirthAttribute.Type.SelectMythicalAttr, SelectAttributeCanvas.MythicalTypes, hero.RebirthMythical);

        void Pick(AttributeType type, RebirthAttribute.Type entry, AttributeType[] choices, int[] stored)
        {
            if (type == AttributeType.None)
                return;
            // An entry offers a single type, so a request naming both an additional and a mythical
            // attribute is refused.
            Refuse.Unless(offered == entry && choices.Contains(type), "无法选择该词条");
            stored[level - 1] = (int)type;
        }
    }
}
