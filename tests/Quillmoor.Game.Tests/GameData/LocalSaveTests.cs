/*
 * Checks how SaveLoad writes, reads, backs up and restores the player's record on disk. Each test
 * gets its own temporary data folder, where save.dat is the current save, .tmp and .bak stand
 * beside it, and the backup folder holds rolling copies. A test changes the player, saves, perhaps
 * damages the file or moves a clock, then loads and compares. Rolling copies follow the device
 * clock, which the tests share and which only moves forward.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Quillmoor.Game.Tests.GameData;

public sealed class LocalSaveTests : PlayerTest, IDisposable
{
    const string Unreadable = "读取存档似乎出现了一些问题，无法加载（卸载并安装游戏可以新建存档）";

    /// <summary>
    /// Field initialisers of a derived class run before the base constructor, so the data folder
    /// already points here when PlayerTest prepares the player.
    /// </summary>
    readonly string folder = AppInfo.DataFolder = Directory.CreateTempSubdirectory().FullName;

    string SaveFile => Path.Combine(folder, "save.dat");

    /// <summary>
    /// Opens the save with the game's own password, so a test can write a container that decrypts
    /// properly but holds bad content.
    /// </summary>
    SecureFile Container => new(SaveFile, Json.Parse(Content.ReadText("config/save.json")!).Text("password"));

    public void Dispose()
    {
        AppInfo.DataFolder = "";
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ALateGameRecordSurvivesWithItsPrivilegedCapacity()
    {
        var swords = SaveLoad.GenerateAllSwords(EquipmentQuality.Legendary);
        foreach (var hero in Player.AllHeroesData())
        {
            // The flat list is grouped by threes, one group per skill, so the second skill's third
            // ability gets index 1 × 3 + 2 and value 5.
            hero.setadvanced_abilities_level([.. Enumerable.Range(0, 12)]);
            hero.setrebirth_selections([1, 2, 1, 2, 1]);
            hero.SetCurrentEquipment(EquipmentSlot.Weapon, swords[0]);
        }
        Player.InAppPurchase.SetPrivilegeDays(3);
        Player.InAppPurchase.SetLifetimeCard();
        // A number this large would be rounded if it passed through a double on its way to the
        // file or back.
        Player.UpdateCoin(long.MaxValue - 1);
        Player.SetSystemSetting(SystemSetting.IsHideDamage, 1);
        Backpack.SetUnlockedCapacity(240);
        Backpack.AddEquipments(swords);
        Give(23, 17);
        // Twenty pieces fill the first warehouse of a new player exactly.
        Player.Warehouse(0)!.AddEquipments(Pieces(20));
        Player.Store().SetStoreItems([new(swords[0], 500), null, new(ItemID.ExpBook, 3, 20, true)]);
        Player.CityWall().TaskEquipments = [new() { submitted_equipment = Piece(4) }];
        Player.BattleData().EndlessAttributes = [new() { ratio = 0.3f }];
        Player.BattleData().WorldBossData.RankDatas = [new() { Name = "守城者", Hurt = 1e18 }];
        // This level is not part of the save, so it must be 0 again after loading.
        Player.Pet().RaiseLevel = 4;
        Assert.True(Saved());
        // The text is taken before the instance is replaced, because Player reads whatever
        // instance is current.
        string saved = SaveLoad.ToJson(Player);
        Assert.Contains("\"advanced_abilities_level\":[[0,1,2],[3,4,5],[6,7,8],[9,10,11]]", saved);

        PlayerData.Instance = new PlayerData();
        Assert.Equal("", Load());
        Assert.Equal(saved, SaveLoad.ToJson(Player));
        Assert.Equal((240, 17, long.MaxValue - 1), (Backpack.UnlockedCapacity(), Backpack.GetItemCount(ItemID.PotentialStone), Player.Coin()));
        Assert.Equal(swords[0].Attributes()[0].Values()![0].Value(), Backpack.AllEquipments()[0]!.Attributes()[0].Values()![0].Value());
        Assert.True(Player.InAppPurchase.IsLifetimeCard());
        Assert.Equal(5, Player.GetHeroByIndex(12).AdvancedAbilityLevel(SkillIndex.Second, AbilityIndex.Third));
        Assert.Equal(0, Player.Pet().RaiseLevel);
    }

    [Fact]
    public void WithoutAFileANewPlayerStarts()
    {
        Player.UpdateCoin(5);
        // A missing file counts as a successful load. Only hasFile tells it from a real one, and
        // the five coins are gone because a new player was made.
        Assert.True(SaveLoad.Load(out _, out bool hasFile, out _));
        Assert.Equal((false, 0, 13), (hasFile, Player.Coin(), Player.HeroCount()));
    }

    [Theory]
    [InlineData("cut to nothing", Unreadable, true)]
    [InlineData("cut short", Unreadable, true)]
    [InlineData("altered", Unreadable, true)]
    [InlineData("other password", Unreadable, true)]
    [InlineData("{\"heroes\": 5}", "存档似乎已损坏，无法加载（卸载并安装游戏可以新建存档）", true)]
    [InlineData("{\"platform\": \"other\"}", "平台不兼容", false)]
    [InlineData("{\"create_data_version\": \"1.0.0\", \"save_data_version\": \"99.0.0\"}", "存档版本不能向下兼容，无法加载，请更新游戏版本", false)]
    public void ABadSaveIsExplainedAndLeftAlone(string damage, string message, bool offersRestore)
    {
        // A good save comes first, so that each case differs from a readable file only by its
        // damage.
        SaveLoad.Save();
        var bytes = File.ReadAllBytes(SaveFile);
        switch (damage)
        {
            case "cut to nothing": File.WriteAllBytes(SaveFile, []); break;
            case "cut short": File.WriteAllBytes(SaveFile, bytes[..^1]); break;
            // The last byte is inverted and the length kept, so only a check of the content can
            // notice it.
            case "altered": File.WriteAllBytes(SaveFile, [.. bytes[..^1], (byte)~bytes[^1]]); break;
            case "other password": new SecureFile(SaveFile, "0000000000000000").Write("{}"u8); break;
            // Here the case's text is itself the content, written with the right password, so
            // loading gets past the container and fails on the record.
            default: Container.Write(Encoding.UTF8.GetBytes(damage)); break;
        }
        var (before, player) = (File.ReadAllBytes(SaveFile), Player);
        ConcurrentQueue<string> errors = [];
        void Hear(LogEntry entry)
        {
            if (entry.Kind == LogKind.Error)
                errors.Enqueue(entry.Text);
        }

        Log.Written += Hear;
        try
        {
            Assert.False(SaveLoad.Load(out string error, out _, out bool canRestore));
            Assert.Equal((message, offersRestore), (error, canRestore));
        }
        finally
        {
            // The log event outlives this test, so the listener must be removed even when an
            // assertion fails.
            Log.Written -= Hear;
        }
        // A container that cannot be read is logged with the kind of its failure.
        if (message == Unreadable)
            Assert.Contains(errors, text => text is "Something went wrong while reading data: CryptographicException"
                or "Something went wrong while reading data: AuthenticationTagMismatchException");
        // A failed load must neither replace the player in memory nor touch the file, which may
        // still be recoverable.
        Assert.Same(player, Player);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void ASaveStoppedMidwayKeepsTheOldFileAndTheChangedFlag(string blocked)
    {
        Player.GainCoin(1);
        SaveLoad.SaveAndSetUnchanged();
        Assert.False(PlayerData.IsChanged());

        // A directory standing where the temporary or the backup file belongs makes that step of
        // the save fail.
        Directory.CreateDirectory(SaveFile + blocked);
        Player.GainCoin(1);
        SaveLoad.SaveAndSetUnchanged();
        Assert.True(PlayerData.IsChanged());
        Assert.Equal("", Load());
        // The second coin was never written, so the old file with one coin is what loads.
        Assert.Equal(1, Player.Coin());
    }

    [Fact]
    public void TheSaveFileIsNeverMovedAwayToMakeRoomForTheNewOne()
    {
        // The first save happens before the watcher starts, so that the watched saves all replace
        // an existing file.
        SaveLoad.Save();
        ConcurrentQueue<string> away = [];
        using var flushed = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder);
        watcher.Deleted += (_, change) => Note(change.Name, "deleted");
        // Only the old name is checked: renaming another file onto save.dat is allowed, while
        // renaming save.dat to something else is not.
        watcher.Renamed += (_, change) => Note(change.OldName, "moved to " + change.Name);
        watcher.Created += (_, change) => { if (change.Name == "flushed") flushed.Set(); };
        watcher.EnableRaisingEvents = true;

        for (int save = 0; save < 3; save++)
            Assert.True(Saved());
        // Changes are reported in order, so once this one is seen, so are the saves'.
        File.WriteAllText(Path.Combine(folder, "flushed"), "");

        Assert.True(flushed.Wait(TimeSpan.FromSeconds(10)));
        Assert.Empty(away);
        Assert.True(File.Exists(SaveFile + ".bak"));

        void Note(string? name, string what)
        {
            if (name == "save.dat")
                away.Enqueue(what);
        }
    }

    [Fact]
    public void RollingCopiesAreTrimmedAndTheNewestIsRestored()
    {
        // In each round the second save comes 301 seconds later, just past the five-minute wait,
        // and so leaves a copy holding that round's number of coins.
        for (int save = 1; save <= 23; save++)
        {
            Player.UpdateCoin(save);
            SaveLoad.Save();
            Device.Advance(TimeSpan.FromSeconds(301));
            SaveLoad.Save();
        }
        Player.UpdateCoin(99);
        // No device time has passed since the last copy, so the 99 coins reach only the save file
        // and the newest copy still holds 23.
        SaveLoad.Save();
        Assert.Equal(21, Directory.GetFiles(Path.Combine(folder, "backup")).Length);
        Assert.True(File.Exists(SaveFile + ".bak"));

        SaveLoad.RestoreBackup();
        Load();
        Assert.Equal(23, Player.Coin());
    }

    [Fact]
    public void ARollingCopyWaitsForMoreThanFiveMinutesOfTheDevicesClock()
    {
        int Copies() => Directory.GetFiles(Path.Combine(folder, "backup")).Length;

        // The device clock is shared with the other tests, so six minutes first carry it past the
        // wait after any copy they made.
        Device.Advance(TimeSpan.FromMinutes(6));
        SaveLoad.Save();
        Assert.Equal(1, Copies());

        // Game time and real time do not count, and five minutes exactly are not enough.
        World.Step(600);
        TQDateTimeUtil.Initialize(TQDateTimeUtil.Timestamp + 3_600_000);
        Device.Advance(TimeSpan.FromMinutes(5));
        SaveLoad.Save();
        Assert.Equal(1, Copies());

        Device.Advance(TimeSpan.FromMilliseconds(1));
        SaveLoad.Save();
        Assert.Equal(2, Copies());
    }

    /// <summary>
    /// A debt of 2 costs 8 potential stones. Holding 10 leaves 2 and the hero's level untouched.
    /// Holding 5 is too little, so the hero's three levels are given up for 12 more: 5 + 12 - 8 =
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 3)]
    [InlineData(5, 9, 0)]
    public void ADebtOfSpriteStonesIsPaidInPotentialStones(int held, int left, int potentialLeft)
    {
        Give(21, -2);
        Give(23, held);
        Player.GetHeroByIndex(0).setpotential_level(3);
        SaveLoad.Save();
        Load();
        Assert.Equal((0, left), (Backpack.GetItemCount(ItemID.Tier2SpriteStone), Backpack.GetItemCount(ItemID.PotentialStone)));
        Assert.Equal(potentialLeft, Player.GetHeroByIndex(0).PotentialLevel());
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9. A version with two parts or with a letter is never
    /// greater, and neither is an equal one.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.2", "1.1.0", false)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("x.2.3", "1.2.3", false)]
    public void VersionsCompareAsThreeNumbers(string first, string second, bool greater) => Assert.Equal(greater, SaveLoad.GreaterThan(first, second));

    /// <summary>
    /// Loads into the current player and returns only the error, which is empty on success.
    /// </summary>
    static string Load()
    {
        SaveLoad.Load(out string error, out _, out _);
        return error;
    }

    [Fact]
    public void RecordsWriteTheirMembersInDeclarationOrder()
    {
        static string Members(object record)
        {
            using var json = System.Text.Json.JsonDocument.Parse(SaveLoad.ToJson(record));
            return string.Join(" ", json.RootElement.EnumerateObject().Select(member => member.Name));
        }

        // The names are compared as one string, so moving, renaming or adding a member in these
        // records fails the test.
        Assert.Equal("equipments unlocked_capacity items unlocked_mythical_attributes unlocked_equipments_id unlock_capacity_in_day "
            + "last_unlock_capacity_dt", Members(new BackpackData()));
        Assert.Equal("equipments unlocked_capacity", Members(Player.Warehouse(0)!));
        Assert.Equal("Rank Value Name ID Guid Hurt", Members(new InfinityRushRankData()));
    }

    // The save action keeps the state marked changed unless the write reached the disk.
    static bool Saved()
    {
        // The flag is raised first, so finding it lowered afterwards can only be the work of this
        // save.
        PlayerData.SetChanged();
        SaveLoad.SaveAndSetUnchanged();
        return !PlayerData.IsChanged();
    }
}
