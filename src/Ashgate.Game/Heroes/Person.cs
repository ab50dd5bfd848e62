using Ashgate.Game.Battle;
using Ashgate.Game.Skills.Numbers;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes;

/// <summary>What heroes and enemies have in common: their numbers, and that they can be hit and die.</summary>
public abstract class Person : NetworkComponent
{
    /// <summary>The character's number; 1 to 12 for a hero.</summary>
    public int IDHero;

    /// <summary>The display name of this kind of character.</summary>
    public string _name = "";

    public int damage;

    /// <summary>Taken off every hit.</summary>
    public int defend;
    public int HP;

    /// <summary>A hero's own experience, or what an enemy's death grants.</summary>
    public int EXP;

    /// <summary>The walking speed, and the same before bonuses.</summary>
    public float speed, speedMoveBase;
    public int level;
    public bool isDie;

    /// <summary>The local rotation that turns the visual round.</summary>
    public Vector3 vectorMoveRotion = Stage.Turned;

    /// <summary>The floating numbers of the hits taken: white for enemies, red for heroes.</summary>
    public ScoreEffect? hitEffect, oneHitEffect;

    /// <summary>The health lost by the last hit.</summary>
    public int damageHit;

    /// <summary>Which of the three hit sounds was drawn last.</summary>
    public int rdOneHit;

    public abstract void hit(int _damage, string _idUser);

    /// <summary>Takes a blow off the health: the defence comes off it, but every blow costs at least 1.</summary>
    protected void TakeBlow(int damage)
    {
        damageHit = damage > defend ? damage - defend : 1;
        HP -= damageHit;
    }

    public abstract void die();
}
