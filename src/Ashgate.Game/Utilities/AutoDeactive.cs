namespace Ashgate.Game.Utilities;

/// <summary>Hides its node when a clip asks.</summary>
public sealed class AutoDeactive : Component
{
    [Callable]
    public void deactive() => Node.SetActive(false);
}
