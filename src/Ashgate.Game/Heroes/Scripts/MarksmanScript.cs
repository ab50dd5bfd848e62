using Ashgate.Game.Battle;

namespace Ashgate.Game.Heroes.Scripts;

/// <summary>What the heroes who fight at range share: the shot from a jump, and the distance at which lobbed skills fall.</summary>
public abstract class MarksmanScript : HeroScript
{
    protected const float AimDistance = 5;

    private const float AirAimDistance = 7;

    public required Template AirShot;

    /// <summary>A level shot from a jump would pass over every head, so this one is aimed at the floor ahead.</summary>
    protected override Dictionary<string, Action> CreateTable() => new()
    {
        ["AirStrike"] = () => Play(SndAttack1).Shot(AirShot, Attack, aim: Ahead(AirAimDistance) with { Y = Stage.Floor }),
    };
}
