using System.Security.Cryptography;
using System.Text;

namespace Skidova.Engine;

/// <summary>Encrypts a secret for keeping on this device, under a key file that only its owner can read.</summary>
public static class SecretStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static readonly Lock Gate = new();

    /// <summary>Base 64 of the nonce, the tag and the encrypted text.</summary>
    public static string Protect(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = new byte[NonceSize + TagSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(Key(), TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize));
        return Convert.ToBase64String(box);
    }

    /// <summary>Null when the text is damaged or was protected under another key.</summary>
    public static string? Unprotect(string text)
    {
        try
        {
            var box = Convert.FromBase64String(text).AsSpan();
            var encrypted = box[(NonceSize + TagSize)..];
            var plain = new byte[encrypted.Length];
            using var cipher = new AesGcm(Key(), TagSize);
            cipher.Decrypt(box[..NonceSize], encrypted, box.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or CryptographicException)
        {
            return null;
        }
    }

    private static byte[] Key()
    {
        lock (Gate)
        {
            var file = Path.Combine(Application.DataFolder, "secret.key");
            if (!File.Exists(file) || new FileInfo(file).Length != KeySize)
            {
                AtomicFile.Write(file, RandomNumberGenerator.GetBytes(KeySize), ownerOnly: true);
            }

            return File.ReadAllBytes(file);
        }
    }
}
