namespace Quillmoor.Game.Events;

/// <summary>A line of a ranking: place, with a medal beside it for the first three, name, and what the caller says of the score.</summary>
[Template("KV/Prefabs/Activity/InfinityRush/RushRankItem")]
public sealed class RushRankItem : Row
{
    public const float RowHeight = 110;

    public readonly Label rankLabel = Label.Heading().Centred(), nameLabel = Label.Value(), descriptionLabel = Label.Value().RightAligned();
    public readonly Image rankImage = MedalImage(), headIcon = new Image("KV/MainMenu/t1").Sized(76).Hidden();

    public RushRankItem() : base(gap: 20, padding: (24, 10)) => this.Skinned(Skin.Well).Tall(RowHeight).Holding(
        Place(rankLabel, rankImage), headIcon, nameLabel.Grow(), descriptionLabel.Wide(520));

    public const float PlaceWidth = 180;

    public static Image MedalImage() => new Image().Sized(72).Hidden();

    /// <summary>The place column: the medal, when shown, then the number.</summary>
    public static Row Place(Label rankLabel, Image medal, float width = PlaceWidth) =>
        new Row(gap: 6, justify: Align.Centre) { medal, rankLabel }.Wide(width);

    /// <summary>The medal of a place from 1 to 3, through the package's loader; null for any other.</summary>
    public static Sprite? Medal(int rank) =>
        rank is >= 1 and <= 3 ? ResourcesLoader.LoadSubSprite($"KV/InfinityRush/icon_d{rank}", $"icon_d{rank}") : null;

    /// <summary>The player's own line under a ranking: laid out as a line of it is, on a well edged in gold.</summary>
    public static Row OwnLine(Label rankLabel, Image medal, Label nameLabel, Label scoreLabel, float scoreWidth = 520) =>
        new Row(gap: 20, padding: (24, 10)) { Place(rankLabel, medal), nameLabel.Grow(), scoreLabel.Wide(scoreWidth) }
            .Skinned(Skin.Well.Edged(Skin.Gold.Top, 4)).Tall(RowHeight);

    /// <summary>The place always reads as its text; the medal stands beside it only where there is one.</summary>
    public static void ShowPlace(Label rankLabel, Image medal, string text, Sprite? sprite)
    {
        rankLabel.Text = text;
        medal.Sprite = sprite;
        medal.Active = sprite is not null;
        KvTool.AdjustRatio(medal);
    }

    public void Setup(int rank, string name, string desc)
    {
        (nameLabel.Text, descriptionLabel.Text) = (name, desc);
        ShowPlace(rankLabel, rankImage, rank.ToString(), Medal(rank));
    }

    public void ShowHeadIcon(bool show) => headIcon.Active = show;
}

/// <summary>A rank band and its rewards. Each row is set up once.</summary>
[Template("KV/Prefabs/Activity/InfinityRush/RushRankRewardItem")]
public sealed class RushRankRewardItem : Row
{
    public readonly Func<NormalItemButton> itemButtonPrefabs = () => new NormalItemButton();
    public readonly Label rankLabel = Label.Heading().Centred();
    public readonly Image rankImg = RushRankItem.MedalImage();
    public readonly Row content = new(gap: 12);

    public RushRankRewardItem() : base(gap: 24, padding: (24, 12)) =>
        this.Skinned(Skin.Well).Holding(RushRankItem.Place(rankLabel, rankImg, width: 220), content.Grow());

    public void Setup(IRushRankRewardDataProvider rankData) => Setup(rankData.GetMinRank(), rankData.GetMaxRank(), rankData.GetItemDict());

    public void Setup(int minRank, int maxRank, IReadOnlyDictionary<int, int> itemDict)
    {
        // A band of one place asks the built-in pictures for its medal whatever the place; the content has the first three.
        if (minRank == maxRank)
        {
            rankLabel.Text = minRank.ToString();
            rankImg.Sprite = Sprite.Load($"KV/InfinityRush/icon_d{minRank}", $"icon_d{minRank}");
            rankImg.Active = true;
            KvTool.AdjustRatio(rankImg);
        }
        else
            RushRankItem.ShowPlace(rankLabel, rankImg, $"{minRank}-{maxRank}", null);
        foreach (var (item, count) in itemDict)
            content.Add(itemButtonPrefabs().Also(cell => cell.Setup(item, count)));
    }
}
