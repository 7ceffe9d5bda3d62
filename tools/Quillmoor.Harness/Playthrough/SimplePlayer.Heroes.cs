/*
 * Spends what the team has gathered on its members, their gear and the wall. GrowStronger runs the
 * steps in order; each step decides from the player's data, then acts by pressing through the
 * game's screens, so the data changes under the loops and is read again after each press. Gain and
 * CanUse judge equipment for dressing and for the shop alike, and Held answers what can be paid
 * for.
 */
namespace Quillmoor.Harness;

// What is done between two battles for the team and the wall.
public sealed partial class SimplePlayer
{
    static readonly EquipmentSlot[] Slots = [.. Enum.GetValues<EquipmentSlot>().Where(slot => slot < EquipmentSlot.End)];
    /// <summary>
    /// The order settles ties: MinBy returns the first of equals, so with all four skills level,
    /// Second is raised first. Train also offers stones in this order.
    /// </summary>
    static readonly SkillIndex[] Skills = [SkillIndex.Second, SkillIndex.Fourth, SkillIndex.First, SkillIndex.Third];
    static readonly AbilityIndex[] Abilities = [AbilityIndex.First, AbilityIndex.Second, AbilityIndex.Third];

    /// <summary>Best first.</summary>
    static readonly CityWallBlessingType[] FavouriteBlessings =
    [
        CityWallBlessingType.伤害增强光环, CityWallBlessingType.攻速光环, CityWallBlessingType.每n秒恢复生命,
        CityWallBlessingType.暴击光环, CityWallBlessingType.破甲光环, CityWallBlessingType.减速光环,
    ];

    /// <summary>
    /// Train comes before RaisePotential so that abilities take their stones before the spare ones
    /// are turned into potential. With advertRefreshes at 0 the shop uses only refreshes whose
    /// countdown has run out.
    /// </summary>
    void GrowStronger(int advertRefreshes = 0)
    {
        FillTheTeam();
        RaiseTheWall();
        ReadBooks();
        Dress();
        Rebirth();
        if (StagesPassed >= StoreUI.UnlockedLevel)
            Shop(advertRefreshes);
        EnhanceTheWornPieces();
        Team.ForEach(Train);
        RaisePotential();
        TendCompanions();
    }

    void FillTheTeam()
    {
        // Counts the empty places, so two of them take at most two heroes. ToList fixes the choice
        // before the presses change the team.
        var places = Player.TeamSettings(Player.CurrentTeamIndex)!.Count(hero => hero == HeroID.None);
        foreach (var hero in Player.AllHeroesData().Where(hero => hero.IsUnlocked()).Except(Team).Take(places).ToList())
        {
            OpenTab("战斗");
            game.Press(NameOf(hero));
        }
    }

    void RaiseTheWall()
    {
        // Too little prestige for the next level ends the visit here, before the blessings are
        // looked at.
        var wall = Player.CityWall();
        if (Held(ItemID.Prestige) < L_cq_sj.At(wall.Newlevel).Need_sw)
            return;

        OpenTab("城墙");
        while (UiQuery.All<WallUpgradeBtn>().Find(line => line is { enough: true, done: false }) is { } line)
        {
            game.Press(line);

            // A milestone is announced when the bar gets there.
            game.Play(1);
            ClosePopups();
        }

        // Intersect keeps the favourites' order, and Zip stops at the shorter list: two empty
        // slots and three wanted blessings place the best two.
        var wanted = FavouriteBlessings.Intersect(CityWallLevelCanvas.UnlockedBlessingTypes()).Except(wall.BlessingTypes).ToList();
        var empty = UiQuery.All<CityWallBlessing>().FindAll(slot => UiQuery.Find<HintMark>(slot) is not null);
        foreach (var (slot, blessing) in empty.Zip(wanted))
        {
            game.Press(slot);
            game.Press("选择", UiQuery.ByName(CityWallBlessing.BlessingName(blessing)));
        }
    }

    /// <summary>The books go to whoever lags behind.</summary>
    void ReadBooks()
    {
        foreach (var book in new[] { ItemID.ExpBook, ItemID.HighLevelExpBook })
        {
            // With heroes at levels 4 and 6, the first is fed until its level changes, then the
            // lowest is chosen again. The book is done with once the lowest is at its cap.
            while (Held(book) > 0 && Team.MinBy(hero => hero.Level()) is { } pupil && !pupil.IsMaxLevel())
            {
                OpenHero(pupil);
                game.Press("升级");
                for (var level = pupil.Level(); Held(book) > 0 && pupil.Level() == level;)
                    game.PressNamed($"{book}");
            }
        }
    }

    void Dress()
    {
        foreach (var hero in Team)
        {
            foreach (var slot in Slots.Where(slot => EquipmentDetailListViewUI.PiecesFor(hero, slot).Any(piece => CanUse(hero, piece))))
            {
                OpenHero(hero);
                game.PressNamed($"{slot}");
                // A filled slot needs the extra press on "更换" before a piece can be put on.
                if (hero.CurrentEquipment(slot) is not null)
                    game.Press("更换");
                game.Press("装备", game.Find<EquipmentDetail>(detail => UiQuery.Texts(detail).Contains("装备")));
            }
        }
    }

    /// <summary>Skill points go to the lowest skill, stones to the first ability that they pay for.</summary>
    void Train(HeroData hero)
    {
        // This query is lazy, so Any and MinBy see the levels as they stand after each press.
        var growing = Skills.Where(skill =>
            hero.Level() >= LevelUtil.SkillUnlockLevel(skill) && hero.SkillLevel(skill) < LevelUtil.MaxSkillLevel());
        while (hero.skillpoint() > 0 && growing.Any())
        {
            OpenSkill(growing.MinBy(hero.SkillLevel));
            game.Press("升级", game.Find<SkillDetail>());
        }

        foreach (var (skill, ability) in Skills.SelectMany(skill => Abilities.Select(ability => (skill, ability))))
        {
            var level = hero.AdvancedAbilityLevel(skill, ability);
            // The top level is ruled out before Price is asked for the next step. Each ability
            // rises at most one level per call.
            if (hero.SkillLevel(skill) < LevelUtil.UnlockedAdvancedAbilityLevel(ability) || level == LevelUtil.MaxAdvancedAbilityLevel()
                || Held(SpriteStones.SpriteStoneID(ability)) < SpriteStones.Price(level))
                continue;
            OpenSkill(skill);
            game.PressNamed($"Ability{(int)ability + 1}");
        }

        void OpenSkill(SkillIndex skill)
        {
            OpenHero(hero);
            game.PressNamed($"Skill{(int)skill + 1}");
        }
    }

    void OpenHero(HeroData hero)
    {
        OpenTab("英雄");
        game.PressNamed(NameOf(hero));
    }

    int Held(ItemID item) => Player.Backpack().GetItemCount(item);

    static string NameOf(HeroData hero) => HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).Name;

    static bool CanUse(HeroData hero, EquipmentData piece) => EquipmentDetailListViewUI.AbleToEquip(hero, piece) && Gain(hero, piece) > 0;

    /// <summary>By how much of its rating a piece beats what the hero wears; nothing for another class's weapon.</summary>
    static float Gain(HeroData hero, EquipmentData piece)
    {
        var wielder = EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)!.hero_class;
        if (wielder != HeroClass.None && wielder != HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).hero_class)
            return 0;
        // A piece rated 100 over a worn one rated 80 gives 1 - 80 / 100 = 0.2; a worse piece comes
        // out negative, which CanUse rejects.
        return 1 - EquipmentRating.Rating(hero.CurrentEquipment(piece.slot), hero) / EquipmentRating.Rating(piece, hero);
    }
}
