namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Builds every template outside any scene, which shows up the ones that throw and the pictures that they lack.</summary>
sealed class TemplatesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        SaveLoad.CreatePlayerDataInstance();
        Template.RegisterAll(typeof(FixedData).Assembly);
        foreach (var template in Template.All.ToList())
        {
            var place = $"template {template.Path}";
            try
            {
                template.Build();
            }
            catch (Exception error)
            {
                report.Fail(place, error.GetBaseException().Message);
            }

            foreach (var asset in Content.Missing)
                report.Missing(asset, place);
        }
    }
}
