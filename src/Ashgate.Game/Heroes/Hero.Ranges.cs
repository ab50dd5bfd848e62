/*
 * Exposes the lower and upper ends of the distance windows held in Ranges, for the normal attack
 * and for skills 1 to 5. The properties store nothing themselves, so each read goes back to
 * Ranges.
 */
namespace Ashgate.Game.Heroes;

// The ends of the distance windows in which each move is worth using.
public sealed partial class Hero
{
    public float minRangeNormal => Ranges.Normal.Min;
    public float maxRangeNormal => Ranges.Normal.Max;

    public float minRangeSkill1 => Ranges.Skill1.Min;
    public float maxRangeSkill1 => Ranges.Skill1.Max;

    public float minRangeSkill2 => Ranges.Skill2.Min;
    public float maxRangeSkill2 => Ranges.Skill2.Max;

    public float minRangeSkill3 => Ranges.Skill3.Min;
    public float maxRangeSkill3 => Ranges.Skill3.Max;

    public float minRangeSkill4 => Ranges.Skill4.Min;
    public float maxRangeSkill4 => Ranges.Skill4.Max;

    public float minRangeSkill5 => Ranges.Skill5.Min;
    public float maxRangeSkill5 => Ranges.Skill5.Max;
}
