/*
 * Creates a new sheet on each call, sets its title and fills it with rows.
 */
namespace Quillmoor.Game.Shell;

/// <summary>A sheet of rules or explanations, a row for each line.</summary>
[Template(TemplatePath)]
public sealed partial class ToolTipUI : Popup
{
    const string TemplatePath = "GUI/ToolTipCanvas";

    public static void ShowToolTip(IEnumerable<string> lines, string? title = null) =>
        ResourcesLoader.Get<Template>(TemplatePath)!.Create<ToolTipUI>().Setup(lines, title);

    /// <summary>
    /// Each call makes its own sheet, so a hidden one is not kept.
    /// </summary>
    protected override void OnHidden() => Destroy();

    void Setup(IEnumerable<string> lines, string? title)
    {
        // A null or empty title falls back to the default heading.
        title_text.Text = string.IsNullOrEmpty(title) ? "说明" : title;
        tool_tip_content.DestroyChildren();
        tool_tip_content.Add(lines.Select(tool_tip_text_pf));
    }
}
