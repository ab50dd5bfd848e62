using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle.Scenery;

namespace Ashgate.Game.Screens.Login;

/// <summary>The title screen: a knight before the burning gate, and the way in.</summary>
public sealed class FirstScreenScene : Scene
{
    private const string Music = "music/menu";

    private static readonly Vector2 KnightsFeet = new(292, 644);
    private static readonly Vector2 GateCentre = new(400, 380);

    public override string Name => GameSession.FirstScene;

    public override IEnumerable<Node> Build()
    {
        PersistentNodes.StartServices();
        return [SoundManager.Create(Music), Painting(), LoginLayout.Build()];
    }

    /// <summary>
    /// Reads the title's music, figure, effect and backdrop on another thread, while the window opens: they are most of the
    /// building of the first scene. What fails here fails again, and is reported, when the scene is built.
    /// </summary>
    public static Task ReadAhead() => Task.Run(() =>
    {
        _ = AudioClip.Load(Music);
        _ = Painting();
    });

    /// <summary>The picture behind the title screen.</summary>
    public static PaintedScene Painting()
    {
        var knight = Figure.Create("heroes/knight");
        knight.LocalScale = new Vector3(1.45f);
        var embers = new DriftingMotes { Count = 60, Tint = Color.Rgb(0xff8a3c), Velocity = new Vector2(26, -48) };
        return new PaintedScene("title", embers)
            .Place(Effect.Create("menu/gate"), GateCentre)
            .Place(knight, KnightsFeet);
    }
}
