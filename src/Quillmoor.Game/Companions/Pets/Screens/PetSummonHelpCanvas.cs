/*
 * Shows the chance of each pet quality at one summon level, with arrows to step through the
 * levels. Each time the popup appears, OnShown starts from the player's own level; the arrows then
 * move currentLevel within its limits, and ShowRandom draws the heading, arrows and rows for it.
 * Closing only hides the popup, so its rows are used again.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The odds of each pet quality at each summon level.</summary>
[Template("GUI/AdvancedSys/Pet/PetSummonHelpCanvas")]
public sealed class PetSummonHelpCanvas : Popup
{
    readonly Label levelLabel = Label.Heading().Centred();
    readonly Button previousButton = Button.Of(Symbol.Left, Skin.Blue, 64), nextButton = Button.Of(Symbol.Right, Skin.Blue, 64);
    readonly Column rows = new(gap: 8);

    /// <summary>
    /// The level being looked at, from 1 to MaxSummonLevel when moved by the arrows. Browsing does
    /// not touch the player's level.
    /// </summary>
    int currentLevel = 1;

    public PetSummonHelpCanvas()
    {
        Frame("", 760, new Column(gap: 20)
        {
            new Row(gap: 24, justify: Align.Centre) { previousButton.OnClick(PreviousLevel), levelLabel.Wide(200), nextButton.OnClick(NextLevel) },
            rows,
        });
    }

    public override void Close() => Hide();

    public void ShowRandom()
    {
        levelLabel.Text = "等级" + currentLevel;
        // The arrow that would leave the range disappears at either end: level 1 offers no step
        // back and the highest level none forward.
        previousButton.Active = currentLevel > 1;
        nextButton.Active = currentLevel < PetSystemData.MaxSummonLevel;
        if (L_Pet_Summon.GetPetSummonByLevel(currentLevel) is not { } row)
            return;
        var odds = row.GetQualityRandomValue();
        for (var i = 0; i < odds.Length; i++)
        {
            // Draws over the rows of the level shown before and adds one only where there is none
            // yet.
            var item = i < rows.Children.Count ? (PetSummonLevelItem)rows.Children[i] : rows.Add(new PetSummonLevelItem());
            // The place in the array gives the quality, counted from 1, so the first chance
            // belongs to quality 1 and takes the first name.
            item.Setup(i + 1, odds[i]);
        }
    }

    public void PreviousLevel()
    {
        currentLevel = Math.Max(currentLevel - 1, 1);
        ShowRandom();
    }

    public void NextLevel()
    {
        currentLevel = Math.Min(currentLevel + 1, PetSystemData.MaxSummonLevel);
        ShowRandom();
    }

    protected override void OnShown()
    {
        currentLevel = PlayerData.Instance.Pet().PetSummonData.Level;
        ShowRandom();
    }
}

/// <summary>One quality with its chance.</summary>
public sealed class PetSummonLevelItem : Row
{
    static readonly string[] names = ["普通", "优秀", "稀有", "史诗", "传说", "神话", "不朽"];

    readonly Image background = new Image().Sized(56);
    readonly Label qualityLabel = Label.Value(size: 30), oddsLabel = Label.Value(size: 30);

    public PetSummonLevelItem() : base(gap: 16, padding: (18, 4))
    {
        this.Tall(68).Skinned(Skin.Stripe).Holding(background, qualityLabel.Grow(), oddsLabel);
    }

    public void Setup(int quality, float chance)
    {
        // Quality 1 reads index 0. A quality without a name keeps the text the label already has,
        // instead of failing.
        qualityLabel.Text = names.ElementAtOrDefault(quality - 1) ?? qualityLabel.Text;
        // The chance is a fraction, so 0.05 is shown as 5%.
        oddsLabel.Text = (chance * 100).ToText() + "%";
        background.Sprite = Sprite.Load("KV/Pet/" + quality, quality.ToString());
    }
}
