using System.Collections.Concurrent;
using Ashgate.Engine;
using Ashgate.Engine.Audio;
using Ashgate.Game;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Monkeys;
using Xunit.Abstractions;

namespace Ashgate.LongTests.Sound;

/// <summary>What a new player hears through the speakers, read back from OpenAL's file output.</summary>
[Collection(nameof(WindowCollection))]
public sealed class HeardMixTests(ITestOutputHelper output)
{
    private const float ListenSeconds = 4;
    private const float FightSeconds = 5;
    private const int BlowsPerFight = 4;

    /// <summary>Sounds started within one step are written to the file at the same moment, give or take OpenAL's period.</summary>
    private const double TogetherSeconds = 0.03;
    private const string Click = "button-click";
    private const string HitPrefix = "hit-";

    /// <summary>Two seconds are enough to tell one piece from another, and come between the sounds of most screens.</summary>
    private const double ExcerptSeconds = 2;

    /// <summary>The head of a click or a hit, which is what stands out of the music.</summary>
    private const double AttackSeconds = 0.06;

    /// <summary>From a little before a sound's start to the latest it can be heard on a loaded machine.</summary>
    private const double EarliestSeconds = -0.1;

    private const double LatestSeconds = 1;

    /// <summary>The same piece matches at 0.85 or more, in a fight too; another piece below 0.4.</summary>
    private const double SameMusic = 0.75;

    private const double OtherMusic = 0.5;

    /// <summary>Once the music is taken out, a click or a blow matches at 0.7 or more; what is left of the music far less.</summary>
    private const double HeardOverMusic = 0.5;

    private static readonly string[] Pieces = ["music/menu", "music/chapter1", "music/arena"];

    private static readonly ConcurrentDictionary<string, float[]> FullRate = new();

    private record struct Cue(string Clip, float Volume, double At, string Scene);

    [Fact]
    public void Every_screen_has_its_music_with_clicks_and_hits_over_it_and_the_mix_stays_below_full_scale()
    {
        var (heard, cues) = Record();
        var seconds = heard.Length / Pcm.Channels / (double)Pcm.SampleRate;
        var coarse = Signal.Mono(heard, Signal.Decimation);
        var full = Signal.Mono(heard, 1);

        var peak = heard.Max(Math.Abs);
        output.WriteLine($"{seconds:0.0} s heard, peak {peak:0.000} of full scale");
        Assert.InRange(peak, 0.1f, 32767f / 32768);

        // The first screen's music starts with its first frame, before the speakers are open.
        var segments = cues.Where(cue => cue.Clip.StartsWith(SoundLibrary.MusicPrefix, StringComparison.Ordinal))
            .Prepend(new Cue("music/menu", 1, 0, GameSession.FirstScene))
            .ToList();
        Assert.Equal(
            [GameSession.FirstScene, SceneNames.MainMenu, SceneNames.Battle, SceneNames.Moba],
            segments.Select(segment => segment.Scene).Distinct());
        var excerpt = (int)(ExcerptSeconds * Signal.CoarseRate);
        var pieces = Pieces.ToDictionary(name => name, name => new Signal.Matcher(Signal.Mono(AudioClip.Load(name), Signal.Decimation), excerpt, loops: true));
        foreach (var (segment, index) in segments.Select((segment, index) => (segment, index)))
        {
            var end = index + 1 < segments.Count ? segments[index + 1].At : seconds;
            var matches = Pieces.ToDictionary(name => name, name => BestExcerpt(coarse, segment.At, end, pieces[name]));
            output.WriteLine($"{segment.Scene} from {segment.At:0.0} s: " + string.Join(", ", matches.Select(match => $"{match.Key} {match.Value:0.00}")));
            Assert.True(matches[segment.Clip] >= SameMusic, $"{segment.Scene} at {segment.At:0.0} s does not sound like {segment.Clip}.");
            Assert.All(matches.Where(match => match.Key != segment.Clip), match => Assert.InRange(match.Value, 0, OtherMusic));
        }

        // A sound cut off by the end of the recording is left out.
        var moments = Moments(cues.Where(cue => cue.At + LatestSeconds < seconds))
            .Where(moment => moment.Exists(cue => IsClick(cue) || IsHit(cue)))
            .Select(moment => (Cues: moment, Heard: FindAttack(full, coarse, segments.Last(segment => segment.At <= moment[0].At), moment, pieces)))
            .ToList();
        foreach (var (moment, found) in moments)
        {
            output.WriteLine($"{string.Join(" + ", moment.Select(cue => cue.Clip))} at {moment[0].At:0.00} s in {moment[0].Scene}: " +
                $"{found.Match:0.00}, music at {found.MusicGain:0.00}");
        }

        var clicks = moments.Where(moment => moment.Cues.Exists(IsClick)).ToList();
        Assert.All(clicks, click => Assert.InRange(click.Heard.Match, HeardOverMusic, 1));
        Assert.Contains(clicks, click => click.Cues[0].Scene == GameSession.FirstScene);
        Assert.Contains(clicks, click => click.Cues[0].Scene == SceneNames.MainMenu);

        // In a fight a blow may be masked by the next, or by a swing or a cry that starts just after it, or mixed at a level
        // that its source set after the start. Unheard, every blow would match as little as what is left of the music.
        foreach (var scene in new[] { SceneNames.Battle, SceneNames.Moba })
        {
            var hits = moments.Where(moment => moment.Cues[0].Scene == scene && moment.Cues.Exists(IsHit)).ToList();
            var found = hits.Count(hit => hit.Heard.Match >= HeardOverMusic);

            // The music goes on under the fight at its level; a click may end it, by leaving the screen.
            Assert.All(hits, hit => Assert.InRange(hit.Heard.MusicGain, 0.7f, 1.1f));
            Assert.True(found >= 2 && found * 2 >= hits.Count, $"{found} of {hits.Count} blows were heard in {scene}.");
        }
    }

    /// <summary>
    /// Plays as a newcomer from the first screen into a stage, and then into a Moba match, and returns the file output and the
    /// start of every sound, with the second of the file at which it started.
    /// </summary>
    private static (float[] Heard, List<Cue> Cues) Record()
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-");
        var cues = new List<Cue>();
        try
        {
            using var game = new Driver(new DriverOptions { Scene = GameSession.FirstScene, Window = true, RealTime = true });

            // As the game itself does, the speakers open once the first frame is on the screen.
            using var speakers = WaveOutput.Open(game.World, folder.FullName, Path.Combine(folder.FullName, "speakers.wav"));
            game.World.Get<AudioSystem>().Started += (clip, volume) => cues.Add(new Cue(clip.Name, volume, speakers.Seconds, Scenes.Current));
            game.Wait(ListenSeconds);
            game.SignUp();
            game.Wait(ListenSeconds);

            game.Click("campaign");
            game.Click("stage1-1");
            game.Click("prePlay/play");
            game.Until(() => game.CanClick("guide/skip"), 60);
            game.Click("guide/skip");
            Fight(game, cues);
            WayOut.Take(game);

            // The arena opens further into the campaign.
            game.OpenMenu(Profile.Contender() with { Name = "Tester" });
            game.Click("arena");
            game.JoinRoom(RoomMode.Moba);
            game.UntilBattle();
            Fight(game, cues);
            return (speakers.ReadAfterClosing(), cues);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Fight(Driver game, List<Cue> cues)
    {
        var before = cues.Count;
        var steps = 0;
        new Autoplayer(game).PlayUntil(
            () => ++steps > FightSeconds * World.StepsPerSecond && Moments(cues.Skip(before)).Count(moment => moment.Exists(IsHit)) >= BlowsPerFight,
            seconds: 90);
        game.Wait((float)LatestSeconds);
    }

    /// <summary>How well the best excerpt of a stretch of the recording matches a piece of music, wherever in its loop.</summary>
    private static double BestExcerpt(float[] coarse, double from, double to, Signal.Matcher piece)
    {
        var best = 0.0;
        for (var start = from; start + ExcerptSeconds <= to; start += ExcerptSeconds / 2)
            best = Math.Max(best, piece.Find(Excerpt(coarse, start)).Match);
        return best;
    }

    private static bool IsClick(Cue cue) => cue.Clip == Click;

    private static bool IsHit(Cue cue) => cue.Clip.StartsWith(HitPrefix, StringComparison.Ordinal);

    /// <summary>The sounds other than music that started together, as a blow and its hits on several enemies do.</summary>
    private static List<List<Cue>> Moments(IEnumerable<Cue> cues)
    {
        var moments = new List<List<Cue>>();
        foreach (var cue in cues.Where(cue => !cue.Clip.StartsWith(SoundLibrary.MusicPrefix, StringComparison.Ordinal) && cue.Volume > 0))
        {
            if (moments is [.., var last] && cue.At - last[^1].At < TogetherSeconds)
                last.Add(cue);
            else
                moments.Add([cue]);
        }

        return moments;
    }

    /// <summary>
    /// How well the head of the sounds of a moment, mixed as the game mixes them, matches the recording about then, once the
    /// music is taken out of it.
    /// </summary>
    private static (double Match, float MusicGain) FindAttack(float[] full, float[] coarse, Cue music, List<Cue> moment, Dictionary<string, Signal.Matcher> pieces)
    {
        // Copies that start together play as one.
        var sounds = moment.GroupBy(cue => cue.Clip).Select(copies => copies.MaxBy(cue => cue.Volume))
            .Select(cue => (cue.Volume, Samples: Signal.Mono(AudioClip.Load(cue.Clip), 1)))
            .ToList();
        var head = new float[Math.Min((int)(AttackSeconds * Pcm.SampleRate), sounds.Max(sound => sound.Samples.Length))];
        foreach (var (volume, samples) in sounds)
        {
            for (var i = 0; i < Math.Min(head.Length, samples.Length); i++)
                head[i] += volume * samples[i];
        }

        var from = (int)(Math.Max(0, moment[0].At + EarliestSeconds) * Pcm.SampleRate);
        var to = (int)Math.Min(full.Length, (moment[^1].At + LatestSeconds) * Pcm.SampleRate);
        var window = full[from..to];
        var piece = FullRate.GetOrAdd(music.Clip, name => Signal.Mono(AudioClip.Load(name), 1));
        var place = MusicAt(full, coarse, piece, pieces[music.Clip], music.At, from);
        var fit = 0.0;
        var power = 0.0;
        for (var i = 0; i < window.Length; i++)
        {
            var expected = piece[(place + i) % piece.Length];
            fit += (double)window[i] * expected;
            power += (double)expected * expected;
        }

        var gain = power > 0 ? (float)(fit / power) : 0;
        for (var i = 0; i < window.Length; i++)
            window[i] -= gain * piece[(place + i) % piece.Length];
        return (Signal.BestMatch(head, window, loops: false).Match, gain);
    }

    /// <summary>
    /// Where in its loop the music is at a sample of the recording, from the two seconds before it: found coarsely, and then to
    /// the sample.
    /// </summary>
    private static int MusicAt(float[] full, float[] coarse, float[] piece, Signal.Matcher roughly, double musicStart, int sample)
    {
        var excerptStart = Math.Max(musicStart, (double)sample / Pcm.SampleRate - ExcerptSeconds);
        var rough = roughly.Find(Excerpt(coarse, excerptStart)).At;
        var first = (int)(excerptStart * Signal.CoarseRate) * Signal.Decimation;
        var length = (int)(ExcerptSeconds * Pcm.SampleRate);
        var best = (Score: double.MinValue, Place: 0);
        for (var shift = -2 * Signal.Decimation; shift <= 2 * Signal.Decimation; shift++)
        {
            var place = rough * Signal.Decimation + shift + piece.Length;
            var score = 0.0;
            for (var i = 0; i < length && first + i < full.Length; i++)
                score += (double)full[first + i] * piece[(place + i) % piece.Length];
            if (score > best.Score)
                best = (score, place);
        }

        return (best.Place + sample - first) % piece.Length;
    }

    /// <summary>The excerpt of the coarse recording that starts at a second; short at the end.</summary>
    private static float[] Excerpt(float[] coarse, double from)
    {
        var first = (int)(from * Signal.CoarseRate);
        return coarse[first..Math.Min(coarse.Length, first + (int)(ExcerptSeconds * Signal.CoarseRate))];
    }
}
