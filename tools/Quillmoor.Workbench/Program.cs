/*
 * Runs the verb named by the first argument with the rest, or lists the verbs and returns 2 if
 * none matches.
 */
using Quillmoor.Workbench;

var verbs = Discovery.InstancesOf<IVerb>().OrderBy(verb => verb.Name).ToList();
if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("Usage: dotnet run --project tools/Quillmoor.Workbench -- <verb> [arguments]");
foreach (var verb in verbs)
    Console.Error.WriteLine($"  {verb.Name,-16}{verb.Help}");
return 2;
