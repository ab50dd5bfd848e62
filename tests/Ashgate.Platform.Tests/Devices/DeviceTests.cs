/*
 * Checks stored secrets, the device id, link opening and recorded events against real files. The
 * test runner builds a new instance for each test, so every test starts with an empty temporary
 * folder of its own, which Dispose removes with all it holds. State is read back through a second
 * object over the same folder, so a value kept only in memory would not pass.
 */
using Ashgate.Platform.Analytics;
using Ashgate.Platform.Devices;

namespace Ashgate.Platform.Tests.Devices;

public sealed class DeviceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ashgate-device-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_secret_outlives_the_run_encrypted_and_owner_only()
    {
        // A subfolder, so that the search below also meets the directory made for the secrets, not
        // just the files in it.
        var secrets = Path.Combine(folder, "secrets");
        new ProtectedStorage(secrets).Set("Password", "correct horse");

        Assert.Equal("correct horse", new ProtectedStorage(secrets).Get("Password"));
        foreach (var entry in new DirectoryInfo(folder).GetFileSystemInfos("*", SearchOption.AllDirectories))
        {
            Assert.True(OperatingSystem.IsWindows() || !entry.UnixFileMode.HasFlag(UnixFileMode.OtherRead), entry.Name);
            Assert.DoesNotContain("correct horse", entry is FileInfo ? File.ReadAllText(entry.FullName) : "");
        }
    }

    [Fact]
    public void A_damaged_or_removed_secret_reads_as_absent()
    {
        var storage = new ProtectedStorage(folder);
        storage.Set("damaged", "a");
        // Single finds the file without knowing its name, and so must run before a second secret
        // is stored.
        File.WriteAllText(Assert.Single(Directory.GetFiles(folder)), "noise");
        storage.Set("removed", "b");
        storage.Set("removed", null);

        Assert.Null(storage.Get("damaged"));
        Assert.Null(storage.Get("removed"));
    }

    [Fact]
    public void The_id_stays_with_the_data_folder()
    {
        Assert.Equal(new Device(folder).Id, new Device(folder).Id);
        Assert.NotEqual(new Device(folder).Id, new Device(Path.Combine(folder, "other")).Id);
    }

    [Fact]
    public void Only_web_pages_are_opened()
    {
        var opened = new List<Uri>();
        var device = new Device(folder) { Browser = opened.Add };

        // Four of the five, null among them, must be dropped without an exception; one that threw
        // would end the loop before the https address.
        Array.ForEach([null, "/bin/sh", "file:///etc/passwd", "ssh://example.org", "https://example.org/a"], device.OpenUrl);

        Assert.Equal([new Uri("https://example.org/a")], opened);
    }

    [Fact]
    public void Analytics_wait_for_consent_and_stay_within_their_bound()
    {
        var path = Path.Combine(folder, "events");
        var analytics = new LocalAnalytics(path);
        analytics.Record("early");
        Assert.False(File.Exists(path));

        analytics.CollectionEnabled = true;
        // The notes alone come to 1,000,000 characters. The newest event must still be the last
        // line, while everything in the folder together stays within twice MaxFileBytes.
        for (var level = 1; level <= 1000; level++)
        {
            analytics.Record("passed", ("level", level), ("note", new string('x', 1000)));
        }

        Assert.Contains("\"level\":1000", File.ReadLines(path).Last());
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, 2 * LocalAnalytics.MaxFileBytes);
    }
}
