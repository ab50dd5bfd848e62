using Ashgate.Engine.Audio;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Numbers;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Battle;

/// <summary>A scene in which heroes fight. A subclass lays out its field, and all else is shared.</summary>
public abstract class BattleScene : Scene
{
    /// <summary>The folders of drawings that every battle shows.</summary>
    public static readonly string[] SharedArt = ["ui", "effects", "battle", "avatars", "icons"];

    /// <summary>The templates that the battle will create beside its heroes, whose pictures are prepared while it loads.</summary>
    protected abstract IEnumerable<string> Cast { get; }

    public override IEnumerable<Node> Build()
    {
        var manager = new GameManager(CreateField());
        var view = new NetworkView(GameManager.ViewId);
        return
        [
            SoundManager.Create(),
            ResourceImage.Create(),
            FloorTriggers.Create(),
            manager.Field,
            manager._petAnim.Node.Root,
            manager.Hud,
            manager.autoFire.Node,
            manager.ringTager,
            new Node(nameof(GameManager), view, manager.bgAudio, manager._audio, manager._audioClick, manager, new OverheadStack(manager.allHero)),
        ];
    }

    /// <summary>Starts rasterising what every battle shows, whatever its stage and heroes; the menu's screens show none of it.</summary>
    public static Task WarmSharedArt() => Task.WhenAll([ResourceImage.Warm(), .. SharedArt.Select(ScreenBackdrops.WarmFolderWithout)]);

    public override Task Preload()
    {
        var heroes = DataManager.Instance.InfoPlayerTeamList.Select(seat => $"Heroes/Hero{seat.HeroesSel}");
        var actors = heroes.Concat(Cast).Distinct().Select(path => Templates.Get(path).Build());
        var field = CreateField();
        var nodes = actors.Append(field);
        return Task.WhenAll(
        [
            World.Current.Get<AudioSystem>().Prepare(AudioClip.Load(field.Music)),
            WarmSharedArt(),
            .. nodes.Select(RenderSystem.Warm),
        ]);
    }

    protected abstract BattleField CreateField();
}
