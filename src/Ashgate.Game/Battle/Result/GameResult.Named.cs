namespace Ashgate.Game.Battle.Result;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class GameResult
{
    public void btnUpgrade() => playAudioClick();
}
