using Ashgate.Engine.UI;

namespace Ashgate.Game.Data.Dates;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class CountDowner
{
    public required Label labelTime { get; init; }

    public Action? onFinish { get; init; }

    /// <summary>For the owning screen's own use; the countdown does not touch them.</summary>
    public bool counting { get; set; }

    /// <inheritdoc cref="counting"/>
    public int coolDown { get; set; }

    public IEnumerator<Wait> countDownCor(int start) => countDownCor(labelTime, start, onFinish);
}
