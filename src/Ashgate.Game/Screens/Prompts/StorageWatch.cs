namespace Ashgate.Game.Screens.Prompts;

/// <summary>Tells the player that the saved game was found damaged, or for as long as it cannot be written.</summary>
public sealed class StorageWatch : Component
{
    public const string CannotSave = "Your progress is not being saved. Check that the disk has room and can be written to.";

    private readonly NoticeStrip strip = new("cannotSave", Glyphs.Warning, Theme.Bad) { Anchor = Anchor.Bottom };

    protected override void OnCreated()
    {
        Node.AddChild(strip);
        if (GamePlatform.Current.Settings.DamagedCopy is { } copy)
        {
            var text = $"The saved game on this computer could not be read, and was set aside as {Path.GetFileName(copy)}. "
                + "Sign in to get back what your account has stored.";
            var box = new MessageBox("Damaged save", text, Glyphs.Warning) { Name = "damagedSave", BaseOrder = Orders.Prompt };
            Node.AddChild(box).Open();
        }
    }

    protected override void OnFrame() => strip.Show(GamePlatform.Current.Settings.WriteFailure is null ? null : CannotSave);
}
