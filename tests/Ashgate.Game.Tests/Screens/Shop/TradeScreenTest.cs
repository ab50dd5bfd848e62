using Ashgate.Game.Tests.Screens.Bags;

namespace Ashgate.Game.Tests.Screens.Shop;

/// <summary>Walks from the main menu into a screen that sells or gives something.</summary>
public abstract class TradeScreenTest : BagScreenTest
{
    protected static void LeaveMaterialSlots(int free) => Bags.currentOpenSlotResource += free - Bags.getFreeSlotResource();

    /// <summary>Starts the game anew on what was saved, and clicks a button of the main menu.</summary>
    protected void Return(string button, TimeSpan away = default)
    {
        Game.Restart("MainMenu", away: away);
        Click(button);
    }

    protected void Dismiss(string message)
    {
        Game.Until(message);
        Click("ok");
    }
}
