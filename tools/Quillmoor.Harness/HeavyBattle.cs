namespace Quillmoor.Harness;

/// <summary>The most that the game is asked to do: five fully built heroes with runes and pets, against a crowd that never thins.</summary>
public sealed class HeavyBattle(int crowd) : Component
{
    public const int Stage = 46, UsualCrowd = 150;

    const long Health = 1_000_000_000_000;

    static readonly int[] pets = [3104, 3404, 3703];

    readonly EnemyMetaData[] kinds = [.. ChallengeEnemyBuilder.CreateStageHelper(Stage).waves.SelectMany(wave => wave.enemy_meta_datas)];
    readonly BattleFieldManager field = World.Scene.FindAll<BattleFieldManager>().Single();
    int entered;

    public int Hits { get; private set; }

    /// <summary>The server's share, on top of a late-game role.</summary>
    public static void Equip(Turn turn)
    {
        foreach (var hero in NamedRoles.Team.Select(id => turn.Role.Heroes[id]))
        {
            Array.Fill(hero.Skills, LevelUtil.MaxSkillLevel());
            Array.Fill(hero.Abilities, LevelUtil.MaxAdvancedAbilityLevel());
            Array.Fill(hero.RebirthSides, 1);
            hero.Rebirth = HeroState.RebirthCount;
            foreach (var slot in Enumerable.Range(0, (int)EquipmentSlot.End))
            {
                var piece = turn.Adorn(turn.GrantPiece((EquipmentSlot)slot, EquipmentQuality.Mythical, hero.Level, hero.Id));
                turn.Move(piece, Page.Worn);
                hero.CurrentSuit()[slot] = piece.uid;
            }
        }

        var kennel = turn.Get<PetState>();
        (kennel.Pets, kennel.Slots, kennel.Teams[0]) = (pets.ToDictionary(id => id, _ => new OwnedPet { Level = 20 }), pets.Length, pets);
        RunAtTripleSpeed(turn);
    }

    public static void RunAtTripleSpeed(Turn turn)
    {
        turn.Get<Purchases>().PrivilegeUntil = turn.Now + 30 * Calendar.Day;
        turn.Get<PlayerChoices>().Settings[SystemSetting.IsAutoUseUtlimate] = 1;
        Preferences.Set(BattleField.battle_speed_key, 1);
    }

    /// <summary>The client's share, before the lobby is opened.</summary>
    public static void Arm()
    {
        Data.Pet = true;
        Preferences.Set("challenge-current-level", Stage);
        foreach (var id in NamedRoles.Team)
        {
            var runes = L_ozt_jxxt.GetDatasByHeroJob($"{(int)HeroMetaDataQuery.GetHeroMetaData(id).hero_class};6");
            PlayerData.Instance.AwakenData().HeroWearAwakenDict[(int)id] = runes.Last(rune => rune.Hero_tpye == (int)id).Id;
        }
    }

    protected override void OnStart()
    {
        var petsPlaced = field.battle_pet_slots.Sum(slot => slot.Children.Count);
        if (GameTime.Scale != 3 || petsPlaced != pets.Length || !field.IsAutoUseUtlimateEnabled() || BattleTextCanvas.is_damage_text_hidden)
            throw new InvalidOperationException($"The battle is too light: speed {GameTime.Scale}, {petsPlaced} pets.");
        field.EnemyBuilder!.Enabled = false;
        Array.ForEach(kinds, kind => (kind.生命, kind.攻击力) = (Health, 1));
    }

    readonly List<Enemy> living = [];
    Action<HeroID, long>? countHit;

    protected override void OnFrame()
    {
        var builder = field.EnemyBuilder!;

        // Some attacks take a share of full health, so no amount of it would last: each is healed until it reaches the wall, and dies there.
        // A death may change the builder's list, so the living are copied first, into a list kept so as not to count as the game's.
        var alive = 0;
        living.Clear();
        foreach (var enemy in builder.Enemies)
            if (enemy.CurrentHealth > 0)
                living.Add(enemy);
        foreach (var enemy in living)
        {
            enemy.SetCurrentHealth(enemy.IsInAttackRange() ? 0 : enemy.MaxHealth);
            if (enemy.CurrentHealth > 0)
                alive++;
            else
                enemy.Death(field.heroes[0]);
        }

        // The first crowd gathers all over the field within a second or two; the rest come from the edge.
        for (var room = Math.Min(crowd / UsualCrowd, crowd - alive); room > 0; room--)
        {
            var enemy = builder.CreateEnemy(kinds[Dice.Rules.Below(kinds.Length)]);
            var headStart = entered++ < crowd ? Dice.Rules.Range(0, 6f) : 0;
            enemy.Position = builder.CreateRandomEnemyStartPosition(enemy) - new Vector2(headStart, 0);
            enemy.AddOnTakeHitAction(countHit ??= (_, _) => Hits++);
            builder.AddEnemy(enemy);
        }
    }
}
