namespace Ashgate.Engine.Animation;

/// <summary>Marks a node on and beneath which animation runs on real time unless told otherwise, as the interface does.</summary>
public interface IRealTimeNode;

/// <summary>Something that moves on by itself in every step.</summary>
internal interface IAnimated
{
    void Advance();
}

/// <summary>Advances the enabled animators, emitters and trails.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    public static ActiveSet<IAnimated> Running => World.Current.Get<AnimationSystem>().Members;

    public override StepPhase Phases => StepPhase.Animation;

    private ActiveSet<IAnimated> Members { get; } = new();

    public static bool IsOnRealTime(Node? node) => node is not null && (node is IRealTimeNode || IsOnRealTime(node.Parent));

    public static float Delta(bool realTime) => realTime ? Time.RealDelta : Time.Delta;

    public override void Step(StepPhase phase)
    {
        foreach (var member in Members)
        {
            try
            {
                member.Advance();
            }
            catch (Exception exception)
            {
                Log.Error($"A {member.GetType().Name} failed to advance", exception);
            }
        }
    }
}
