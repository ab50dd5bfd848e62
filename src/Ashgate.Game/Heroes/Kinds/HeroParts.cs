using Ashgate.Engine.Effects;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>Hangs a script's parts on a hero's visual, which turns them. Places count from the feet of a hero facing right.</summary>
public sealed class HeroParts(Node avatar)
{
    public Node Box(HitBox box) => avatar.AddChild(box.Build());

    /// <summary>A hidden effect that hurts nobody. It hides itself when it has played; a looping one needs to be hidden.</summary>
    public Node Visual(string name, string effect)
    {
        var node = Effect.Create(effect, EffectEnd.Hide);
        node.Name = name;
        node.SetActive(false);
        return avatar.AddChild(node);
    }

    /// <summary>A harmless effect that, each time it is shown, races straight ahead of the hero and comes back hidden.</summary>
    public Node Flying(string name, string effect) => Visual(name, effect).Add(new SingleSkillTarvok { hero = avatar }).Node;

    /// <summary>A harmless effect under the control of an <see cref="ActionEffect"/>.</summary>
    public ActionEffect Played(string effect) => avatar.AddChild(ActionEffect.Create(effect).Node).Require<ActionEffect>();

    /// <summary>A hit box that is played as an <see cref="ActionEffect"/>.</summary>
    public ActionEffect Played(HitBox box) => Box(box).Add(new ActionEffect { reallyLifeTime = box.Seconds });

    /// <summary>One blow struck several times: a box for each delay, of which the first carries the effect.</summary>
    public Node[] Boxes(HitBox box, params float[] delays) =>
        [.. delays.Select((delay, index) => Box(box with { Delay = delay, Effect = index == 0 ? box.Effect : null }))];

    public AudioSource Sound(string name) => avatar.Add(new AudioSource { Clip = AudioClip.Load(name) });

    /// <summary>A point from which shots leave.</summary>
    public void Pivot(float x, float y, string name = HeroScript.AttackPivot) =>
        avatar.AddChild(new Node(name) { LocalPosition = new Vector3(x, y, 0) });
}
