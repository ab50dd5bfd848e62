using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Engine.Animation;

/// <summary>Plays the named states of a clip set for the figures and nodes on and beneath its node.</summary>
public sealed partial class Animator(ClipSet clips) : Component, IAnimated
{
    /// <summary>Rises with every cut, so that a walk over the old clip's events notices it.</summary>
    private int take;
    private int nextEvent;
    private int nextEffect;
    private double time;
    private bool inheritsRealTime;

    /// <summary>Plays the set of content/clips/<paramref name="clips"/>.json.</summary>
    public Animator(string clips) : this(ClipSet.Load(clips))
    {
    }

    /// <summary>Raised with the name of each event, after the receiver has had it.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised with the state's name when a clip that does not loop has played to its end.</summary>
    public event Action<string>? Finished;

    public ClipSet Clips { get; } = clips;

    /// <summary>The state that plays each time the node is activated, unless another was asked for.</summary>
    public string? StartState { get; set; } = clips.Start;

    /// <summary>Where events go; by default the nearest node, from this one upwards, that has the member.</summary>
    public Node? Receiver { get; set; }

    /// <summary>0 freezes the clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time scale; by default it does in the interface only.</summary>
    public bool? RealTime { get; set; }

    public Clip? Clip { get; private set; }

    /// <summary>The name of the state, or "" before any has played.</summary>
    public string CurrentState => Clip?.Name ?? "";

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime => (float)time;

    /// <summary>The clip has ended and holds its last pose.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Cuts to a state; the current state just continues, and an unknown one is ignored.</summary>
    public void Play(string state)
    {
        if (state != Clip?.Name)
            Restart(state);
    }

    /// <summary>Plays a state from its beginning, even if it is the current one.</summary>
    public void Restart(string state)
    {
        if (Clips.Find(state) is { } clip)
            CutTo(clip);
    }

    void IAnimated.Advance()
    {
        var seconds = AnimationSystem.Delta(RealTime ?? inheritsRealTime) * MathF.Max(Speed, 0);
        Tick(seconds);
        if (seconds > 0)
            Run(seconds);
    }

    protected override void OnEnabled()
    {
        inheritsRealTime = AnimationSystem.IsOnRealTime(Node);
        AnimationSystem.Running.Add(this);
        if (Clip is null && StartState is not null)
            Restart(StartState);
        PoseNodes();
    }

    protected override void OnDisabled()
    {
        AnimationSystem.Running.Remove(this);
        if (Node.IsActive)
            return;

        CutTo(null);
        StopEffects();
    }

    private void CutTo(Clip? clip)
    {
        BeginBlend(clip);
        Clip = clip;
        (time, nextEvent, nextEffect, IsFinished) = (0, 0, 0, false);
        take++;
        if (IsRunning)
            PoseNodes();
    }

    private void Run(double seconds)
    {
        while (Clip is { } clip && !IsFinished)
        {
            var thisTake = take;
            var beyond = time + seconds - clip.Length;
            time = Math.Min(time + seconds, clip.Length);
            PoseNodes();
            RaiseDue(clip, thisTake);
            if (take != thisTake || beyond < -Time.Tolerance)
                return;

            seconds = Math.Max(beyond, 0);
            if (clip.Loops)
            {
                (time, nextEvent, nextEffect) = (0, 0, 0);
                continue;
            }

            IsFinished = true;
            Finished?.Invoke(clip.Name);
            if (take != thisTake || clip.Next is null)
                return;

            Restart(clip.Next);
            if (clip.Length == 0)
                return;
        }
    }
}
