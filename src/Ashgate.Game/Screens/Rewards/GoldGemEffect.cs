/*
 * Sends six currency icons from a point on the canvas along curved paths to a counter, and pays
 * the reward in step with their landings. A factory method builds the widget tree, the caller sets
 * the destination and totals, and RunEffect promises the totals and starts the flights. Each
 * landing goes through Arrive, which pays an equal share, and the last one pays the remainder and
 * destroys the node. Disabling or quitting goes through CutShort instead, which pays whatever has
 * not landed. Both ends meet in CreditRest, which clears the totals so that nothing is paid twice.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>Coins or gems that burst from a point and fly to their counter, each crediting its share as it lands.</summary>
public sealed class GoldGemEffect : Component
{
    /// <summary>
    /// Must equal the number of rows in WayPoints, since one icon is made for each row and the last
    /// landing is recognised by this count.
    /// </summary>
    private const int Arrivals = 6;
    private const float FlightSeconds = 1.3f;
    private const float FlightSpread = 0.3f;
    private const float FlashSeconds = 0.5f;
    private const float IconSize = 46;
    private const Ease _cuver = Ease.InOut;

    /// <summary>Each icon's way-points, from the effect's own place.</summary>
    private static readonly Vector3[][] WayPoints =
    [
        [new(-50, -50, 0), new(-130, -40, 0), new(-150, 30, 0)],
        [new(-30, -70, 0), new(-85, -95, 0), new(-125, -45, 0)],
        [new(-10, -80, 0), new(-30, -135, 0), new(-75, -125, 0)],
        [new(10, -80, 0), new(35, -130, 0), new(80, -115, 0)],
        [new(30, -65, 0), new(90, -85, 0), new(125, -35, 0)],
        [new(50, -40, 0), new(125, -25, 0), new(145, 40, 0)],
    ];

    private readonly Widget canvas;
    private readonly Icon[] icons;
    private readonly Icon flash = new(Skin.Glow, 220) { Color = Theme.Cream, Additive = true };
    private readonly Widget root;
    /// <summary>
    /// Icons that have not landed yet, so Arrivals minus this is the number of shares already paid.
    /// </summary>
    private int totalChild;

    private GoldGemEffect(Sprite currency, Widget canvas, Vector2 screenPoint)
    {
        this.canvas = canvas;
        icons = [.. WayPoints.Select(_ => new Icon(currency, IconSize))];
        root = canvas.AddChild(new Widget
        {
            Name = "flyIn",
            Order = Orders.Flying,
            Offset = canvas.ToLocal(screenPoint) - canvas.Bounds.Center,
            Components = { this },
            Children = { icons, flash },
        });
    }

    /// <summary>The counter that the icons fly to.</summary>
    public Widget? destination { get; set; }

    public int totalGoldAdded { get; set; }

    public int totalGemAdded { get; set; }

    /// <summary>Coins at a window point of a canvas. Set the destination and the amount, then call <see cref="RunEffect"/>.</summary>
    public static GoldGemEffect CreateGold(Widget canvas, Vector2 screenPoint) => new(Currencies.Gold, canvas, screenPoint);

    /// <summary>As <see cref="CreateGold"/>, with gems.</summary>
    public static GoldGemEffect CreateGems(Widget canvas, Vector2 screenPoint) => new(Currencies.Ruby, canvas, screenPoint);

    public void RunEffect()
    {
        // Path points are relative to the effect's root, so the root's offset is taken off. With
        // no destination the icons return to where they burst.
        var goal = destination is null ? default : canvas.ToLocal(destination.ScreenPosition) - canvas.Bounds.Center - root.Offset;
        // Promised in full before any icon can land; Credit then settles it in parts.
        OwedRewards.Promise(totalGoldAdded, totalGemAdded);
        flash.TweenAlpha(0, FlashSeconds);
        foreach (var (icon, wayPoints) in icons.Zip(WayPoints))
        {
            // Flights last between 1.0 and 1.6 seconds, so icons land one by one and in no fixed
            // order.
            var seconds = FlightSeconds + Rng.Cosmetic.Range(-FlightSpread, FlightSpread);
            icon.TweenPath([.. wayPoints, new Vector3(goal, 0)], seconds, local: true).Eased(_cuver).Then(() => Arrive(icon));
        }
    }

    protected override void OnEnabled() => totalChild = Arrivals;

    protected override void OnDisabled() => CutShort();

    protected override void OnQuit() => CutShort();

    /// <summary>The reward is marked as claimed before it flies, so what has not landed is still owed.</summary>
    private void CutShort()
    {
        // Flights stop first, so that none can land after the rest has been credited.
        foreach (var icon in icons)
        {
            icon.StopTweens();
            icon.Offset = default;
        }

        CreditRest(landed: Arrivals - totalChild);
    }

    private void Arrive(Icon icon)
    {
        icon.SetActive(false);
        totalChild--;
        Log.Info("Complete");
        Log.Info(" totalChild  " + totalChild);
        Log.Info(" totalChild 1 " + totalChild);
        // Chosen before CreditRest clears the totals, so the last gem to land still gets the gem
        // sound.
        SoundManager.Instance?.playAudio(totalGemAdded > 0 ? SoundNames.GemEffect : SoundNames.GoldEffect);
        if (totalChild > 0)
        {
            // Integer division drops the fraction, which the last icon makes up: of 100 gold, five
            // icons bring 16 each and the last brings 20.
            Credit(totalGoldAdded / Arrivals, totalGemAdded / Arrivals);
            return;
        }

        // The count is already 0 here, but this icon's own share is still unpaid, so only five
        // count as landed.
        CreditRest(landed: Arrivals - 1);
        Node.Destroy();
    }

    /// <summary>
    /// Pays the total less the shares already paid. With 100 gold and two icons landed, that is 100
    /// - 2 * 16 = 68. A second call finds zero totals and pays nothing.
    /// </summary>
    private void CreditRest(int landed)
    {
        Credit(totalGoldAdded - landed * (totalGoldAdded / Arrivals), totalGemAdded - landed * (totalGemAdded / Arrivals));
        (totalGoldAdded, totalGemAdded) = (0, 0);
    }

    private static void Credit(int gold, int gems)
    {
        if (DataHolder.Existing is { } holder)
        {
            OwedRewards.Pay(holder.playerData, gold, gems);
        }
    }
}
