namespace Ashgate.Game.Online;

/// <summary>The top-level nodes of the cloud database. Each holds one child per user id.</summary>
public static class CloudPaths
{
    public const string Users = "users";
    public const string Inventory = "inventory";
    public const string Campaign = "Campaign";
    public const string Tutorial = "tutorial";
    public const string Skills = "skills";
    public const string Achievements = "Achivement";
    public const string LeaderBoard = "LeaderBoard";

    /// <summary>The name of one hero's table under a user's <see cref="Skills"/> node.</summary>
    public static string HeroSkills(int hero) => "Hero" + hero;
}
