using System.Text.Json.Serialization;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>One achievement or daily quest: its definition and its progress.</summary>
public sealed class Achievement
{
    public int id = Journal.achievementMaster.Count + 1;
    public string title = "New achievement";
    public string iconPath = "";
    public string description = "This is the description for your new achievement.";
    public int value;
    public int neededValue = 25;
    public bool displayAsPercentage;
    public int points = 10;
    public string iconGoldPath = "";
    public int goldRewardValue;
    public string iconGemPath = "";
    public int gemRewardValue;
    public string iconItemPath = "";

    /// <summary>The id of the item reward; 0 for none.</summary>
    public int ItemReward;
    public int itemRewardValue;
    public bool completed;

    /// <summary>Hidden until completed.</summary>
    public bool secret;

    /// <summary>Shown on the daily tab and reset on a new day.</summary>
    public bool daily;

    /// <summary>The reward has been taken.</summary>
    public bool clamed;

    public Achievement()
    {
    }

    /// <param name="icon">The sprite to show when <paramref name="iconPath"/> is empty.</param>
    public Achievement(int id, string title, string icon, int value, string description, int neededValue,
        bool displayAsPercentage, int points, bool secret, string iconPath, bool clamed)
    {
        (this.id, this.title, this.description, this.points) = (id, title, description, points);
        (this.value, this.neededValue, completed) = (value, neededValue, value >= neededValue);
        (this.displayAsPercentage, this.secret, this.clamed) = (displayAsPercentage, secret, clamed);
        this.iconPath = iconPath.Length > 0 ? iconPath : icon;
        Log.Info(iconPath);
    }

    [JsonIgnore]
    public Sprite? icon => SpriteAt(iconPath);

    [JsonIgnore]
    public Sprite? iconGold => SpriteAt(iconGoldPath);

    [JsonIgnore]
    public Sprite? iconGem => SpriteAt(iconGemPath);

    [JsonIgnore]
    public Sprite? iconItem => SpriteAt(iconItemPath);

    private static Sprite? SpriteAt(string path) => path.Length > 0 ? Sprite.Load(path) : null;
}
