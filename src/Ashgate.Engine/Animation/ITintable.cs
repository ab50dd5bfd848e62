namespace Ashgate.Engine.Animation;

/// <summary>A node or component whose colour clips and tweens can change.</summary>
public interface ITintable
{
    Color Tint { get; set; }

    /// <summary>Opacity from 0 to 1.</summary>
    float Alpha { get; set; }
}
