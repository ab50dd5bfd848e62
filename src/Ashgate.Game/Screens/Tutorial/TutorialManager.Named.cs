namespace Ashgate.Game.Screens.Tutorial;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class TutorialManager
{
    public sealed partial class Step
    {
        /// <summary>Not read: the skip button keeps to its corner.</summary>
        public Vector2 skilPos { get; init; }
    }
}
