/*
 * Picks a random line once, on the component's first frame, and writes it to a label that its
 * creator supplies.
 */
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Loading;

/// <summary>Shows one tip, picked when it first appears.</summary>
public sealed class TipController : Component
{
    /// <summary>
    /// The prefix "Tip: " is added when a line is shown, so the entries here go without it.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Collect materials to craft items.",
        "Equip items to be stronger!",
        "Sign in to get daily rewards",
        "The last skill can be reset to select another.",
        "Buy energy in shop to play more!",
        "Open treasure to get more materials",
        "If Inventory is full ,you can expand by gem ",
        "Play PvP and Moba mode to ranking",
    ];

    public required Label Text { get; init; }

    protected override void OnFirstFrame() => Text.Text = "Tip: " + Rng.Pick(Tips);
}
