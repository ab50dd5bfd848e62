/*
 * Starts a game, checks the stage's name, and lets StageOutcome fight the stage with a player fit
 * for it. The figures are then read partly from the outcome and partly from the game's static
 * state, so they must be taken while this game is still the current one. A defeat fails the run.
 */
using System.CommandLine;
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Verbs;

/// <summary>Has the autoplayer fight one stage on a profile that is fit for it.</summary>
public sealed class StageVerb : Verb
{
    private readonly Argument<string> stage = new("STAGE") { Description = "Such as 1-2." };
    private readonly Option<int> hero = Choice("--hero", "The hero's number.", 1, HeroRoster.Playable);
    private readonly Option<int> difficulty = Choice("--difficulty", "From easy to hard.", 0, 2);
    private readonly Option<int> thirdSkill = Choice("--third-skill", "The skill in the third slot.", 3, 5);
    private readonly Option<string> record =
        new("--record") { Description = "Writes what is heard to a WAV file.", HelpName = "FILE" };

    public override Command Describe() =>
        new("stage", "Fights a campaign stage through the keys.") { stage, hero, difficulty, thirdSkill, record };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // Here level is the difficulty from 0 to 2, not the level of a hero.
        var (name, level) = (arguments.GetRequiredValue(stage), arguments.GetValue(difficulty));
        using var game = run.Start();
        // An unknown stage stops the verb before any recording or fight begins.
        if (!LevelData.Names().Contains(name))
            throw new PlaytestException($"There is no stage \"{name}\".");

        // Recording has to start before the fight, which is over when OfFitPlayer returns.
        if (arguments.GetValue(record) is { } recording)
            game.World.Get<AudioSystem>().Record(recording);

        var outcome = StageOutcome.OfFitPlayer(game, name, arguments.GetValue(hero), level, arguments.GetValue(thirdSkill));
        run.Report("result", outcome.Won ? "victory" : "defeat");
        run.Report("seconds", outcome.Seconds);
        run.Report("health", outcome.Health);
        // The combo comes from the battle's HUD, which must still exist after the fight; the
        // null-forgiving mark does not check that.
        run.Report("best_combo", UIHeroInfo.ins!.comboMax);
        run.Report("gold", GameSave.getCoin);
        run.Report("gems", GameSave.getRuby);
        run.Report("materials", GameSave.itemsEat.Sum());
        if (!outcome.Won)
            run.Fail($"Stage {name} was lost in wave {GameManager.numGame}.");
    }

    /// <summary>
    /// Both ends are included, and the first is the default: 3 to 5 accepts "3", "4" and "5". The
    /// comparison is by text, so "03" is refused.
    /// </summary>
    private static Option<int> Choice(string name, string description, int first, int last) =>
        new Option<int>(name) { Description = description, DefaultValueFactory = _ => first }
            .AcceptOnlyFromAmong([.. Enumerable.Range(first, last - first + 1).Select(number => $"{number}")]);
}
