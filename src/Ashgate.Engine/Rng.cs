namespace Ashgate.Engine;

/// <summary>The current world's seeded random numbers. Main thread only.</summary>
public static class Rng
{
    /// <summary>For what is only seen or heard, so that a run takes the same course with and without a window.</summary>
    public static Random Cosmetic => World.Current.CosmeticRandom;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
