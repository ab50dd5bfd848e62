using Ashgate.Engine.UI;

namespace Ashgate.Game.Multiplayer;

/// <summary>A row of the PvP and Team PvP result.</summary>
public sealed class ScorePvP : ScoreRow
{
    private readonly Label comboTx, totalHitTx;

    public ScorePvP() => (comboTx, totalHitTx) = (Figure("Best combo"), Figure("Hits"));

    public void SetUser(TeamInfo player)
    {
        ShowSeat(player);
        (comboTx.Text, totalHitTx.Text) = ($"{player.comboCount}", $"{player.totalHit}");
    }
}
