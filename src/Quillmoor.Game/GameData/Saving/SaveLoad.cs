using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game.GameData;

/// <summary>
/// The local save: the whole player record in one encrypted file. The server is the authority on a player's state, so a normal
/// start neither loads nor writes it.
/// </summary>
public static partial class SaveLoad
{
    private const string platform = "Karvane";
    private const string WarningFileName = "修改存档文件会损坏数据且无法恢复";

    /// <summary>Writes the live record, when there is one.</summary>
    public static void Save() => TrySave();

    /// <summary>The game's save action. After a failed write the state still counts as changed.</summary>
    public static void SaveAndSetUnchanged()
    {
        if (TrySave())
            PlayerData.SetUnchanged();
    }

    private static bool TrySave() => PlayerData.Instance is { } data && SaveToFile(data, SaveFileName());

    /// <summary>Installs the saved record, or a new player when there is no save. A failure leaves record and file as they were.</summary>
    public static bool Load(out string error_msg, out bool has_save_file, out bool able_to_restore_from_backup)
    {
        error_msg = "";
        able_to_restore_from_backup = false;
        has_save_file = File.Exists(SaveFileName());
        if (!has_save_file)
        {
            InstallNewPlayer();
            if (!AppInfo.IsDevelopment)
                Preferences.Clear();
            return true;
        }

        if (!LoadFile(SaveFileName(), out var data, out error_msg))
        {
            able_to_restore_from_backup = true;
            return false;
        }
        data.Backpack().CountLoadedStacks();
        if (!AppInfo.IsDevelopment && !(CheckVersion(data, out error_msg) && CheckPlatform(data, out error_msg)))
            return false;

        // Live first: the backpack's bound follows the live record's privilege card, and the one being replaced may have none.
        PlayerData.Instance = data;
        CorrectPotential(data);
        CorrectOtherData(data);
        return true;
    }

    /// <summary>Compares two versions of three numbers each; anything else is not greater.</summary>
    public static bool GreaterThan(string ver1, string ver2) =>
        ThreeNumbers(ver1) is { } first && ThreeNumbers(ver2) is { } second && first > second;

    private static System.Version? ThreeNumbers(string text) =>
        text.Count('.') == 2 && System.Version.TryParse(text, out var version) ? version : null;

    private static string InDataFolder(string name) => Path.Combine(AppInfo.DataFolder, name);

    private static string SaveFileName() => InDataFolder("save.dat");

    private static SecureFile CreateSecureFile(string filename) =>
        new(filename, Json.Parse(Content.ReadText("config/save.json")!).Text("password"));

    private static bool SaveToFile(PlayerData data, string filename)
    {
        data.save_data_dt = TQDateTimeUtil.Now;
        data.save_data_version = AppInfo.Version;
        data.platform = platform;
        string json = ToJson(data);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filename))!);
            if (AppInfo.IsDevelopment)
                File.WriteAllText(InDataFolder("save_plain.json"), json);

            string temporary = filename + ".tmp";
            CreateSecureFile(temporary).Write(Encoding.UTF8.GetBytes(json));
            Log.Info("Data saved to " + temporary);
            PutInPlace(temporary, filename);

            MakeRollingBackup(filename);
            File.AppendAllText(InDataFolder(WarningFileName), "");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Couldn’t save data: {failure.Message}");
            return false;
        }
        Log.Info("Save file done");
        return true;
    }

    // Replaced in one step: were the save missing for a moment, a stop right then would make the next start a new player's.
    private static void PutInPlace(string temporary, string filename)
    {
        if (File.Exists(filename))
        {
            Log.Info("Replace save file");
            File.Replace(temporary, filename, filename + ".bak");
        }
        else
        {
            Log.Info("Move save file");
            File.Move(temporary, filename);
        }
    }

    private static bool LoadFile(string filename, [NotNullWhen(true)] out PlayerData? data, out string error_msg)
    {
        try
        {
            data = FromJson<PlayerData>(Encoding.UTF8.GetString(CreateSecureFile(filename).Read()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Error($"Something went wrong while reading data: {failure.GetType().Name}");
            (data, error_msg) = (null, "读取存档似乎出现了一些问题，无法加载（卸载并安装游戏可以新建存档）");
            return false;
        }

        if (data is null)
        {
            error_msg = "存档似乎已损坏，无法加载（卸载并安装游戏可以新建存档）";
            return false;
        }
        Log.Info($"Load PlayerData: {filename}");
        error_msg = "";
        return true;
    }

    private static bool CheckVersion(PlayerData data, out string error_msg)
    {
        bool isNewer = !string.IsNullOrEmpty(data.create_data_version) && !string.IsNullOrEmpty(data.save_data_version)
            && GreaterThan(data.save_data_version, AppInfo.Version);
        error_msg = isNewer ? "存档版本不能向下兼容，无法加载，请更新游戏版本" : "";
        return !isNewer;
    }

    private static bool CheckPlatform(PlayerData data, out string error_msg)
    {
        error_msg = data.platform == platform ? "" : "平台不兼容";
        return data.platform == platform;
    }
}
