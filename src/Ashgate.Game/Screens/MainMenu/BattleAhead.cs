using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>
/// Prepares in the background what a battle, where most players go next, will need: its shared art and its music. It
/// begins a moment after the menu is up, since the rasterising and the synthesis would otherwise take cores and the
/// collector's time from the menu's first frames and from the answer to the player's first click.
/// </summary>
public sealed class BattleAhead : Component
{
    /// <summary>Game time from the menu's first step.</summary>
    public const float Delay = 1;

    /// <summary>None after the last stage, whose next is in no chapter.</summary>
    public required AudioClip? Music { get; init; }

    protected override void OnFirstFrame() => Schedule(Prepare, Delay);

    private void Prepare()
    {
        _ = BattleScene.WarmSharedArt();
        if (Music is not null)
            _ = World.Get<AudioSystem>().Prepare(Music);
    }
}
