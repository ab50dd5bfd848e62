namespace Ashgate.Platform.Settings;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>What Linux, macOS and Windows report of a file that another process has locked.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream file;

    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new DataFolderException(
                "Already running",
                $"Ashgate is already running on the data folder {folder}. Close it, then try again, or start this one with --data DIR.",
                exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.Unopenable(folder, exception);
        }
    }

    public void Dispose() => file.Dispose();
}
