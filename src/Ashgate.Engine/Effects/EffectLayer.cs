using Ashgate.Engine.Animation;

namespace Ashgate.Engine.Effects;

/// <summary>
/// One layer of an effect: particles, a trail, or another effect. An animated sprite is a layer of one particle.
/// Lengths are world units with y up, and angles are degrees counter-clockwise from forward.
/// </summary>
public sealed record EffectLayer
{
    /// <summary>A drawing under content/art/effects, or with a leading slash anywhere under content/art.</summary>
    public string? Sprite { get; init; }

    /// <summary>Includes another effect; of this layer only the delay, the place and the tint then count.</summary>
    public string? Effect { get; init; }

    /// <summary>Makes this a ribbon behind the moving node: its life is its length in time, its size its width.</summary>
    public bool Trail { get; init; }

    public float Delay { get; init; }

    /// <summary>Particles at the start, and again in every round of a looping effect; 1 unless there is a rate.</summary>
    public int? Count { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate is kept up, and the length of a round; the longest life unless given.</summary>
    public float? Duration { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Vector2 At { get; init; }

    /// <summary>The width and height of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born; with a negative speed it gathers inwards.</summary>
    public Spread Radius { get; init; }

    public Spread Angle { get; init; } = new(0, 360);

    /// <summary>Sends particles away from the middle of the area, if there is one, instead of along the angle.</summary>
    public bool Outward { get; init; }

    public Spread Speed { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost; a particle travels at most its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Leaves particles behind in the world when the node moves.</summary>
    public bool World { get; init; }

    /// <summary>The sprite's width.</summary>
    public Spread Size { get; init; } = 1;

    public Ramp<float> Scale { get; init; } = new(1);

    public Ramp<float> ScaleX { get; init; } = new(1);

    public Ramp<float> ScaleY { get; init; } = new(1);

    public Spread Rotation { get; init; }

    /// <summary>Degrees turned over the whole life.</summary>
    public Spread Turn { get; init; }

    /// <summary>Points the sprite the way it flies.</summary>
    public bool Align { get; init; }

    /// <summary>Flattens the sprite after turning it, which lays a ring on the ground.</summary>
    public float Squash { get; init; } = 1;

    /// <summary>The pace of the scales and the turn.</summary>
    public Ease Ease { get; init; }

    public Ramp<Color> Color { get; init; } = new(Engine.Color.White);

    public Color Tint { get; init; } = Engine.Color.White;

    public Ramp<float> Alpha { get; init; } = new(1, 1, 0);

    /// <summary>1 adds light, 0 covers.</summary>
    public float Additive { get; init; } = 1;

    /// <summary>A layer with a negative order is drawn behind the actors.</summary>
    public int Order { get; init; }

    internal string SpritePath => Sprite is ['/', .. var path] ? path : $"effects/{Sprite}";
}
