namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The script of <see cref="MorxOverride"/>: a dash with a blow, a lunge with the skill box, and the projectile.</summary>
public sealed class MorxEvent(Enemies owner) : LungeEvent(owner)
{
    private static readonly string[] Moves = [EnemyStates.Attack1, EnemyStates.Attack3, EnemyStates.Attack2];

    private int movesMade;

    /// <summary>For the first moment of "attack1", the only state that the loop starts: goes on with each move in turn.</summary>
    [Callable]
    public void NextMove() => animator.Play(Moves[movesMade++ % Moves.Length]);

    public override void ActionDone(string nameAction)
    {
        base.ActionDone(nameAction);
        if (nameAction == EnemiesAnimationSkeleton.skillEnable)
            Lunge(emenies.hero.Live()?.Node);
    }

    private void Lunge(Node? hero)
    {
        if (hero is not null)
            emenies.FaceTowards(hero.Position.X);
        emenies._animations.playAnimation(emenies._animations.skill, loop: false);
        LungeAt(hero);
    }
}
