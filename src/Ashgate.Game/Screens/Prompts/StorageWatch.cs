/*
 * Reports trouble with the saved game in two ways: a message box for damage that was found, and a
 * strip at the bottom edge while writing fails. Damaged files are looked up once, when the
 * component is created; damaged tables and write failures are checked in each frame, as they can
 * turn up later. Each report of damage gets a message box of its own.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Prompts;

/// <summary>Tells the player what was found damaged, and warns for as long as the saved game cannot be written.</summary>
public sealed class StorageWatch : Component
{
    public const string CannotSave = "Your progress is not being saved. Check that the disk has room and can be written to.";

    private readonly NoticeStrip strip = new("cannotSave", Glyphs.Warning, Theme.Bad) { Anchor = Anchor.Bottom };
    /// <summary>
    /// Keeps the message about damaged tables to a single showing, since FoundDamage is tested
    /// again in each frame.
    /// </summary>
    private bool toldOfTables;

    protected override void OnCreated()
    {
        Node.AddChild(strip);
        if (DescribeDamagedFiles(GamePlatform.Current) is { } damage)
        {
            Tell(damage);
        }
    }

    protected override void OnFrame()
    {
        // The strip follows the current state, so it hides again once WriteFailure is null.
        strip.Show(GamePlatform.Current.Settings.WriteFailure is null ? null : CannotSave);
        if (StoredText.FoundDamage && !toldOfTables)
        {
            toldOfTables = true;
            Tell("A part of the saved game on this computer could not be read, and was set aside. "
                + "What your account has stored takes its place.");
        }
    }

    /// <summary>
    /// GetFileName gives null for null, so a null in the pair means that this file was not damaged,
    /// and both null means no message. Otherwise the player sees the bare name: "/data/save.old"
    /// would read "save.old".
    /// </summary>
    private static string? DescribeDamagedFiles(GamePlatform platform) =>
        (Path.GetFileName(platform.Settings.DamagedCopy), Path.GetFileName(platform.Options.DamagedServerCopy)) switch
        {
            (null, null) => null,
            (var save, null) => $"The saved game on this computer could not be read, and was set aside as {save}. "
                + "Sign in to get back what your account has stored.",
            (null, var accounts) => $"The accounts on this computer could not be read, and were set aside as {accounts}. "
                + "Your saved game is safe: create your account again to go on with it.",
            var (save, accounts) => "The saved game and the accounts on this computer could not be read, "
                + $"and were set aside as {save} and {accounts}.",
        };

    private void Tell(string damage) => Node
        .AddChild(new MessageBox("Damaged save", damage, Glyphs.Warning) { Name = "damagedSave", BaseOrder = Orders.Prompt }).Open();
}
