using Ashgate.Engine.Animation.Figures;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Elites;

/// <summary>A toadstool that spits spores. It comes to the front of its pack to attack, and drops behind it when hit.</summary>
public sealed class Pellow(EnemyParts parts) : Enemies(parts)
{
    public const int FrontOrder = 20;
    public const int BackOrder = -100;

    public Figure _mesh => Figure;

    public override void attack()
    {
        base.attack();
        _mesh.Order = FrontOrder;
    }

    public override void skill() => base.attack();

    public override void hit(int damage, string userHit)
    {
        base.hit(damage, userHit);
        _mesh.Order = BackOrder;
    }

    public override void idle()
    {
        base.idle();
        _mesh.Order = BackOrder;
    }
}
