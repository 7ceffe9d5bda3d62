using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Bootstrap.Packages;

/// <summary>One file of a package. On the host and in the cache it is named by its hash, so versions share what has not changed.</summary>
public sealed record PackageFile(string File, long Size, string Sha256)
{
    public static PackageFile Of(string file, byte[] bytes) => new(file, bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));

    public bool Matches(byte[] bytes) => bytes.Length == Size && Of(File, bytes) == this;

    internal bool StaysInside() =>
        Sha256.Length == 2 * SHA256.HashSizeInBytes && Sha256.All(char.IsAsciiHexDigitLower)
        && !File.Contains(':') && !File.Split('/', '\\').Any(part => part is "" or "." or "..");
}

/// <summary>The files of one version. It is stored as a line with an ECDSA signature, then the JSON that was signed.</summary>
public sealed record Manifest(string Package, string Version, PackageFile[] Files)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true,
    };

    public static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public static string PublicKeyOf(ECDsa key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    /// <exception cref="InvalidDataException">The key did not sign it, or it names a file outside the package.</exception>
    public static Manifest Verify(byte[] stored, string publicKey)
    {
        using var key = Import(publicKey);
        var lineEnd = Array.IndexOf(stored, (byte)'\n');
        var body = stored.AsSpan(lineEnd + 1);
        var signature = new byte[Math.Max(lineEnd, 0)];
        if (!Convert.TryFromBase64String(Encoding.ASCII.GetString(stored, 0, signature.Length), signature, out var length)
            || !key.VerifyData(body, signature.AsSpan(0, length), HashAlgorithmName.SHA256))
            throw new InvalidDataException("清单签名不对");

        var manifest = JsonSerializer.Deserialize<Manifest>(body, Format) ?? throw new InvalidDataException("清单为空");
        return manifest.Files.FirstOrDefault(file => !file.StaysInside()) is { } stray
            ? throw new InvalidDataException($"清单中的文件名不合法: {stray.File}")
            : manifest;
    }

    public byte[] Sign(ECDsa key)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(this, Format);
        return [.. Encoding.ASCII.GetBytes(Convert.ToBase64String(key.SignData(body, HashAlgorithmName.SHA256)) + '\n'), .. body];
    }

    static ECDsa Import(string publicKey)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            key.Dispose();
            throw new InvalidDataException("设置中没有可用的更新公钥");
        }
    }
}
