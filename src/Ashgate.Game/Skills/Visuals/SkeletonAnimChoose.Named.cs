namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SkeletonAnimChoose
{
    public void playAnimation(bool loop)
    {
        loops = loop;
        skeletonAnimation.Restart(animName);
    }
}
