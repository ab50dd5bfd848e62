namespace Ashgate.Desktop.Hosting;

/// <summary>No window can be shown. The message is meant for the player as it stands.</summary>
public sealed class DisplayException(string message, Exception? cause = null) : Exception(message, cause);
