/*
 * Checks how a table is built from JSON text held in ConfigKit, and how the game's row types parse
 * their columns. A test stores text under a fresh name, makes a table over it and then reads it;
 * the first read builds the rows, so bad text shows up as a TableException there and not in the
 * constructor. Lookups and checks must therefore be attached between making the table and first
 * using it. The Round row type reaches its lookups through static properties, which each test that
 * relies on them sets anew.
 */
namespace Quillmoor.Game.Tests.GameData;

public class TableTests
{
    /// <summary>
    /// ConfigKit is static and shared by the whole process, so the GUID in the name keeps one
    /// test's text from meeting another's.
    /// </summary>
    internal static Table<TKey, TRow> TableOf<TKey, TRow>(string text, string key, RepeatedKey repeated = RepeatedKey.Fails)
        where TKey : notnull where TRow : class, new()
    {
        var name = "test-" + Guid.NewGuid();
        ConfigKit.Add(name, text);
        return new Table<TKey, TRow>(name, key, repeated);
    }

    static Table<int, L_dbtl_xh> Multiples(string text, RepeatedKey repeated = RepeatedKey.Fails) =>
        TableOf<int, L_dbtl_xh>(text, nameof(L_dbtl_xh.ID), repeated);

    /// <summary>
    /// Column names match without regard to case, the text "7" fills a number and the number 4
    /// fills a text. Row b has no key, so it is left out of Rows and is not filed under the default
    /// key 0 either. Columns that a row omits keep their defaults, here 1 for Dbtl_tq and an empty
    /// Dbtl_js.
    /// </summary>
    [Fact]
    public void RowsKeepFileOrderAndTakeLooselyTypedCells()
    {
        var table = Multiples(
            """{"a": {"id": "7", "DBTL_TQ": 5, "Odd": 1}, "b": {"Dbtl_tq": 9}, "c": {"ID": 2, "Dbtl_js": 4}}""");

        Assert.Equal([(7, 5, ""), (2, 1, "4")], table.Rows.Select(row => (row.ID, row.Dbtl_tq, row.Dbtl_js)));
        Assert.Null(table.Find(0));
        Assert.Equal(["Odd"], ((ITable)table).Source[0].UnknownColumns);
        // A successful build empties the stored text; a failed one leaves it in place, as the test
        // for bad tables shows.
        Assert.Equal("", ConfigKit.Get(table.FileName));
    }

    [Theory]
    [InlineData(RepeatedKey.Replaces, 3)]
    [InlineData(RepeatedKey.IsIgnored, 2)]
    public void ATableMayAllowRepeatedKeys(RepeatedKey repeated, int kept) =>
        Assert.Equal(kept, Multiples("""{"a": {"ID": 1, "Dbtl_tq": 2}, "b": {"ID": 1, "Dbtl_tq": 3}}""", repeated).Rows.Single().Dbtl_tq);

    /// <summary>
    /// The place names the row when the fault lies in one, and the column too when its value does
    /// not parse. A key written twice inside one row counts as a repeat, as does level 5 given
    /// twice in Dbtl_js. Text that is not an object of rows has no row to name, so only the file
    /// name and a colon come first.
    /// </summary>
    [Theory]
    [InlineData("""{"a": {"ID": 1}, "b": {"ID": 1}}""", ", row b: an earlier row")]
    [InlineData("""{"a": {"ID": 1, "ID": 1}}""", ", row a: an earlier row")]
    [InlineData("""{"a": {"ID": "one"}}""", ", row a: ID = ")]
    [InlineData("""{"a": {"ID": 1, "Dbtl_js": "5;x"}}""", ", row a: Dbtl_js = ")]
    [InlineData("""{"a": {"ID": 1, "Dbtl_js": "5;2|5;3"}}""", ", row a: Dbtl_js = ")]
    [InlineData("""{"a": 3}""", ", row a: ")]
    [InlineData("[]", ": ")]
    [InlineData("", ": ")]
    public void ABadTableNamesThePlaceAndStaysFailed(string text, string place)
    {
        var table = Multiples(text);

        Assert.StartsWith(table.FileName + place, Assert.Throws<TableException>(() => table.Rows).Message);
        Assert.Equal(text, ConfigKit.Get(table.FileName));

        // Good text under the same name does not help: the table remembers its failure and does
        // not build again.
        ConfigKit.Remove(table.FileName);
        ConfigKit.Add(table.FileName, "{}");
        Assert.Throws<TableException>(() => table.Find(1));
    }

    // An entry is keyed by its whole name in the archive, folder included, up to the first dot.
    [Fact]
    public void AnArchiveEntryIsStoredUnderItsNameUpToTheFirstDot()
    {
        var tag = Guid.NewGuid().ToString("N");
        using var bytes = new MemoryStream();
        using (var zip = new System.IO.Compression.ZipArchive(bytes, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in new[] { ($"{tag}L_abc.json", "1"), ($"{tag}a.b.c", "2"), ($"{tag}dir/L_x.json", "3") })
            {
                // Disposed at the end of each pass, because an archive in Create mode allows only
                // one open entry at a time.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        // The writing archive has been disposed by now, which is what writes the zip directory;
        // leaveOpen kept the stream usable for reading it back.
        bytes.Position = 0;
        using (var zip = new System.IO.Compression.ZipArchive(bytes))
        {
            foreach (var entry in zip.Entries)
                ConfigKit.Add(entry);
        }

        Assert.Equal(["1", "2", "3"], new[] { $"{tag}L_abc", $"{tag}a", $"{tag}dir/L_x" }.Select(ConfigKit.Get));
    }

    // A row whose setters fill lookups, as the pet, rush and pack tables do; each test points it at its own table.
    sealed class Round
    {
        public static GatheredMaximum? Highest;
        public static GatheredIndex<int, Round>? ByBand;
        public static GatheredGroups<int, Round>? ByGroup;

        public int Id { get; init; }
        /// <summary>
        /// The assignment to the backing field is an argument of the null-conditional call, so it
        /// runs only while the lookup is set. Band and Group work the same way, and they hand over
        /// the row itself before its later columns are filled.
        /// </summary>
        public int Number { get; init => Highest?.Raise(field = value); }
        public int Band { get; init => ByBand?.Add(field = value, this); }
        public int Group { get; init => ByGroup?.Add(field = value, this); }
    }

    /// <summary>
    /// Attaches the three lookups before anything reads the table, so that the setters find them
    /// during the build. The static properties then point at this table until the next call
    /// replaces them.
    /// </summary>
    static Table<int, Round> Rounds(string text)
    {
        var table = TableOf<int, Round>(text, nameof(Round.Id));
        (Round.Highest, Round.ByBand, Round.ByGroup) = (table.Maximum(0), table.Index<int>(), table.Groups<int>());
        return table;
    }

    /// <summary>
    /// Row b has no Id and so is missing from Rows, yet its setters ran: it gives the maximum 9, is
    /// found under Band 6 and joins row a in group 2. A group that no row named is null, not empty.
    /// </summary>
    [Fact]
    public void ARowCountsInTheLookupsItsColumnsFillEvenWithoutAKey()
    {
        var table = Rounds("""{"a": {"Id": 1, "Number": 1, "Band": 5, "Group": 2}, "b": {"Number": 9, "Band": 6, "Group": 2}}""");

        Assert.Equal(9, Round.Highest!.Value);
        Assert.Equal(9, Round.ByBand!.Find(6)!.Number);
        Assert.Equal([1, 9], Round.ByGroup!.Find(2)!.Select(row => row.Number));
        Assert.Null(Round.ByGroup.Find(3));
        Assert.Single(table.Rows);
    }

    [Fact]
    public void ARowMadeOutsideTheBuildAddsNothing()
    {
        var table = Rounds("""{"a": {"Id": 1, "Number": 3}}""");
        // Made while the lookups are attached but before the first read starts the build. Its 50
        // and its Band 1 must not be gathered, so the maximum stays 3.
        _ = new Round { Number = 50, Band = 1 };

        Assert.Equal(3, Round.Highest!.Value);
        Assert.Null(Round.ByBand!.Find(1));
        Assert.Single(table.Rows);
    }

    [Fact]
    public void ARepeatInASecondIndexFailsTheWholeTable()
    {
        var table = Rounds("""{"a": {"Id": 1, "Band": 4}, "b": {"Id": 2, "Band": 4}}""");

        Assert.StartsWith(table.FileName + ", row b: Band = ", Assert.Throws<TableException>(() => table.Find(1)).Message);
        // Reading a lookup fails as well, although Number itself had no error: a lookup is only as
        // good as the build that fills it.
        Assert.Throws<TableException>(() => Round.Highest!.Value);
    }

    [Fact]
    public void ACheckSeesTheRowsThatHaveNoKey()
    {
        var table = TableOf<int, Round>("""{"a": {"Id": 1, "Band": 3}, "b": {"Number": 2}}""", nameof(Round.Id));
        // The check receives keyless rows too, so row b, whose Band stays 0, trips it. The message
        // of its exception is carried into the TableException that the first Find throws.
        table.Check(rows =>
        {
            if (rows.Any(row => row.Band == 0))
                throw new FormatException("a row has no Band");
        });

        Assert.Contains("a row has no Band", Assert.Throws<TableException>(() => table.Find(1)).Message);
    }

    [Fact]
    public void ThreadsThatRaceToTheFirstUseShareOneBuild()
    {
        // The blanks before the key are needed: without them its quote would join the opening
        // delimiter of the raw string.
        var table = Rounds("{" + string.Join(',', Enumerable.Range(1, 2000).Select(id => $$"""  "{{id}}": {"Id": {{id}}, "Number": {{id}}}""")) + "}");
        var highest = Round.Highest!;

        // Even numbers enter through Find and odd ones through the maximum, so both doors race to
        // start the build. A thread let in too early would meet a missing row or a maximum below
        // 2000.
        var found = Enumerable.Range(0, 16).AsParallel().Select(n => n % 2 == 0 ? table.Find(2000)!.Number : highest.Value).ToList();

        Assert.Equal(2000, found.Distinct().Single());
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("\uFEFF", "")]
    [InlineData("\uFEFF\uFEFF{}", "\uFEFF{}")]
    [InlineData("{}\uFEFF", "{}\uFEFF")]
    public void OnlyOneLeadingMarkIsRemoved(string? text, string? left) => Assert.Equal(left, ConfigKit.RemoveBom(text));

    /// <summary>
    /// Find makes the build run, so a column that does not parse throws from this call and the
    /// caller needs no further read.
    /// </summary>
    static T? RowWith<T>(string column, string text) where T : class, new() =>
        TableOf<int, T>($"{{\"a\": {{\"Id\": 1, \"{column}\": \"{text}\"}}}}", "Id").Find(1);

    // Each of these columns splits at one mark only, and every part must be a number.
    [Fact]
    public void NumberListsSplitAtTheirOwnMark()
    {
        Assert.Equal([8, 203, 500], RowWith<L_cq_sjmb>("Add_tq", "8;203;500")!.Tqs);
        Assert.Equal([201, 5], RowWith<L_shop_hs>("Cost", "201;5")!.Costlist);
        Assert.Equal(30, RowWith<L_mofashengtang>("Value", "30;2")!.GetTaskValue());
        var oneNumber = RowWith<L_mofashengtang>("Condition", "2")!;
        // A condition with one number is a type alone; its value stays 0. With a trailing mark, as
        // in "1;", the second part exists but is empty, and the build fails.
        Assert.Equal((2, 0), (oneNumber.GetConditionType(), oneNumber.GetConditionValue()));
        var both = RowWith<L_mofashengtang>("Condition", "1;7")!;
        Assert.Equal((1, 7), (both.GetConditionType(), both.GetConditionValue()));
        Assert.Throws<TableException>(() => RowWith<L_mofashengtang>("Condition", "1;"));
        Assert.Throws<TableException>(() => RowWith<L_cq_sjmb>("Add_tq", "5|75"));
        Assert.Throws<TableException>(() => RowWith<L_shop_hs>("Gifts", "201;5;"));
        Assert.Throws<TableException>(() => RowWith<L_sjboss_dw>("Reward_gift", "1;2"));
    }

    // An empty entry is an entry: a list that needs two parts in each fails on it, one that skips short entries skips it.
    [Fact]
    public void AnEmptyEntryIsAShortOne()
    {
        Assert.Throws<TableException>(() => RowWith<L_mofashengtang>("Gifts", "201;5|"));
        Assert.Throws<TableException>(() => RowWith<L_qrjnh_task>("Gifts", "201;5||202;1"));
        // Both the entry between the two bars and the one after the last bar are empty, and both
        // are skipped.
        Assert.Equal(new Dictionary<int, int> { [201] = 5, [202] = 1 }, RowWith<L_mofashengtang_ph>("Gifts", "201;5||202;1|")!.ItemDict);
    }

    // The carnival's gift columns leave a null text alone; an empty one is a list with a short entry.
    [Fact]
    public void ACarnivalGiftColumnThatIsNullLeavesTheGiftsEmpty()
    {
        var pack = TableOf<int, L_qrjnh_lb>("{\"a\": {\"Id\": 1, \"Gifts_ui\": null}}", "Id").Find(1)!;
        var task = TableOf<int, L_qrjnh_task>("{\"a\": {\"Id\": 1, \"Gifts\": null}}", "Id").Find(1)!;
        Assert.Equal(("", 0), (pack.Gifts_ui, pack.GiftsArray.Count));
        Assert.Equal(("", 0), (task.Gifts, task.GiftsArray.Count));
        Assert.Throws<TableException>(() => RowWith<L_qrjnh_task>("Gifts", ""));
        // Null is not accepted everywhere: in the Day column it fails the table.
        Assert.Throws<TableException>(() => TableOf<int, L_qrjnh_task>("{\"a\": {\"Id\": 1, \"Day\": null}}", "Id").Find(1));
    }

    /// <summary>
    /// Row 1 gives Type before Value and row 2 the reverse, so the parsing cannot depend on which
    /// setter runs first. In the map, a third number in an entry is ignored: "1;2;9" gives 1 = 2. A
    /// getter for another type than the row's own returns an empty list.
    /// </summary>
    [Fact]
    public void ConstantsParseInEitherColumnOrder()
    {
        var table = TableOf<string, L_common>(
            """
            {
              "1": {"Macro": "one", "Type": 1, "Value": 1.5},
              "2": {"Macro": "list", "Value": "1;2.5", "Type": 2},
              "3": {"Macro": "map", "Type": 3, "Value": "1;2;9|3;4"},
              "4": {"Macro": "text", "Type": 4, "Value": "x"}
            }
            """,
            nameof(L_common.Macro));

        Assert.Equal(1.5f, table.Find("one")!.GetValueTypeOne());
        Assert.Equal([1, 2.5f], table.Find("list")!.GetValueTypeTwo());
        Assert.Equal(new Dictionary<int, int> { [1] = 2, [3] = 4 }, table.Find("map")!.GetValueTypeThree());
        Assert.Empty(table.Find("text")!.GetValueTypeTwo());
    }

    [Fact]
    public void AConstantWithoutAValueStaysUnparsed()
    {
        var table = TableOf<string, L_common>("""{"1": {"Macro": "none", "Type": 1, "Value": null}}""", nameof(L_common.Macro));
        Assert.Equal(0, table.Find("none")!.GetValueTypeOne());
    }

    /// <summary>
    /// A list splits at semicolons, so "1|2" is one part that is no number. A map fails on the
    /// empty entry after the bar, and on key 1 given twice.
    /// </summary>
    [Theory]
    [InlineData(2, "1|2")]
    [InlineData(3, "1;2|")]
    [InlineData(3, "1;2|1;3")]
    public void AConstantWhoseListIsMisshapenFailsItsTable(int type, string value)
    {
        var row = $$"""{"Macro": "bad", "Type": {{type}}, "Value": "{{value}}"}""";
        // The outer braces are joined on here because two closing braces in a row would not be
        // literal text in a string with two dollar signs.
        var table = TableOf<string, L_common>("{\"1\": " + row + "}", nameof(L_common.Macro));
        Assert.Throws<TableException>(() => table.Find("bad"));
    }

    /// <summary>
    /// The entry with the highest key strictly below the level wins: level 20 still gets 2 from key
    /// 0, and 21 gets 3 from key 20. Level 0 is above no key and falls back to 1; the entry "7" has
    /// no multiple and is skipped.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 3)]
    public void AMultipleNeedsALevelAboveItsKey(int level, int multiple) =>
        Assert.Equal(multiple, new L_dbtl_xh { Dbtl_js = "0;2|7|20;3" }.GetMultiple(level));
}
