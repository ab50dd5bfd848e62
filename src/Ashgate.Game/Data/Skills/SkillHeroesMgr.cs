namespace Ashgate.Game.Data.Skills;

/// <summary>A place for skill tables by hero number. The live tables are the data holder's.</summary>
public sealed partial class SkillHeroesMgr : Component
{
}
