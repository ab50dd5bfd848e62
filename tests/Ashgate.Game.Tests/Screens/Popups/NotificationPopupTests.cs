/*
 * Checks what popups do around their closing: which action runs, how often, when the popup is
 * hidden, and whether a message opened meanwhile survives. The constructor spawns the shared
 * notice on a canvas, and the tests reach it through its static instance.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Tests.Screens.Popups;

public sealed class NotificationPopupTests : ProfileTest
{
    public NotificationPopupTests() => Game.World.Spawn(new Canvas { Children = { NotificationPopup.Create() } });

    private static NotificationPopup Notice => NotificationPopup.instance!;

    [Fact]
    public void Only_the_latest_action_runs_and_only_once()
    {
        var calls = new List<string>();
        Notice.onShow("First", "40", Currencies.Gold, () => calls.Add("first"));
        // Shown while the first message is still up, this one has no amount or picture, so "40"
        // and the image must vanish along with the first action.
        Notice.onShow("Second", () => calls.Add("second"));
        Game.Wait(0.5f);
        Assert.False(Game.Sees("40") || Notice.img.IsActive);

        Game.Press(Key.Enter);
        // The second press arrives while the notice is closing and must not run the action again.
        Game.Press(Key.Enter);
        Game.Wait(0.5f);

        Assert.Equal(["second"], calls);
        Assert.False(Game.Shows("notice"));
    }

    [Fact]
    public void A_controller_hides_its_popup_only_after_the_motion_and_tells_of_both_ends()
    {
        var calls = new List<string>();
        var controller = new PopupController { onEnable = () => calls.Add("on"), onDisable = () => calls.Add("off") };
        // The controller sits on a child widget, so disable has to reach the popup above it.
        var popup = new Popup("Title") { Children = { new Widget { Components = { controller } } } };
        Game.World.Spawn(new Canvas { Children = { popup } });
        Game.Wait(0.5f);

        controller.disable();
        Game.Step();
        // One step after disable the popup is still there, because its motion has only begun; half
        // a second later it must be gone.
        Assert.True(popup.IsActive);
        Game.Wait(0.5f);

        Assert.False(popup.IsActive);
        Assert.Equal(["on", "off"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_message_shown_by_the_action_stays_up(bool withPicture)
    {
        // Both forms of onShow are tried, as each takes its own action. That action opens a new
        // message in the very popup that is being closed.
        if (withPicture)
            Notice.onShow("First", "40", Currencies.Gold, () => Notice.onShow("Second"));
        else
            Notice.onShow("First", () => Notice.onShow("Second"));

        Game.Click("notice/ok");
        // Outlasts the closing motion, so that a late hide meant for the first message would be
        // caught taking the second one down.
        Game.Wait(1);

        Assert.True(Game.Sees("Second"));
    }
}
