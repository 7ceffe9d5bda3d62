using System.Globalization;

namespace Quillmoor.Server;

/// <summary>
/// One reward of a mail's reward text: "kind_a;b;…" entries between "|". Kind 1 is an item and its count; kind 2 a catalogue piece,
/// its level, gem holes and a cap on T7 attributes; kind 3 the factory's piece of a class, slot, quality and level, then the same two.
/// </summary>
public sealed record MailReward(int Kind, int[] Fields)
{
    public bool IsPiece => Kind is 2 or 3;

    public void Grant(Turn turn)
    {
        switch (Kind)
        {
            case 1:
                turn.Grant((ItemID)Fields[0], Fields[1], show: true);
                break;
            case 2:
                turn.Grant(Shaped(EquipmentFactory.CreateEquipment(Fields[1], Fields[0], 0, 0, 0, turn.Dice), Fields[2]), show: true);
                break;
            case 3:
                var piece = EquipmentFactory.Create(Fields[3], (EquipmentSlot)Fields[1], (EquipmentQuality)Fields[2], (HeroClass)Fields[0], 0, 0, 0, turn.Dice);
                turn.Grant(Shaped(piece, Fields[4]), show: true);
                break;
        }
    }

    // Made with no chance of T6 or T7 attributes, the cap on T7 always holds; the holes asked for are opened.
    static EquipmentData Shaped(EquipmentData piece, int holes)
    {
        if (holes >= 1)
            piece.SetGemSlot1();
        if (holes >= 2)
            piece.SetGemSlot2();
        if (holes >= 3)
            piece.SetGemSlot3();
        return piece;
    }
}

public static class MailRewards
{
    public static List<MailReward> Parse(string text)
    {
        var rewards = new List<MailReward>();
        foreach (var entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('_');
            var fields = parts.Length < 2 ? [] : parts[1].Split(';').Select(field => int.Parse(field, CultureInfo.InvariantCulture)).ToArray();
            var kind = parts.Length < 2 ? 0 : int.Parse(parts[0], CultureInfo.InvariantCulture);
            if (fields.Length >= kind switch { 1 => 2, 2 => 4, 3 => 6, _ => int.MaxValue })
                rewards.Add(new MailReward(kind, fields));
        }

        return rewards;
    }
}
