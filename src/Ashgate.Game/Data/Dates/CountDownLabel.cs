using Ashgate.Engine.UI;

namespace Ashgate.Game.Data.Dates;

/// <summary>A component that counts seconds down in a label.</summary>
public abstract class CountDownLabel : Component
{
    /// <summary>A routine that shows every second from the start to zero, and then runs the action.</summary>
    public static IEnumerator<Wait> countDownCor(Label label, int start, Action? onFinish)
    {
        Show(start);
        yield return Wait.For(DatePassHelper.countDownSec(Math.Max(0, start), 0, Show, onFinish));

        void Show(int seconds) => label.Text = DatePassHelper.splitSecondToString(seconds);
    }
}
