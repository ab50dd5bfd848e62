namespace Ashgate.Game.Data;

/// <summary>The values of <see cref="DataManager.ModeRoomPlay"/>, which are also sent as a room property.</summary>
public static class RoomMode
{
    public const int Campaign = 0;
    public const int PvP = 1;
    public const int Moba = 2;
    public const int TeamPvP = 3;
}
