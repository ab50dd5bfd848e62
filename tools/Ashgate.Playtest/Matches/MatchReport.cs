namespace Ashgate.Playtest.Matches;

/// <summary>What the players who saw a match to its end have to tell.</summary>
/// <param name="Outcomes">One for each of them.</param>
/// <param name="Boards">The leaderboard as each read it afterwards: scores by nickname.</param>
/// <param name="Failures">What was said by each process that failed or logged an error.</param>
public sealed record MatchReport(List<Outcome> Outcomes, List<Dictionary<string, int>> Boards, List<string> Failures)
{
    /// <summary>How many datagrams the proxy lost.</summary>
    public int Dropped { get; init; }

    /// <summary>Empty when every client shows the same match and the leaderboard holds each one's new score.</summary>
    public IEnumerable<string> Disagreements()
    {
        if (Outcomes.DistinctBy(outcome => (outcome.Winner, outcome.Tally, outcome.Seats)).Count() > 1)
            yield return "The clients saw different matches:\n" + string.Join('\n', Outcomes);

        foreach (var outcome in Outcomes)
        {
            var won = outcome.Team == outcome.Winner;
            if (outcome.ShowsVictory != won || (won && outcome.Score <= Contestant.FirstScore))
                yield return $"The verdict or the score does not follow from the match: {outcome}";
            if (Boards.Exists(board => !board.TryGetValue(outcome.Nick, out var score) || score != outcome.Score))
                yield return $"The leaderboard does not hold the new score of {outcome.Nick}.";
        }
    }
}
