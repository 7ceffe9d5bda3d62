/*
 * Finds the features by reflection when the class is first used and routes work to their marked
 * static methods. Collect builds one table per kind of mark, and Bind gives handlers with and
 * without arguments the same delegate shape. Messages arrive with their Args ready, whereas
 * adverts and commands arrive as text, whose words Run turns into named members. The features and
 * tables are shared by all turns and don't change after start-up.
 */
using System.Reflection;

namespace Quillmoor.Server;

/// <summary>Every <see cref="Feature"/> of the server, and their handlers by message id, advert purpose and command name.</summary>
public static class Features
{
    sealed record Handler(Action<Turn, Args> Run, string[] Parameters);

    /// <summary>
    /// Must stay above the tables: static initialisers run in textual order and Collect reads this
    /// list. Sorting by name gives the hooks a fixed order that doesn't hang on reflection.
    /// </summary>
    public static readonly IReadOnlyList<Feature> All =
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => typeof(Feature).IsAssignableFrom(type) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Feature)Activator.CreateInstance(type)!),
    ];

    static readonly Dictionary<int, Handler> messages = Collect<HandlesAttribute, int>(mark => (mark.MessageId, []));
    static readonly Dictionary<int, Handler> adverts = Collect<AdvertAttribute, int>(mark => (mark.Purpose, mark.Parameters));
    static readonly Dictionary<int, Handler> advertChecks = Collect<AdvertCheckAttribute, int>(mark => (mark.Purpose, mark.Parameters));
    static readonly Dictionary<string, Handler> commands = Collect<CommandAttribute, string>(mark => (mark.Name, mark.Parameters));

    public static IEnumerable<int> MessageIds => messages.Keys;

    /// <summary>
    /// Runs in the order of All; an exception from one feature keeps the later ones from running.
    /// </summary>
    public static void Each(Action<Feature> hook)
    {
        foreach (var feature in All)
            hook(feature);
    }

    public static void Handle(Turn turn, int messageId, Args args) =>
        (messages.GetValueOrDefault(messageId) ?? throw Refusal.Malformed("no feature handles it")).Run(turn, args);

    /// <summary>Grants what an advert was watched for, given its purpose text such as "409:209".</summary>
    public static void RewardAdvert(this Turn turn, string purpose)
    {
        // For "409:209", 409 picks the handler and 209 becomes its first named parameter.
        var words = purpose.Split(':');
        if (!int.TryParse(words[0], out var type) || !adverts.TryGetValue(type, out var handler))
            throw Refusal.Malformed($"no advert has the purpose {purpose}");
        Run(handler, turn, words);
    }

    /// <summary>Refuses an advert whose reward would be refused, before it plays. A purpose without a check passes.</summary>
    public static void CheckAdvert(this Turn turn, string purpose)
    {
        var words = purpose.Split(':');
        if (int.TryParse(words[0], out var type) && advertChecks.TryGetValue(type, out var check))
            Run(check, turn, words);
    }

    public static void RunCommand(this Turn turn, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || !commands.TryGetValue(words[0], out var handler))
            throw new Refusal("可用命令: " + string.Join(", ", commands.Keys.Order()));
        // The extra one is the command name itself. Adverts have no such count check.
        Refuse.Unless(words.Length == handler.Parameters.Length + 1, $"用法: {words[0]} {string.Join(' ', handler.Parameters)}");
        Run(handler, turn, words);
    }

    /// <summary>
    /// Zip stops at the shorter side: surplus words are dropped, and a parameter without a word is
    /// absent, so a handler that reads it refuses. Values stay text, which Args.Int parses.
    /// </summary>
    static void Run(Handler handler, Turn turn, string[] words) =>
        handler.Run(turn, new Args(new JsonObject(handler.Parameters.Zip(words.Skip(1), Member))));

    static KeyValuePair<string, JsonNode?> Member(string name, string word) => new(name, word);

    static Dictionary<TKey, Handler> Collect<TMark, TKey>(Func<TMark, (TKey Key, string[] Parameters)> read)
        where TMark : Attribute where TKey : notnull
    {
        // Non-public is needed because handlers are mostly private. Instance methods are included
        // so that a mark on one is reported below rather than ignored.
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var handlers = new Dictionary<TKey, Handler>();
        foreach (var method in All.SelectMany(feature => feature.GetType().GetMethods(Any)))
        {
            if (method.GetCustomAttribute<TMark>() is not { } mark)
                continue;
            var (key, parameters) = read(mark);
            // A second handler for a key, or one that isn't static, makes the class's
            // initialisation fail, instead of one handler silently winning.
            if (!method.IsStatic || !handlers.TryAdd(key, new Handler(Bind(method), parameters)))
                throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} must be the one, static, handler of {key}.");
        }
        return handlers;
    }

    static Action<Turn, Args> Bind(MethodInfo method)
    {
        // Any count other than two is bound as taking a Turn alone; a signature that doesn't fit
        // throws here, while the tables are built.
        if (method.GetParameters().Length == 2)
            return method.CreateDelegate<Action<Turn, Args>>();
        var run = method.CreateDelegate<Action<Turn>>();
        return (turn, _) => run(turn);
    }
}
