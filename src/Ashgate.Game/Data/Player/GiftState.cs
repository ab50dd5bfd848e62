namespace Ashgate.Game.Data.Player;

/// <summary>The stored states of a daily, VIP, growth or video gift.</summary>
public static class GiftState
{
    public const int Locked = -1;
    public const int Claimable = 0;
    public const int Claimed = 1;

    public static int[] AllLocked(int count) => [.. Enumerable.Repeat(Locked, count)];
}
