using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>The creation of a networked object.</summary>
public readonly record struct SpawnNotice(int ViewId, int Owner, string Template, Vector3 Position, Vector3 Euler, RoomValue[] Data);

/// <summary>A remote call, apart from its arguments. The serial counts the sender's calls.</summary>
public readonly record struct CallNotice(RoomPlayer Sender, int Serial, int ViewId, bool Kept, string Name);
