/*
 * Spends experience books on the hero given to Setup. Use checks the hero and the backpack and
 * sends the request; it changes no count itself. The counts and buttons are redrawn by Setup and
 * whenever Refresh_Item is raised.
 */
namespace Quillmoor.Game.Progression;

/// <summary>Feeds experience books to a hero.</summary>
public sealed partial class UseExpBookUI : KeptPopup
{
    const string use_10_exp_book_key = "use_10_exp_book";
    const int Batch = 10;

    /// <summary>
    /// Null until Setup runs, which must come before any book is used.
    /// </summary>
    HeroData hero_data = null!;

    /// <summary>The hero tab's redraw, kept for the hero the panel feeds.</summary>
    Action? update_hero_canvas;

    public static bool IsUse10ExpBook() => Preferences.GetBool(use_10_exp_book_key);

    public void Setup(HeroData hero, Action? update)
    {
        (hero_data, update_hero_canvas) = (hero, update);
        Show();
        UpdateCountAndButton();
    }

    protected override void OnCreated()
    {
        exp_book_description.Text = $"获得{ItemMetaDataQuery.ExpBookValue}经验";
        high_level_exp_book_description.Text = $"获得{ItemMetaDataQuery.HighLevelExpBookValue}经验";
        // The saved choice is put on the toggle before Changed is attached, so restoring it does
        // not write it back.
        use_10_toggle.IsOn = IsUse10ExpBook();
        // Only the book buttons sound on this panel.
        use_10_toggle.Sounds = false;
        use_10_toggle.Changed = on => Preferences.Set(use_10_exp_book_key, on);
        Add(new Listen(UpdateCountAndButton, EventName.Refresh_Item));
    }

    static int Held(ItemID book) => PlayerData.Instance.Backpack().GetItemCount(book);

    public void UpdateCountAndButton()
    {
        Show(exp_book_count, use_exp_book_button, exp_book_disabled_foreground, Held(ItemID.ExpBook));
        Show(high_level_exp_book_count, use_high_level_book_button, high_level_exp_book_disabled_foreground, Held(ItemID.HighLevelExpBook));

        void Show(Label count, Button button, Widget disabled, int held)
        {
            (count.Text, button.Interactable) = (held.ToString(), held > 0 && !hero_data.IsMaxLevel());
            disabled.Active = !button.Interactable;
        }
    }

    public void UseExpBook() => Use(ItemID.ExpBook, IsUse10ExpBook() ? Batch : 1);

    /// <summary>
    /// Goes one at a time whatever the toggle says.
    /// </summary>
    public void UseHighLevelExpBook() => Use(ItemID.HighLevelExpBook, 1);

    void Use(ItemID book, int most)
    {
        // Repeated here because a long press can go on after the last book or the last level; it
        // then ends without sound or request.
        if (hero_data.IsMaxLevel() || Held(book) <= 0)
            return;
        AudioManager.PlayLightClickAudio();
        // Never asks for more than is held: a batch of 10 with 7 books left sends 7.
        MainService.Hero.Req3003(book, Math.Min(most, Held(book)), hero_data.hero_id);
    }
}
