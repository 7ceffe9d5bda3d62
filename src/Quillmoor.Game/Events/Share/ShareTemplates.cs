namespace Quillmoor.Game.Events;

/// <summary>What other screens make by path for the share feature: the header bar's button; its tabs are the shared event buttons.</summary>
public sealed class ShareTemplates : ITemplateSource
{
    public const string ShareButtonPath = "KV/Prefabs/Share/ShareButton", EventButtonPath = "KV/Prefabs/Common/EventButton";

    public IEnumerable<Template> Templates =>
    [
        new(ShareButtonPath, () => new HeaderBarButton("分享", "KV/Share/icon_3")),
    ];
}
