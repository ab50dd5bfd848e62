using System.Xml;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Multiplayer;
using Ashgate.Platform;

namespace Ashgate.Game.Data;

// The stats of match seats, and the roster file.
public sealed partial class DataManager
{
    public const string RosterFile = "playerroom.xml";

    private static readonly int[] ThirdSkills = [3, 4, 5];
    private static readonly int[] BotSkillLevels = [3, 4];

    /// <summary>Gives a seat its stats and the skill levels that a match starts with.</summary>
    public void InitStats(TeamInfo _userInfo)
    {
        RecalcStats(_userInfo);
        _userInfo.levelNormal = _userInfo.levelSkill1 = 1;
        _userInfo.levelSkill2 = _userInfo.levelSkill3 = _userInfo.levelSkill4 = _userInfo.levelSkill5 = 0;
        if (_userInfo.Online == 0)
        {
            _userInfo.idxSelSkill3 = Rng.Pick(ThirdSkills);
        }
    }

    /// <summary>Sets only health, attack and defence, for the seat's current level.</summary>
    public void RecalcStats(TeamInfo _userInfo)
    {
        var hero = DataHolder.Instance.DefineOf(_userInfo.HeroesSel);
        _userInfo.HP = hero.getHP(_userInfo.Level);
        _userInfo.Atk = hero.getATK(_userInfo.Level);
        _userInfo.Def = hero.getDEF(_userInfo.Level);
    }

    /// <summary>Gives a bot's seat its stats and random skills.</summary>
    public void CalcAI(TeamInfo _userInfo)
    {
        RecalcStats(_userInfo);
        _userInfo.levelNormal = Rng.Pick(BotSkillLevels);
        _userInfo.levelSkill1 = Rng.Pick(BotSkillLevels);
        _userInfo.levelSkill2 = Rng.Pick(BotSkillLevels);
        _userInfo.levelSkill3 = Rng.Pick(BotSkillLevels);
        _userInfo.levelSkill4 = Rng.Pick(BotSkillLevels);
        _userInfo.levelSkill5 = Rng.Pick(BotSkillLevels);
        _userInfo.idxSelSkill3 = Rng.Pick(ThirdSkills);
    }

    /// <summary>Builds the roster document and writes it to the data folder. A failed write does not stop the match.</summary>
    public XmlDocument AddPlayerToXML(List<TeamInfo> playerTeam)
    {
        var roster = new XmlDocument();
        roster.AppendChild(roster.CreateXmlDeclaration("1.0", "UTF-8", null));
        var root = Append(roster, "RoomPlayers");
        foreach (var seat in playerTeam)
        {
            var player = Append(root, "Player");
            Append(player, "Nick").InnerText = seat.Name;
            Append(player, "IdUser").InnerText = seat.idUser;
            Append(player, "Team").InnerText = CustomInt.toString(seat.Team);
        }

        try
        {
            roster.Save(Path.Combine(GamePlatform.Current.DataFolder, RosterFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Cannot write {RosterFile}: {error.Message}");
        }

        return roster;

        XmlElement Append(XmlNode parent, string name)
        {
            var element = roster.CreateElement(name);
            parent.AppendChild(element);
            return element;
        }
    }

    public string AsString(XmlDocument xmlDoc) => xmlDoc.OuterXml;
}
