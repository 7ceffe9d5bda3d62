namespace Quillmoor.Game.Lobby;

/// <summary>What hangs on a hero's place: the unseen button of the ultimate, the rage bar, and the buffs that pets have given.</summary>
public sealed class HeroPost : WorldSpot
{
    private static readonly Skin default_rage_slider_fill_color = Skin.GoldFill;
    private static readonly Skin FullRage = Skin.Flat(Colour.Bytes(180, 54, 54), Skin.Round);

    private readonly Button ultimate = new() { Reacts = false };
    private readonly Bar rage_slider = new(height: 20);
    private readonly Image ready = new("BattleField/UltimateReady");
    private readonly Row pet_buffs = new(gap: 2);
    private Hero? hero;

    public HeroPost(Vector2 feet, Action useUltimate)
    {
        // Centred on the feet, so the figure stands in the upper half.
        (LocalPosition, Width, Height) = (feet, 130, 300);
        Add([
            ultimate.Sized(130, 172).At(Anchor.Top).OnClick(useUltimate),
            rage_slider.Wide(108).At(Anchor.Centre, 0, 20).Also(it => it.IgnoresPointer = true),
            ready.Sized(64).At(Anchor.Centre, -62, 14),
            pet_buffs.At(Anchor.Centre, 0, 50),
        ]);
    }

    public static bool HasUltimate(Hero? hero) => hero?.HasLearnt(SkillIndex.Fourth) == true;

    public void SetHero(Hero? standing)
    {
        hero = standing;
        ultimate.Active = rage_slider.Active = HasUltimate(hero);
        pet_buffs.DestroyChildren();
        OnFrame();
    }

    public void AddPetBuff(int quality, int petId, float duration)
    {
        var slot = pet_buffs.Add(new PetBuffSlot());
        slot.SetUp(quality, petId);
        slot.Destroy(duration);
    }

    protected override void OnFrame()
    {
        var rage = hero?.data_in_battle.Rage ?? 0;
        var isFull = rage == HeroDataInBattle.FullRage;
        rage_slider.Value = rage / HeroDataInBattle.FullRage;
        rage_slider.Fill = isFull ? FullRage : default_rage_slider_fill_color;
        ready.Active = isFull && hero!.CanUseUtlimateSkill();
        ready.LocalScale = new Vector2(1 + 0.12f * MathF.Sin((float)GameTime.Now * 7));
    }
}

/// <summary>The icon of a pet whose buff a hero has.</summary>
public sealed class PetBuffSlot : Stack
{
    private readonly Image background = new(), buff_icon = new();

    public PetBuffSlot() => this.Sized(40).Holding(background, buff_icon.Padded(3));

    public void SetUp(int quality, int petId)
    {
        HeroUI.SetSprite(background, $"KV/Pet/q{quality}", $"q{quality}");
        HeroUI.SetSprite(buff_icon, $"KV/icon/{petId}", $"{petId}");
    }
}
