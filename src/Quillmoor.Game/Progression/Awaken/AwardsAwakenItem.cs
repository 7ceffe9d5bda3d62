/*
 * Adds three milestone marks to a rune tile and gives a click action only to a claimable one.
 * SetupAwardClaimed stores the stage and the claim action, sets up the rune, then has
 * UpdateEnabled pick the mark and the click action from the stage.
 */
namespace Quillmoor.Game.Progression;

/// <summary>A rune among an event's milestone gifts: locked while ahead, lit while it can be claimed, ticked once claimed.</summary>
[Template(TemplatePath)]
public sealed class AwardsAwakenItem : AwakenItem
{
    /// <summary>
    /// Hides the constant of the base class, so AwardsAwakenItem.TemplatePath names this prefab.
    /// </summary>
    public new const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/AwardsAwakenItem";

    public const int Ahead = 0, Claimable = 1, Claimed = 2;

    readonly Widget highLight = new Widget().Skinned(Skin.SelectedCell with { Top = Colour.Hex(0xffd866).WithAlpha(0.25f), Bottom = Colour.Hex(0xffd866).WithAlpha(0.25f) }).Hidden();
    readonly Widget lockMark = new Image("Icons/Lock").Padded(34).Skinned(Skin.Dim with { Radius = 16 }).Hidden();
    readonly Widget claimed_mark = new Image("Icons/Tick").Padded(24).Skinned(Skin.Dim with { Radius = 16 }).Hidden();
    int type;
    Action? ClaimReward;

    public AwardsAwakenItem() => this.Holding(highLight, lockMark, claimed_mark);

    public int Type => type;

    public void SetupAwardClaimed(int runeId, int type, Action? claim)
    {
        (this.type, ClaimReward) = (type, claim);
        // Runs before UpdateEnabled, which then puts the claim action in place of the null passed
        // here.
        Setup(runeId, null);
        UpdateEnabled();
    }

    void UpdateEnabled()
    {
        switch (type)
        {
            case Ahead:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (false, false, true);
                SetClickAction(null);
                break;
            case Claimable:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (false, true, false);
                // Reads ClaimReward at the moment of the click; if it is null, the click does
                // nothing.
                SetClickAction(() => ClaimReward?.Invoke());
                break;
            case Claimed:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (true, false, false);
                SetClickAction(null);
                break;
        }
    }
}
