namespace Quillmoor.Game.Gear;

/// <summary>Describes a piece, and follows it when the server changes it. Call <see cref="Setup"/> first: it hides the two notes.</summary>
public sealed partial class EquipmentDetail : Column
{
    public enum RatingComparison { None, LessThan, GreaterThan }

    /// <summary>The piece shown; 0 for none.</summary>
    public long Uid => currentUID;

    // The rows every description shares, made on first need.
    static Template? relic_attribute_button_pf, gem_stone_slot_button_pf, set_attribute_button_pf;

    // Runs the step that the static row builder leaves to the end of the frame.
    static MoManager? instance;

    static MoManager Runner => instance.IsAlive() ? instance! : instance = MoManager.Instance;

    static T Row<T>(Widget attribute_view, ref Template? template, string path) where T : class =>
        (template ??= ResourcesLoader.Get<Template>(path)!).Create<T>(attribute_view);

    /// <summary>Fills a column with the piece's rows: its relic, attributes, gem holes and set. The attribute rows come from the caller's template.</summary>
    public static void SetupAttribute(EquipmentData data, Widget attribute_view, Func<EquipmentAttributeUI> equipment_attribute_pf, int pieces_of_set, int hero_rebirth_level)
    {
        ClearAttributeView(attribute_view);
        if (data.RelicLevel > 0)
            Row<RelicAttributeButton>(attribute_view, ref relic_attribute_button_pf, RelicAttributeButton.TemplatePath).SetUp(data, hero_rebirth_level);
        foreach (var attribute in data.Attributes())
            attribute_view.Add(equipment_attribute_pf()).SetUp(attribute, data.EnhancementLevel());
        foreach (var hole in data.GemHoles().Where(hole => hole.IsOpen))
            Row<GemStoneSlotButton>(attribute_view, ref gem_stone_slot_button_pf, GemStoneSlotButton.TemplatePath).Setup(hole.Stone, data.slot);
        if (data.SetAttributeType != SetAttributeType.None)
            Row<SetAttributeButton>(attribute_view, ref set_attribute_button_pf, SetAttributeButton.TemplatePath).Setup(data.SetAttributeType, pieces_of_set);

        // The column takes its new height once, with all its rows in.
        attribute_view.FitsContent = false;
        Runner.StartTask(FitAtFrameEnd(attribute_view));
    }

    static IEnumerable<Wait> FitAtFrameEnd(Widget attribute_view)
    {
        yield return Wait.EndOfFrame;
        attribute_view.FitsContent = true;
    }

    public static void ClearAttributeView(Widget attribute_view)
    {
        while (attribute_view.Children is [.., var last])
            last.DestroyNow();
    }

    /// <summary>Offers the lock only where the host asks for it. The picture changes only when the server pushes the piece.</summary>
    public static void SetUpLockButton(Button lock_button, Image lock_icon, EquipmentData? data, bool lock_enabled)
    {
        lock_button.Active = lock_enabled;
        if (!lock_enabled || data is null)
            return;
        lock_icon.Sprite = Sprite.Load("GUI/GUIModify", data.IsLocked() ? "Locked" : "Unlocked");
        lock_button.Clicked = () => MainService.BlackSmith.Req1014(data.Page, data.uid);
    }

    public void Setup(EquipmentData? data, int pieces_of_set = 0, int hero_rebirh_level = 0, bool lock_enabled = false)
    {
        heading.Setup(data, lock_enabled, marksRelic: true);
        bottom_button.Interactable = data is not null;
        in_warehouse_text.Active = rating_text.Active = false;
        if (data is null)
        {
            // Or a refresh would bring back the last piece shown.
            currentUID = 0;
            ClearAttributeView(attribute_view);
            return;
        }

        (currentUID, page, heroID) = (data.uid, data.Page, data.owner_id);
        (piecesOfSet, heroRebirthLevel, lockEnabled) = (pieces_of_set, hero_rebirh_level, lock_enabled);
        SetupAttribute(data, attribute_view, equipment_attribute_pf, pieces_of_set, hero_rebirh_level);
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
        (bottom_button_text.Text, bottom_button.Clicked) = (text, click_action);
        bottom_button.Interactable &= click_action is not null;
        bottom_button.Ink = click_action is null ? new Colour(0.5f, 0.5f, 0.5f) : new Colour(0.8f, 0.8f, 0.8f);
    }

    public void SetIconButton(Action? click_action) =>
        (iconButton.Clicked, iconButton.Interactable) = (click_action, click_action is not null);

    public void SetInWarehouseVisible(bool visible, int warehouse_index) =>
        (in_warehouse_text.Active, in_warehouse_text.Text) = (visible, $"【仓库{warehouse_index + 1}】");

    public void SetRatingTextVisible(bool visible, float rating, RatingComparison comparison)
    {
        (rating_text.Active, rating_text.Text) = (visible, "推荐值: " + MathF.Round(rating).ToText());
        rating_text.Colour = comparison switch
        {
            RatingComparison.None => Colour.Bytes(180, 180, 180),
            RatingComparison.LessThan => Colour.Bytes(180, 60, 60),
            RatingComparison.GreaterThan => Colour.Bytes(60, 180, 60),
            _ => rating_text.Colour,
        };
    }

    public void RefreshDetail()
    {
        if (BackpackService.Find(page, currentUID) is { } piece)
            Setup(piece, piecesOfSet, heroRebirthLevel, lockEnabled);
    }
}
