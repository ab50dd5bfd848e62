namespace Ashgate.Engine.Animation.Clips;

/// <summary>One number of a bone or node that a clip can key.</summary>
internal enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,
    Flash,
    Fill,

    /// <summary>1 shown, 0 hidden, <see cref="Channels.AsDrawn"/> left alone.</summary>
    Shown,

    /// <summary>A number from <see cref="Variants"/>; 0 is the usual drawing.</summary>
    Variant,
}

/// <summary>What each <see cref="Channel"/> is like.</summary>
internal static class Channels
{
    public const int Count = (int)Channel.Variant + 1;
    public const float AsDrawn = -1;

    public static float Rest(this Channel channel) => channel switch
    {
        >= Channel.ScaleX and <= Channel.Blue or Channel.Fill => 1,
        Channel.Shown => AsDrawn,
        _ => 0,
    };

    public static bool IsStepped(this Channel channel) => channel >= Channel.Shown;
}
