namespace Quillmoor.Game.Lobby;

/// <summary>
/// What hangs on a hero's place: the unseen button of the ultimate, the rage bar, and the buffs that pets have given. The field
/// keeps them; this places them.
/// </summary>
public sealed class HeroPost : WorldSpot
{
    public HeroPost(Vector2 feet, Button ultimate, Bar rage_slider, Row pet_buffs)
    {
        // Centred on the feet, so the figure stands in the upper half.
        (LocalPosition, Width, Height) = (feet, 130, 300);
        Add([
            ultimate.Sized(130, 172).At(Anchor.Top),
            rage_slider.Wide(108).At(Anchor.Centre, 0, 20).Also(it => it.IgnoresPointer = true),
            // Beside the rage bar, not under it: under the lowest hero it would cover the wall's health.
            pet_buffs.At(Anchor.Left, 124, 20),
        ]);
    }

    public static bool HasUltimate(Hero? hero) => hero?.HasLearnt(SkillIndex.Fourth) == true;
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
