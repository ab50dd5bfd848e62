using Ashgate.Engine.Audio;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes.Scripts;

/// <summary>
/// A hero's own moves, as a table from the events of its clips to steps. Every copy of the hero runs the table;
/// the steps know which of them are for the owner alone.
/// </summary>
public abstract partial class HeroScript : NetworkComponent
{
    /// <summary>What the last blow of a combo or of a skill in stages is multiplied by, for the scripts that have one.</summary>
    public float Finisher { get; init; }

    public Hero Controler => field ??= Node.Require<Hero>();

    public AudioSource? SndAttack1 { get; init; }

    public AudioSource? SndAttack2 { get; init; }

    public AudioSource? SndAttack3 { get; init; }

    public AudioSource? SndSkill1 { get; init; }

    public AudioSource? SndSkill2 { get; init; }

    public AudioSource? SndSkill3 { get; init; }

    public AudioSource? SndSkill4 { get; init; }

    public AudioSource? SndSkill5 { get; init; }

    /// <summary>The names that the table answers.</summary>
    public IReadOnlyCollection<string> Events => Table.Keys;

    protected int Attack => Controler.dmgAtt;

    protected int Skill1 => Controler.dmgSkill1;

    protected int Skill2 => Controler.dmgSkill2;

    /// <summary>The value of whichever of skills 3, 4 and 5 fills the third slot.</summary>
    protected int Skill3 => Controler.dmgSkill3;

    private Dictionary<string, Action> Table => field ??= CreateTable();

    [Callable]
    public void ActionDone(string nameAction)
    {
        Controler.ActionDone1(nameAction);
        if (Table.TryGetValue(nameAction, out var steps))
            steps();
    }

    protected abstract Dictionary<string, Action> CreateTable();
}
