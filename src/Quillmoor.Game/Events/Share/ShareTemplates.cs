namespace Quillmoor.Game.Events;

/// <summary>The share feature's pieces that other screens make by path: the header bar's button and the hub-style tab.</summary>
public sealed class ShareTemplates : ITemplateSource
{
    public const string ShareButtonPath = "KV/Prefabs/Share/ShareButton", EventButtonPath = "KV/Prefabs/Common/EventButton";

    public IEnumerable<Template> Templates =>
    [
        new(ShareButtonPath, () => new HeaderBarButton("分享", "KV/Share/icon_3")),
        new(EventButtonPath, () => new EventButton().Tall(112)),
    ];
}
