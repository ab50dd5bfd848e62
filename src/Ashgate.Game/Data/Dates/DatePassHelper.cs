using System.Globalization;
using Ashgate.Platform;

namespace Ashgate.Game.Data.Dates;

/// <summary>Writes, compares and measures the local-time stamps in the settings store.</summary>
public sealed partial class DatePassHelper : Component
{
    /// <summary>What <see cref="getSecPassed"/> answers when there is no stamp.</summary>
    public const int NoStamp = -1;

    public static readonly IReadOnlyDictionary<DateFormat, string> DateFormatString = new Dictionary<DateFormat, string>
    {
        [DateFormat.ddMMyyyy] = "MM/dd/yyyy",
        [DateFormat.ddMMyyyyhhmmss] = "MM/dd/yyyy HH:mm:ss",
        [DateFormat.hhmmss] = "HH:mm:ss",
    };

    /// <summary>Date, date and time, or time. The month comes first, whatever the names suggest.</summary>
    public enum DateFormat
    {
        ddMMyyyy,
        ddMMyyyyhhmmss,
        hhmmss,
    }

    public static string getNowString(DateFormat format) => Write(Time.Now, format);

    public static string getDateStringFromPref(string code) => GamePlatform.Current.Settings.GetString(code);

    /// <summary>Stamps the key with now, or with the time <paramref name="adjustSec"/> seconds ago.</summary>
    public static void saveNowToPref(string code, DateFormat format, int adjustSec = 0) =>
        GamePlatform.Current.Settings.SetString(code, Write(Time.Now.AddSeconds(-adjustSec), format));

    public static bool comparePrefWithNow(string code, DateFormat format) => getDateStringFromPref(code) == getNowString(format);

    /// <summary>Runs <paramref name="onTrue"/> when the stamp is absent or differs from now, in either direction.</summary>
    public static void processIfNewDay(string code, DateFormat format, Action? onTrue, Action? onFalse, bool overWriteDate)
    {
        if (comparePrefWithNow(code, format))
        {
            onFalse?.Invoke();
            return;
        }

        onTrue?.Invoke();
        if (overWriteDate)
        {
            saveNowToPref(code, format);
        }
    }

    /// <summary>The stamp's time; an unreadable stamp is logged and counts as now.</summary>
    public static DateTime getDateTimeFromPref(string code, DateFormat format)
    {
        if (TryRead(code, format, out var time))
        {
            return time;
        }

        Log.Error($"The stamp \"{code}\" is not in the form {DateFormatString[format]}.");
        return Time.Now;
    }

    public static bool TryRead(string code, DateFormat format, out DateTime time) => DateTime.TryParseExact(
        getDateStringFromPref(code), DateFormatString[format], CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>The key holds a readable date and time that is not in the future, so a timer can count from it.</summary>
    public static bool HasPastStamp(string code) => TryRead(code, DateFormat.ddMMyyyyhhmmss, out var time) && time <= Time.Now;

    public static int getSecPassed(string code) =>
        IsAbsent(code) ? NoStamp : (int)Passed(code, DateFormat.ddMMyyyyhhmmss).TotalSeconds;

    private static bool IsAbsent(string code) => getDateStringFromPref(code).Length == 0;

    private static string Write(DateTime time, DateFormat format) =>
        time.ToString(DateFormatString[format], CultureInfo.InvariantCulture);

    private static TimeSpan Passed(string code, DateFormat format) => Time.Now - getDateTimeFromPref(code, format);
}
