namespace Quillmoor.Game.Gear;

/// <summary>Describes a piece, and follows it when the server changes it. Call <see cref="Setup"/> first: it hides the two notes.</summary>
public sealed partial class EquipmentDetail : Column
{
    long currentUID;
    int page, piecesOfSet, heroRebirthLevel;
    bool lockEnabled;

    public enum RatingComparison { None, LessThan, GreaterThan }

    /// <summary>The piece shown; 0 for none.</summary>
    public long Uid => currentUID;

    /// <summary>Fills a column with the piece's rows: its relic, attributes, gem holes and set.</summary>
    public static void SetupAttribute(EquipmentData data, Widget attribute_view, int pieces_of_set = 0, int hero_rebirth_level = 0)
    {
        ClearAttributeView(attribute_view);
        if (data.RelicLevel > 0)
            attribute_view.Add(new RelicAttributeButton()).SetUp(data, hero_rebirth_level);
        foreach (var attribute in data.Attributes())
            attribute_view.Add(new EquipmentAttributeUI()).SetUp(attribute, data.EnhancementLevel());
        foreach (var hole in data.GemHoles().Where(hole => hole.IsOpen))
            attribute_view.Add(new GemStoneSlotButton()).Setup(hole.Stone, data.slot);
        if (data.SetAttributeType != SetAttributeType.None)
            attribute_view.Add(new SetAttributeButton()).Setup(data.SetAttributeType, pieces_of_set);
    }

    public static void ClearAttributeView(Widget attribute_view)
    {
        while (attribute_view.Children is [.., var last])
            last.DestroyNow();
    }

    public void Setup(EquipmentData? data, int pieces_of_set = 0, int hero_rebirh_level = 0, bool lock_enabled = false)
    {
        heading.Setup(data, lock_enabled, marksRelic: true);
        bottom_button.Interactable = data is not null;
        in_warehouse_text.Active = rating.Active = false;
        if (data is null)
        {
            // Or a refresh would bring back the last piece shown.
            currentUID = 0;
            ClearAttributeView(attribute_view);
            return;
        }

        (currentUID, page) = (data.uid, data.Page);
        (piecesOfSet, heroRebirthLevel, lockEnabled) = (pieces_of_set, hero_rebirh_level, lock_enabled);
        SetupAttribute(data, attribute_view, pieces_of_set, hero_rebirh_level);
    }

    /// <summary>A piece that the hero wears, with what its set and relic do for that hero, and its rating.</summary>
    public void SetupWorn(EquipmentData data, HeroData hero)
    {
        Setup(data, HeroDataInBattle.PiecesOfSet(data.SetAttributeType, hero), hero.RebirthLevel(), lock_enabled: true);
        SetRatingTextVisible(true, EquipmentRating.Rating(data, hero), RatingComparison.None);
    }

    /// <summary>With no action the button is disabled until the next <see cref="Setup"/>.</summary>
    public void SetButton(string text, Action? click_action)
    {
        (bottom_button.Text, bottom_button.Clicked) = (text, click_action);
        bottom_button.Interactable &= click_action is not null;
    }

    public void SetIconButton(Action? click_action) =>
        (heading.iconButton.Clicked, heading.iconButton.Interactable) = (click_action, click_action is not null);

    public void SetInWarehouseVisible(bool visible, int warehouse_index) =>
        (in_warehouse_text.Active, in_warehouse_text.Text) = (visible, $"【仓库{warehouse_index + 1}】");

    public void SetRatingTextVisible(bool visible, float value, RatingComparison comparison)
    {
        (rating.Active, rating_text.Text) = (visible, "推荐值: " + MathF.Round(value).ToText());
        (rating_text.Colour, rating_arrow.Sprite) = comparison switch
        {
            RatingComparison.LessThan => (Colour.Bytes(180, 60, 60), Sprite.Load("Icons/Worse")),
            RatingComparison.GreaterThan => (Colour.Bytes(60, 180, 60), Sprite.Load("Icons/Better")),
            _ => (Colour.Bytes(180, 180, 180), null),
        };
        rating_arrow.Active = rating_arrow.Sprite is not null;
    }

    public void RefreshDetail()
    {
        if (BackpackService.Find(page, currentUID) is { } piece)
            Setup(piece, piecesOfSet, heroRebirthLevel, lockEnabled);
    }
}
