using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Screens.Shop;

/// <summary>Slides the row of packages from one to the next.</summary>
public sealed class PackagesController : Component
{
    private const float PixelsPerFrame = 50;

    /// <summary>The holder's x that centres each package.</summary>
    public float[] posx { get; init; } = [1336, 882, 428, -26, -480, -934];

    public required Widget holder { get; init; }
    public required Button nextBtn { get; init; }
    public required Button backBtn { get; init; }
    public int curID { get; private set; }

    public void next() => Turn(1);

    public void back() => Turn(-1);

    // A slide that the closing window cut short is finished here.
    protected override void OnEnabled() => StartRoutine(Slide());

    private void Turn(int step)
    {
        SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
        if (curID + step >= 0 && curID + step < posx.Length)
        {
            curID += step;
            StartRoutine(Slide());
        }
    }

    private IEnumerator<Wait> Slide()
    {
        while (holder.Offset.X != posx[curID])
        {
            float x = holder.Offset.X;
            holder.Offset = holder.Offset with { X = Math.Clamp(posx[curID], x - PixelsPerFrame, x + PixelsPerFrame) };
            yield return Wait.NextFrame;
        }

        nextBtn.SetActive(curID < posx.Length - 1);
        backBtn.SetActive(curID > 0);
    }
}
