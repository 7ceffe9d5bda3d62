/*
 * Runs the launcher against a content host that the journeys fill themselves, from reading the
 * channel file to the main menu or an error text. Publish puts a package of signed manifest and
 * hash-named files on the host, OpenLauncher starts the update, and the checks then look at the
 * scene, the requests and the cache folder. Journeys with several stages keep the cache between
 * them, while the recorded requests start afresh. The Launcher class below holds the shared steps:
 * it alters what the host or the channel file says and reads back what was fetched and cached.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;
using System.Text;
using Quillmoor.Bootstrap.Packages;
using SkiaSharp;
using static Quillmoor.Journeys.HotUpdate.Launcher;

namespace Quillmoor.Journeys.HotUpdate;

public class HotUpdateJourneys
{
    [Fact]
    public void TheGameRunsFromThePackage() => Journey.Play(game =>
    {
        game.Publish(files =>
        {
            // A text that only the package's module has.
            var module = files[PackageLayout.Module].AsSpan();
            // Overwrites the first four characters of a text inside the compiled module, in place
            // and at equal length, so nothing after it moves. The rest of the old text stays,
            // which is why the screen is expected to show 热更成功 followed by 服务器... further down. If
            // the old text is not in the module, the slice throws.
            Encoding.Unicode.GetBytes("热更成功").CopyTo(module[module.IndexOf(Encoding.Unicode.GetBytes("正在连接服务器..."))..]);
            files["Extra.dll"] = EmptyAssembly("Extra", major: 1);
        });
        Announce(game, """{"aot": ["Quillmoor.Engine.dll", "Extra.dll"], "version": 3}""");
        UseChannelFile("""{"plat": 6, "url": "/quillmoor/hot.json"}""");
        game.OpenLauncher();

        game.Sees("下载完成");
        game.Sees("热更成功服务器...");
        game.UntilInGame();
        game.Press("战斗");
        game.Press("开始战斗");
        game.Until(() => game.Requests.Any(request => request.Id == 3021), within: 300);

        // The running scene's type must come from the package's own load context, not from the
        // copy that the test project refers to.
        var context = Assert.IsType<ModuleLoader>(AssemblyLoadContext.GetLoadContext(World.Scene.Children[0].GetType().Assembly));
        // The engine is in the announced list yet absent here, so the module's context does not
        // load a second copy of it.
        Assert.Equal(["Extra", "Quillmoor.Desktop", "Quillmoor.Game"], context.Assemblies.Select(loaded => loaded.GetName().Name).Order());
        Assert.Equal((1, 1), (game.Web.Count("/22.manifest"), game.Web.Count("/taptap/config.json")));
        Assert.True(HotUpdater.package is null && HotUpdater.sceneHandle is null);

        // Both allowances come before the load, which is meant to fail: it gives null and logs the
        // folder and the name.
        game.AllowErrors("加载失败");
        game.AllowMissing("picture Icons/Nothing");
        Assert.Null(PackageAssetLoader.LoadSprite("Icons", "Nothing"));
        Assert.Contains("Assets/Resources/Icons Nothing", game.Logged[^1].Text);
    });

    [Fact]
    public void ANewVersionFetchesOnlyWhatChangedAndClearsTheOld()
    {
        // Shared by the stages: the second must know the hash of the first version's background to
        // see that it has left the cache.
        var red = "";
        Journey.Play(game =>
        {
            red = game.Publish(files => files[Background] = Plain("#f00")).HashOf(Background);
            Assert.True(StartSceneEdge(game) is { Red: > 200, Blue: < 50 });
            Assert.Contains(red, Cached("files"));
        }, game =>
        {
            var blue = game.Publish(files => files[Background] = Plain("#00f")).HashOf(Background);
            Assert.True(StartSceneEdge(game) is { Red: < 50, Blue: > 200 });
            // The background is the one file that differs, so the new manifest and that file are
            // the whole download.
            Assert.Equal(["23.manifest", blue], Fetched(game));
            Assert.DoesNotContain(red, Cached("files"));
            Assert.Equal(["23.manifest"], Cached("manifests"));
        }, game =>
        {
            game.OpenLauncher();
            // Waits for whichever comes first. With nothing new published the menu must come
            // without the download text, and the next check fails if the text won.
            game.Until(() => game.Shows("下载完成") || World.Scene.Name == "MainMenu");
            Assert.Equal("MainMenu", World.Scene.Name);
            Assert.Empty(Fetched(game));
        });
    }

    [Fact]
    public void ASelfPackedBuildReplacesTheLastAndLeavesPublishedVersionsAlone() => Journey.Play(game =>
    {
        game.Publish(files => files[Background] = Plain("#f00"));
        game.OpenLauncher(selfPacked: true);
        game.Until(() => World.Scene.Name == "MainMenu");
        // A stray file in the unpacked folder, which the next self-packed start has to clear away.
        File.WriteAllText(Path.Combine(PackageLayout.SelfPackedFolder(AppInfo.DataFolder), "of-an-older-build"), "");
    }, game =>
    {
        game.OpenLauncher(selfPacked: true);
        game.Until(() => World.Scene.Name == "MainMenu");
        var packed = Directory.GetFiles(PackageLayout.SelfPackedFolder(AppInfo.DataFolder)).Select(file => Path.GetFileName(file));
        // Content files are named by hexadecimal hashes, so leaving those names out shows the
        // rest. The stray file's name has other letters and would turn up here if it had survived.
        Assert.Equal(["22.manifest", PackageLayout.LatestFile], packed.Where(name => !name.All(char.IsAsciiHexDigit)).Order());
        Assert.Equal(["22.manifest"], Cached("manifests"));
    }, game => Assert.True(StartSceneEdge(game) is { Red: > 200, Blue: < 50 }));

    [Fact]
    public void AStoppedDownloadGoesOnAndADamagedCacheIsMended()
    {
        string[] finished = [];
        Journey.Play(game =>
        {
            // 25 notes and the package's 3 other files make the 28 that the progress text counts.
            game.Publish(files => AddNotes(files, 25));
            game.OpenLauncher();
            game.Sees("更新数量   10/28");
            // The program ends here, with the next ten on their way.
            World.Begin(seed: 0);
            finished = Cached("files");
            Assert.Equal(10, finished.Length);
            // The file keeps its name but no longer matches the hash in it, so its presence alone
            // must not count as finished.
            File.WriteAllText(Path.Combine(Cache, "files", finished[0]), "damaged");
        }, game =>
        {
            game.OpenLauncher();
            game.Until(() => World.Scene.Name == "MainMenu");
            Assert.Equal([finished[0]], Fetched(game).Intersect(finished));
            // 18 files were still missing and the damaged one is fetched again, which makes 19.
            // That leaves no room for the manifest, so it came from the cache.
            Assert.Equal(28 - 10 + 1, Fetched(game).Length);
        });
    }

    [Fact]
    public void EachLostFileCostsOneRetryOfTheSharedFiveAndARunIsBegunAgainOnce() => Journey.Play(game =>
    {
        var notes = game.Publish(files => AddNotes(files, 6)).Files.Where(file => file.File.Contains("/note")).ToList();
        game.Web.Fail("hot.json");
        game.OpenLauncher();
        game.Play(3);
        // The failing address request uses up the first two of the five retries. Each has its own
        // r value, and Distinct keeps repeated attempts at one address from counting twice.
        Assert.Equal(2, game.Web.Urls.Distinct().Count(url => url.Contains("hot.json?r=")));

        // Two files are lost in each run: the first run takes the third and fourth retries, the second the fifth and then the end.
        game.Web.Mend();
        var (lost, kept) = (notes[..2], notes[2..]);
        // Files are requested by their hash, so failing the hash fails just that note.
        lost.ForEach(note => game.Web.Fail(note.Sha256));
        game.Sees("更新异常，请切换网络稍候重试(createDownloader)\nFailed to download file:Assets/Resources/texts/note", within: 15);
        // Extra time after the error text, in which a third run would show up in the counts below.
        game.Play(5);
        // Two runs, of four attempts each; the files that came are not asked for again.
        Assert.All(lost, note => Assert.Equal(8, game.Web.Count(note.Sha256)));
        Assert.All(kept, note => Assert.Equal(1, game.Web.Count(note.Sha256)));
    });

    [Fact]
    public void BadPackagesAreNotRunAndLeaveTheCacheUsable() => Journey.Play(game =>
    {
        game.Publish();
        game.OpenLauncher();
        game.Until(() => World.Scene.Name == "MainMenu");
    }, game =>
    {
        // The manifest of version 22 has a valid signature. Served later under the name of version
        // 23, it can only be refused for its version. The list of cached files is the state that
        // no bad package may change.
        var (good, cached) = (File.ReadAllBytes(Path.Combine(game.PackageFolder, "22.manifest")), Cached("files"));
        // One zero byte at the end gives the module a new hash while it still runs. The damaged
        // image below turns that byte into 1, so its length is right and only its content is
        // wrong; the other one is cut to 1000 bytes.
        var module = game.Publish(files => files[PackageLayout.Module] = [.. files[PackageLayout.Module], 0]);
        var (manifestFile, moduleFile) = ("23.manifest", module.HashOf(PackageLayout.Module));
        var image = File.ReadAllBytes(Path.Combine(game.PackageFolder, moduleFile));
        // Signed with the real key, so the signature passes and only the check of file names can
        // refuse the listing. One case has a bad name, the other a bad hash, since both could lead
        // out of the cache folder.
        byte[] Listing(PackageFile file) => (module with { Files = [.. module.Files, file] }).Sign(game.PackageKey);
        const string BadFile = "(createDownloader)\nFailed to download file:Quillmoor.Game.dll 文件校验失败";

        (string File, byte[] Bytes, string Error)[] cases =
        [
            (manifestFile, module.Sign(Manifest.NewKey()), "(reqManifest)\n清单签名不对"),
            (manifestFile, [.. module.Sign(game.PackageKey), (byte)' '], "(reqManifest)\n清单签名不对"),
            (manifestFile, [], "(reqManifest)\n清单签名不对"),
            (manifestFile, good, "(reqManifest)\n清单版本不对"),
            (manifestFile, Listing(new("../escaped", 1, moduleFile)), "(reqManifest)\n清单中的文件名不合法"),
            (manifestFile, Listing(new("escaped", 1, "../../escaped")), "(reqManifest)\n清单中的文件名不合法"),
            (moduleFile, [.. image[..^1], 1], BadFile),
            (moduleFile, image[..1000], BadFile),
        ];
        foreach (var (file, bytes, error) in cases)
        {
            // Puts the good manifest back first, so that a case about the module is not stopped by
            // the manifest of an earlier case.
            File.WriteAllBytes(Path.Combine(game.PackageFolder, manifestFile), module.Sign(game.PackageKey));
            File.WriteAllBytes(Path.Combine(game.PackageFolder, file), bytes);
            EndsWith(game, error);
            Assert.Equal(cached, Cached("files"));
        }

        File.WriteAllBytes(Path.Combine(game.PackageFolder, moduleFile), image);
        // Forgets the requests of the failed runs. The module is then the only download, as the
        // manifest was already accepted in the module cases.
        game.Web.Urls.Clear();
        game.OpenLauncher();
        game.UntilInGame();
        Assert.Equal([moduleFile], Fetched(game));
    });

    [Fact]
    public void EachMissingPieceEndsWithItsOwnText() => Journey.Play(game =>
    {
        // The package has no module, and its Newer.dll calls itself version 99 of the engine. The
        // checks go backwards through the launcher's steps, so a fault left in place lies behind
        // the step tested next and cannot hide its text.
        game.Publish(files =>
        {
            files.Remove(PackageLayout.Module);
            files["Newer.dll"] = EmptyAssembly("Quillmoor.Engine", major: 99);
        });
        EndsWith(game, "(loadSrc)\n没有逻辑文件");

        foreach (var (news, error) in new[]
        {
            ("{}", "所有补充信息丢失"),
            ("""{"aot": ["Nothing.dll"]}""", "没有这个补充信息:Nothing.dll"),
            ("""{"aot": ["Newer.dll"]}""", "客户端版本过低"),
        })
        {
            Announce(game, news);
            EndsWith(game, "(addMeta)\n" + error);
        }

        foreach (var (answer, error) in new[] { ("", "热更链接为空"), ("<html>", "热更链接解析失败") })
        {
            game.Web.Answer("hot.json", answer);
            EndsWith(game, "(reqHotUrl)\n" + error);
        }

        foreach (var (channel, error) in new[] { ("""{"plat": "x"}""", "配置文件格式不对"), (null, "配置文件丢失") })
        {
            UseChannelFile(channel);
            EndsWith(game, "(none)\n" + error);
        }
    });
}

/// <summary>What these journeys do to the content host, and read off the launcher and its cache.</summary>
static class Launcher
{
    public const string Background = "Assets/Resources/art/Start/Background.svg";

    public static string Cache => PackageManager.CacheFolder(PackageManager.DefaultName);

    /// <summary>
    /// Sorted by name, so comparisons do not hang on the order in which the folder lists its files.
    /// </summary>
    public static string[] Cached(string kind) =>
        [.. new DirectoryInfo(Path.Combine(Cache, kind)).GetFiles().Select(file => file.Name).Order()];

    /// <summary>
    /// Last path segments of the package requests, in the order they were made and with repeats: an
    /// address ending in /packages/23.manifest gives 23.manifest.
    /// </summary>
    public static string[] Fetched(GameDriver game) =>
        [.. game.Web.Urls.Where(url => url.Contains("/packages/")).Select(url => url[(url.LastIndexOf('/') + 1)..])];

    /// <summary>
    /// Throws when the manifest lists the name not at all or more than once.
    /// </summary>
    public static string HashOf(this Manifest manifest, string name) => manifest.Files.Single(file => file.File == name).Sha256;

    /// <summary>
    /// The rectangle covers the whole view box, so one pixel is enough to tell which version is
    /// drawn.
    /// </summary>
    public static byte[] Plain(string colour) => Encoding.UTF8.GetBytes(
        $"""<svg viewBox="-1300 -700 2600 1400"><rect x="-1300" y="-700" width="2600" height="1400" fill="{colour}"/></svg>""");

    public static void AddNotes(Dictionary<string, byte[]> files, int count)
    {
        // The number goes into the text as well as the name. Equal contents would share one hash,
        // and so one cached file.
        for (var i = 0; i < count; i++)
            files[$"Assets/Resources/texts/note{i}.txt"] = Encoding.UTF8.GetBytes($"note {i}");
    }

    public static byte[] EmptyAssembly(string name, int major)
    {
        // The assembly's own name and version are set here, independently of the file name it is
        // published under.
        var builder = new PersistedAssemblyBuilder(new AssemblyName(name) { Version = new(major, 0) }, typeof(object).Assembly);
        builder.DefineDynamicModule(name);
        using var image = new MemoryStream();
        builder.Save(image);
        return image.ToArray();
    }

    public static void Announce(GameDriver game, string news) =>
        File.WriteAllText(Path.Combine(game.PackageFolder, PackageLayout.LatestFile), news);

    /// <param name="text">Null for a program that lacks the file.</param>
    public static void UseChannelFile(string? text)
    {
        // Rebuilds the content source from the current one with a single path removed or
        // redirected, so all other files are still found where they were.
        var files = Content.Source.Paths.ToDictionary(path => path, path => Content.Source.Locate(path)!);
        if (text is null)
            files.Remove("config/plat.json");
        else
            File.WriteAllText(files["config/plat.json"] = Path.Combine(AppInfo.DataFolder, "plat.json"), text);
        Content.Source = new(files);
    }

    public static void EndsWith(GameDriver game, string error)
    {
        game.OpenLauncher();
        game.Sees("更新异常，请切换网络稍候重试" + error, within: 15);
        // Plays on after the error to show that the launcher stays where it is and does not enter
        // the game.
        game.Play(3);
        Assert.Equal("Launcher", World.Scene.Name);
    }

    public static SKColor StartSceneEdge(GameDriver game)
    {
        // Opens the launcher itself, so a stage that calls this must not open it as well.
        game.OpenLauncher();
        game.Until(() => World.Scene.Name == "MainMenu");
        var file = Path.Combine(AppInfo.DataFolder, "start.png");
        FrameRenderer.SavePng(file, 800, 360);
        using var picture = SKBitmap.Decode(file);
        // A point near the left edge at half height, where the background is what shows.
        return picture.GetPixel(40, 180);
    }
}
