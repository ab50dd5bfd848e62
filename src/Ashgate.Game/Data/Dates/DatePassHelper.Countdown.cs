namespace Ashgate.Game.Data.Dates;

// Countdowns that tick once a second, and their text.
public sealed partial class DatePassHelper
{
    private const int Minute = 60;
    private const int Hour = 3600;

    private static readonly WorldLocal<DatePassHelper?> InsInWorld = new();

    public static DatePassHelper? ins { get => InsInWorld.Value.Live(); private set => InsInWorld.Value = value; }

    /// <summary>Minutes and seconds, with the hours in front from one hour on.</summary>
    public static string splitSecondToString(int value) => value < Hour
        ? $"{value / Minute:00}:{value % Minute:00}"
        : $"{value / Hour:00}:{value % Hour / Minute:00}:{value % Minute:00}";

    /// <summary>Reports each second left after the first; it runs on the component that starts it.</summary>
    public static IEnumerator<Wait> countDownSec(int start, int end, Action<int>? onUpdate, Action? onFinish)
    {
        var left = start;
        while (left != end)
        {
            yield return Wait.Seconds(1);
            left--;
            onUpdate?.Invoke(left);
        }

        onFinish?.Invoke();
    }

    protected override void OnCreated() => ins = this;
}
