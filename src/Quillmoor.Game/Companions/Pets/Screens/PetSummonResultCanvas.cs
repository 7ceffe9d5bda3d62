/*
 * Shows the pets from the last summon and offers another of the same size. ShowResult fills one
 * cell for each copy, removes the cells left over and then calls SetAgainButton, which picks the
 * button's icon, text and action from the summon type and the eggs held. The number of cells is
 * also the size of the next summon, so the cells must be right before the button is set. Closing
 * only hides the popup, and showing it draws the result again.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The pets that a summon drew, a cell a copy, with a button that summons as many again in the same way.</summary>
[Template("GUI/AdvancedSys/Pet/PetSummonResultCanvas")]
public sealed class PetSummonResultCanvas : Popup
{
    readonly Grid cells = new(columns: 7, gap: 14);
    readonly Image againIcon = new Image().Sized(48);
    readonly Label againText = Label.Value(size: 32).Outlined();
    readonly Button againButton;

    public PetSummonResultCanvas()
    {
        againButton = Button.Gold("再次召唤");
        againButton.Add(new Row(gap: 6) { againIcon, againText });
        Frame("", 1240, new Column(gap: 24, align: Align.Centre)
        {
            cells,
            againButton.AtLeast(320, 96),
        });
        // A new result redraws the cells and the button; a change in the summon data, such as the
        // adverts used, needs the button alone.
        Add(new Listen(ShowResult, EventName.Refresh_PetSummonResult));
        Add(new Listen(SetAgainButton, EventName.Refresh_PetSummonData));
    }

    /// <summary>
    /// Covers eggs and diamonds alike, since the button chooses between them by the eggs held. Any
    /// other type is treated as an advert summon.
    /// </summary>
    const int PaidSummon = 1;

    static PetSummonData Summon => PlayerData.Instance.Pet().PetSummonData;

    /// <summary>
    /// Read as the number of pets to summon again, by the prices as well as by the requests.
    /// </summary>
    int CellCount => cells.Children.Count;

    public override void Close() => Hide();

    public void ShowResult()
    {
        AudioManager.PlayRewardAudio();
        // Counts cells across all pets: two copies of one and one of another fill cells 0, 1 and
        // 2. Entries without goods data or with no copies take no cell.
        var filled = 0;
        foreach (var (id, count) in Summon.SummonPetDict)
        {
            if (L_goods.GetGoodsByID(id) is not { } goods || count <= 0)
                continue;
            for (var copy = 0; copy < count; copy++, filled++)
            {
                var cell = filled < CellCount ? (PetItemButton)cells.Children[filled] : cells.Add(new PetItemButton());
                cell.Setup(id, 1, goods.Quality, false);
                cell.ShowHintMark(false);
                // A reused cell still has the click action of the pet it showed before, so the
                // action is set anew along with the picture.
                var shown = id;
                (cell.Clicked, cell.Sounds) = (() => PetDetailCanvas.Open(shown), false);
            }
        }
        // Cells beyond this result go at once, last first. Left in place, they would show old pets
        // and raise the count that SetAgainButton reads next.
        for (var extra = CellCount - 1; extra >= filled; extra--)
            ((Widget)cells.Children[extra]).DestroyNow();
        SetAgainButton();
    }

    public void SetAgainButton()
    {
        var count = CellCount;
        if (Summon.SummonType == PaidSummon)
        {
            var eggs = PlayerData.Instance.Backpack().GetItemCount(ItemID.PetEgg);
            // Up to the base count, the summon needs as many eggs as that count; a larger one
            // needs the fixed advanced number.
            var needed = count > PetSystemData.PetSummonCountBase ? PetSystemData.PetSummonConsumeAdvanced : PetSystemData.PetSummonCountBase;
            // With too few eggs the button turns to diamonds, showing the price in red when the
            // player cannot pay it. Icon, text and action change together, so that the button does
            // what it shows.
            if (eggs < needed)
            {
                againIcon.Sprite = Sprite.Load("KV/icon/201", "201");
                var price = count == PetSystemData.PetSummonCountAdvanced ? PetSystemData.PetSummonDiamondAdvanced : PetSystemData.PetSummonDiamondBase;
                againText.Text = (PlayerData.Instance.Diamond() < price ? PetCanvas.Red : PetCanvas.Green) + price + "</color>";
                (againButton.Clicked, againButton.Sounds) = (OnDiamondSummon, false);
            }
            else
            {
                againIcon.Sprite = Sprite.Load("KV/icon/3003", "3003");
                againText.Text = eggs + "/" + needed;
                (againButton.Clicked, againButton.Sounds) = (OnItemSummon, true);
            }
        }
        else
        {
            againIcon.Sprite = Sprite.Load("KV/Pet/img_5", "img_5");
            // Shows the adverts still left, not those used: with 2 of 5 watched it reads 3/5.
            againText.Text = (PetSystemData.MaxAdTime - Summon.AdTime) + "/" + PetSystemData.MaxAdTime;
            // Another advert, or a summon for diamonds, is offered without a click.
            (againButton.Clicked, againButton.Sounds) = (OnAdSummon, false);
        }
    }

    public void OnItemSummon()
    {
        AudioManager.PlayClickAudio();
        // The same split as in SetAgainButton, since fewer than base plus one means at most base.
        // The eggs are counted again here because they may have changed since the button was
        // drawn.
        var needed = CellCount < PetSystemData.PetSummonCountBase + 1 ? PetSystemData.PetSummonCountBase : PetSystemData.PetSummonConsumeAdvanced;
        if (PlayerData.Instance.Backpack().GetItemCount(ItemID.PetEgg) < needed)
            PopupMessageCanvas.Popup("宠物蛋不足");
        else
            MainService.Pet.Req5010(CellCount, 1);
    }

    public void OnDiamondSummon() => PetCanvas.SummonForDiamonds(CellCount);

    public void OnAdSummon() => PetCanvas.WatchSummonAdvert();

    protected override void OnShown()
    {
        base.OnShown();
        ShowResult();
    }
}
