using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Physics;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Kryvan
{
    // Its parts, for whoever stages it; the fight itself reads none of them.
    public int count => iCountHit;
    public Vector3 pos => Node.Position;
    public Figure mesh => Figure;
    public BoxCollider box => Node.Require<BoxCollider>();
    public Node boxSkillCircle => Parts.SkillBox;
    public AudioClip? audioExplosive { get; init; }
    public AudioClip? audioCircle { get; init; }
}
