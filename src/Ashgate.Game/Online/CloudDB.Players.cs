using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Platform.Database;

namespace Ashgate.Game.Online;

// Looking other players up.
public sealed partial class CloudDB
{
    /// <summary>
    /// Fills the three view caches. When the player cannot be read they stay as they were, and <paramref name="onFailed"/>
    /// runs. An inventory or campaign that cannot be read is left empty.
    /// </summary>
    public void viewProfile(string userId, Action? onDone, Action? onFailed = null)
    {
        Detach(ViewAsync(DataManager.Instance));

        async Task ViewAsync(DataManager caches)
        {
            var player = await TryRead(root[CloudPaths.Users][userId].ReadAsync(), UserReadFailed).ConfigureAwait(false);
            if (player is not { Exists: true })
            {
                Log.Warning("load user not exist.");
                (onFailed ?? onDone)?.Invoke();
                return;
            }

            LogPlayer(player);
            var inventory = await TryRead(root[CloudPaths.Inventory][userId].ReadAsync()).ConfigureAwait(false);
            var campaign = await TryRead(root[CloudPaths.Campaign][userId].ReadAsync()).ConfigureAwait(false);
            caches.jsonPlayerView = player.Json;
            caches.inventoryPlayerView = inventory?.Json;
            caches.campainPlayerView = campaign?.Json;
            onDone?.Invoke();
        }
    }

    /// <summary>
    /// Answers whether some player has this nickname; a failed query gives no answer and runs <paramref name="onFailed"/>.
    /// </summary>
    public void CHeckNickExist(string nick, Action<bool> onAnswer, Action? onFailed = null)
    {
        Log.Info("check User exist ");
        FindByNick(nick, players => onAnswer(players.Count > 0), onFailed);
    }

    private void FindByNick(string nick, Action<IReadOnlyList<DatabaseSnapshot>> onFound, Action? onFailed = null) =>
        WhenRead(root[CloudPaths.Users].ReadEqualAsync(nameof(PlayerData.name), nick), result =>
        {
            if (result is null)
            {
                onFailed?.Invoke();
                return;
            }

            Log.Info(result.Children.Count > 0 ? "User exist " : "User  not exist ");
            foreach (var player in result.Children)
            {
                Log.Info("User exist name" + player[nameof(PlayerData.name)].Text);
            }

            onFound(result.Children);
        });
}
