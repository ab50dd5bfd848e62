using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>What emitters and trails share: a clock of their own that starts whenever they are enabled.</summary>
public abstract class EffectPart : Renderer, IAnimated
{
    private bool inheritsRealTime;
    private float lastTick;

    private protected EffectPart(EffectLayer recipe)
    {
        Recipe = recipe;
        Layer = recipe.Order < 0 ? RenderLayer.Scenery : RenderLayer.Effects;

        // Behind the actors, but still in front of the scenery itself.
        Order = recipe.Order < 0 ? short.MaxValue + recipe.Order : recipe.Order;
        Additive = recipe.Additive;
    }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How fast its time runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time scale; by default it does in the interface only.</summary>
    public bool? RealTime { get; set; }

    public bool IsPaused { get; set; }

    public bool IsEmitting { get; private protected set; }

    /// <summary>Nothing more will come, and nothing is left to see.</summary>
    public abstract bool IsStopped { get; }

    private protected EffectLayer Recipe { get; }

    private protected double Clock { get; private set; }

    /// <summary>Starts emitting from the beginning; what is already there lives on.</summary>
    public virtual void Play() => (IsEmitting, IsPaused) = (true, false);

    /// <summary>Stops emitting; what is already there lives on.</summary>
    public void Stop() => IsEmitting = false;

    public abstract void Clear();

    void IAnimated.Advance()
    {
        lastTick = IsPaused ? 0 : AnimationSystem.Delta(RealTime ?? inheritsRealTime) * Speed;
        Clock += lastTick;
        if (lastTick > 0)
            Run(lastTick);
    }

    /// <summary>The clock in a frame drawn between the last two steps.</summary>
    private protected double ClockAt(float blend) => Clock - (1 - blend) * lastTick;

    private protected abstract void Run(float seconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        inheritsRealTime = AnimationSystem.IsOnRealTime(Node);
        AnimationSystem.Running.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AnimationSystem.Running.Remove(this);
        Stop();
        Clear();
    }
}
