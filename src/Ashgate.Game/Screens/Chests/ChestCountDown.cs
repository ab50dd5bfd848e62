/*
 * Runs one timer for each of the first three tiers while the player has no key for it, and grants
 * a free opening when the wait is over. checkTime starts the timers that are missing and can be
 * called repeatedly, since counting marks those already running. The start of each wait is a saved
 * stamp, which freex1 renews.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Chests;

/// <summary>Counts towards a free opening of each tier of which the player has no key.</summary>
public sealed class ChestCountDown : Component
{
    private const int Silver = 0;
    /// <summary>
    /// Seconds by tier: ten minutes, eight hours and a day. Its length also decides how many tiers
    /// are timed.
    /// </summary>
    private static readonly int[] countDownSec = [600, 28800, 86400];

    private readonly bool[] counting = new bool[countDownSec.Length];

    public required Label[] countDowns { get; init; }

    private static Inventory Bags => DataHolder.Instance.inventory;
    private ChestManager chestManager => Node.Require<ChestManager>();

    public static string StampOf(int t) => "COUNTDOWN-KEY" + (t + 1);

    public static void Restamp(int t) => DatePassHelper.saveNowToPref(StampOf(t), DatePassHelper.DateFormat.ddMMyyyyhhmmss);

    public void checkTime()
    {
        for (int t = 0; t < counting.Length; t++)
        {
            if (counting[t] || ChestManager.KeysOf(t) > 0 || (t == Silver && Bags.freeKey[t] == 1))
            {
                continue;
            }

            if (!DatePassHelper.HasPastStamp(StampOf(t)))
            {
                Restamp(t);
            }

            StartRoutine(CountDown(t));
        }
    }

    protected override void OnEnabled() => checkTime();

    // The routines end with the component.
    protected override void OnDisabled() => Array.Clear(counting);

    private IEnumerator<Wait> CountDown(int t)
    {
        counting[t] = true;
        while (ChestManager.KeysOf(t) == 0)
        {
            // Worked out afresh from the stamp, not counted down: a silver stamp 590 seconds old
            // leaves 10, however long the routine has run.
            int left = countDownSec[t] - DatePassHelper.getSecPassed(StampOf(t));
            if (left <= 0)
            {
                Bags.addFreeKey(t, 1);
                break;
            }

            countDowns[t].Text = "Free in: " + DatePassHelper.splitSecondToString(left);
            yield return Wait.Seconds(1);
        }

        counting[t] = false;
        countDowns[t].Text = "";
        chestManager.setUI();
    }
}
