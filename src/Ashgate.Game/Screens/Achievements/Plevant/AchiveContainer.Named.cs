namespace Ashgate.Game.Screens.Achievements.Plevant;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AchiveContainer
{
    public static AchiveContainer? Load(string path) => LoadFromText(File.ReadAllText(path));
}
