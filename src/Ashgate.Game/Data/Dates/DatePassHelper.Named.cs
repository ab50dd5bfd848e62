namespace Ashgate.Game.Data.Dates;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class DatePassHelper
{
    /// <summary>Runs a countdown on the scene's helper, which is made when there is none.</summary>
    public static void startCountDownSec(int start, int end, Action<int>? onUpdate, Action? onFnish)
    {
        var helper = World.Find<DatePassHelper>() ?? World.Spawn(new Node("DatePassHelper")).Add(new DatePassHelper());
        helper.callCountDownSec(start, end, onUpdate, onFnish);
    }

    public void callCountDownSec(int start, int end, Action<int>? onUpdate, Action? onFinish) =>
        StartRoutine(countDownSec(start, end, onUpdate, onFinish));

    public static int getDayPassed(string code) => (int)PassedOrStart(code, DateFormat.ddMMyyyy).TotalDays;

    public static int getHourPassed(string code) => (int)PassedOrStart(code, DateFormat.ddMMyyyyhhmmss).TotalHours;

    public static int getMinutePassed(string code) => (int)PassedOrStart(code, DateFormat.ddMMyyyyhhmmss).TotalMinutes;

    private static TimeSpan PassedOrStart(string code, DateFormat format)
    {
        if (!IsAbsent(code))
        {
            return Passed(code, format);
        }

        saveNowToPref(code, format);
        return TimeSpan.Zero;
    }
}
