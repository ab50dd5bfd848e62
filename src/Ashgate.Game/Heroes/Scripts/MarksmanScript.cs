using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Kinds;

namespace Ashgate.Game.Heroes.Scripts;

/// <summary>What the heroes who fight at range share: the shot from a jump, aimed at the floor.</summary>
public abstract class MarksmanScript : HeroScript
{
    public required Template AirShot;

    /// <summary>How far ahead the shot from a jump meets the floor.</summary>
    public required MoveRow AirAim;

    /// <summary>A level shot from a jump would pass over every head, so this one is aimed at the floor ahead.</summary>
    protected override Dictionary<string, Action> CreateTable() => new()
    {
        ["AirStrike"] = () => Play(SndAttack1).Shot(AirShot, Attack, aim: Ahead(AirAim.Distance) with { Y = Stage.Floor }),
    };
}
