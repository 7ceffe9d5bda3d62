namespace Quillmoor.Game.Progression;

/// <summary>The list from which a rebirth's additional or mythical attribute is picked.</summary>
public sealed class SelectAttributeCanvas : KeptPopup
{
    public static readonly AttributeType[] AdditionalTypes = Band(501, 538), MythicalTypes = Band(1001, 1074);

    readonly PooledList<RebirthSelectAttributeButton> content = new(() => new(), cellHeight: 112, columns: 2, gap: 14);

    public SelectAttributeCanvas() => Frame("", width: 1900, height: 960, content: content);

    public void SetUpAdditionalAttributes(HeroData hero, RebirthSelection selection, int rebirthLevel) =>
        Open("选择附加词条", AdditionalTypes, (button, type) =>
        {
            var text = RebirthDetail.CreateAdditionAttrAndDescription(type, hero.Level()).Description;
            button.SetUp(text, EquipmentAttributeUI.AttributeCategoryColor(EquipmentAttributeCategory.Additional));
            button.Offer(() => Pick(hero, selection, rebirthLevel, type, AttributeType.None), type == selection.additional_attr_type);
        });

    public void SetUpMythicalAttributes(HeroData hero, RebirthSelection selection, int rebirthLevel)
    {
        var worn = RebirthDetail.MythicalTypesOfHeroEquipments(hero);
        Open("选择神话词条", MythicalTypes, (button, type) =>
        {
            var (text, repeats) = (RebirthDetail.CreateMythicalAttrAndDescription(type, hero.Level()).Description, worn.Contains(type));
            var icon = MythicalIcon(type);
            if (repeats)
                button.SetUp(text + "(重复)", Colour.Grey, icon);
            else
                button.SetUp(text, EquipmentAttributeUI.AttributeCategoryColor(EquipmentAttributeCategory.Mythical), icon);
            button.Offer(
                repeats ? null : () => Pick(hero, selection, rebirthLevel, AttributeType.None, type), type == selection.mythical_attr_type);
        });
    }

    /// <summary>Each mythical attribute has a sign of its own, so that a long list reads at a glance.</summary>
    public static string MythicalIcon(AttributeType type) => $"Icons/Mythical/{(int)type}";

    static AttributeType[] Band(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Cast<AttributeType>()];

    void Open(string title, AttributeType[] types, Action<RebirthSelectAttributeButton, AttributeType> fill)
    {
        TitleLabel.Text = title;
        content.SetItems(types, fill);
        content.ScrollTo(0);
        Show();
    }

    void Pick(HeroData hero, RebirthSelection selection, int rebirthLevel, AttributeType additional, AttributeType mythical)
    {
        MainService.Hero.Req3005(hero.hero_id, selection.selected_attr + 1, additional, mythical, rebirthLevel);
        Hide();
        AudioManager.PlayClickAudio();
    }
}

/// <summary>One attribute of the list.</summary>
public sealed class RebirthSelectAttributeButton : Button
{
    readonly Label description = new();
    readonly Image emblem = new Image("Icons/Rune").Sized(66);
    readonly Stack badge;
    readonly SymbolView tick = new SymbolView(Symbol.Tick, Theme.Gain).Sized(44);

    public RebirthSelectAttributeButton() =>
        Add(new Row(padding: (18, 4)) { (badge = new Stack(padding: 5) { emblem }.Sized(76)), description.Grow(), tick });

    public void SetUp(string text, Colour colour, string icon = "Icons/Rune") =>
        (description.Text, description.Colour, badge.Skin, emblem.Sprite) = (text, colour, Skin.Cell.Edged(colour, 3), Sprite.Load(icon));

    public void Offer(Action? pick, bool isCurrent)
    {
        (Clicked, Interactable, Skin) = (pick, pick is not null, isCurrent ? Skin.SelectedWell : Skin.Well);
        (emblem.IsGrey, tick.Active) = (pick is null, isCurrent);
    }
}
