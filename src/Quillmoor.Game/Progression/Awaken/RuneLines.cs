namespace Quillmoor.Game.Progression;

/// <summary>The attribute and skill-tier lines of one rune, as the awaken screen and the detail popup show them.</summary>
static class RuneLines
{
    /// <summary>Flat attributes on the left, percentages on the right of the same lines. Lines and halves left over from an
    /// earlier rune are cleared, so a rune with fewer attributes shows only its own.</summary>
    public static void FillAttributes(Widget content, L_ozt_jxxt row)
    {
        var flat = Named(row.GetBaseAttrDict()).ToList();
        var percent = Named(row.GetAdvanceAttrDict()).ToList();
        var lines = Reuse<AwakenAttrText>(content, flat.Count, AwakenAttrText.TemplatePath);
        foreach (var (line, (name, value)) in lines.Zip(flat))
            line.SetLeft(name, value.ToText());
        foreach (var (index, line) in lines.Index())
        {
            if (index < percent.Count)
                line.SetRight(percent[index].Name, (percent[index].Value * 100).ToText() + "%");
            else
                line.ClearRight();
        }
    }

    /// <summary>Every skill tier of the rune's family, lit up to the rune's own quality. False when something is missing.</summary>
    public static bool FillEffects(Widget content, int id, L_ozt_jxxt row, string screen)
    {
        if (L_goods.GetGoodsByID(id) is not { } goods)
        {
            Log.Error($"{screen}: GoodData is null; id:{id}");
            return false;
        }
        var family = L_ozt_jxxt.GetDatasByIcon(goods.Icon);
        if (RuneMetaData.GetRuneMetaDataByItemID(id) is not { } rune)
        {
            Log.Error($"{screen}: RuneMetaData is null; id:{id}");
            return false;
        }
        var lines = Reuse<AwakenEffectItem>(content, family.Count, AwakenEffectItem.TemplatePath);
        foreach (var (line, tier) in lines.Zip(family))
            line.Setup(tier.Pz, rune.CreateDescription(tier.Pz - 1), row.Pz >= tier.Pz);
        return true;
    }

    /// <summary>The lines of the empty slot.</summary>
    public static void Empty(Widget attributes, Widget effects)
    {
        Reuse<AwakenAttrText>(attributes, 1, AwakenAttrText.TemplatePath)[0].SetEmpty();
        var none = Reuse<AwakenEffectItem>(effects, 1, AwakenEffectItem.TemplatePath)[0];
        none.Setup(0, " 暂无", true);
        none.ShowQualityIcon(false);
    }

    /// <summary>Keeps the first lines, makes those missing and removes the rest.</summary>
    public static List<T> Reuse<T>(Widget content, int count, string template) where T : Widget
    {
        var lines = content.Children.OfType<T>().ToList();
        foreach (var surplus in lines.Skip(count))
            surplus.DestroyNow();
        lines = [.. lines.Take(count)];
        while (lines.Count < count)
            lines.Add(content.Add(ResourcesLoader.Get<Template>(template)!.Create<T>()));
        return lines;
    }

    static IEnumerable<(string Name, float Value)> Named(Dictionary<int, float> attributes) =>
        attributes.Select(entry => (L_AttributeType.GetAttributeTypeByID(entry.Key)?.Shuxing_type, entry.Value))
            .Where(entry => entry.Item1 is not null)
            .Select(entry => (entry.Item1!, entry.Value));
}
