namespace Ashgate.Protocol.Lobby;

/// <summary>The lobby's UDP port on the server's host.</summary>
public sealed record LobbyPlace(int Port);
