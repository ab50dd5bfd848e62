namespace Ashgate.Game.Demos.Trials;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class HighScoreTest
{
    public string levelName = "";
    public int time, numStar;

    public void setRecord()
    {
    }

    public void getRecord()
    {
    }
}
