namespace Ashgate.Game.Screens.Login;

/// <summary>For a social provider that lays a window of its own over the game: stops time while the game is hidden.</summary>
public sealed partial class YFB : Component
{
    public static YFB? ins { get => field.Live(); private set; }

    protected override void OnCreated() => ins = this;
}
