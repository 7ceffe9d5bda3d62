using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>Makes the links of a rich text open in the browser, when they are web addresses.</summary>
public sealed class HyperlinkHandler : Component
{
    Label? text;

    protected override void OnCreated()
    {
        text = Object as Label;
        if (text is not null)
            text.LinkIndexClicked = OpenLink;
    }

    static void OpenLink(int index, string? link)
    {
        Log.Info("linkIndex: " + index.ToString(CultureInfo.InvariantCulture));
        if (index != -1 && link is not null)
            SafeLink.Open(link);
    }
}
