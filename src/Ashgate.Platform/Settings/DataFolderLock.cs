namespace Ashgate.Platform.Settings;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Creating it first tells a folder that cannot be written from one that is in use.
            if (!File.Exists(path))
                File.Create(path).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, exception);
        }

        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(folder, exception);
        }
        catch (IOException exception)
        {
            throw new DataFolderException(
                $"Ashgate is already running on the data folder {folder}. Close it, or start this one with --data DIR.", exception);
        }
    }

    public void Dispose() => file.Dispose();

    private static DataFolderException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written: {cause.Message}", cause);
}

/// <summary>The game cannot start on its data folder; the message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
