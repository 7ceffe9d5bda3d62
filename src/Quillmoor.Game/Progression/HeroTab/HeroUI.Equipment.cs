/*
 * Shows the selected hero's current suit and turns presses into server requests. A press on a slot
 * goes through ShowEquipmentUI to the list of pieces if the slot is empty, and otherwise to the
 * operation canvas, whose change button leads on to that list. Equip and Unequip ask for a single
 * piece, while turning the suit and taking everything off send requests of their own.
 */
namespace Quillmoor.Game.Progression;

// The eight slots and the three suits. Nothing changes here until the server sends the hero back.
public sealed partial class HeroUI
{
    void SetupEquipment(HeroData hero)
    {
        equipment_suit_label.Text = $"装备{hero.CurrentEquipmentSuitIndex() + 1}";
        foreach (var (slot, button) in equipment_slot_buttons.Index())
            button.Setup(hero, (EquipmentSlot)slot);
    }

    public void HalmetSlot() => ShowEquipmentUI(EquipmentSlot.Halmet);

    public void NecklaceSlot() => ShowEquipmentUI(EquipmentSlot.Necklace);

    public void ClothSlot() => ShowEquipmentUI(EquipmentSlot.Clothing);

    public void HandSlot() => ShowEquipmentUI(EquipmentSlot.Glove);

    public void PantSlot() => ShowEquipmentUI(EquipmentSlot.Pants);

    public void RingSlot() => ShowEquipmentUI(EquipmentSlot.Ring);

    public void ShoesSlot() => ShowEquipmentUI(EquipmentSlot.Shoes);

    public void WeaponSlot() => ShowEquipmentUI(EquipmentSlot.Weapon);

    public void ShowEquipmentUI(EquipmentSlot slot)
    {
        var hero = GetCurrentHeroData();
        if (hero.CurrentEquipment(slot) is not { } piece)
        {
            equipment_detail_list_view.ShowEmpty(slot, hero);
            return;
        }

        equipment_operation_canvas.Setup(piece, hero);
        equipment_operation_canvas.SetButton("更换", () =>
        {
            equipment_operation_canvas.Hide();
            // The slot is read again at the press, since a server answer may have changed it
            // meanwhile. If it is empty by now, the piece first shown serves instead.
            equipment_detail_list_view.ShowDetails(hero.CurrentEquipment(slot) ?? piece, hero);
        });
    }

    public void Equip(EquipmentData piece) => MainService.Hero.Req3001(piece.slot, GetCurrentHeroData().hero_id, piece.uid);

    public void Unequip(EquipmentSlot slot) => MainService.Hero.Req3002(slot, GetCurrentHeroData().hero_id, alldown: false);

    public void UnequipAllEquipments()
    {
        var hero = GetCurrentHeroData();
        if (hero.EquipmentSuit(hero.CurrentEquipmentSuitIndex()).All(piece => piece is null))
            return;
        // The warning goes with the request: the server takes off what it can and answers for the rest.
        MessageBox.Question("全部卸下", "是否卸下当前英雄穿戴的所有装备？", () =>
        {
            if (Player.Backpack().IsFull())
                MessageBox.Message("提示", "背包已满，无法卸下全部装备。");
            // With alldown the slot is sent as "0", so default only fills the place. The hero is
            // the one the question was asked about.
            MainService.Hero.Req3002(default, hero.hero_id, alldown: true);
            SetupHeroData();
        });
    }

    public void SwitchToNextEquipmentSuit() => TurnSuit(1);

    public void SwitchToPreviousEquipmentSuit() => TurnSuit(HeroData.SuitCount - 1);

    void TurnSuit(int steps)
    {
        var hero = GetCurrentHeroData();
        // The record counts suits from 0 and the request from 1. Of three suits, one back from the
        // first gives (0 + 2) % 3 + 1 = 3; stepping by SuitCount - 1 avoids a negative remainder.
        MainService.Hero.Req3000(hero.hero_id, (hero.CurrentEquipmentSuitIndex() + steps) % HeroData.SuitCount + 1);
        AudioManager.PlayClickAudio();
    }
}
