/*
 * Fires a clip's effects and events as its time passes them. Run calls RaiseDue after posing the
 * nodes, and nextEffect and nextEvent mark what has fired until a cut or loop resets them. Each
 * walk stops at the first entry not yet due, so both lists must be in order of time.
 */
using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;

namespace Ashgate.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>The effects that clips have played, kept to be played again.</summary>
    private Dictionary<string, Effect>? effects;

    private void RaiseDue(Clip clip, int thisTake)
    {
        var now = time + Time.Tolerance;
        while (take == thisTake && nextEffect < clip.Effects.Length && clip.Effects[nextEffect].Time <= now)
            PlayEffect(clip.Effects[nextEffect++].Name);

        // The index moves on before the call, so a listener that cuts leaves the new clip's index
        // at 0, and the changed take ends the walk.
        while (take == thisTake && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= now)
            Raise(clip.Events[nextEvent++]);
    }

    private void Raise(ClipEvent clipEvent)
    {
        if ((clipEvent.Member ?? Clips.Receiver) is { } member)
        {
            // A set Receiver is tried alone; otherwise the search climbs until a node accepts the
            // member.
            var node = Receiver ?? Node;
            while (node is not null && !node.Send(member, clipEvent.Text) && Receiver is null)
                node = node.Parent;
        }

        try
        {
            EventRaised?.Invoke(clipEvent.Name);
        }
        catch (Exception exception)
        {
            Log.Error($"A listener to \"{clipEvent.Name}\" on \"{Node}\" failed", exception);
        }
    }

    private void PlayEffect(string name)
    {
        effects ??= [];
        if (!effects.TryGetValue(name, out var effect))
        {
            var node = Effect.Create(name, EffectEnd.Hide);
            node.LocalScale = new Vector3(Node.GetInTree<Figure>() is { IsFlipped: true } ? -1 : 1, 1, 1);
            effects[name] = effect = Node.AddChild(node).Require<Effect>();
        }

        effect.Play();
    }

    private void StopEffects()
    {
        if (effects is null)
            return;

        foreach (var effect in effects.Values)
            effect.Node.SetActive(false);
    }
}
