/*
 * Asks for a nickname, checks with CloudDB that it is free, and stores it in the player's record.
 * Submit raises the wait cover and sends the query; the answer leads to Take, which saves and
 * closes, or to Warn, which leaves the popup open for another try. Both lower the cover again, so
 * a new outcome must do so too.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Profiles;

/// <summary>Takes a new nickname that nobody has. It has been paid for by the time that it opens.</summary>
public sealed class RenamePopup : MessageBox
{
    public const string Blank = "Type a name first.";

    private readonly TextField input = new("New nickname", Glyphs.User) { Name = "newName", MaxLength = EnterYourName.MaxLength };
    private readonly Label warning = new("", TextStyles.Body) { Name = "warning", Color = Theme.Bad, FontSize = 18, Height = 22 };
    private readonly WaitCover waiting = new();

    public RenamePopup() : base("Rename", "What shall the realm call you now?", MenuIcons.Of("heroes"))
    {
        Name = "changeName";
        Body.Add([input, warning, new Label("The gems are spent, even if you close this.", TextStyles.Caption)]);
        AddChild(waiting);
        Ok.Sound = SoundNames.ButtonClick;
        Ok.OnClick = Submit;
    }

    public Action? OnRenamed { get; set; }

    protected override void OnShown()
    {
        (input.Text, warning.Text) = ("", "");
        input.Focus();
    }

    private void Submit()
    {
        // Trimmed before the test, so a name of spaces counts as blank and sends no query.
        var nick = input.Text.Trim();
        if (nick.Length == 0)
        {
            Warn(Blank);
            return;
        }

        waiting.SetActive(true);
        // The answers are queued for the main thread because Take and Warn change widgets and the
        // player's record.
        CloudDB.Instance.CHeckNickExist(
            nick,
            exists => DoOnMainThread.Enqueue(exists ? () => Warn(EnterYourName.Taken) : () => Take(nick)),
            () => DoOnMainThread.Enqueue(() => Warn(EnterYourName.Unreachable)));
    }

    private void Take(string nick)
    {
        var player = DataHolder.Instance.playerData;
        // The name is set before OnRenamed runs, since the profile page redraws itself from this
        // same record.
        player.setName(nick);
        CloudDB.Instance.UpdateUser(player.IDUser, all: true);
        waiting.SetActive(false);
        Close();
        OnRenamed?.Invoke();
    }

    private void Warn(string message)
    {
        warning.Text = message;
        waiting.SetActive(false);
        input.Focus();
    }
}
