/*
 * Holds the table rows of the seven rushes and finds them by rush. Each L_wxcc class is one row of
 * the table it names, a rank band, gift pack, score target or target round, and keeps that table
 * in a static field. Setting a row's text properties also fills the values derived from them, so
 * the getters of the provider interfaces only hand back what is ready. RushTables turns an
 * entrance type into the right class's list, row or last round, and answers with an empty list,
 * null or 0 where the rush has no such table.
 */
namespace Quillmoor.Game.Events;

/// <summary>A rank band of the challenge rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_cg_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// One table serves all rows of the class, with ID as its key; nameof keeps the key's name
    /// equal to the property's. RushTables knows no packs, targets or rounds for the challenge
    /// rush, only these bands.
    /// </summary>
    static readonly Table<int, L_wxcc_cg_ph> rows = new("wxcc_cg_ph", nameof(ID));

    int id;
    /// <summary>
    /// The smaller number is the better rank. In a band from 4 to 10, number_min is 4 and
    /// number_max is 10, so GetMinRank gives the best rank and GetMaxRank the worst.
    /// </summary>
    int number_min;
    int number_max;
    string gifts = "";
    /// <summary>
    /// Starts empty rather than null, so GetItemDict can be read on a row whose Gifts was never
    /// set.
    /// </summary>
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    /// <summary>
    /// The text and the map parsed from it are stored in one assignment and so cannot drift apart.
    /// The parse happens while the row is built, not at each GetItemDict call.
    /// </summary>
    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    /// <summary>
    /// Hands out the row's own map, not a copy, so all who hold the row share it; the read-only
    /// type marks it as not to be changed.
    /// </summary>
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    /// <summary>
    /// Makes a new list on each call, so a caller may sort or trim it without touching the table,
    /// though the rows inside are the shared ones. The spread also turns each row into its
    /// interface, which a cast of a list of this class could not do.
    /// </summary>
    public static List<IRushRankRewardDataProvider> GetWxccCgPhList() => [.. rows.Rows];

    /// <summary>
    /// The id is the row's key, not a rank: to find the band that covers rank 7, walk the list and
    /// compare its ends. The result can be null.
    /// </summary>
    public static IRushRankRewardDataProvider? GetWxccCgPhData(int id) => rows.Find(id);
}

/// <summary>A rank band of the pet rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_cw_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// Ids belong to one table: id 3 here and id 3 in wxcc_cg_ph are different rows, so an id means
    /// something only along with its rush.
    /// </summary>
    static readonly Table<int, L_wxcc_cw_ph> rows = new("wxcc_cw_ph", nameof(ID));

    int id;
    int number_min;
    int number_max;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    /// <summary>
    /// Can be set only while the row is being built, as can its other properties, so a row already
    /// handed out does not change under the page that holds it.
    /// </summary>
    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    /// <summary>
    /// The order is the table's own. Nothing here sorts by rank, so a page that needs the best band
    /// first relies on that order or sorts its list.
    /// </summary>
    public static List<IRushRankRewardDataProvider> GetWxccCwPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccCwPhData(int id) => rows.Find(id);
}

/// <summary>A rank band of the pet raise rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_cwxl_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// The name differs from the pet rush's wxcc_cw_ph by two letters. Mixing up the two classes
    /// would still compile, since both fit the same interface, and would show one rush's rewards
    /// under the other.
    /// </summary>
    static readonly Table<int, L_wxcc_cwxl_ph> rows = new("wxcc_cwxl_ph", nameof(ID));

    int id;
    int number_min;
    int number_max;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    /// <summary>
    /// A band for a single rank has the same number at both ends: for rank 1 alone, both are 1.
    /// </summary>
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushRankRewardDataProvider> GetWxccCwxlPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccCwxlPhData(int id) => rows.Find(id);
}

/// <summary>A rank band of the artifact rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_sq_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// The bands spell their key ID, while this rush's pack, target and round rows spell it Id;
    /// each nameof has to name the property of its own class.
    /// </summary>
    static readonly Table<int, L_wxcc_sq_ph> rows = new("wxcc_sq_ph", nameof(ID));

    int id;
    int number_min;
    int number_max;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushRankRewardDataProvider> GetWxccSqPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccSqPhData(int id) => rows.Find(id);
}

/// <summary>A rank band of the flag rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_qz_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// The flag rush is one of four with every kind of table; its packs, targets and rounds are in
    /// the L_wxcc_qz classes further down.
    /// </summary>
    static readonly Table<int, L_wxcc_qz_ph> rows = new("wxcc_qz_ph", nameof(ID));

    int id;
    int number_min;
    int number_max;
    string gifts = "";
    /// <summary>
    /// Written through Gifts alone. How reward text is read is decided in RushText.Rewards, which
    /// every row class here uses, so a change there reaches all the tables at once.
    /// </summary>
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushRankRewardDataProvider> GetWxccQzPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccQzPhData(int id) => rows.Find(id);
}

/// <summary>A rank band of the endless rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_wj_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// The endless rush pays by rank only: RushTables gives it no packs, no targets and 0 rounds,
    /// so this is the one table it has there.
    /// </summary>
    static readonly Table<int, L_wxcc_wj_ph> rows = new("wxcc_wj_ph", nameof(ID));

    int id;
    int number_min;
    int number_max;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushRankRewardDataProvider> GetWxccWjPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccWjPhData(int id) => rows.Find(id);
}

/// <summary>A rank band of the treasure-house rush: its best and worst rank and what the band pays.</summary>
public sealed class L_wxcc_lw_ph : IRushRankRewardDataProvider
{
    /// <summary>
    /// Serves TreasureHouse, which like the endless rush has bands and nothing else. Callers see
    /// the rows only as IRushRankRewardDataProvider, so a column added for this rush stays out of
    /// their reach until the interface has it.
    /// </summary>
    static readonly Table<int, L_wxcc_lw_ph> rows = new("wxcc_lw_ph", nameof(ID));

    int id;
    int number_min;
    int number_max;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetMaxRank() => Number_max;
    public int GetMinRank() => Number_min;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushRankRewardDataProvider> GetWxccLwPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccLwPhData(int id) => rows.Find(id);
}

/// <summary>A gift pack of the pet rush.</summary>
public sealed class L_wxcc_cw_lb : IRushGiftPackDataProvider
{
    /// <summary>
    /// Id is also the number under which the 7013 reply counts purchases: CheckRed7013 looks up
    /// GetID in that rush's map.
    /// </summary>
    static readonly Table<int, L_wxcc_cw_lb> rows = new("wxcc_cw_lb", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    string time = "";
    int price_type;
    int price;
    int payid;
    Dictionary<int, int> itemDict = [];
    /// <summary>
    /// Both are written by Time alone and stay 0 without it. A limit count of 0 keeps the pack from
    /// lighting the red dot, since the times bought must be below it and 0 &lt; 0 is false.
    /// </summary>
    int buyLimitType, buyLimitCount;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    /// <summary>The limit's type and count: type 1 a day's limit, any other the run's.</summary>
    public string Time { get => time; init { time = value; (buyLimitType, buyLimitCount) = RushText.Pair(value); } }

    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public int GetID() => Id;
    public string GetName() => Name;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;
    /// <summary>
    /// This is the ceiling, not what is left: with a limit of 3 and 2 bought, one purchase remains.
    /// Whether it holds for a day or the run is told only by GetBuyLimitType.
    /// </summary>
    public int GetBuyLimitCount() => buyLimitCount;
    public int GetBuyLimitType() => buyLimitType;
    /// <summary>
    /// The red-dot check of the packs looks for types 4 and 5 here; the row passes the column's
    /// value on as it is.
    /// </summary>
    public int GetPriceType() => Price_type;
    public int GetPrice() => Price;
    public int GetPayID() => Payid;

    public static List<IRushGiftPackDataProvider> GetWxccCwLbList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccCwLb(int id) => rows.Find(id);
}

/// <summary>A score target of the pet rush.</summary>
public sealed class L_wxcc_cw_task : IRushTaskDataProvider
{
    /// <summary>
    /// These ids are the keys of rewardDict in InfinityRushTargetData, where 1 marks a target as
    /// taken.
    /// </summary>
    static readonly Table<int, L_wxcc_cw_task> rows = new("wxcc_cw_task", nameof(Id));

    int id;
    string name = "";
    /// <summary>
    /// The points needed, with the limit itself included: a target at 100 is not reached with 99
    /// points and is reached with 100.
    /// </summary>
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public string GetName() => Name;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushTaskDataProvider> GetWxccCwTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccCwTask(int id) => rows.Find(id);
}

/// <summary>A round of the pet rush's targets, and what finishing all of them pays.</summary>
public sealed class L_wxcc_cw_task_lc : IRushTaskRoundProvider
{
    /// <summary>
    /// Has to stay above maxNumber. Static fields are set in the order they are written, and
    /// maxNumber is made from rows, which would still be null if the two were swapped.
    /// </summary>
    static readonly Table<int, L_wxcc_cw_task_lc> rows = new("wxcc_cw_task_lc", nameof(Id));
    /// <summary>
    /// One value for the whole class, raised by each row's Number: rows numbered 1, 2 and 5 give 5,
    /// not the 3 that counting the rows would.
    /// </summary>
    static readonly GatheredMaximum maxNumber = rows.Maximum(0);

    int id;
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }

    /// <summary>Every row's number counts toward the last round, whether or not the row has an id.</summary>
    public int Number { get => number; init => maxNumber.Raise(number = value); }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    /// <summary>
    /// Matches the round against Id, the table's key, whereas GetMaxRound comes from Number. The
    /// two columns have to agree for the last round to be found by its number.
    /// </summary>
    public static IRushTaskRoundProvider? GetWxccCwTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

/// <summary>A gift pack of the pet raise rush.</summary>
public sealed class L_wxcc_cwxl_lb : IRushGiftPackDataProvider
{
    /// <summary>
    /// Purchases are filed first by rush and then by pack id, so these ids need not differ from
    /// those of other rushes' packs.
    /// </summary>
    static readonly Table<int, L_wxcc_cwxl_lb> rows = new("wxcc_cwxl_lb", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    string time = "";
    int price_type;
    int price;
    int payid;
    Dictionary<int, int> itemDict = [];
    /// <summary>
    /// Read from Time as a pair: (1, 5) allows five purchases a day, (2, 5) five in the whole run.
    /// </summary>
    int buyLimitType, buyLimitCount;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>
    /// Gifts and Time each derive their values from their own text only, so a row's properties can
    /// be set in any order.
    /// </summary>
    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    /// <summary>The limit's type and count: type 1 a day's limit, any other the run's.</summary>
    public string Time { get => time; init { time = value; (buyLimitType, buyLimitCount) = RushText.Pair(value); } }

    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public int GetID() => Id;
    public string GetName() => Name;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;
    public int GetBuyLimitCount() => buyLimitCount;
    public int GetBuyLimitType() => buyLimitType;
    public int GetPriceType() => Price_type;
    public int GetPrice() => Price;
    public int GetPayID() => Payid;

    public static List<IRushGiftPackDataProvider> GetWxccCwxlLbList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccCwxlLb(int id) => rows.Find(id);
}

/// <summary>A score target of the pet raise rush.</summary>
public sealed class L_wxcc_cwxl_task : IRushTaskDataProvider
{
    /// <summary>
    /// The rows carry no round number, so the list gives the whole table. Which targets belong to
    /// the present round is told by the keys of the rush's rewardDict.
    /// </summary>
    static readonly Table<int, L_wxcc_cwxl_task> rows = new("wxcc_cwxl_task", nameof(Id));

    int id;
    string name = "";
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public string GetName() => Name;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushTaskDataProvider> GetWxccCwxlTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccCwxlTask(int id) => rows.Find(id);
}

/// <summary>A round of the pet raise rush's targets, and what finishing all of them pays.</summary>
public sealed class L_wxcc_cwxl_task_lc : IRushTaskRoundProvider
{
    static readonly Table<int, L_wxcc_cwxl_task_lc> rows = new("wxcc_cwxl_task_lc", nameof(Id));
    /// <summary>
    /// Static to this class, so each rush keeps a last round of its own: this one may end at 8
    /// while the pet rush ends at 5.
    /// </summary>
    static readonly GatheredMaximum maxNumber = rows.Maximum(0);

    int id;
    /// <summary>
    /// Number stores the value and reports it in one expression: number = value yields the value it
    /// assigned, which goes straight to Raise.
    /// </summary>
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }

    /// <summary>Every row's number counts toward the last round, whether or not the row has an id.</summary>
    public int Number { get => number; init => maxNumber.Raise(number = value); }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static IRushTaskRoundProvider? GetWxccCwxlTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

/// <summary>A gift pack of the artifact rush.</summary>
public sealed class L_wxcc_sq_lb : IRushGiftPackDataProvider
{
    static readonly Table<int, L_wxcc_sq_lb> rows = new("wxcc_sq_lb", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    string time = "";
    int price_type;
    int price;
    int payid;
    Dictionary<int, int> itemDict = [];
    int buyLimitType, buyLimitCount;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    /// <summary>The limit's type and count: type 1 a day's limit, any other the run's.</summary>
    public string Time { get => time; init { time = value; (buyLimitType, buyLimitCount) = RushText.Pair(value); } }

    /// <summary>
    /// Price type, price and pay id are kept as given. Unlike with Gifts and Time, nothing is
    /// derived from them, so no second field has to be kept in step.
    /// </summary>
    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public int GetID() => Id;
    public string GetName() => Name;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;
    public int GetBuyLimitCount() => buyLimitCount;
    public int GetBuyLimitType() => buyLimitType;
    public int GetPriceType() => Price_type;
    public int GetPrice() => Price;
    public int GetPayID() => Payid;

    /// <summary>
    /// Lists the packs, although its name lacks the Lb that the other pack classes have in theirs;
    /// RushTables.GiftPacks calls it for the artifact rush.
    /// </summary>
    public static List<IRushGiftPackDataProvider> GetWxccSqList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccSqLb(int id) => rows.Find(id);
}

/// <summary>A score target of the artifact rush.</summary>
public sealed class L_wxcc_sq_task : IRushTaskDataProvider
{
    static readonly Table<int, L_wxcc_sq_task> rows = new("wxcc_sq_task", nameof(Id));

    int id;
    string name = "";
    /// <summary>
    /// Measured against the rush's whole progress, not against points since the target before: with
    /// targets at 50 and 80, 80 points reach both, and 130 are not needed.
    /// </summary>
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public string GetName() => Name;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushTaskDataProvider> GetWxccSqTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccSqTask(int id) => rows.Find(id);
}

/// <summary>A round of the artifact rush's targets, and what finishing all of them pays.</summary>
public sealed class L_wxcc_sq_task_lc : IRushTaskRoundProvider
{
    /// <summary>
    /// A row stands for the round as a whole. Its gifts are the reward whose claim isRoundRewardGet
    /// records, apart from the gifts of the single targets in L_wxcc_sq_task.
    /// </summary>
    static readonly Table<int, L_wxcc_sq_task_lc> rows = new("wxcc_sq_task_lc", nameof(Id));
    static readonly GatheredMaximum maxNumber = rows.Maximum(0);

    int id;
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }

    /// <summary>Every row's number counts toward the last round, whether or not the row has an id.</summary>
    public int Number { get => number; init => maxNumber.Raise(number = value); }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    /// <summary>
    /// Can give null, as for a round the table does not hold, so test the result before reading its
    /// gifts.
    /// </summary>
    public static IRushTaskRoundProvider? GetWxccSqTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

/// <summary>A gift pack of the flag rush.</summary>
public sealed class L_wxcc_qz_lb : IRushGiftPackDataProvider
{
    static readonly Table<int, L_wxcc_qz_lb> rows = new("wxcc_qz_lb", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    string time = "";
    int price_type;
    int price;
    int payid;
    Dictionary<int, int> itemDict = [];
    int buyLimitType, buyLimitCount;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    /// <summary>The limit's type and count: type 1 a day's limit, any other the run's.</summary>
    public string Time { get => time; init { time = value; (buyLimitType, buyLimitCount) = RushText.Pair(value); } }

    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public int GetID() => Id;
    public string GetName() => Name;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;
    /// <summary>
    /// Nothing in the row counts down or starts over with the day. The times bought come from the
    /// server's 7013 replies, and this is only the number they are held against.
    /// </summary>
    public int GetBuyLimitCount() => buyLimitCount;
    public int GetBuyLimitType() => buyLimitType;
    public int GetPriceType() => Price_type;
    public int GetPrice() => Price;
    public int GetPayID() => Payid;

    public static List<IRushGiftPackDataProvider> GetWxccQzLbList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccQzLb(int id) => rows.Find(id);
}

/// <summary>A score target of the flag rush.</summary>
public sealed class L_wxcc_qz_task : IRushTaskDataProvider
{
    /// <summary>
    /// The four target classes share an interface but no base class, so a change to what a target
    /// holds has to be made here and in the cw, cwxl and sq classes alike.
    /// </summary>
    static readonly Table<int, L_wxcc_qz_task> rows = new("wxcc_qz_task", nameof(Id));

    int id;
    string name = "";
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public string GetName() => Name;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static List<IRushTaskDataProvider> GetWxccQzTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccQzTask(int id) => rows.Find(id);
}

/// <summary>A round of the flag rush's targets, and what finishing all of them pays.</summary>
public sealed class L_wxcc_qz_task_lc : IRushTaskRoundProvider
{
    static readonly Table<int, L_wxcc_qz_task_lc> rows = new("wxcc_qz_task_lc", nameof(Id));
    static readonly GatheredMaximum maxNumber = rows.Maximum(0);

    int id;
    int number;
    string gifts = "";
    Dictionary<int, int> itemDict = [];

    public int Id { get => id; init => id = value; }

    /// <summary>Every row's number counts toward the last round, whether or not the row has an id.</summary>
    public int Number { get => number; init => maxNumber.Raise(number = value); }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public int GetID() => Id;
    public int GetNumber() => Number;
    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public static IRushTaskRoundProvider? GetWxccQzTaskRound(int round) => rows.Find(round);

    /// <summary>
    /// Equals the count of rounds only while they are numbered from 1 without gaps.
    /// </summary>
    public static int GetMaxRound() => maxNumber.Value;
}

/// <summary>The tables of each rush, found by its entrance.</summary>
public static class RushTables
{
    /// <summary>
    /// Covers all seven rushes. None, or a number from the server that the enum lacks, gives an
    /// empty list, so callers can loop without a test. A new rush needs an arm here, or its rewards
    /// stay empty without any error.
    /// </summary>
    public static List<IRushRankRewardDataProvider> RankRewards(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.ChallengeRush => L_wxcc_cg_ph.GetWxccCgPhList(),
        InfinityRushEntranceType.PetRush => L_wxcc_cw_ph.GetWxccCwPhList(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_ph.GetWxccCwxlPhList(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_ph.GetWxccSqPhList(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_ph.GetWxccQzPhList(),
        InfinityRushEntranceType.Endless => L_wxcc_wj_ph.GetWxccWjPhList(),
        InfinityRushEntranceType.TreasureHouse => L_wxcc_lw_ph.GetWxccLwPhList(),
        _ => [],
    };

    /// <summary>
    /// ChallengeRush, Endless and TreasureHouse have no packs and fall to the empty list, in which
    /// a search for a pack simply finds nothing.
    /// </summary>
    public static List<IRushGiftPackDataProvider> GiftPacks(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_lb.GetWxccCwLbList(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_lb.GetWxccCwxlLbList(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_lb.GetWxccSqList(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_lb.GetWxccQzLbList(),
        _ => [],
    };

    /// <summary>
    /// Gives null, not an empty list, for a rush without targets, so unlike the two lists above the
    /// result must be tested before it is walked.
    /// </summary>
    public static List<IRushTaskDataProvider>? Tasks(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task.GetWxccCwTaskList(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task.GetWxccCwxlTaskList(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task.GetWxccSqTaskList(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task.GetWxccQzTaskList(),
        _ => null,
    };

    /// <summary>
    /// The id alone would fit rows in four tables, so the rush picks the table first. Null can mean
    /// that the rush has no targets or that its table lacks this id.
    /// </summary>
    public static IRushTaskDataProvider? Task(InfinityRushEntranceType type, int id) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task.GetWxccCwTask(id),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task.GetWxccCwxlTask(id),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task.GetWxccSqTask(id),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task.GetWxccQzTask(id),
        _ => null,
    };

    /// <summary>
    /// Names the same four rushes as Tasks, Task and MaxRound. These switches have to change
    /// together, or a rush could have targets but no reward for finishing a round.
    /// </summary>
    public static IRushTaskRoundProvider? Round(InfinityRushEntranceType type, int round) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task_lc.GetWxccCwTaskRound(round),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task_lc.GetWxccCwxlTaskRound(round),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task_lc.GetWxccSqTaskRound(round),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task_lc.GetWxccQzTaskRound(round),
        _ => null,
    };

    /// <summary>
    /// Since rounds start at 1, the 0 of a rush without rounds lies below each of them, and a test
    /// such as round &lt; MaxRound(type) is false for it from the start.
    /// </summary>
    public static int MaxRound(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task_lc.GetMaxRound(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task_lc.GetMaxRound(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task_lc.GetMaxRound(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task_lc.GetMaxRound(),
        _ => 0,
    };
}
