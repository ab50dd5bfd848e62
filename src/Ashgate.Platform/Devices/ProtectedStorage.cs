using System.Security.Cryptography;
using System.Text;
using Ashgate.Protocol;
using Microsoft.AspNetCore.DataProtection;

namespace Ashgate.Platform.Devices;

/// <summary>Secrets, encrypted in files that only their owner can read. Safe to call from any thread.</summary>
public sealed class ProtectedStorage(string folder)
{
    private readonly Lock gate = new();

    private IDataProtectionProvider Protection =>
        field ??= DataProtectionProvider.Create(
            OwnerOnly.CreateFolder(Path.Combine(OwnerOnly.CreateFolder(folder).FullName, "keys")),
            builder => builder.SetApplicationName("Ashgate"));

    /// <summary>Null when nothing is stored under the name, or when it can no longer be decrypted.</summary>
    public string? Get(string name)
    {
        lock (gate)
        {
            try
            {
                return File.Exists(FileOf(name))
                    ? Encoding.UTF8.GetString(Protection.CreateProtector(name).Unprotect(File.ReadAllBytes(FileOf(name))))
                    : null;
            }
            catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The protected value {name} cannot be read and was ignored.");
                return null;
            }
        }
    }

    /// <summary>Stores a secret; null removes it. Where the disk refuses, what was stored before stays.</summary>
    public void Set(string name, string? value)
    {
        lock (gate)
        {
            try
            {
                Write(name, value);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException)
            {
                Log.Warning($"The protected value {name} could not be stored: {failure.GetBaseException().Message}");
            }
        }
    }

    private void Write(string name, string? value)
    {
        OwnerOnly.CreateFolder(folder);
        var path = FileOf(name);
        if (value is null)
        {
            File.Delete(path);
            return;
        }

        var draft = path + ".new";
        using (var file = OwnerOnly.OpenFile(draft, FileMode.Create))
        {
            file.Write(Protection.CreateProtector(name).Protect(Encoding.UTF8.GetBytes(value)));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private string FileOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".secret");
}
