/*
 * Extends the shared result row with a rank badge and four number columns, which SetUser fills
 * from a seat and a rank that its caller has worked out.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Multiplayer;

/// <summary>A ranked row of the Moba result.</summary>
public sealed class ScoreMoBa : ScoreRow
{
    private readonly Label SttTx, ScoreTx, TowerKillTx, HeroKillTx, EnemyKillTx;

    public ScoreMoBa()
    {
        var rank = Cells.AddChild(new Badge("", 44) { Name = "rank" });
        // AddChild puts the badge after the portrait and nickname that the base constructor added,
        // so it has to move to the front.
        Cells.Children.Move(rank, 0);
        SttTx = rank.Label;
        (TowerKillTx, HeroKillTx, EnemyKillTx, ScoreTx) = (Figure("Towers"), Figure("Heroes"), Figure("Minions"), Figure("Score"));
    }

    /// <param name="player">The seat.</param>
    /// <param name="stt">Its rank, from 1.</param>
    public void SetUser(TeamInfo player, int stt)
    {
        ShowSeat(player);
        (SttTx.Text, ScoreTx.Text) = ($"{stt}", $"{player.score}");
        (TowerKillTx.Text, HeroKillTx.Text, EnemyKillTx.Text) = ($"{player.killTower}", $"{player.killHeroes}", $"{player.killEnemy}");
    }
}
