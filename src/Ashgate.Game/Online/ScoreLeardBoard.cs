namespace Ashgate.Game.Online;

/// <summary>One player's entry on a leaderboard. The names and the order of the fields are the stored form.</summary>
public sealed class ScoreLeardBoard
{
    public string userID = "";
    public string Nick = "";
    public int Score;
    public string Des = "";

    /// <summary>The number of the player's selected hero.</summary>
    public int idAvatar;
    public string Country = "";
}
