/*
 * Wires one title page and its tab button into a popup. The constructor builds the layout; the
 * first showing hooks up the tab and then opens it through OnClickTitle, as a press would. Hiding
 * the popup destroys it.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The wardrobe: one page, of titles, behind one tab.</summary>
[Template("KV/Prefabs/Fashion/FashionCanvas")]
public sealed class FashionCanvas : Popup
{
    readonly FashionTitlePage titlePage = new();
    readonly RushTitleItem titlePageButton = new();
    bool shownOnce;

    public FashionCanvas()
    {
        titlePageButton.text.Text = "称号";
        Frame("", width: 1700, new Column(gap: 20)
        {
            new Row(gap: 12) { titlePageButton },
            titlePage.Grow(),
        }, height: 640);
    }

    protected override void OnShown()
    {
        if (shownOnce)
            return;
        shownOnce = true;
        titlePageButton.OnClick(OnClickTitle);
        titlePageButton.SetHintMark(false);
        OnClickTitle();
    }

    protected override void OnHidden() => Destroy();

    public void OnClickTitle()
    {
        // Everything is closed before the page and its tab are turned on, so both change together.
        DisableAllPage();
        titlePage.Show();
        titlePageButton.SetSelect(true);
    }

    public void DisableAllPage()
    {
        titlePage.Hide();
        titlePageButton.SetSelect(false);
    }
}
