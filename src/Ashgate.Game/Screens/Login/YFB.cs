namespace Ashgate.Game.Screens.Login;

/// <summary>For a social provider that lays a window of its own over the game: stops time while the game is hidden.</summary>
public sealed class YFB : Component
{
    private static readonly WorldLocal<YFB?> InsInWorld = new();

    public static YFB? ins { get => InsInWorld.Value.Live(); private set => InsInWorld.Value = value; }

    public static void OnVisibilityChanged(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    protected override void OnCreated() => ins = this;
}
