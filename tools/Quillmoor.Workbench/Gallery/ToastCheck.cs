using SkiaSharp;

namespace Quillmoor.Workbench.Gallery;

/// <summary>A toast must not lie over what the player is using: a text input that can be reached, or the content of the open popup.</summary>
static class ToastCheck
{
    const float Slack = 2;

    public static IEnumerable<string> Faults()
    {
        var toasts = UiQuery.All<PopupMessageCanvas>().Select(toast => (Toast: toast, Box: BoxOf(toast))).Where(seen => seen.Box is not null).ToList();
        if (toasts.Count == 0)
            yield break;

        // An input under a popup is out of reach and out of mind; the one that has the focus is always in use.
        var inputs = UiQuery.All<TextInput>().Where(input => input == UiRoot.FocusedInput || UiQuery.CanReach(input)).ToList();
        // Only the popup in front is in use; those behind it are dimmed.
        var popups = UiQuery.All<Popup>().Where(popup => popup.IsAlive()).Take(1).Select(popup => (Popup: popup, Content: ContentOf(popup)))
            .Where(open => !open.Content.IsEmpty).ToList();
        foreach (var (toast, box) in toasts)
        {
            var inner = SKRect.Inflate(box!.Value, -Slack, -Slack);
            var text = string.Join(" ", UiQuery.Texts(toast));
            foreach (var input in inputs.Where(input => inner.IntersectsWith(input.CanvasBounds)))
                yield return $"the toast \"{text}\" lies over the text input \"{(input.Text.Length > 0 ? input.Text : input.Placeholder)}\"";
            foreach (var (popup, _) in popups.Where(open => inner.IntersectsWith(open.Content)))
                yield return $"the toast \"{text}\" lies over the content of the open {popup}";
        }
    }

    /// <summary>The toast's pill: the one part of it that is drawn with a ground.</summary>
    static SKRect? BoxOf(PopupMessageCanvas toast) =>
        UiQuery.All<Widget>(toast).FirstOrDefault(widget => widget.Skin is not null)?.CanvasBounds;

    /// <summary>What a popup shows over its dimmed ground: every part drawn with a ground of its own, but the ground itself.</summary>
    static SKRect ContentOf(Popup popup)
    {
        var canvas = SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y);
        var content = SKRect.Empty;
        foreach (var part in UiQuery.All<Widget>(popup))
        {
            if (part == popup || part == popup.Backdrop || part.Skin is null)
                continue;
            var bounds = part.CanvasBounds;
            if (bounds.Width * bounds.Height >= canvas.Width * canvas.Height * 0.9f)
                continue;
            content = content.IsEmpty ? bounds : SKRect.Union(content, bounds);
        }
        return content;
    }
}
