namespace Ashgate.Engine.Animation.Figures;

/// <summary>The swing of one figure's capes, hair and tails. It moves only while the figure is drawn.</summary>
internal sealed class Springs(Skeleton skeleton)
{
    private const float LongestStep = 1 / 20f;
    private const float StiffFrequency = 30;
    private const float LooseFrequency = 13;
    private const float Damping = 0.9f;
    private const float WidestSwing = 0.6f;

    /// <summary>Radians of lift for each pixel a second of running or falling.</summary>
    private const float Lift = 0.0004f;

    private readonly (float Angle, float Speed, Vector2 Joint)[] states = new (float, float, Vector2)[skeleton.Bones.Length];
    private float seconds;
    private Vector2 travel;

    /// <summary>Starts a frame, given the time and the pixels that the figure has gone since the last one.</summary>
    public void Begin(float elapsed, Vector2 travelled) => (seconds, travel) = (elapsed, travelled);

    /// <summary>The angle of a bone that its pose would put at <paramref name="posed"/>.</summary>
    public float Follow(Bone bone, float posed, Vector2 joint)
    {
        ref var state = ref states[bone.Index];
        if (seconds is < 0 or > LongestStep)
            state = (posed, 0, joint);

        var swing = Math.Clamp(MathF.IEEERemainder(state.Angle - posed, MathF.Tau), -WidestSwing, WidestSwing);
        if (seconds is > 0 and <= LongestStep)
        {
            var velocity = (joint - state.Joint + travel) / seconds;
            var lift = Math.Clamp((velocity.X + velocity.Y) * Lift, -WidestSwing, WidestSwing) * bone.Lag;
            var frequency = float.Lerp(StiffFrequency, LooseFrequency, bone.Lag);
            var pull = frequency * frequency * seconds;
            var speed = (state.Speed + pull * (lift - swing)) / (1 + Damping * frequency * seconds + pull * seconds);
            swing += speed * seconds;
            state = (posed + swing, speed, joint);
        }

        return posed + swing;
    }
}
