using Ashgate.Engine.Audio;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Assassin;

/// <summary>The twin-blade assassin's moves: skills of many cuts, a thrown star, and a blink there and back.</summary>
public sealed partial class Heroes5 : MeleeScript
{
    public required Node[] Skill1Effect, Skill2Effect, Skill3Effect, Skill4Effect;
    public required Node Skill5Effect;
    public required Template Skill2ChildEffect;
    public required AudioSource SndThrow;

    /// <summary>The blink, and a leap that nothing plays.</summary>
    public required MoveRow Blink, ChaseFront;

    /// <summary>How far the last blink went. The bounds may cut it short, and the way back must be no longer.</summary>
    private float blinked;

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Skill1"] = () => Play(SndSkill1).Box(Skill1Effect, Skill1),
        ["Skill2"] = () => Play(SndSkill2).Box(Skill2Effect, Skill2),
        ["Skill2End"] = () => Play(SndThrow).Shot(Skill2ChildEffect, Skill2),
        ["Skill3"] = () => Play(SndSkill3).Box(Skill3Effect, Skill3),
        ["Skill3End"] = () => Hide(Skill3Effect),
        ["Skill4"] = () => Play(SndSkill4).Box(Skill4Effect, Skill3),
        ["Skill5"] = () => BlinkAhead().Play(SndSkill5).Box(Skill5Effect, Skill3),
        ["Skill5End"] = () => Shift(-blinked),
    };

    private Heroes5 BlinkAhead()
    {
        var start = Node.Position.X;
        Shift(Blink.Distance);
        blinked = (Node.Position.X - start) * Controler.Facing;
        return this;
    }
}
