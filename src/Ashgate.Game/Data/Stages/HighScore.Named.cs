namespace Ashgate.Game.Data.Stages;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class HighScore
{
    public void dataLog()
    {
        foreach (var record in Loaded().listHighScore)
        {
            Log.Info("name_______" + record.levelName);
            Log.Info("star_______" + record.numStar);
        }
    }
}
