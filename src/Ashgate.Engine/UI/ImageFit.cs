namespace Ashgate.Engine.UI;

/// <summary>How a picture without borders meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Undistorted and cropped, as a backdrop is.</summary>
    Cover,

    Stretch,
}
