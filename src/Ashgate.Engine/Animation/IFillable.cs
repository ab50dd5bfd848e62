namespace Ashgate.Engine.Animation;

/// <summary>A bar or dial that clips and tweens can fill.</summary>
public interface IFillable
{
    /// <summary>The share shown, from 0 to 1.</summary>
    float Fill { get; set; }
}
