using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Game.Heroes;
using Ashgate.Game.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy;

/// <summary>Answers the events of an enemy's state machine; the base of the bosses' event scripts.</summary>
public class EnemyEvent(Enemies owner) : NetworkComponent
{
    public const string Done = "Done";

    public Enemies parrent { get; } = owner;

    public int team => parrent.Team;

    public Animator animator => parrent.animatior;

    public Node boxFake => parrent.Parts.Box;

    public Node boxFakeSkill => parrent.Parts.SkillBox;

    /// <summary>The effect that plays at <see cref="PosAtk"/> when the normal box opens.</summary>
    public string? EffectAtk => parrent.Parts.Kind.StrikeEffect;

    public Node PosAtk => parrent.Parts.AttackPivot;

    [Callable]
    public virtual void ActionDone(string nameAction)
    {
        if (nameAction == Done)
            EndAction();
        else
            parrent._animations.SwitchBoxes(nameAction);

        if (nameAction == EnemiesAnimationSkeleton.boxEnable)
            ShowStrikeEffect();
    }

    public void ResetBox()
    {
        Log.Info("ResetBox");
        parrent.Parts.HideBoxes();
    }

    protected void EndAction()
    {
        animator.Play(EnemyStates.Idle);
        (parrent.canGetHit, parrent.bCanAction, parrent.endActiom) = (true, true, true);
        parrent.State = Hero.eState.idle;
    }

    protected void ShowStrikeEffect()
    {
        if (EffectAtk is not null)
            Effect.Spawn(EffectAtk, PosAtk.Position, mirrored: parrent.FacesLeft);
    }

    /// <summary>Creates a networked skill object for the enemy's team.</summary>
    protected void CreateSkill(Template skill, Vector3 position, Vector3 euler, int attackValue) =>
        new SkillSpawnData(team, Node.Name, Node.Position, SkillSpawnData.NoTarget, attackValue, "")
            .Create(skill, position, euler);
}
