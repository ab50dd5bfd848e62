using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Huntress;

/// <summary>The crossbow huntress's moves: bolts from several pivots, and a slide that cuts.</summary>
public sealed partial class Heroes7 : MarksmanScript
{
    public const string HeavyPivot = "attackNormal3";
    public const string Skill1Pivot = "attackSkill1";
    public const string Skill2Pivot = "attackPivotSkill2";
    public const string Skill3Pivot = "attackPivotSkill3";

    public required Template NormalArrow, Normal3Arrow, Skill1Arrow, Skill2Arrow, Skill3Arrow, Skill4Arrow, Skill4_1Arrow;

    /// <summary>The slide's hit box.</summary>
    public required Node Skill5Arrow;

    /// <summary>The slide; where the fourth skill's bolts fall; the volley that nothing plays.</summary>
    public required MoveRow ChaseFront, Aim, Skill3Volley;

    /// <summary>What the fourth skill's second bolt is multiplied by.</summary>
    public required float SecondBite { get; init; }

    [Callable]
    public void chaseFront()
    {
        if (!Controler.hopping)
            Box(Skill5Arrow, Skill3);
        Dash(ChaseFront, landed: EndSlide);
    }

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Attack1"] = () => Play(SndAttack1).Shot(NormalArrow, Attack),
        ["Attack1_1"] = () => Play(SndAttack1).Shot(NormalArrow, Attack),
        ["Attack3"] = () => Play(SndAttack3).Shot(Normal3Arrow, Attack * Finisher, HeavyPivot),
        ["Skill1"] = () => Play(SndSkill1).Shot(Skill1Arrow, Skill1, Skill1Pivot),
        ["Skill2"] = () => Play(SndSkill2).Shot(Skill2Arrow, Skill2, Skill2Pivot),
        ["Skill3"] = () => Play(SndSkill3).Shot(Skill3Arrow, Skill3, Skill3Pivot),
        ["Skill4"] = () => Play(SndAttack1).Shot(Skill4Arrow, Skill3, Skill1Pivot, Ahead(Aim.Distance)),
        ["Skill4_1"] = () => Play(SndSkill2).Shot(Skill4_1Arrow, Skill3 * SecondBite, Skill2Pivot, Ahead(Aim.Distance)),
        ["Skill5"] = chaseFront,
    };

    /// <summary>The action ends last: a held attack begins there, and going idle after that would drop its "Done".</summary>
    private void EndSlide()
    {
        Hide(Skill5Arrow);
        Controler.State = Hero.eState.idle;
        Controler.Animator.Play(nameof(Hero.eState.idle));
        Controler.endActiom = true;
        Controler.CanAction();
    }
}
