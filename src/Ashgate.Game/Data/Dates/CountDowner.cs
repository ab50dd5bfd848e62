namespace Ashgate.Game.Data.Dates;

/// <summary>A countdown label that the screen which owns it starts.</summary>
public sealed class CountDowner : CountDownLabel
{
    public required Label labelTime { get; init; }

    public Action? onFinish { get; init; }

    /// <summary>For the owning screen's own use; the countdown does not touch them.</summary>
    public bool counting { get; set; }

    /// <inheritdoc cref="counting"/>
    public int coolDown { get; set; }

    public IEnumerator<Wait> countDownCor(int start) => countDownCor(labelTime, start, onFinish);
}
