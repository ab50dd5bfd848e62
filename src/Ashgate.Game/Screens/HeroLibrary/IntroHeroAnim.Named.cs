using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Game.Screens.HeroLibrary;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class IntroHeroAnim
{
    public Clip? curTrack => AnimSpawn.Clip;
}
