/*
 * Chooses, each time the dialog is enabled, between a row of buttons that offers rating and a
 * plain quit row, according to the player's saved flag.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;

namespace Ashgate.Game.Screens.Settings;

/// <summary>The quit dialog, which asks for a rating until the player has given one.</summary>
public sealed class QuitApp : Component
{
    public const string quitString = "See you again !";

    public required Label messageTxt { get; init; }
    public required Widget rateObjs { get; init; }
    public required Widget quitObjs { get; init; }

    public void quitApp() => World.RequestQuit();

    protected override void OnEnabled()
    {
        // Read afresh at each opening, so a rating given since the last one takes effect.
        bool rated = DataHolder.Instance.playerData.clickedRate;
        rateObjs.SetActive(!rated);
        quitObjs.SetActive(rated);
        messageTxt.Text = rated ? quitString : "Have fun?If you like our game, please rate us";
    }
}
