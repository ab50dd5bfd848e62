/*
 * Feeds a cloud-load reply straight into a BackupData dialog and checks the player's gold, the
 * status text and which of the two buttons shows.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Tests.Online;

public sealed class BackupDataTests : ProfileTest
{
    [Theory]
    [InlineData("""{"gold":5}""", 5, "Load from cloud success !", true)]
    [InlineData("<html>", 1000, "Failed, do you want to try again ?", false)]
    public void A_loaded_reply_is_applied_or_offered_again(string reply, int gold, string message, bool succeeded)
    {
        var dialog = new BackupData { status = new Label("", new TextStyle()), okBtn = new(), tryAgain = new(), cancel = new() };

        // The HTML case cannot be read as a profile, so the gold stays at 1000.
        dialog.onLoadSuccess(reply);

        Assert.Equal((gold, message), (Player.gold, dialog.status.Text));
        Assert.Equal((succeeded, !succeeded), (dialog.okBtn.ActiveSelf, dialog.tryAgain.ActiveSelf));
    }
}
