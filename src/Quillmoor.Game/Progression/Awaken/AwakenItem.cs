/*
 * Draws one rune as a tile and answers taps on it. Setup fills the pictures, hero badge and "+n"
 * from the rune's table rows. The worn tag, count, hint mark and tint are separate state that
 * Setup leaves alone, so a caller that reuses a tile sets them itself. A tap runs the caller's
 * action or, without one, opens the detail popup.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The tile of one rune: its picture on its quality, the hero it is made for, "+n", worn or not, and a count.</summary>
[Template(TemplatePath)]
public class AwakenItem : Button
{
    public const string TemplatePath = "KV/Prefabs/Awaken/AwakenItem";

    protected readonly Image qualityBg = new(), icon = new Image().Padded(14), heroIcon = new Image().Sized(50), specialIcon = new Image("Icons/Rune").Sized(30);
    protected readonly Widget heroIconParent, equipTag, enhanceBg;
    protected readonly Label levelLabel = Label.Badge(), amountLabel = Label.Badge();
    protected readonly HintMark hintMark = new();
    protected int currentID;
    protected Action? clickAction;
    /// <summary>
    /// Kept for callers to read back; the tile's own drawing and tap do not use them.
    /// </summary>
    int uniqueID = -1, currentHeroID, amount = 1;

    public AwakenItem()
    {
        this.Sized(Theme.CellSize).OnClick(OnClick).Holding(
            qualityBg,
            icon,
            heroIconParent = new Stack { heroIcon, specialIcon.At(Anchor.BottomRight, -6, -6) }
                .Sized(54).At(Anchor.TopLeft, 4, 4).Skinned(Skin.Pill).Hidden(),
            enhanceBg = new Stack(padding: (8, 0)) { levelLabel }.At(Anchor.TopRight, 4, 6).Skinned(Skin.Pill).Hidden(),
            equipTag = new Stack(padding: (10, 0)) { Label.Badge("已穿戴").Coloured(Theme.Gain) }.At(Anchor.Bottom, 0, 4)
                .Skinned(Skin.Pill).Hidden(),
            new Stack(padding: (8, 3)) { amountLabel.At(Anchor.BottomRight) },
            hintMark);
        // Hidden until SetAmount gets more than 1, so a tile whose count is never set shows no
        // number.
        amountLabel.Active = false;
    }

    public int CurrentID => currentID;

    /// <summary>A tile is its own button.</summary>
    protected Button button => this;

    public Button Button => button;

    /// <summary>
    /// Action and id are stored before the row is looked up, so an id without a row still changes
    /// what a tap does, while the pictures stay as they were.
    /// </summary>
    public virtual void Setup(int id, Action? action)
    {
        (clickAction, currentID) = (action, id);
        if (L_ozt_jxxt.GetData(id) is not { } row)
        {
            Log.Error("AwakenItem: AwakenStaticData is null; id:" + id);
            return;
        }
        Name = row.Name;
        // Quality picks both sheet and sprite: 5 gives sprite "q5" from "KV/Pet/q5".
        HeroUI.SetSprite(qualityBg, "KV/Pet/q" + row.Pz, "q" + row.Pz);
        if (L_goods.GetGoodsByID(id) is { } goods)
            HeroUI.SetSprite(icon, goods.IconPath, goods.IconName);

        // Hidden first, so that a reused tile drops the former hero's badge when the new rune
        // belongs to no single hero or to one not found.
        heroIconParent.Active = false;
        if (row.Hero_tpye != 0 && HeroMetaDataQuery.All.FirstOrDefault(kind => (int)kind.hero_id == row.Hero_tpye) is { } hero)
        {
            heroIconParent.Active = true;
            HeroUI.SetSprite(heroIcon, hero.SpriteFile, hero.SpriteName);
        }

        (levelLabel.Text, enhanceBg.Active) = ("+" + row.Pz_up, row.Pz_up != 0);
    }

    /// <summary>Pictures no rune, so that what lies under the tile shows through.</summary>
    public void SetupNone()
    {
        (clickAction, currentID, Name) = (null, 0, "");
        (qualityBg.Sprite, icon.Sprite) = (null, null);
        (heroIconParent.Active, enhanceBg.Active, equipTag.Active) = (false, false, false);
        ShowHintMark(false);
    }

    /// <summary>
    /// A count of 1 or less hides the label: 3 shows "x3", 1 shows nothing.
    /// </summary>
    public void SetAmount(int n)
    {
        amount = n;
        (amountLabel.Text, amountLabel.Active) = ("x" + n, n > 1);
    }

    /// <summary>
    /// Also dims the rune, its quality and the hero picture to half brightness; the tag, mark and
    /// labels keep their colours.
    /// </summary>
    public void SetInteractable(bool b)
    {
        Interactable = b;
        var tint = b ? Colour.White : new Colour(0.5f, 0.5f, 0.5f, 1);
        (qualityBg.Tint, icon.Tint, heroIcon.Tint) = (tint, tint, tint);
    }

    public bool IsInteractable() => Interactable;

    public void ShowEquipTag(bool show) => equipTag.Active = show;

    public bool IsEquipTagShow() => equipTag.Active;

    public void ShowHintMark(bool show) => hintMark.Active = show;

    public void SetHeroID(int heroID) => currentHeroID = heroID;

    public int GetHeroID() => currentHeroID;

    public void SetUniqueID(int id) => uniqueID = id;

    public int GetUniqueID() => uniqueID;

    public int GetAwakenID() => currentID;

    public int GetAmount() => amount;

    public void SetClickAction(Action? action) => clickAction = action;

    public virtual void OnClick()
    {
        AudioManager.PlayClickAudio();
        // Without an action the tap only shows the rune: no hero, so no worn tag, and no wear
        // button.
        if (clickAction is not null)
            clickAction();
        else
            AwakenDetailCanvas.Open(currentID, HeroID.None, showWearButton: false);
    }
}
