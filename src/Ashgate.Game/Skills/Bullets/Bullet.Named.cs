namespace Ashgate.Game.Skills.Bullets;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public abstract partial class Bullet
{
    /// <summary>Halts the flight where it is.</summary>
    public void setParam()
    {
        updateParticle();
        bulletState = BulletState.none;
    }

    /// <summary>For a kind whose particles must change when it is halted.</summary>
    protected virtual void updateParticle()
    {
    }
}
