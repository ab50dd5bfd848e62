namespace Ashgate.Game.Data;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class DataManager
{
    public Dictionary<int, string> JsonSkillsData { get; } = [];

    public ref string? jsonSkillHero1 => ref SkillCopy(1);
    public ref string? jsonSkillHero2 => ref SkillCopy(2);
    public ref string? jsonSkillHero3 => ref SkillCopy(3);
    public ref string? jsonSkillHero4 => ref SkillCopy(4);
    public ref string? jsonSkillHero5 => ref SkillCopy(5);
    public ref string? jsonSkillHero6 => ref SkillCopy(6);
    public ref string? jsonSkillHero7 => ref SkillCopy(7);
    public ref string? jsonSkillHero8 => ref SkillCopy(8);
    public ref string? jsonSkillHero9 => ref SkillCopy(9);
    public ref string? jsonSkillHero10 => ref SkillCopy(10);
    public ref string? jsonSkillHero11 => ref SkillCopy(11);
    public ref string? jsonSkillHero12 => ref SkillCopy(12);
}
