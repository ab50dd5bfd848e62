/*
 * Checks that stage records are kept one per stage and difficulty, and how they are written to the
 * store.
 */
namespace Ashgate.Game.Tests.Data.Stages;

public sealed class HighScoreTests : ProfileTest
{
    [Fact]
    public void A_record_holds_the_last_victory_of_its_stage_and_difficulty()
    {
        var records = HighScore.getInstance();
        Assert.Equal("""{"listHighScore":[{"levelName":"1-1","time":0,"numStar":0,"difficult":0}]}""", Settings.GetString("highScore"));
        Assert.Null(records.getRecord("1-1", 1));

        // The third call replaces the first although it has fewer stars: the latest result counts,
        // not the best. Difficulty 1 gets an entry of its own.
        records.setRecord("1-1", 90, 3, 0, 1, 1);
        records.setRecord("1-1", 20, 2, 1, 0, 1);
        records.setRecord("1-1", 10, 1, 0, 0, 0);

        Assert.Equal(
            """{"listHighScore":[{"levelName":"1-1","time":10,"numStar":1,"difficult":0,"timeCompleted":0,"HpCompleted":0},"""
            + """{"levelName":"1-1","time":20,"numStar":2,"difficult":1,"timeCompleted":0,"HpCompleted":1}]}""",
            Settings.GetString("highScore"));
    }
}
