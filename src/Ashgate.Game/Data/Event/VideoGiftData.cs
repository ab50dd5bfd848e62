/*
 * Tracks which rung of the video ladder can be claimed, as one state per rung. The first rung
 * starts claimable and the rest locked; claiming one opens the next and saves.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Data.Event;

/// <summary>Today's progress up the ladder of gifts for watched videos.</summary>
public sealed class VideoGiftData : DataModel
{
    public const string GiftsPath = "tables/video-gifts.json";
    public const int Rungs = 6;

    /// <summary>The <see cref="GiftState"/> of each rung.</summary>
    public int[] status = FirstStatus();

    /// <summary>The built-in reward of each rung.</summary>
    public static Item[] LoadGifts() => Content.ReadJson<Item[]>(GiftsPath);

    public bool haveAReward() => status.Contains(GiftState.Claimable);

    public bool canReward(int id) => status[id] == GiftState.Claimable;

    /// <summary>
    /// Only records the claim and hands out no item; the save happens inside unlockNext.
    /// </summary>
    public void reward(int id)
    {
        status[id] = GiftState.Claimed;
        unlockNext(id);
    }

    public void unlockNext(int id)
    {
        // With six rungs, claiming index 4 opens 5, while claiming 5 opens nothing but is still
        // saved.
        if (id < status.Length - 1)
        {
            status[id + 1] = GiftState.Claimable;
        }

        save();
    }

    public override void initFirstTime() => status = FirstStatus();

    public override void loadFromCloud() => throw new NotImplementedException();

    internal override void Repair() => status = Fitted(status, FirstStatus());

    private static int[] FirstStatus() => [GiftState.Claimable, .. GiftState.AllLocked(Rungs - 1)];
}
