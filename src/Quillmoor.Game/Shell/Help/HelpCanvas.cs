namespace Quillmoor.Game.Shell;

/// <summary>The rules of the game in six categories, the last of them the equipment codex.</summary>
public sealed partial class HelpCanvas : KeptPopup
{
    readonly List<Label> category_button_texts = [];
    bool built;

    static readonly Colour Chosen = new(0.8f, 0.8f, 0.8f), Unchosen = new(0.5f, 0.5f, 0.5f);

    protected override void OnShown()
    {
        if (built)
            return;
        built = true;
        // Without a number there is nothing to copy, and a toast that says it was copied would not be true.
        qq_link_button.Active = Settings.Current.contactNumber.Length > 0;
        qq_link_button.OnClick(() =>
        {
            AppInfo.SetClipboard(Settings.Current.contactNumber);
            PopupMessageCanvas.Popup("已复制QQ号");
        });
        category_content.DestroyChildren();
        Category("英雄", ShowHeroDoc);
        Category("伤害公式", ShowDamageDoc);
        Category("战斗属性", ShowBattleAttrDoc);
        Category("装备", ShowEquipmentDoc);
        Category("敌人", ShowEnemyCategories);
        Category("图鉴", ShowEquipmentCategories);
        ShowHeroDoc(category_button_texts[0]);
    }

    public void ShowHeroDoc(Label label) => ShowDocument(label, HeroDoc());

    public void ShowDamageDoc(Label label) => ShowDocument(label, DamageDoc());

    public void ShowBattleAttrDoc(Label label) => ShowDocument(label, BattleAttrDoc());

    public void ShowEquipmentDoc(Label label) => ShowDocument(label, EquipmentDoc());

    public void ShowEnemyCategories(Label label) => ShowDocument(label, EnemyDoc());

    public void ShowEquipmentCategories(Label label)
    {
        ResetCategoryAndView();
        Choose(label);
        (equipment_category.Active, documentation_view.Active) = (true, false);
    }

    public void ResetCategoryAndView()
    {
        foreach (var label in category_button_texts)
            Paint(label, Unchosen);
        vertical_bar = 1;
    }

    static void Choose(Label label) => Paint(label, Chosen);

    // A glossy button paints its caption in its own ink unless it is given one.
    static void Paint(Label label, Colour colour) => (label.Colour, CategoryButton(label).Ink) = (colour, colour);

    static Button CategoryButton(Label label) => (Button)label.Parent!;

    /// <summary>Makes the button of one category.</summary>
    static Button category_button_pf(string text) => Button.Dark(text);

    void Category(string text, Action<Label> show)
    {
        var button = category_content.Add(category_button_pf(text));
        category_button_texts.Add(button.Caption);
        button.OnClick(() => show(button.Caption));
    }

    void ShowDocument(Label label, string text)
    {
        ResetCategoryAndView();
        Choose(label);
        (equipment_category.Active, documentation_view.Active) = (false, true);
        documentation.Text = text;
    }
}
