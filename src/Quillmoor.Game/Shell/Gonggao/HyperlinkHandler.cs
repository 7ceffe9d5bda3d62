namespace Quillmoor.Game.Shell;

/// <summary>Makes the links of a rich text open in the browser, when they are web addresses.</summary>
public sealed class HyperlinkHandler : Component
{
    Label? text;

    protected override void OnCreated()
    {
        text = Object as Label;
        if (text is not null)
            text.LinkClicked = OpenLink;
    }

    static void OpenLink(string link)
    {
        Log.Info("linkIndex: " + link);
        SafeLink.Open(link);
    }
}
