/*
 * Checks the time helpers and the two widgets that count down on a label. Tests of elapsed time
 * store a stamp in the settings and compare it with the game's clock, which the expected values
 * place at 10:00 on 01/15/2030. Tests of countdowns let game time pass with Game.Wait and look at
 * the reports or the label.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Tests.Data.Dates;

public sealed class CountdownTests : ProfileTest
{
    private readonly Label label = new("", new TextStyle());

    /// <summary>
    /// 3599 is the last value without an hours field, and 360000 seconds show as 100 hours rather
    /// than wrapping into days.
    /// </summary>
    [Fact]
    public void Hours_appear_only_from_one_hour_on() => Assert.Equal(
        ["00:00", "01:00", "59:59", "01:00:00", "100:00:00"],
        new[] { 0, 60, 3599, 3600, 360000 }.Select(DatePassHelper.splitSecondToString));

    [Fact]
    public void A_countdown_reports_each_second_and_then_its_end()
    {
        var reports = new List<int>();
        // The -1 marks the end, as no counted second can be negative. The starting 3 is not
        // reported: 2 and 1 come within 2.5 seconds, then 0 and the end together.
        DatePassHelper.startCountDownSec(3, 0, reports.Add, () => reports.Add(-1));

        Game.Wait(2.5f);
        Assert.Equal([2, 1], reports);
        Game.Wait(1);
        Assert.Equal([2, 1, 0, -1], reports);
    }

    [Fact]
    public void A_countdown_label_shows_its_start_at_once_and_finishes_on_zero()
    {
        string? shownAtFinish = null;
        // The text is captured inside onFinish, which proves that the label already shows zero
        // when the callback runs.
        var widget = new CountDowner { labelTime = label, onFinish = () => shownAtFinish = label.Text };
        Game.World.Spawn(new Node("Timer", widget));

        widget.StartRoutine(widget.countDownCor(2));
        Assert.Equal("00:02", label.Text);
        Game.Wait(2.5f);
        Assert.Equal("00:00", shownAtFinish);
    }

    [Fact]
    public void Time_passed_is_truncated_and_only_the_seconds_leave_an_absent_stamp_absent()
    {
        // The order matters: getSecPassed leaves the absent stamp absent, whereas getDayPassed
        // stores today's date under the same key.
        Assert.Equal((-1, ""), (DatePassHelper.getSecPassed("NEW"), Settings.GetString("NEW")));
        Assert.Equal((0, "01/15/2030"), (DatePassHelper.getDayPassed("NEW"), Settings.GetString("NEW")));

        Settings.SetString("DAY", "01/12/2030");
        // The last argument moves the stamp back by that many seconds. 7190 seconds are 1 hour 59
        // minutes 50 seconds, hence 1 hour or 119 minutes; -150 lies 2.5 minutes ahead and
        // truncates towards zero, to -2.
        DatePassHelper.saveNowToPref("PAST", DatePassHelper.DateFormat.ddMMyyyyhhmmss, 7190);
        DatePassHelper.saveNowToPref("FUTURE", DatePassHelper.DateFormat.ddMMyyyyhhmmss, -150);
        Assert.Equal(3, DatePassHelper.getDayPassed("DAY"));
        Assert.Equal((1, 119), (DatePassHelper.getHourPassed("PAST"), DatePassHelper.getMinutePassed("PAST")));
        Assert.Equal(-2, DatePassHelper.getMinutePassed("FUTURE"));
    }

    /// <summary>
    /// A stamp 20 minutes old still brings only ten energy at the first check. One of 2 minutes
    /// leaves 3 of the 5 to wait, and an empty, unreadable or future stamp starts the full 5 again.
    /// At 105 the label is hidden.
    /// </summary>
    [Theory]
    [InlineData(95, "01/15/2030 09:40:00", 105, null)]
    [InlineData(80, "01/15/2030 09:40:00", 90, "05:00")]
    [InlineData(80, "01/15/2030 09:58:00", 80, "03:00")]
    [InlineData(50, "", 50, "05:00")]
    [InlineData(50, "yesterday", 50, "05:00")]
    [InlineData(50, "01/15/2031 10:00:00", 50, "05:00")]
    public void Energy_comes_back_ten_at_a_time(int energy, string stamp, int afterCheck, string? shown)
    {
        Player.energy = energy;
        Settings.SetString("ENERGY-RESTORE", stamp);
        Game.World.Spawn(new Node("Energy", new CountDownEnergy { countDownText = label }));

        Game.Step();
        Assert.Equal((afterCheck, shown), (Player.energy, label.ActiveSelf ? label.Text : null));

        // 303 seconds are just over one period of 5 minutes, so a running countdown pays exactly
        // once more, and a hidden one nothing.
        Game.Wait(303);
        Assert.Equal(shown is null ? afterCheck : afterCheck + 10, Player.energy);
    }
}
