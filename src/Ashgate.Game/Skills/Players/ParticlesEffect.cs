using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Players;

/// <summary>Waits for a one-shot effect to be over, fades it out and destroys it.</summary>
public sealed partial class ParticlesEffect : BaseEffect
{
    private const float FadePerSecond = 0.5f;

    private ParticleEmitter[] particles = [];
    private Color[] colorList = [];
    private float startTime;

    public bool fadeOut { get; private set; }

    /// <summary>Above 0, it stops so many seconds after <see cref="play"/>; otherwise when its particles have died out.</summary>
    public float time { get; init; } = -1;

    /// <summary>Without this it is destroyed the moment it stops.</summary>
    public bool fade { get; init; } = true;

    /// <summary>Spawns an effect with a player that removes it afterwards.</summary>
    public static void Show(Template effect, Vector3 position, Vector3 euler = default) =>
        effect.Spawn(position, euler).Add(new ParticlesEffect()).play();

    public void init() => particles = [.. Node.GetAllInTree<ParticleEmitter>()];

    public override void play() => startTime = Time.SinceSceneLoad;

    public override void stop()
    {
        if (!fade)
            Node.Destroy();
        else if (!fadeOut)
            (colorList, fadeOut) = (Array.ConvertAll(particles, emitter => emitter.StartColor), true);
    }

    protected override void preInit()
    {
        base.preInit();
        init();
    }

    protected override void update()
    {
        var elapsed = Time.SinceSceneLoad - startTime;
        if (fadeOut)
            Fade();
        else if (time > 0 ? elapsed >= time : particles.Length > 0 && particles.WindDown(elapsed))
            stop();
    }

    private void Fade()
    {
        var isGone = true;
        foreach (var emitter in particles)
        {
            emitter.StartColor = emitter.StartColor.WithAlpha(emitter.StartColor.A - FadePerSecond * Time.Delta);
            isGone &= emitter.StartColor.A <= 0;
        }

        if (isGone)
            Node.Destroy();
    }
}
