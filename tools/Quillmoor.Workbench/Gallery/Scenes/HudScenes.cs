/*
 * Enters challenge battles with a named role and plays for a set time, or until a condition holds,
 * to reach the moment worth a picture. Several scenes also work directly on the field that
 * EnterChallenge returns, adding auras, pets or drops, so that these are on screen together
 * without waiting for the fight to bring them about.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>The battle as it is played, and what opens on top of it.</summary>
static class HudScenes
{
    [GalleryScene]
    static void HudFirstBattle(Album album) => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.New);
        game.Play(1);
        album.Take("hud-first-wave");
        game.Until(() => field.TotalKillCount == 3, within: 60);
        game.Play(0.3);
        // No release follows, so the pointer is still down when the picture is taken.
        UiRoot.PointerDown(Camera.ToCanvas(new Vector2(0.5f, 0.4f)));
        game.Play(0.4);
        album.Take("hud-aiming");
    });

    [GalleryScene]
    static void HudFullTeam(Album album) => Journey.Play(game =>
    {
        game.Switches["flag"] = 1;
        game.EnterChallenge(NamedRole.Mid, stage: 23);
        game.Play(19);
        album.Take("hud-mid-game");
        game.Press(game.Find<DamageShare>());
        album.Take("hud-hero-details");
        game.Press("状态");
        album.Take("hud-hero-effects");
        game.PressNamed("Pause");
        album.Take("hud-pause");
    });

    [GalleryScene]
    static void HudBlessings(Album album) => Journey.Play(game =>
    {
        // The three team auras side by side, each at the size a skill gives it.
        var field = game.EnterChallenge(NamedRole.Mid, stage: 23);
        game.Play(0.5);
        string[] auras = [Knight.blessing_pf, LeafRanger.blessing_pf, PhantomAssassin.blessing_pf];
        // OfType passes over empty places, and Zip stops at the shorter sequence, so at most three
        // heroes get an aura, in the order of the array.
        foreach (var (hero, aura) in field.heroes.OfType<Hero>().Zip(auras))
        {
            var glow = Template.Get(aura).Create(hero.Object);
            // Cancels the scale of the hero that the glow hangs on: for a hero scaled to 0.5 the
            // glow gets 4, and 4 × 0.5 is 2 again.
            glow.LocalScale = new Vector2(2) / hero.Object.LocalScale;
        }
        game.Play(0.6);
        album.Take("hud-blessings");
    });

    [GalleryScene]
    static void HudPetsAndLoot(Album album) => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.Mid, stage: 23);
        foreach (var (slot, id) in new[] { 3104, 3404, 3703 }.Index())
        {
            BattleUI.CreatePet(new PetData { PetID = id, Level = 20 }, field)?.Object.SetParent(field.battle_pet_slots[slot]);
            // Integer division sends slots 0 and 1 to hero 0, and slot 2 to hero 4 (2 / 2 * 4).
            // Both places must be filled, as the ! claims.
            field.AddPetBuffToHero(field.heroes[slot / 2 * 4]!, slot + 3, id, duration: 30);
        }
        game.Play(1.5);

        var (builder, knight) = (field.EnemyBuilder!, EquipmentFactory.ClassesOf([HeroID.Knight]).Single());
        // i is both slot and quality, so the pieces differ from one another in both. The offset i
        // * 0.7 - 1 spreads them out: -1 for the first, 1.1 for i = 3.
        for (var i = 0; i <= (int)EquipmentQuality.Mythical; i++)
        {
            var piece = EquipmentFactory.Create(50, (EquipmentSlot)i, (EquipmentQuality)i, knight, 0, 0, 0);
            builder.DropEquipment(piece, i * 0.7f - 1, -0.8f, 0);
        }
        builder.DropCoin(1, ChallengeEnemyBuilder.boss_reward_multiplier, 3, 0.3f, 0);
        game.Play(0.3);
        album.Take("hud-pets-and-loot");
    });

    [GalleryScene]
    static void HudBoss(Album album) => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.Late, stage: 30);
        // The condition does work of its own: every check sets the wall up again before it looks
        // for the boss's health button, so a plain delay could not replace it.
        game.Until(() =>
        {
            field.city_wall.Setup(0);
            return UiQuery.Find<BossHealthButton>() is not null;
        }, within: 300);
        game.Play(3);
        album.Take("hud-boss");
        field.city_wall.Setup(0);
        game.Press(game.Find<BossHealthButton>());
        // Tried with the boss's details already open, so the short play that follows shows their
        // outcome in that view.
        for (var slot = 0; slot < Constants.HeroCountInBattle; slot++)
            field.TryToUseUltimateSkill(slot);
        game.Play(0.8);
        album.Take("hud-enemy-details");
        game.Press("状态");
        album.Take("hud-enemy-effects");
    });
}
