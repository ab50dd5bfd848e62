using Ashgate.Engine.Animation;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy;

/// <summary>The holder of an enemy's figure. A skeleton, if it has one, moves the figure in the state machine's stead.</summary>
public sealed partial class EnemiesAnimationSkeleton : Component
{
    public const string animationDone = "done";
    public const string boxEnable = "box_enable";
    public const string boxDisable = "box_disable";
    public const string skillEnable = "skill_enable";
    public const string skillDisable = "skill_disable";

    /// <summary>The skeleton's animations.</summary>
    public string idle = "idle", move = "move", attack = "attack", die = "die", hit = "hit";
    public string skill = "skill";

    public required Animator? skeletonAnimation;
    public required Node boxFake, boxFakeSkill;

    public Enemies parrent => field ??= Node.Root.Require<Enemies>();

    public Animator? GetSkeleton() => skeletonAnimation;

    /// <summary>A looping animation that is already playing goes on; any other starts from its beginning.</summary>
    public void playAnimation(string name, bool loop)
    {
        if (loop)
            skeletonAnimation?.Play(name);
        else
            skeletonAnimation?.Restart(name);
    }

    [Callable]
    public void HandleEvent(string name)
    {
        if (name == animationDone)
        {
            playAnimation(idle, loop: true);
            (parrent.canGetHit, parrent.State, parrent.endActiom) = (true, Hero.eState.idle, true);
        }
        else
        {
            SwitchBoxes(name);
        }
    }

    /// <summary>Answers the four events that open and close the hit boxes.</summary>
    public void SwitchBoxes(string name)
    {
        switch (name)
        {
            case boxEnable: Open(boxFake); break;
            case skillEnable: Open(boxFakeSkill); break;
            case boxDisable: boxFake.SetActive(false); break;
            case skillDisable: boxFakeSkill.SetActive(false); break;
        }
    }

    public void Open(Node box)
    {
        parrent.endActiom = false;
        parrent.PlayStrikeSound();
        box.SetActive(true);
    }
}
