/*
 * Shows one kind's title and found count, and keeps the first catalogue id by which
 * EquipmentCategoryUI lists that kind.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A kind of the codex, with how many of its pieces have been found.</summary>
public sealed class EquipmentCategoryButton : Button
{
    public readonly Label button_text = new Label("", Theme.SmallSize).Centred();
    public int start_equipment_id;

    public EquipmentCategoryButton() : base(Skin.Dark)
    {
        (Padding, MinSize) = (8, new Vector2(0, 92));
        Add(button_text);
    }

    public static Colour Grey(float level) => new(level, level, level);

    public void SetText(int start_id, string title, (int Obtained, int Total) ratio)
    {
        start_equipment_id = start_id;
        // Puts the count on a second line, so 3 found of 12 reads 3/12 under the title.
        button_text.Text = $"{title}\n{ratio.Obtained}/{ratio.Total}";
        Name = title;
    }

    /// <summary>
    /// EquipmentCategoryUI sets the same two greys, 0.85 and 0.5, itself.
    /// </summary>
    public void SetHighlight(bool highlight) => button_text.Colour = Grey(highlight ? 0.85f : 0.5f);
}
