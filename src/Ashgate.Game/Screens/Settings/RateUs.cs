/*
 * Opens the rating popup and handles its buttons. onShow respects the clickedRate flag, while
 * onShowEveryWhere opens the popup regardless, for when the player asks for it.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Settings;

/// <summary>Sends the player to the store page, and remembers that they went.</summary>
public sealed class RateUs : Component
{
    private static readonly WorldLocal<RateUs?> InsInWorld = new();

    public static RateUs? ins { get => InsInWorld.Value.Live(); private set => InsInWorld.Value = value; }

    public required Popup Popup { get; init; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void onShow()
    {
        if (!Player.clickedRate)
        {
            onShowEveryWhere();
        }
    }

    public void onShowEveryWhere() => Popup.Open();

    public void btnRate()
    {
        // The flag is set and saved only when there is a store page to go to; otherwise the player
        // would count as having rated without a chance to.
        if (StorePage.IsSet)
        {
            Player.clickedRate = true;
            Player.save();
        }

        StorePage.Open();
    }

    public void btbnLater() => Popup.Close();

    protected override void OnCreated() => ins = this;
}
