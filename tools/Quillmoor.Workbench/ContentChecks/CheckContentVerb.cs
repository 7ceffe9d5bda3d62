namespace Quillmoor.Workbench.ContentChecks;

/// <summary>One feature's look at its content. Any class that implements it is run, with the tables and catalogues loaded.</summary>
public interface IContentCheck
{
    void Run(ContentReport report);
}

/// <summary>Loads all content through the real loaders and reports whatever is malformed, or named and not supplied.</summary>
sealed class CheckContentVerb : IVerb
{
    public string Name => "check-content";
    public string Help => "build every table and report bad cells and dangling ids, pictures, sounds and templates";

    public int Run(string[] args)
    {
        FixedData.Load();
        var report = new ContentReport();
        foreach (var check in Discovery.InstancesOf<IContentCheck>())
        {
            try
            {
                check.Run(report);
            }
            catch (Exception error)
            {
                report.Fail(check.GetType().Name, error is TableException ? error.Message : error.ToString());
            }

            // Whatever a check loaded in vain through the engine counts too.
            foreach (var asset in Content.Missing)
                report.Missing(asset, check.GetType().Name);
        }

        foreach (var line in report.MissingAssets.Concat(report.Faults))
            Console.WriteLine(line);
        Console.WriteLine($"Content: {report.Faults.Count} faults, {report.MissingAssets.Count} missing assets.");
        return report.Faults.Count + report.MissingAssets.Count > 0 ? 1 : 0;
    }
}
