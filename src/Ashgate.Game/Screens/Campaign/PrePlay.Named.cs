using System.Text.Json;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Campaign;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class PrePlay
{
    private const string NoEntry = "--";
    private const int SecondsPerMinute = 60;

    public IReadOnlyList<Image> scrollIcons => Scrolls.Icons;
    public IReadOnlyList<Label> scrollNames => Scrolls.Names;
    public IReadOnlyList<Image> materialIcons => Materials.Icons;
    public IReadOnlyList<Label> materialNames => Materials.Names;

    /// <summary>A stage's best times. No service offers them, so the layout gives the list no rows.</summary>
    public IReadOnlyList<Label> nameHightScoreTxts { get; set; } = [];
    public IReadOnlyList<Label> timeHightScoreTxts { get; set; } = [];

    /// <param name="json">An array of entries with a name and a time in seconds, the best first.</param>
    public void ShowTopTimes(string json)
    {
        var entries = JsonSerializer.Deserialize<TopTime[]>(json, JsonSerializerOptions.Web) ?? [];
        foreach (var (place, (player, time)) in nameHightScoreTxts.Zip(timeHightScoreTxts).Index())
        {
            var entry = entries.ElementAtOrDefault(place);
            player.Plain = true;
            player.Text = entry?.Name ?? NoEntry;
            time.Text = entry is null ? NoEntry : $"{entry.Time / SecondsPerMinute}m{entry.Time % SecondsPerMinute}s";
        }
    }

    private sealed record TopTime(string Name, int Time);
}
