namespace Ashgate.Protocol.Rooms;

/// <summary>
/// How view ids are shared out. Each player numbers its creations within a range of its own, so creating needs no
/// round trip; the range below the first player's is for views placed in scenes.
/// </summary>
public static class ViewIds
{
    public const int PerPlayer = 100_000;
    public const int LastPlayerNumber = int.MaxValue / PerPlayer - 1;

    /// <summary>The owner number of room objects and scene views, which belong to whoever is master.</summary>
    public const int RoomOwner = 0;

    public static int Make(int playerNumber, int serial) => playerNumber * PerPlayer + serial % PerPlayer;

    public static int CreatorOf(int viewId) => viewId / PerPlayer;

    public static bool IsScene(int viewId) => viewId is > 0 and < PerPlayer;
}
