/*
 * Spawns particles on a schedule and computes each one's look from its age, so nothing about a
 * live particle is stored per step. Play sets the schedule on Clock; each Run then bears what has
 * come due and drops the dead. Draw derives place, shape and colour for its own blended moment,
 * and changes neither the list nor the schedule.
 */
using System.Runtime.InteropServices;
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>Emits and draws the particles of one layer of an effect.</summary>
public sealed class ParticleEmitter(EffectLayer recipe, bool loops = false) : EffectPart(recipe)
{
    private readonly Sprite sprite = Sprite.Load(recipe.SpritePath);
    private readonly List<Particle> particles = new(MostAlive(recipe));
    private double nextBurst;
    private double nextDrop;
    private double endsAt;

    public bool Loops { get; set; } = loops;

    /// <summary>The seconds for which it emits, delay included, unless it loops.</summary>
    public float Duration => Recipe.Delay + Round;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = recipe.Tint;

    public int Count => particles.Count;

    public override bool IsStopped => !IsEmitting && Count == 0;

    public override IEnumerable<Sprite> Sprites => [sprite];

    /// <summary>
    /// Time between bursts, and the length of one emission. Without a set duration it is the
    /// longest life a particle can draw.
    /// </summary>
    private float Round => Recipe.Duration ?? Recipe.Life.Most;

    public override void Play()
    {
        base.Play();
        nextBurst = nextDrop = Clock + Recipe.Delay;
        endsAt = Clock + Duration;
    }

    public override void Clear() => particles.Clear();

    private protected override void Run(float seconds)
    {
        if (IsEmitting)
            Emit();

        // Taken only after Emit, whose additions may move the list's storage. Survivors shift
        // forward in order, never past the one being read. Age counts from the step's start, so
        // with a life of 0.5 and steps of 0.02, one aged 0.51 now stays and goes next step.
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            if (Clock - seconds - particle.Birth < particle.Life)
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    protected override void Draw(DrawList list, in RenderView view)
    {
        var now = ClockAt(view.Blend);
        // Read before the loop, which overwrites list.Transform for each particle.
        var local = Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit) * list.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(now - particle.Birth);
            if (age < 0 || age >= particle.Life)
                continue;

            var share = age / particle.Life;
            var color = Recipe.Color.At(share) * particle.Color;
            list.Transform = ShapeOf(particle, age) * (Recipe.World ? particle.Frame * view.World : local);
            list.Draw(sprite, color with { A = color.A * Recipe.Alpha.At(share) });
        }
    }

    /// <summary>Room for the usual crowd, so that the list does not grow in mid-fight.</summary>
    private static int MostAlive(EffectLayer recipe) => 2 * (recipe.Count ?? 1) + (int)(recipe.Rate * (recipe.Life.Most + 0.1f));

    private void Emit()
    {
        // Unless looping, stops just short of endsAt: with no delay and a round of 1, the burst at
        // 0 comes, but the one due at 1 does not.
        var until = Loops ? Clock : Math.Min(Clock, endsAt - Time.Tolerance);
        for (; nextBurst <= until; nextBurst += Round)
        {
            // With no count given, a recipe with a rate has no bursts, and one without bears a
            // single particle.
            for (var i = Recipe.Count ?? (Recipe.Rate > 0 ? 0 : 1); i > 0; i--)
                Bear(nextBurst);
        }

        // Births keep their due times rather than Clock, so at a rate of 100 a step of 0.02 bears
        // particles 0.01 apart in age.
        for (; Recipe.Rate > 0 && nextDrop <= until; nextDrop += 1 / Recipe.Rate)
            Bear(nextDrop);
        IsEmitting = Loops || Clock < endsAt;
    }

    private void Bear(double birth)
    {
        // The default is never read, as Draw uses Frame only for world recipes.
        var world = Recipe.World ? Node.WorldMatrix : default;
        var frame = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        particles.Add(Particle.Bear(Recipe, birth, StartColor, frame));
    }

    /// <summary>From the sprite's pixels to the emitter's units.</summary>
    private Matrix3x2 ShapeOf(in Particle particle, float age)
    {
        var eased = Recipe.Ease.At(age / particle.Life);
        var (position, velocity) = particle.CourseAt(Recipe, age);
        var scale = particle.Size / sprite.Size.X * Recipe.Scale.At(eased);
        var angle = particle.Rotation + particle.Turn * eased + (Recipe.Align ? MathF.Atan2(velocity.Y, velocity.X) : 0);
        // Squash follows the rotation, so it flattens along the emitter's vertical however the
        // particle is turned. Position is set last, to stay unsquashed.
        var shape = Matrix3x2.CreateScale(scale * Recipe.ScaleX.At(eased), -scale * Recipe.ScaleY.At(eased))
            * Matrix3x2.CreateRotation(angle)
            * Matrix3x2.CreateScale(1, Recipe.Squash);
        shape.Translation = position;
        return shape;
    }
}
