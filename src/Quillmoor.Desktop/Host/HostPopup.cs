namespace Quillmoor.Desktop.Host;

/// <summary>A panel of the host: it lies over everything of the game's and reports yes or no exactly once. Closing it means no.</summary>
public abstract class HostPopup : Popup
{
    readonly Action<bool> report;

    protected HostPopup(Action<bool> report) => (this.report, SheetLayer) = (report, UiLayer.Host);

    public sealed override void Close() => Finish(false);

    protected void Finish(bool outcome)
    {
        base.Close();
        report(outcome);
    }
}
