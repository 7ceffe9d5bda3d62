/*
 * Shows one board cell through marks that are switched on and off by the pair of type and state.
 * The owner sets type first and then calls LuckyFindSetup, which stores the index, state and item
 * and picks the marks. PlayAnimation starts a short flash that OnFrame fades and then hides. The
 * Is properties report which marks are visible, not the stored state.
 */
namespace Quillmoor.Game.Events;

/// <summary>A cell of the board: hidden under its cover until found; a line's end locked, glowing once claimable, ticked once claimed.</summary>
public sealed class LuckyFinditemBtn : NormalItemButton
{
    const float FlashSeconds = 0.25f;

    public int id, index, treasureId, type, state;
    public ItemData itemData = new();
    public readonly Widget lockMark = new Image("Icons/Lock").Sized(40).At(Anchor.TopLeft, 6, 6).Hidden();
    public readonly Widget glow = new Image("KV/Runic/glow").Sized(Theme.CellSize + 30).At(Anchor.Centre).Hidden();
    public readonly Widget Mark = new Image("KV/LuckyFind/cover").Hidden();
    readonly Widget anim = new Widget().Skinned(Skin.Flat(Colour.Hex(0xfff4c0).WithAlpha(0.7f)) with { Radius = 14 }).Hidden();
    float flashLeft;

    public LuckyFinditemBtn()
    {
        Add(glow);
        // Moves the glow ahead of the children already in the cell; the lock, cover and flash are
        // added after it.
        glow.SetSiblingIndex(0);
        this.Holding(lockMark, Mark, anim);
    }

    public bool IsCovered => Mark.Active;

    public bool IsGlowing => glow.Active;

    public bool IsTicked => IsClaimedMarkShown;

    public bool IsFlashing => anim.Active;

    /// <summary>
    /// The switch reads type, which is not a parameter, so it must be set before this call. A pair
    /// with no case, such as a hidden cell in state 2, stores its values but leaves the marks as
    /// they were.
    /// </summary>
    public void LuckyFindSetup(int index, int state, ItemData item)
    {
        (this.index, this.state, itemData) = (index, state, item);
        switch (type, state)
        {
            case (L_huodong_xyxb.Hidden, 0):
                (lockMark.Active, glow.Active, Mark.Active) = (false, false, true);
                ShowClaimedMark(false);
                break;
            case (L_huodong_xyxb.Hidden, 1):
                (lockMark.Active, glow.Active, Mark.Active) = (false, false, false);
                ShowClaimedMark(false);
                break;
            case (L_huodong_xyxb.Line, 0):
                (lockMark.Active, glow.Active, Mark.Active) = (true, false, false);
                ShowHintMark(false);
                ShowClaimedMark(false);
                break;
            case (L_huodong_xyxb.Line, 1):
                (lockMark.Active, glow.Active, Mark.Active) = (false, true, false);
                ShowHintMark(true);
                ShowClaimedMark(false);
                break;
            case (L_huodong_xyxb.Line, 2):
                (lockMark.Active, glow.Active, Mark.Active) = (false, false, false);
                ShowHintMark(false);
                ShowClaimedMark(true);
                break;
        }
    }

    /// <summary>
    /// Calling this during a flash restarts it at full length.
    /// </summary>
    public void PlayAnimation()
    {
        flashLeft = FlashSeconds;
        anim.Active = true;
    }

    protected override void OnFrame()
    {
        if (!anim.Active)
            return;
        flashLeft -= GameTime.Delta;
        // With 0.125 of the 0.25 seconds left the opacity is 0.5. The clamp holds it at 0 when the
        // last frame overshoots.
        anim.Opacity = Math.Clamp(flashLeft / FlashSeconds, 0, 1);
        if (flashLeft <= 0)
            anim.Active = false;
    }
}
