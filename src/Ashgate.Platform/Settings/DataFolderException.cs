namespace Ashgate.Platform.Settings;

/// <summary>The game cannot start on its data folder; the message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause)
{
    public static DataFolderException Unopenable(string path, Exception cause) => new(
        $"{path} cannot be written. Check that the disk has room and is not read-only, or start with --data DIR. ({cause.Message})",
        cause);
}
