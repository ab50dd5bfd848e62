using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.MainMenu;

// Rewards that fly to their counters, and the developers' hooks, which no control is bound to.
public sealed partial class MainMenuMgr
{
    private static readonly Func<Widget, Vector2, GoldGemEffect> GoldPrefab = GoldGemEffect.CreateGold;
    private static readonly Func<Widget, Vector2, GoldGemEffect> GemPrefab = GoldGemEffect.CreateGems;

    /// <summary>Sends coins from a window point to their counter at once; they credit the total as they arrive.</summary>
    public void GoldGetShow(float wait, Vector2 position, int total)
    {
        var effect = GoldPrefab((Widget)Node, position);
        (effect.destination, effect.totalGoldAdded) = (TargetGold, total);
        effect.RunEffect();
    }

    /// <summary>As <see cref="GoldGetShow"/>, with gems.</summary>
    public void GemGetShow(float wait, Vector2 position, int total)
    {
        var effect = GemPrefab((Widget)Node, position);
        (effect.destination, effect.totalGemAdded) = (TargetGem, total);
        effect.RunEffect();
    }
}
