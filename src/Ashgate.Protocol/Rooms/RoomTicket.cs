namespace Ashgate.Protocol.Rooms;

/// <summary>The relay's UDP port on the server's host, and the hail that lets the signed-in user in there once.</summary>
public sealed record RoomTicket(int Port, string Ticket);
