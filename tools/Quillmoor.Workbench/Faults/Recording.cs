using System.Reflection;

namespace Quillmoor.Workbench.Faults;

/// <summary>The JSON of the frames that crossed the link in a real game.</summary>
sealed class Recording
{
    const int Actions = 1500;

    public List<string> Requests { get; } = [];

    public List<string> Answers { get; } = [];

    /// <summary>Records the monkey at play, and then has the client make each request that the monkey never brought it to.</summary>
    public void Make(GameDriver game, Findings findings, Setting setting, int seed)
    {
        LinkTap.Listen(game, Requests.Add, Answers.Add);
        var monkey = setting.Start(game, seed, findings);
        for (var action = 0; action < Actions; action++)
            monkey.Act();
        monkey.GoHome();

        foreach (var id in Features.MessageIds.Except(Requests.Select(Garbler.IdOf)).ToList())
        {
            var method = typeof(MainService).GetProperties()
                .SelectMany(service => service.PropertyType.GetMethods().Select(request => (Service: service, Request: request)))
                .FirstOrDefault(found => found.Request.Name.EndsWith($"q{id}"));
            if (method.Request is null)
                Requests.Add($$$"""{"cmdid":{{{id}}},"data":{}}""");
            else
                method.Request.Invoke(method.Service.GetValue(null), [.. method.Request.GetParameters().Select(Argument)]);
            game.Settle();
        }

        object? Argument(ParameterInfo parameter) => parameter.ParameterType switch
        {
            var type when type == typeof(string) => "0",
            var type when type == typeof(HeroID) => HeroID.LeafRanger,
            var type when type == typeof(long) => game.Role.Pieces.All.Select(piece => piece.uid).LastOrDefault(),
            // An empty map or list for a request that takes one by its interface.
            { IsInterface: true, IsGenericType: true } type => Activator.CreateInstance(
                (type.GetGenericArguments().Length == 2 ? typeof(Dictionary<,>) : typeof(List<>)).MakeGenericType(type.GetGenericArguments())),
            var type => Activator.CreateInstance(type),
        };
    }
}
