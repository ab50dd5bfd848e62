namespace Ashgate.Engine.Effects;

/// <summary>What a particle was born with. Its course follows from its age, so a step need not touch it.</summary>
/// <param name="Frame">From the emitter to the world at its birth, for a particle that is left behind.</param>
internal readonly record struct Particle(
    double Birth, float Life, Vector2 Start, Vector2 Velocity, float Size, float Rotation, float Turn, Color Color, Matrix3x2 Frame)
{
    public static Particle Bear(EffectLayer recipe, double birth, Color color, Matrix3x2 frame)
    {
        var offset = recipe.Area * new Vector2(Rng.Cosmetic.NextSingle() - 0.5f, Rng.Cosmetic.NextSingle() - 0.5f);
        var outward = recipe.Outward && offset != Vector2.Zero;
        var (sin, cos) = MathF.SinCos(outward ? MathF.Atan2(offset.Y, offset.X) : float.DegreesToRadians(recipe.Angle.Draw()));
        var way = new Vector2(cos, sin);
        return new Particle(
            birth,
            recipe.Life.Draw(),
            recipe.At + offset + way * recipe.Radius.Draw(),
            way * recipe.Speed.Draw(),
            recipe.Size.Draw(),
            float.DegreesToRadians(recipe.Rotation.Draw()),
            float.DegreesToRadians(recipe.Turn.Draw()),
            color,
            frame);
    }

    public (Vector2 Position, Vector2 Velocity) CourseAt(EffectLayer recipe, float age)
    {
        var pull = new Vector2(0, -recipe.Gravity);
        if (recipe.Drag <= 0)
            return (Start + Velocity * age + pull * (age * age / 2), Velocity + pull * age);

        var terminal = pull / recipe.Drag;
        var kept = MathF.Exp(-recipe.Drag * age);
        return (Start + terminal * age + (Velocity - terminal) * ((1 - kept) / recipe.Drag), terminal + (Velocity - terminal) * kept);
    }
}
