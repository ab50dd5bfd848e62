using Ashgate.Game.Data.Player;

namespace Ashgate.Playtest.Campaign;

// Whatever is waiting to be claimed.
public sealed partial class CampaignPlayer
{
    private void ClaimGifts()
    {
        if (Player.getCanRewarDaily() >= 0)
            Claim("tabDaily", "claimDay");
        if (Array.IndexOf(Player.rewardGrownGift, GiftState.Claimable) is >= 0 and var gift)
            Claim("tabGrowth", $"growth{gift}/claim");
    }

    private void Claim(string tab, string button)
    {
        game.Click("gifts");
        game.Click(tab);
        game.Click(button);
        ReturnToMenu();
    }
}
