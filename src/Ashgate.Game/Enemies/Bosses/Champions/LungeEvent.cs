namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The script of a boss that rushes a fixed distance, and so past a target that is nearer, but not past a door.</summary>
public abstract class LungeEvent(Enemies owner) : BossEvent(owner)
{
    public const string Move = "Move";

    private const float LungeDistance = 5;

    public override void ActionDone(string nameAction)
    {
        if (nameAction == Move)
            LungeAt(emenies.target);
        else
            base.ActionDone(nameAction);
    }

    /// <summary>For clips: <see cref="Move"/> turns nobody, and a hero may have slipped behind during the wind-up.</summary>
    [Callable]
    public void FaceTarget() => Aim(0);

    /// <summary>Without a quarry it rushes the way it faces.</summary>
    protected void LungeAt(Node? quarry)
    {
        var direction = quarry is null ? Forward : quarry.Position.X < Node.Position.X ? -1 : 1;
        Slide(Node.Position + Vector3.UnitX * (direction * LungeDistance), DashSeconds);
    }
}
