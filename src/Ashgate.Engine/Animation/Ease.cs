namespace Ashgate.Engine.Animation;

/// <summary>The pace of a change from its start to its end.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,

    InOut,

    /// <summary>Covers most of the way at once, then creeps.</summary>
    Snap,

    /// <summary>Overshoots and comes back.</summary>
    Back,

    /// <summary>Draws back before it sets off.</summary>
    BackIn,

    Bounce,
    Elastic,

    /// <summary>Stays at the start and jumps at the end.</summary>
    Step,
}
