using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Playtest.Driving;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Playtest.Fighting;

/// <summary>How a stage ended: the seconds that it took by its timer, and the health left in percent.</summary>
public readonly record struct StageOutcome(bool Won, int Seconds, int Health)
{
    /// <summary>Reads the stage whose result is showing.</summary>
    public static StageOutcome Read() =>
        new(GameManager.Instance.IsWon, Timer.timeStart - Timer.ins!.timeCount, (int)(UIHeroInfo.ins!.HPPercent * 100));

    /// <summary>Has the autoplayer fight a stage on a profile that is fit for it.</summary>
    public static StageOutcome OfFitPlayer(Driver game, string stage, int hero = 1, int difficulty = 0, int thirdSkill = 3)
    {
        game.OpenStage(stage, Profile.FitFor(stage, hero, difficulty, thirdSkill), difficulty);
        new Autoplayer(game).PlayStage();
        return Read();
    }

    public override string ToString() => $"{(Won ? "won " : "LOST")} {Seconds,3} s {Health,3}%";
}
