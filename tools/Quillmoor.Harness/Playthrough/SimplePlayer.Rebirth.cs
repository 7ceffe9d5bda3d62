namespace Quillmoor.Harness;

// Rebirth and potential: what a hero at the level cap grows into.
public sealed partial class SimplePlayer
{
    /// <summary>
    /// A hero at the cap gains nothing from its experience, so it is reborn once the stones are there; but only one of the team
    /// climbs back at a time, lest the team fall behind the stages it holds.
    /// </summary>
    void Rebirth()
    {
        if (Team.Exists(hero => hero.RebirthLevel() > 0 && !hero.IsMaxLevel()))
            return;
        if (Team.Find(hero => hero.IsMaxLevel() && hero.RebirthLevel() < RebirthMetaData.MaxRebirthLevel
            && Held(ItemID.RebirthStone) >= RebirthDetail.RebirthCost(hero.RebirthLevel())) is not { } hero)
            return;

        var level = hero.RebirthLevel();
        OpenRebirth(hero);
        game.Press(UiQuery.All<CommonButton>(game.Find<RebirthDetail>()).Single(button => button.Text == "转生"));
        game.Until(() => hero.RebirthLevel() > level, what: "the rebirth");
        Use("rebirth");
        ChooseRebirthEntries(hero);
        ClosePopups();
    }

    void OpenRebirth(HeroData hero)
    {
        OpenHero(hero);
        game.Press("转生");
        game.Settle();
        // The rules are shown at the first opening.
        if (game.Shows("转生说明"))
            game.Escape();
        game.Find<RebirthDetail>();
    }

    /// <summary>Each level reached takes the entry that asks no further choice, else the left one and the first attribute offered.</summary>
    void ChooseRebirthEntries(HeroData hero)
    {
        var table = RebirthMetaData.GetByHeroID(hero.hero_id);
        for (var level = 1; level <= hero.RebirthLevel(); level++)
        {
            var selection = hero.rebirth_selections[level - 1];
            if (selection.selected_attr != RebirthSelection.SelectNone)
                continue;
            var side = table.left_attrs[level - 1].type is RebirthAttribute.Type.Normal or RebirthAttribute.Type.Special
                || table.right_attrs[level - 1].type is not (RebirthAttribute.Type.Normal or RebirthAttribute.Type.Special)
                ? "Left" : "Right";
            game.PressNamed(side, UiQuery.ByName($"Rebirth{level}", game.Find<RebirthDetail>()));
            game.Settle();
            if (UiQuery.Find<SelectAttributeCanvas>() is { } picker)
                game.Press(UiQuery.All<RebirthSelectAttributeButton>(picker).First(offer => offer.Interactable));
            var index = level - 1;
            game.Until(() => hero.rebirth_selections[index] is { selected_attr: not RebirthSelection.SelectNone } chosen
                && (chosen.additional_attr_type != AttributeType.None || chosen.mythical_attr_type != AttributeType.None
                    || (side == "Left" ? table.left_attrs : table.right_attrs)[index].type
                        is RebirthAttribute.Type.Normal or RebirthAttribute.Type.Special), what: "the rebirth's choice");
        }
    }

    /// <summary>
    /// The sprite stones that the team's abilities can still take are kept for them; the rest become potential, which goes to the
    /// able hero that has least of it.
    /// </summary>
    void RaisePotential()
    {
        if (Team.Where(CanGainPotential).MinBy(hero => hero.PotentialLevel()) is not { } pupil)
            return;
        var spare = Abilities.Select(ability => (ability, count: Held(SpriteStones.SpriteStoneID(ability)) - StonesStillWanted(ability)))
            .Where(tier => tier.count > 0).ToList();
        if (spare.Count == 0 && Held(ItemID.PotentialStone) < PotentialDetail.level_up_cost)
            return;

        OpenHero(pupil);
        game.Press("潜能");
        var panel = game.Find<PotentialDetail>();
        if (spare.Count > 0)
        {
            foreach (var (ability, count) in spare)
            {
                var stone = SpriteStones.SpriteStoneID(ability);
                var row = UiQuery.ByName($"{stone}", panel);
                // Whichever takes fewer presses: one at a time, or all less those kept.
                var kept = Held(stone) - count;
                if (count <= kept)
                {
                    for (var press = 0; press < count; press++)
                        game.PressNamed("Plus", row);
                }
                else
                {
                    game.Press("全部", row);
                    for (var press = 0; press < kept; press++)
                        game.PressNamed("Minus", row);
                }
            }
            var before = Held(ItemID.PotentialStone);
            game.Press("转化", panel);
            game.Until(() => Held(ItemID.PotentialStone) > before, what: "the stones to become potential");
        }
        if (Held(ItemID.PotentialStone) >= PotentialDetail.level_up_cost)
        {
            var level = pupil.PotentialLevel();
            game.Press("一键升级", panel);
            game.Until(() => pupil.PotentialLevel() > level, what: "the potential");
            Use("potential");
        }
        ClosePopups();
    }

    static bool CanGainPotential(HeroData hero) => (hero.IsMaxLevel() || hero.RebirthLevel() > 0)
        && hero.PotentialLevel() < PotentialDetail.MaxTotalPotentialLevel(hero);

    /// <summary>
    /// What the team's abilities of that tier would take to reach the top from where they stand. A hero that has no more levels or
    /// skill points to come will not open the abilities that its skills have not reached, so none are kept for those.
    /// </summary>
    int StonesStillWanted(AbilityIndex ability) => Team.Sum(hero => Skills
        .Where(skill => !hero.IsMaxLevel() || hero.skillpoint() > 0 || hero.SkillLevel(skill) >= LevelUtil.UnlockedAdvancedAbilityLevel(ability))
        .Sum(skill => Enumerable.Range(hero.AdvancedAbilityLevel(skill, ability), LevelUtil.MaxAdvancedAbilityLevel() - hero.AdvancedAbilityLevel(skill, ability))
            .Sum(SpriteStones.Price)));
}
