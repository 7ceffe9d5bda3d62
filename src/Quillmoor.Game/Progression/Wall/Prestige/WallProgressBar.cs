namespace Quillmoor.Game.Progression;

/// <summary>One tier as a bar, with its two privileges standing at the thirds and the next tier at the end.</summary>
public class WallProgressBar : Column
{
    protected readonly Bar progressBar = new(Skin.GoldFill, 30) { Skin = Skin.Pill };

    readonly WallPrivilegeBtn privilegeButton_1 = new(), privilegeButton_2 = new();
    readonly Image upgradeIcon = new Image().Sized(Theme.CellSize);
    readonly Label progressText_1 = Mark(), progressText_2 = Mark(), endText = Mark();
    readonly Label nextlevelText = Label.Value(size: Theme.SmallSize).Coloured(Theme.Heading);

    public WallProgressBar() : base(gap: 0) => this.Holding(
        Thirds(166, privilegeButton_1, privilegeButton_2, new Column(gap: 4, align: Align.Centre) { upgradeIcon, nextlevelText }),
        new Stack
        {
            new Row(gap: 0) { new Stack { progressBar }.Grow(3), new Widget().Grow(0.5f) },
            Thirds(56, progressText_1, progressText_2, endText),
        });

    public void SimpleSetup(L_cq_sj tier, float range)
    {
        (progressBar.Value, nextlevelText.Text) = (range, tier.NextName());
        upgradeIcon.Sprite = Sprite.Load(ShowsLastRank(tier) ? "KV/newWall/100010" : "KV/newWall/100009");
        SetupMilestones(tier.Milestones());
    }

    protected virtual bool ShowsLastRank(L_cq_sj tier) => tier.NextName() == "英雄";

    protected void SetupMilestones(L_cq_sjmb[] milestones)
    {
        privilegeButton_1.setup(milestones[0]);
        privilegeButton_2.setup(milestones[1]);
        foreach (var (mark, milestone) in new[] { progressText_1, progressText_2, endText }.Zip(milestones))
        {
            var isReached = PlayerData.Instance.CityWall().Newlevel >= milestone.Need_sj;
            (mark.Text, mark.Skin) = ($"{milestone.Need_sj}", isReached ? Skin.GreenFill.Edged(Theme.Outline, 3) : Skin.Pill);
        }
    }

    static Label Mark() => Label.Badge().Centred().Padded((18, 4));

    /// <summary>Centres three widgets on the thirds of a bar that ends half a step before the right edge.</summary>
    static Row Thirds(float height, params Widget[] marks) => new Row(gap: 0, align: Align.Stretch)
    {
        new Widget().Grow(0.5f),
        marks.Select(mark => new Stack { mark.At(Anchor.Centre) }.Grow()),
    }.Tall(height);
}
