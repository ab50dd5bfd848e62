namespace Ashgate.Game.Multiplayer;

/// <summary>One seat of a match: a player, an ally or a bot. The names and the order of the fields go over the wire.</summary>
public sealed class TeamInfo
{
    public string Name = "";
    public int Level;
    public int Victory;

    /// <summary>1 (blue) or 2 (red).</summary>
    public int Team;

    /// <summary>The seat's unique key within the room.</summary>
    public string idUser = "";
    public int HeroesSel;
    public int SkinSel;

    /// <summary>1 for a human; 0 for an ally or a bot, which the master client drives.</summary>
    public int Online;
    public bool isDied;
    public int HP, Atk, Def;
    public int returnDmgLvl, restoreHPLvl, addSpeedLvl;
    public int levelNormal, levelSkill1, levelSkill2, levelSkill3, levelSkill4, levelSkill5;

    /// <summary>Which of skills 3, 4 and 5 is the third skill; 0 while none is chosen.</summary>
    public int idxSelSkill3;

    /// <summary>Experience towards the next level of a Moba match.</summary>
    public int exp;
    public int killTower, killHeroes, killEnemy;
    public int score;

    /// <summary>The longest run of hits landed without being hit.</summary>
    public int comboCount;
    public int totalHit;

    /// <summary>The place within the team, 0 to 2.</summary>
    public int slot;
}
