namespace Quillmoor.Workbench.Bench;

static class Samples
{
    /// <summary>The least value, in milliseconds, that this percentage of the times do not exceed.</summary>
    public static double Percentile(this IEnumerable<TimeSpan> times, double percent)
    {
        var sorted = times.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1].TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) / 2];
    }
}
