namespace Ashgate.Game.Data.Tutorials;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class TutorialData
{
    public bool hasTutorial() => true;
}
