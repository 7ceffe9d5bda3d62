/*
 * Redraw picks the hero from those not yet owned and shows or hides the card itself, so it has to
 * run again when the owned heroes change.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>Fills the rest of a short hero list with the hero whom the challenge mode brings next.</summary>
public sealed class NextHeroCard : Well
{
    readonly Image figure = new Image { IsGrey = true }.Padded((50, 8));
    readonly Label name = Label.Value().Centred(), condition = Label.Muted(size: Theme.SmallSize).Centred();

    public NextHeroCard() : base(gap: 4) => Add([new Showcase { figure }.Also(rays => rays.Light = Theme.Muted).Grow(), name, condition]);

    public void Redraw(ICollection<HeroID> owned)
    {
        var next = ChallengeRewards.Heroes.Values.FirstOrDefault(hero => !owned.Contains(hero));
        // Both are needed: a hero still to be won, and fewer owned than PlayerData.HeroSizeInTeam.
        // Otherwise the card hides and keeps its previous content.
        Active = next != HeroID.None && owned.Count < PlayerData.HeroSizeInTeam;
        if (!Active)
            return;
        var kind = HeroMetaDataQuery.GetHeroMetaData(next);
        (figure.Sprite, name.Text, condition.Text) = (Sprite.Load($"Heroes/Figures/{next}"), kind.Name, kind.UnlockCondition);
    }
}
