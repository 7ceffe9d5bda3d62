/*
 * Checks that Preferences gets over a file cut off in the middle: defaults answer at first, the
 * broken text is kept beside it, and values set later survive a reopening.
 */
namespace Quillmoor.Engine.Tests.Storage;

public class PreferencesTests : WorldTest
{
    [Fact]
    public void ACorruptFileIsSetAsideAndNewValuesLast()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, "{\"volume\":");

        Preferences.Open(path);
        Assert.Equal(80, Preferences.GetInt("volume", 80));
        Preferences.Set("volume", 30);
        Preferences.Set("名字", "冒险者");
        Frames();

        Preferences.Open(path);
        Assert.Equal((30, "冒险者"), (Preferences.GetInt("volume"), Preferences.GetText("名字")));
        Assert.Equal("{\"volume\":", File.ReadAllText(path + ".corrupt-1"));

        // Preferences is static, so it is turned away from this path before the folder goes.
        Preferences.Open(null);
        folder.Delete(recursive: true);
    }
}
