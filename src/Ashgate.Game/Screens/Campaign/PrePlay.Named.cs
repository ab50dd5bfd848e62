namespace Ashgate.Game.Screens.Campaign;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class PrePlay
{
    public IReadOnlyList<Image> scrollIcons => Scrolls.Icons;
    public IReadOnlyList<Label> scrollNames => Scrolls.Names;
    public IReadOnlyList<Image> materialIcons => Materials.Icons;
    public IReadOnlyList<Label> materialNames => Materials.Names;
}
