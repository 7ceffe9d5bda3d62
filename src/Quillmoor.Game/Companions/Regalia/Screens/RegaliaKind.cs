namespace Quillmoor.Game.Companions;

/// <summary>What tells the flag screen from the artifact screen: its state, requests, events, names and pictures.</summary>
public sealed record RegaliaKind(
    string Title,
    string NormalName,
    string Folder,
    Func<RegaliaData> State,
    Action<int> UpgradeNormal,
    Action<int, int> ActAdvanced,
    EventName NormalEvent,
    EventName TipsEvent,
    EventName AdvancedEvent,
    Func<bool> NormalRed,
    Action<bool> SetNormalRed,
    Func<bool> AdvancedRed,
    bool PaysWithCurrentItem)
{
    public const string Green = "<color=#70FF4F>", Red = "<color=#FF2F36>";

    public static readonly RegaliaKind Artifact = new(
        "神器", "狂战之斧", "KV/Artifact/", () => PlayerData.Instance.Artifact(),
        type => MainService.Artifact.Req3102(type), (icon, type) => MainService.Artifact.Req3103(icon, type),
        EventName.Refresh_AritfactNormal, EventName.Refresh_ArtifactLevelUpTips, EventName.Refresh_ArtifactAdvanced,
        () => ArtifactNormalView.HasRed, red => ArtifactNormalView.HasRed = red, () => ArtifactAdvancedView.HasRed, false);

    public static readonly RegaliaKind Flag = new(
        "旗帜", "龙魂旗帜", "KV/Flag/", () => PlayerData.Instance.Flag(),
        type => MainService.Flag.Req3100(type), (icon, type) => MainService.Flag.Req3101(icon, type),
        EventName.Refresh_FlagNormal, EventName.Refresh_FlagLevelUpTips, EventName.Refresh_FlagAdvanced,
        () => FlagNormalView.HasRed, red => FlagNormalView.HasRed = red, () => FlagAdvancedView.HasRed, true);

    /// <summary>A ratio as a percentage: times 100, with at most seven significant digits.</summary>
    public static string Percent(float ratio) => (ratio * 100).ToText() + "%";

    public static string Owned(int owned, int needed) => (owned < needed ? Red : Green) + owned + "</color>/" + needed;

    public static int Held(int item) => PlayerData.Instance.Backpack().GetItemCount((ItemID)item);

    public static string AttributeName(int type) => L_AttributeType.GetAttributeTypeByID(type)?.Shuxing_type ?? "";

    /// <summary>The row of the next star of an advanced one; its own row when it is locked or at the top.</summary>
    public static AdvancedRegaliaStar? NextRow(AdvancedRegalia entry) =>
        entry.star <= RegaliaData.MaxAdvancedStar - 1 && !entry.isLock && entry.RowAt(entry.star + 1) is { } next ? next : entry.Row;

    /// <summary>A picture through the package's loader, narrowed to a tall sprite's shape.</summary>
    public static void Picture(Image image, string path)
    {
        image.Sprite = ResourcesLoader.Get<Sprite>(path);
        KvTool.AdjustRatio(image);
    }

    public static void Picture(Image image, string sheet, string name)
    {
        image.Sprite = ResourcesLoader.LoadSubSprite(sheet, name);
        KvTool.AdjustRatio(image);
    }

    /// <summary>A row of stars, the first so many lit.</summary>
    public static Image StarPrefab() => new Image().Sized(48);

    public static void DrawStars(Widget container, int count, int lit)
    {
        while (container.Children.Count < count)
            container.Add(StarPrefab());
        for (var i = 0; i < count; i++)
        {
            if (i < lit)
                Picture((Image)container.Children[i], "KV/Flag/img_2", "img_2");
            else
                Picture((Image)container.Children[i], "KV/Flag/img_3", "img_3");
        }
    }
}
