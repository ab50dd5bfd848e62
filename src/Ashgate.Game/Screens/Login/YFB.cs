namespace Ashgate.Game.Screens.Login;

/// <summary>For a social provider that lays a window of its own over the game: stops time while the game is hidden.</summary>
public sealed partial class YFB : Component
{
    private static readonly WorldLocal<YFB?> InsInWorld = new();

    public static YFB? ins { get => InsInWorld.Value.Live(); private set => InsInWorld.Value = value; }

    protected override void OnCreated() => ins = this;
}
