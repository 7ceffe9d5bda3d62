namespace Quillmoor.Workbench.ContentChecks;

/// <summary>What the content checks found. A place is where someone would go to mend it, such as "brenv_goods, row 200".</summary>
public sealed class ContentReport
{
    readonly List<string> faults = [];
    readonly SortedDictionary<string, string> missingAssets = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Faults => faults;
    public IReadOnlyCollection<string> MissingAssets => missingAssets.Values;

    public void Fail(string place, string problem) => faults.Add($"error: {place}: {problem}");

    public void Require(bool holds, string place, string problem)
    {
        if (!holds)
            Fail(place, problem);
    }

    public void RequireItem(string place, int id) => Require(L_goods.GetGoodsByID(id) != null, place, $"there is no item {id}");

    public void RequireSprite(string place, string path)
    {
        if (!Sprite.Exists(path))
            Missing("picture " + path, place);
    }

    public void RequireSprite(string place, string sheet, string name) => RequireSprite(place, Sprite.PathOf(sheet, name));

    /// <summary>Lists a picture, sound or template that nothing supplies, once however many places name it.</summary>
    /// <param name="asset">Its kind and path, such as "sound SoundPrefabs/Click".</param>
    public void Missing(string asset, string place) => missingAssets.TryAdd(asset, $"missing {asset} ({place})");
}
