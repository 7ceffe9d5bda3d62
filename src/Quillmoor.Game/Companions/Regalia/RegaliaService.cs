namespace Quillmoor.Game.Companions;

/// <summary>The two replies that flags and artifacts have in common. Each is judged by the type of the latest request of its id.</summary>
public abstract class RegaliaService : Service
{
    private const int Fetch = 0;
    private const int Wear = 1;

    /// <summary>The type of the latest request for the normal one; each feature keeps it under its own message's name.</summary>
    protected abstract int NormalRequestType { get; set; }

    protected abstract int AdvancedRequestType { get; set; }

    protected void RequestNormal(int messageId, int type)
    {
        NormalRequestType = type;
        Send(messageId, new { type });
    }

    protected void RequestAdvanced(int messageId, int id, int type)
    {
        AdvancedRequestType = type;
        Send(messageId, new { id, type });
    }

    /// <summary>Stores the normal one, lights its red dot and tells the screens, with the tip when an upgrade reached a new star.</summary>
    protected void ReceiveNormal(JsonNode data, RegaliaData state, Action checkRed, EventName risen, EventName refreshed)
    {
        bool hasRisen = ReadNormal(data, state);
        checkRed();
        if (hasRisen)
            Raise(risen);
        Raise(refreshed);
    }

    /// <summary>Stores the advanced ones that the reply lists, lights their red dot and tells the screens.</summary>
    protected void ReceiveAdvanced<T>(JsonNode data, string wornKey, RegaliaData state, Action<List<T>> store, Action checkRed, EventName refreshed)
        where T : AdvancedRegalia, new()
    {
        if (ReadAdvanced<T>(data, wornKey, state) is not { } listed)
            return;
        store(listed);
        checkRed();
        Raise(refreshed);
    }

    /// <summary>Stores the reply, and says whether an upgrade has just reached a new star.</summary>
    private bool ReadNormal(JsonNode data, RegaliaData state)
    {
        var before = (state.Class, state.Star);
        (state.Class, state.Star, state.CurrentExp) = (data.Int("class"), data.Int("star"), data.Int("exp"));
        return NormalRequestType != Fetch && (state.Class, state.Star) != before;
    }

    /// <summary>Stores which one is worn, and answers the listed entries; null when the reply lists none.</summary>
    private List<T>? ReadAdvanced<T>(JsonNode data, string wornKey, RegaliaData state) where T : AdvancedRegalia, new()
    {
        state.WornIcon = data.Int(wornKey);
        if (data.Text("list") == "")
            return null;

        var listed = data.Items("list")
            .Select(entry => new T { icon = entry.Int("icon"), star = entry.Int("star"), isLock = entry.Int("active") == 0 })
            .ToList();
        listed.ForEach(entry => entry.Init());
        if (AdvancedRequestType == Wear && listed.Find(entry => entry.IsWear) is { } worn)
        {
            AdvancedRequestType = Fetch;
            if (worn.Row is { } row && L_goods.GetGoodsByID(row.GetItemID()) is { } goods)
                PopupMessageCanvas.Popup($"穿戴{goods.Name}{worn.star}星成功！");
        }
        return listed;
    }
}
