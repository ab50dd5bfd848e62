using System.ComponentModel;
using System.Diagnostics;
using Ashgate.Platform.Http;

namespace Ashgate.Platform.Devices;

/// <summary>The machine that the game runs on.</summary>
public sealed class Device(string folder)
{
    /// <summary>A random id, made on first use; it says nothing about the hardware.</summary>
    public string Id => field ??= ReadOrCreateId();

    public ILocationService Location { get; set; } = new NoLocationService();

    /// <summary>Shows a page. The system's browser, unless a driver puts its own in place.</summary>
    public Action<Uri> Browser { get; set; } = OpenInSystemBrowser;

    /// <summary>Opens a web page. Any other kind of address could start a program, and is refused.</summary>
    public void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && ServerAddress.IsWeb(page))
        {
            Browser(page);
        }
        else
        {
            Log.Warning($"Not the address of a web page: '{url}'");
        }
    }

    private static void OpenInSystemBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {page}: {failure.Message}");
        }
    }

    private string ReadOrCreateId()
    {
        var path = Path.Combine(folder, "device-id");
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
        {
            return kept.ToString("N");
        }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, id);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be stored: {failure.Message}");
        }

        return id;
    }
}
