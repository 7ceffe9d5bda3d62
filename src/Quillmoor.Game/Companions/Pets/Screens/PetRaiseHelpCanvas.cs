/*
 * Shows in two columns how likely each entry grade is at a raise level and at the one after it.
 * Setup finds the probability lists for both levels and writes the headings, then ShowRandom puts
 * one PetRaiseHelpItem in the column for each grade. Closing only hides the popup, so its rows
 * stay and are filled again by the next Setup.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The chance of each entry grade on a roll, at the player's raise level and at the next.</summary>
[Template("GUI/AdvancedSys/Pet/PetRaiseHelpCanvas")]
public sealed class PetRaiseHelpCanvas : Popup
{
    readonly Label currentLevelLabel = Label.Value(size: 30).Centred(), nextLevelLabel = Label.Value(size: 30).Centred();
    readonly Column rows = new(gap: 8);

    public PetRaiseHelpCanvas()
    {
        Frame("", 900, new Column(gap: 16)
        {
            new Row(gap: 16) { new Widget().Wide(72), currentLevelLabel.Grow(), nextLevelLabel.Grow() },
            rows,
        });
    }

    public override void Close() => Hide();

    public void Setup(int raiseLevel)
    {
        if (raiseLevel < PetSystemData.MaxRaiseLevel)
        {
            // Both levels are looked up before any text is written, so a missing row leaves the
            // popup as it was instead of half changed.
            if (L_Pet_Cultivate.GetPetCultivateByLevel(raiseLevel) is not { } current
                || L_Pet_Cultivate.GetPetCultivateByLevel(raiseLevel + 1) is not { } next)
                return;
            currentLevelLabel.Text = "当前等级：" + raiseLevel;
            nextLevelLabel.Text = "下一级：" + (raiseLevel + 1);
            ShowRandom(current.GetProbability(), next.GetProbability());
        }
        else
        {
            currentLevelLabel.Text = "当前等级：" + raiseLevel;
            nextLevelLabel.Text = "下一级：已满级";
            // The highest level has no next row, so its own chances fill both columns under a
            // heading that says the maximum is reached.
            if (L_Pet_Cultivate.GetPetCultivateByLevel(raiseLevel) is { } current)
                ShowRandom(current.GetProbability(), current.GetProbability());
        }
    }

    public void ShowRandom(List<float> current, List<float> next)
    {
        for (var i = 0; i < current.Count; i++)
        {
            // Takes the row already standing at this place and adds one only when there is none.
            var item = i < rows.Children.Count && rows.Children[i] is PetRaiseHelpItem help ? help : rows.Add(new PetRaiseHelpItem());
            // Grades count from 1 while the lists count from 0, and fractions become percentages:
            // 0.25 at index 2 is shown as 25% for grade 3. A grade missing from the next list
            // reads as 0.
            item.Setup(current[i] * 100, next.ElementAtOrDefault(i) * 100, i + 1);
        }
    }
}

/// <summary>One entry grade with its chance now and at the next level.</summary>
public sealed class PetRaiseHelpItem : Row
{
    readonly Image quality = new Image().Sized(56).Wide(72);
    readonly Label currentLabel = Label.Value(size: 30).Centred(), nextLabel = Label.Value(size: 30).Centred();

    public PetRaiseHelpItem() : base(gap: 16, padding: (0, 4))
    {
        this.Tall(68).Skinned(Skin.Stripe).Holding(quality, currentLabel.Grow(), nextLabel.Grow());
    }

    public void Setup(float currentPercent, float nextPercent, int grade)
    {
        currentLabel.Text = currentPercent.ToText() + "%";
        nextLabel.Text = nextPercent.ToText() + "%";
        quality.Sprite = Sprite.Load("KV/Pet/t" + grade, "t" + grade);
    }
}
