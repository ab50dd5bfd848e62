/*
 * Paints SVG drawings through a RecordingCache kept in a temporary folder and compares the pixels
 * with those painted without a cache or by an earlier run. A test usually fills a cache, disposes
 * of it and opens another on the same folder, whose Hits tell how many recordings came from the
 * pack. SampleFile or PaintAll ties files to a cache, Paint turns a file into pixels by sprite
 * name, and Pixels rasterises one sprite. A cache must be disposed of before the next is opened to
 * read its recordings, as the test with two at once shows.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Ashgate.Engine.Tests.Graphics;

public sealed class RecordingCacheTests : WorldTest
{
    private const int LargestSide = 256;

    /// <summary>
    /// COLOUR stands only in 'plain', so two samples in different colours differ in that group and
    /// in the whole, while ids and the other groups stay the same.
    /// </summary>
    private const string Sample = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>
          <defs>
            <linearGradient id='sky'><stop offset='0' stop-color='#204080'/><stop offset='1' stop-color='#e0a040'/></linearGradient>
            <pattern id='dots' width='8' height='8' patternUnits='userSpaceOnUse'><circle cx='4' cy='4' r='2' fill='#fff'/></pattern>
          </defs>
          <g id='plain' data-size='40 40'><rect x='4' y='4' width='32' height='32' rx='6' fill='COLOUR'/></g>
          <g id='shaded' data-size='40 40'><circle cx='20' cy='20' r='18' fill='url(#sky)'/></g>
          <g id='free' transform='translate(50 50)'><path d='M0 0 L30 10 L5 25 Z' fill='#3a7' stroke='#000' stroke-width='3'/></g>
          <g id='tiled' data-size='40 40'><rect width='40' height='40' fill='url(#dots)'/></g>
        </svg>
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the cases do not see one another's packs.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-recordings-");

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Every_drawing_reads_back_with_the_pixels_that_it_was_recorded_with()
    {
        Dictionary<string, byte[]> fresh;
        using (var filling = new RecordingCache(folder.FullName))
        {
            fresh = PaintAll(filling);
            Assert.Equal(0, filling.Hits);
        }

        using var filled = new RecordingCache(folder.FullName);
        var readBack = PaintAll(filled);
        // Not every drawing has to come from the pack, but at least half must, or the comparison
        // below would prove little.
        Assert.InRange(filled.Hits, fresh.Count / 2, fresh.Count);
        List<string> differing = [.. fresh.Keys.Where(name => !readBack[name].AsSpan().SequenceEqual(fresh[name]))];
        Assert.Empty(differing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_changed_drawing_is_recorded_again(bool isMadeInMemory)
    {
        using (var cache = new RecordingCache(folder.FullName))
            _ = Paint(SampleFile("#c03030", cache, isMadeInMemory));

        using var again = new RecordingCache(folder.FullName);
        var changed = SampleFile("#3050c0", again, isMadeInMemory);
        var pixels = Paint(changed);
        // No hits at all, although only the colour of 'plain' differs: the unchanged groups are
        // not taken from the old recordings either.
        Assert.Equal(0, again.Hits);
        Assert.Equal(pixels, Paint(SampleFile("#3050c0", null, isMadeInMemory)));
        using var plain = changed.Sprite("plain").ToBitmap(40, 40);
        Assert.Equal(new SKColor(0x30, 0x50, 0xc0), plain.GetPixel(20, 20));
    }

    [Theory]
    [InlineData("flipped byte", 2)]
    [InlineData("cut short", 2)]
    [InlineData("bytes after", 3)]
    [InlineData("foreign header", 0)]
    public void A_damaged_pack_is_read_as_far_as_it_holds_and_then_mended(string damage, int hits)
    {
        var expected = Paint(SampleFile("#c03030", null));
        using (var cache = new RecordingCache(folder.FullName))
            _ = Paint(SampleFile("#c03030", cache));

        var pack = Assert.Single(folder.GetFiles());
        var bytes = File.ReadAllBytes(pack.FullName);
        // Damage near the end costs one of the three recordings, bytes added after the end cost
        // none, and a wrong start costs them all. The last case overwrites the first six bytes
        // with six others, so the length stays the same.
        File.WriteAllBytes(pack.FullName, damage switch
        {
            "flipped byte" => [.. bytes[..^40], (byte)(bytes[^40] ^ 0x10), .. bytes[^39..]],
            "cut short" => bytes[..^7],
            "bytes after" => [.. bytes, .. new byte[333]],
            _ => [.. "<svg/>"u8, .. bytes[6..]],
        });

        // The first round reads what is left and records the rest again; the second finds all
        // three, which shows that disposing of the first cache left a mended pack.
        foreach (int expectedHits in (int[])[hits, 3])
        {
            using var cache = new RecordingCache(folder.FullName);
            Assert.Equal(expected, Paint(SampleFile("#c03030", cache)));
            Assert.Equal(expectedHits, cache.Hits);
        }
    }

    [Fact]
    public void Parts_recorded_on_many_threads_at_once_make_a_whole_pack()
    {
        const int Parts = 64;
        // Part i fills its own box of 16: p2 starts at x = 32 and has a circle of radius 3 round x
        // = 40. Radii and colours vary, so that parts mixed up would show in the pixels.
        string Drawing() => $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {16 * Parts} 16'>
            {string.Concat(Enumerable.Range(0, Parts).Select(i => $"<g id='p{i}' data-box='{16 * i} 0 16 16'><circle cx='{16 * i + 8}' cy='8' r='{1 + i % 7}' fill='#{i * 3:x2}80c0'/></g>"))}
            </svg>
            """;
        var expected = Paint(new SvgFile("row", XElement.Parse(Drawing())));
        using (var cache = new RecordingCache(folder.FullName))
        {
            var file = new SvgFile("row", XElement.Parse(Drawing())) { Recordings = cache };
            // The whole and the single parts run side by side on one file and one cache, which is
            // the contention under test.
            Parallel.ForEach(file.Groups.Prepend(file.Root), new ParallelOptions { MaxDegreeOfParallelism = 8 }, part =>
                _ = Pixels(part == file.Root ? file.Whole : file.Sprite(SvgFile.IdOf(part)!)));
        }

        using var filled = new RecordingCache(folder.FullName);
        Assert.Equal(expected, Paint(new SvgFile("row", XElement.Parse(Drawing())) { Recordings = filled }));
        // The parts plus the whole drawing: 64 + 1 = 65.
        Assert.Equal(Parts + 1, filled.Hits);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_is_told_of_once_and_done_without()
    {
        var lines = new Lines();
        Log.Sink = new ErrorLog(lines);
        // A file stands where the cache needs a folder, so creating "drawings" beneath it fails.
        string blocked = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocked, "");
        var expected = Paint(SampleFile("#c03030", null));
        using (var cache = new RecordingCache(Path.Combine(blocked, "drawings")))
        {
            Assert.Equal(expected, Paint(SampleFile("#c03030", cache)));
            Assert.Equal(Paint(SampleFile("#3050c0", null)), Paint(SampleFile("#3050c0", cache)));
            Assert.Equal(0, cache.Hits);
        }

        // Two files were drawn through the cache, yet only one warning may be logged.
        Assert.Single(lines.Warnings, line => line.Contains("recorded afresh"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_draws_rightly_and_leaves_the_first_ones_pack_whole()
    {
        Log.Sink = new ErrorLog(new Lines());
        var red = Paint(SampleFile("#c03030", null));
        var blue = Paint(SampleFile("#3050c0", null));
        using (var kept = new RecordingCache(folder.FullName))
            _ = Paint(SampleFile("#c03030", kept));

        using (var first = new RecordingCache(folder.FullName))
        {
            Assert.Equal(red, Paint(SampleFile("#c03030", first)));
            using var second = new RecordingCache(folder.FullName);
            Assert.Equal(blue, Paint(SampleFile("#3050c0", second)));
            Assert.Equal(red, Paint(SampleFile("#c03030", second)));
            // The second cache opens while the first holds the pack, so it gets no hits and draws
            // everything itself.
            Assert.Equal(0, second.Hits);
        }

        using var after = new RecordingCache(folder.FullName);
        Assert.Equal(red, Paint(SampleFile("#c03030", after)));
        Assert.Equal(3, after.Hits);
    }

    [Fact]
    public void Two_versions_of_a_drawing_in_one_run_each_draw_as_they_are()
    {
        using (var cache = new RecordingCache(folder.FullName))
            _ = Paint(SampleFile("#c03030", cache));

        using var again = new RecordingCache(folder.FullName);
        // Both versions carry the same name, so a recording found by name alone would paint one in
        // the other's colours.
        Assert.Equal(Paint(SampleFile("#3050c0", null)), Paint(SampleFile("#3050c0", again, isMadeInMemory: true)));
        Assert.Equal(Paint(SampleFile("#c03030", null)), Paint(SampleFile("#c03030", again)));
    }

    /// <summary>The sample as read from its text, or as a document made in memory.</summary>
    private static SvgFile SampleFile(string colour, RecordingCache? cache, bool isMadeInMemory = false)
    {
        string text = Sample.Replace("COLOUR", colour);
        var file = isMadeInMemory ? new SvgFile("sample", XElement.Parse(text)) : SvgFile.Parse("sample", text);
        // Without a cache (null), the file gives the reference pixels that the cached ones are
        // compared with.
        file.Recordings = cache;
        return file;
    }

    /// <summary>The pixels of the whole file and of what is drawn of it, by name.</summary>
    private static Dictionary<string, byte[]> Paint(SvgFile file) => file.Sprites.Prepend(file.Whole).Distinct().ToDictionary(sprite => sprite.Name, Pixels);

    /// <summary>Every drawing under content/art, read afresh.</summary>
    private static Dictionary<string, byte[]> PaintAll(RecordingCache? cache)
    {
        var all = new ConcurrentDictionary<string, byte[]>();
        Parallel.ForEach(SvgFile.NamesIn(""), name =>
        {
            var file = name.StartsWith(Skins.Prefix, StringComparison.Ordinal) ? Skins.Load(name[Skins.Prefix.Length..]) : SvgFile.Read(name);
            file.Recordings = cache;
            foreach (var (sprite, pixels) in Paint(file))
                all[sprite] = pixels;
        });
        return new Dictionary<string, byte[]>(all);
    }

    private static byte[] Pixels(Sprite sprite)
    {
        // Only shrinks: 512 by 100 gives a scale of 0.5 and a bitmap of 256 by 50. At 1024 by 2
        // the height comes to 0.5, which truncates to 0 and is raised to 1.
        float scale = Math.Min(1, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        using var bitmap = sprite.ToBitmap(Math.Max(1, (int)(sprite.Size.X * scale)), Math.Max(1, (int)(sprite.Size.Y * scale)));
        return bitmap.GetPixelSpan().ToArray();
    }

    private sealed class Lines : ILogger
    {
        public ConcurrentQueue<string> Warnings { get; } = new();

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel == LogLevel.Warning)
                Warnings.Enqueue(formatter(state, exception));
        }

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    }
}
