namespace Ashgate.Game.Skills.Bullets;

/// <summary>Flies straight to a fixed point, at its speed in units a second.</summary>
public sealed class PosBullet : Bullet
{
    public Vector3 tarPos { get; set; }

    /// <summary>Zero stands for the shooter's pivot.</summary>
    public Vector3 startPos { get; set; }

    protected override Vector3 LaunchPoint => startPos == Vector3.Zero ? base.LaunchPoint : startPos;

    protected override void update() => FlyStraightTo(tarPos);
}
