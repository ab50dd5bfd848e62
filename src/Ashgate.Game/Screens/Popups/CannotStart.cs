using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Login;

namespace Ashgate.Game.Screens.Popups;

/// <summary>
/// What a game that cannot start shows in its window: the title's painting, why, and the ways on and out.
/// It needs nothing but the world, since the saves, the log and the server are what failed.
/// </summary>
public sealed class CannotStart : MessageBox
{
    /// <param name="detail">What the system said, for whoever helps the player; empty for none.</param>
    public CannotStart(string title, string text, string detail, Action tryAgain, Action quit)
        : base(title, text, Glyphs.Warning, closable: false)
    {
        Name = "cannotStart";
        BaseOrder = Orders.Prompt;
        Body.Add(new Label(detail, TextStyles.Caption) { Name = "detail", Wrap = true, ActiveSelf = detail.Length > 0 });
        Ok.SetActive(false);
        Buttons.Add(new TextButton("Quit", Hue.Red, Glyphs.Exit) { Name = "quit", HotKeys = [Key.Escape], OnClick = quit });
        Buttons.Add(new TextButton("Try again", Hue.Green, Glyphs.Refresh) { Name = "tryAgain", Width = 240, HotKeys = [Key.Enter], OnClick = tryAgain });
    }

    /// <summary>Puts the painting and the open message into the current world.</summary>
    public void Show()
    {
        World.Current.Spawn(FirstScreenScene.Painting());
        World.Current.Spawn(new Canvas { Children = { this } });
        Open();
    }
}
