using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Login;

/// <summary>The title screen: a knight before the burning gate, and the way in.</summary>
public sealed class FirstScreenScene : Scene
{
    private const string Music = "music/menu";
    private const string Backdrop = "title";
    private const string Knight = "heroes/knight";
    private const string Gate = "menu/gate";

    private static readonly Vector2 KnightsFeet = new(292, 644);
    private static readonly Vector2 GateCentre = new(400, 380);

    // The process's, begun before there is a world: it only reads content, which every world shares.
    private static Task readingAhead = Task.CompletedTask;

    public override string Name => GameSession.FirstScene;

    public override IEnumerable<Node> Build()
    {
        // The server takes a while to check a password, and what follows the building of this scene is long enough to
        // count: the saved sign-in goes out before it, unless the launch sent it already.
        SavedSignIn.SendAhead();
        // Waiting for what is being read is sooner than reading it again beside it; a failure is met again below.
        Task.WhenAny(readingAhead).Wait();
        PersistentNodes.StartServices();
        if (SavedSignIn.Exists)
        {
            CloudDB.Instance.ReadOwnRecordsAhead();
        }

        return [SoundManager.Create(Music), Painting(), LoginLayout.Build(), new Node(nameof(ReadingAhead), new ReadingAhead())];
    }

    /// <summary>
    /// Reads the title's music, backdrop, figure and effect side by side, while the window opens: they are most of the
    /// building of the first scene, which waits for them.
    /// </summary>
    public static void ReadAhead() => readingAhead = Task.WhenAll(
        Task.Run(() => AudioClip.Load(Music)),
        Task.Run(() => Backdrops.Create(Backdrop)),
        Task.Run(() => Figure.Create(Knight)),
        Task.Run(() => Effect.Create(Gate)));

    /// <summary>The picture behind the title screen.</summary>
    public static PaintedScene Painting()
    {
        var knight = Figure.Create(Knight);
        knight.LocalScale = new Vector3(1.45f);
        var embers = new DriftingMotes { Count = 60, Tint = Color.Rgb(0xff8a3c), Velocity = new Vector2(26, -48) };
        return new PaintedScene(Backdrop, embers)
            .Place(Effect.Create(Gate), GateCentre)
            .Place(knight, KnightsFeet);
    }
}
