/*
 * Open adds a new popup to the scene and Setup fills it from the item's metadata: picture on its
 * quality ground, name, count and description lines. Each opening makes its own popup, so hiding
 * destroys it.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Describes a stack of items.</summary>
public sealed class ItemDetailsCanvas : Popup
{
    readonly Image quality_icon, item_icon;
    readonly Label name_text, count_text;
    readonly ScrollView description_view;

    public ItemDetailsCanvas()
    {
        Frame("", width: 900, new Column(gap: 24)
        {
            new Row(gap: 28)
            {
                new Stack { (quality_icon = new Image()), (item_icon = new Image().Padded(14)) }.Sized(156),
                new Column(gap: 8) { (name_text = Label.Heading()), (count_text = Label.Muted()) }.Grow(),
            },
            new Well { (description_view = new ScrollView()) }.AtLeast(height: 140),
        });
    }

    /// <summary>
    /// The popup joins the scene before Setup runs, so Setup can close it again when the item is
    /// unknown.
    /// </summary>
    public static void Open(ItemData item) => World.Scene.Add(new ItemDetailsCanvas()).Setup(item);

    public void Setup(ItemData item)
    {
        // An id without metadata has nothing to describe, so the popup closes before any field is
        // touched.
        if (ItemMetaDataQuery.GetItem(item.id) is not { } kind)
        {
            Close();
            return;
        }

        quality_icon.Sprite = ItemMetaDataQuery.QualityBackground(kind.quality);
        HeroUI.SetSprite(item_icon, kind.sprite_file, kind.sprite_name);
        (name_text.Text, count_text.Text) = (kind.name, $"数量: {item.Count}");
        // Clears the lines of an earlier Setup, which would otherwise stay above the new ones.
        description_view.DestroyChildren();
        description_view.Add(kind.descriptions.Select(goods_description_pf));
    }

    /// <summary>Makes one line of the description.</summary>
    public static Label goods_description_pf(string line) => new(line);

    protected override void OnHidden() => Destroy();
}
