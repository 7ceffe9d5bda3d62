namespace Quillmoor.Workbench;

/// <summary>Finds verbs and checks by their interface, so that adding one touches no shared list.</summary>
static class Discovery
{
    public static IEnumerable<T> InstancesOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
