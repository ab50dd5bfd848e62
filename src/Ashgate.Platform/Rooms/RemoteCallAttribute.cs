namespace Ashgate.Platform.Rooms;

/// <summary>
/// Lets the room's clients call this method by name through the <see cref="NetworkView"/> of its node. Parameters may be
/// int, float, bool, string, Vector3 and enums; overloads are told apart by them. Any member of the room can send any values.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;
