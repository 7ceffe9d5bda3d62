/*
 * Keeps the hero's worn equipment and the index of the suit in use. EquipmentSuit turns an index
 * into the live array, and reads and writes of the current suit go through it by slot number.
 * Player actions hand the slot or index to PlayerData.Change, while the lower-case setters and
 * UpdateCurrentEquipmentData assign directly.
 */
namespace Quillmoor.Game.GameData;

// Three suits of eight slots, one of them in use.
public sealed partial class HeroData
{
    public const int SuitCount = 3;

    public int CurrentEquipmentSuitIndex() => current_equipment_suit_index;

    public EquipmentData?[] EquipmentSuit(int index) => index switch
    {
        0 => equipments,
        1 => equipments1,
        _ => equipments2,
    };

    /// <summary>
    /// One step forward, wrapping from suit 2 to suit 0.
    /// </summary>
    public void SwitchToNextEquipmentSuit() => TurnSuit(1);

    public void SwitchToPreviousEquipmentSuit() => TurnSuit(SuitCount - 1);

    public EquipmentData? CurrentEquipment(EquipmentSlot slot) => EquipmentSuit(current_equipment_suit_index)[(int)slot];

    public void SetCurrentEquipment(EquipmentSlot slot, EquipmentData? piece) =>
        PlayerData.Change(ref EquipmentSuit(current_equipment_suit_index)[(int)slot], piece);

    public EquipmentData? GetEquipmentDataByUID(long uid) =>
        equipments.Concat(equipments1).Concat(equipments2).FirstOrDefault(piece => piece?.uid == uid);

    /// <summary>Swaps a worn piece for the server's newer version of it.</summary>
    public void UpdateCurrentEquipmentData(int suitIndex, EquipmentData piece)
    {
        var suit = EquipmentSuit(suitIndex);
        // A setter may have stored a null suit.
        if (suit is null)
            return;
        // A piece not worn in this suit gives -1 and changes nothing.
        int slot = Array.FindIndex(suit, worn => worn?.uid == piece.uid);
        if (slot >= 0)
            suit[slot] = piece;
    }

    public void setcurrent_equipment_suit_index(int value) => current_equipment_suit_index = value;

    public void setequipments(EquipmentData?[] suit) => equipments = suit;

    public void setequipments1(EquipmentData?[] suit) => equipments1 = suit;

    public void setequipments2(EquipmentData?[] suit) => equipments2 = suit;

    private static EquipmentData?[] CloneSuit(EquipmentData?[] suit) => suit is null ? null! : Array.ConvertAll(suit, piece => piece?.DeepClone());

    /// <summary>
    /// Going back adds SuitCount - 1, which keeps the remainder from turning negative: from suit 0,
    /// (0 + 2) % 3 is 2.
    /// </summary>
    private void TurnSuit(int steps) =>
        PlayerData.Change(ref current_equipment_suit_index, (current_equipment_suit_index + steps) % SuitCount);
}
