using System.Security.Cryptography;

namespace Quillmoor.Engine.Storage;

/// <summary>A file encrypted under a password with AES-GCM, so that any change to it is noticed: salt, nonce, tag, then the contents.</summary>
public sealed class SecureFile(string path, string password)
{
    const int SaltSize = 16, NonceSize = 12, TagSize = 16, HeaderSize = SaltSize + NonceSize + TagSize;
    const int KeySize = 32, KeyIterations = 20_000;

    public void Write(ReadOnlySpan<byte> contents)
    {
        var bytes = new byte[HeaderSize + contents.Length];
        RandomNumberGenerator.Fill(bytes.AsSpan(0, SaltSize + NonceSize));
        using var cipher = Cipher(bytes);
        cipher.Encrypt(Nonce(bytes), contents, bytes.AsSpan(HeaderSize), Tag(bytes));

        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <exception cref="CryptographicException">The file is cut off or altered, or the password is wrong.</exception>
    public byte[] Read()
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < HeaderSize)
            throw new CryptographicException("The file is cut off.");

        var contents = new byte[bytes.Length - HeaderSize];
        using var cipher = Cipher(bytes);
        cipher.Decrypt(Nonce(bytes), bytes.AsSpan(HeaderSize), Tag(bytes), contents);
        return contents;
    }

    static Span<byte> Nonce(byte[] bytes) => bytes.AsSpan(SaltSize, NonceSize);

    static Span<byte> Tag(byte[] bytes) => bytes.AsSpan(SaltSize + NonceSize, TagSize);

    AesGcm Cipher(byte[] bytes) =>
        new(Rfc2898DeriveBytes.Pbkdf2(password, bytes.AsSpan(0, SaltSize), KeyIterations, HashAlgorithmName.SHA256, KeySize), TagSize);
}
