namespace Ashgate.Game.Data;

// The raw text of records read from the cloud; null where the cloud holds none.
public sealed partial class DataManager
{
    private readonly string?[] skillCopies = new string?[DataHolder.HeroCount];

    /// <summary>The player's own records, fetched at sign-in.</summary>
    public string? jsonPlayer, jsonInventory, jsonCampaign, jsonTutorial, jsonAchivement;

    /// <summary>The achievement text in use, from the cloud or from the settings store.</summary>
    public string? xmlAchivement;

    /// <summary>Another player's records, for the profile view.</summary>
    public string? jsonPlayerView, inventoryPlayerView, campainPlayerView;

    /// <summary>The entries of the leaderboard last loaded, by nickname. A worker thread replaces it whole.</summary>
    public volatile Dictionary<string, string> JsonLeaderboard = [];

    public Dictionary<string, string> JsonLeaderboardCountry { get; } = [];

    /// <summary>The cloud copy of one hero's skill table.</summary>
    public ref string? SkillCopy(int hero) => ref skillCopies[hero - 1];

    /// <summary>Drops the copies once they are applied, so that they cannot reach an account that signs in later.</summary>
    internal void ForgetOwnRecords()
    {
        jsonPlayer = jsonInventory = jsonCampaign = jsonTutorial = jsonAchivement = null;
        Array.Clear(skillCopies);
    }
}
