/*
 * Runs the show that follows a successful craft. By the time craft calls BeginEffect, the price is
 * paid and the inventory saved, so nothing here decides the outcome. BeginEffect starts one Fly
 * routine for each visible material row, and beside them HammerAfterFlight, which waits and then
 * starts the "Craft" clip. From then until refresh or OnDisabled clears blockCraft, craft and
 * RefreshBuy return at once.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Forge;

// The materials fly to the anvil as orbs, the hammer falls, and the result is shown.
public sealed partial class CrafItem
{
    private const float FlightTime = 0.5f;
    /// <summary>
    /// Shorter than FlightTime, so an orb has reached its target sideways for the last fifth of the
    /// flight and then moves only up or down.
    /// </summary>
    private const float SidewaysTime = 0.4f;
    /// <summary>
    /// Rates for an orb's own clock: 0.9 stretches the 0.5 second flight to about 0.56 seconds, and
    /// 0.8 to about 0.63, so the orbs land apart.
    /// </summary>
    private const float SlowestOrb = 0.8f;
    private const float FastestOrb = 0.9f;

    /// <summary>How far the first orb arcs up and the third dips.</summary>
    private const float ArcHeight = 72;

    /// <summary>True while the effect of the last craft runs.</summary>
    public bool blockCraft { get; private set; }

    private IEnumerable<Widget> lighTinngEffects => Bench.slotRequries.Select(row => row.Orb);

    private Widget targetShoot => Bench.Anvil.itemPreview;

    [Callable]
    public void openGetItem()
    {
        getItem.Open();
        SoundManager.Instance?.playAudio(SoundNames.Reward);
    }

    [Callable]
    public void refresh()
    {
        // Unlocked before the event goes out. The listening lists then redraw, and the scroll list
        // clears the choice as well.
        blockCraft = false;
        Bench.Anvil.Animator.Play("Idle");
        OnRefreshInWorld.Value?.Invoke();
    }

    [Callable]
    public void Strike()
    {
        Bench.Anvil.Sparks.Play();
        SoundManager.Instance?.playAudio(SoundNames.Anvil);
    }

    /// <summary>Closing the screen cuts the effect short; the item is in the bag already.</summary>
    protected override void OnDisabled()
    {
        blockCraft = false;
        foreach (var orb in lighTinngEffects)
            orb.SetActive(false);
    }

    /// <summary>
    /// Eases slowly out of one value and into the other: a share of 0.25 gives 0.0625 * 2.5, about
    /// 0.16 of the way. The clamp holds the end value once the time is past.
    /// </summary>
    private static float Smooth(float from, float to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        return float.Lerp(from, to, share * share * (3 - 2 * share));
    }

    private void BeginEffect(MainItem product)
    {
        blockCraft = true;
        getItem.Show(product);
        foreach (var (index, row) in Bench.slotRequries.Index())
        {
            // For three rows the arcs are -72, 0 and 72, so the middle orb keeps its height for
            // the first half.
            if (!row.isHide)
                StartRoutine(Fly(row.Orb, (index - 1) * ArcHeight));
        }

        StartRoutine(HammerAfterFlight());
    }

    private IEnumerator<Wait> HammerAfterFlight()
    {
        yield return Wait.Seconds(FlightTime);
        SoundManager.Instance?.playAudio(SoundNames.Unlock);
        Bench.Anvil.Animator.Restart("Craft");
    }

    private IEnumerator<Wait> Fly(Widget orb, float arc)
    {
        const float Halfway = FlightTime / 2;
        orb.Offset = Vector2.Zero;
        orb.SetActive(true);
        // Worked out once, so the orb does not follow a target that moves during the flight.
        var target = orb.OffsetAt(targetShoot.ScreenPosition);
        var speed = Rng.Cosmetic.Range(SlowestOrb, FastestOrb);
        for (float time = 0; time < FlightTime; time += Time.Delta * speed)
        {
            // The second half counts from 0 again: at 0.375 seconds, time / Halfway - 1 is 0.5,
            // midway between the arc and the target.
            var y = time < Halfway ? Smooth(0, arc, time / Halfway) : Smooth(arc, target.Y, time / Halfway - 1);
            orb.Offset = new Vector2(Smooth(0, target.X, time / SidewaysTime), y);
            yield return Wait.NextFrame;
        }

        orb.SetActive(false);
    }
}
