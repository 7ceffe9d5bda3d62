/*
 * Offers a button for each of a piece's two additional attributes, to lock or unlock it. SetUp
 * must run before the popup is shown, as it reads the attributes through
 * RefinementMode.Additionals and binds both buttons to that piece. A lock is paid for and
 * confirmed first, an unlock goes out at once; both send Req1003 with the attribute's number, 1 or
 * 2, and 1 to lock or 0 to unlock.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Locks one of a piece's two additional attributes against refinement, or unlocks it.</summary>
public sealed class LockAdditionalCanvas : KeptPopup
{
    /// <summary>
    /// RefinementMode.Cost multiplies by the ratio while an attribute is locked: a refinement of
    /// 3000 coins becomes 15000.
    /// </summary>
    public const int lock_cost = 1_000_000, refinement_cost_ratio = 5;

    readonly Button button1 = Button.Blue("").Named("Lock1"), button2 = Button.Blue("").Named("Lock2");
    readonly Label question = Label.Muted();
    public readonly Label button_text1, button_text2;

    public LockAdditionalCanvas()
    {
        (button_text1, button_text2) = (button1.Caption, button2.Caption);
        // An unlock clicks by itself and a lock sounds the coins on its question's OK; a refusal is silent.
        (button1.Sounds, button2.Sounds) = (false, false);
        Frame("", width: 900, new Column(gap: 28) { new Well { question }, new Row(gap: 24) { button1.Grow(), button2.Grow() } });
    }

    static string Question => $"锁定词条需要消耗{lock_cost}金币，锁定后洗炼需要消耗{refinement_cost_ratio}倍金币，是否继续？";

    public void SetUp(EquipmentData piece)
    {
        var (first, second) = RefinementMode.Additionals(piece);
        question.Text = Question;
        Bind(button1, piece, 1, first, second, ("解锁第一个附加词条", "锁定第一个附加词条"), "第二个词条已被锁定，无法同时锁定两个词条");
        Bind(button2, piece, 2, second, first, ("解锁第二个附加词条", "锁定第二个附加词条"), "第一个词条已被锁定，无法同时锁定两个词条");
    }

    /// <summary>
    /// The lock state is read here, not at the click, so a changed piece needs SetUp again. A
    /// missing attribute counts as unlocked.
    /// </summary>
    void Bind(Button button, EquipmentData piece, int attrid, EquipmentAttributeData? attribute, EquipmentAttributeData? other,
        (string Unlock, string Lock) labels, string refusal)
    {
        var locked = attribute?.locked == true;
        button.Text = locked ? labels.Unlock : labels.Lock;
        button.Clicked = locked ? () => Unlock(piece, attrid) : () => Lock(piece, attrid, other?.locked == true ? refusal : null);
    }

    void Unlock(EquipmentData piece, int attrid)
    {
        MainService.BlackSmith.Req1003(piece.Page, piece.uid, attrid, 0);
        Close();
        AudioManager.PlayClickAudio();
    }

    /// <param name="refusal">The toast when the other attribute is locked already.</param>
    void Lock(EquipmentData piece, int attrid, string? refusal)
    {
        // A refusal leaves the popup open, so the other attribute can still be unlocked; too few
        // coins closes it.
        if (refusal is not null)
        {
            PopupMessageCanvas.Popup(refusal);
            return;
        }

        if (PlayerData.Instance.Coin() < lock_cost)
        {
            PopupMessageCanvas.Popup($"金币不足，锁定词条需要{lock_cost}金币");
            Close();
            return;
        }

        // Nothing is sent until the player agrees; the popup closes only then.
        MessageBox.Question("锁定", Question, () =>
        {
            MainService.BlackSmith.Req1003(piece.Page, piece.uid, attrid, 1);
            AudioManager.PlayCoinsAudio();
            AudioManager.SkipClick();
            Close();
        });
    }
}
