using Ashgate.Game.Multiplayer;
using Ashgate.Game.Services;

namespace Ashgate.Game.Data.Player;

// Experience and levels, of the selected hero and of a Moba seat.
public sealed partial class PlayerData
{
    public const int MaxLevel = 99;
    public const int MaxMatchLevel = 15;

    /// <summary>The experience that the selected hero's next level needs; -1 at the last level.</summary>
    public int getNextLevelExp() => level >= MaxLevel ? -1 : DataHolder.Instance.playerDefine.getEXP(level + 1);

    /// <summary>The experience that a hero's next match level needs; -1 at the last one.</summary>
    public int getNextLevelExp(int _idHero, int _iLevel) =>
        _iLevel == MaxMatchLevel ? -1 : DataHolder.Instance.DefineOf(_idHero).getEXP(_iLevel + 1);

    public string getExpString() => exp + "/" + getNextLevelExp();

    public float getExpFloat() => (float)exp / getNextLevelExp();

    public int getExpPercent() => (int)(getExpFloat() * 100);

    /// <summary>Gives the selected hero campaign experience. Only a level-up saves the record.</summary>
    public void addExp(int value)
    {
        if (level >= MaxLevel)
        {
            return;
        }

        var levelBefore = level;
        exp += value;
        while (level < MaxLevel && exp >= getNextLevelExp())
        {
            exp -= getNextLevelExp();
            level++;
            YCloudAnalytic.THIS?.AnalyticLevelup(level);
        }

        if (level == MaxLevel)
        {
            exp = 0;
        }

        if (DataHolder.IsHero(HeroIDSel))
        {
            LevelOf(HeroIDSel) = level;
            ExpOf(HeroIDSel) = exp;
        }

        if (level > levelBefore)
        {
            refreshGrownGift();
            reCalStat();
        }

        CounterFather.Instance?.changePlayerStat();
    }

    public void AddExpMoba(TeamInfo _user, int value)
    {
        while (_user.Level < MaxMatchLevel)
        {
            var total = _user.exp + value;
            var need = getNextLevelExp(_user.HeroesSel, _user.Level);
            if (total < need)
            {
                _user.exp = total;
                return;
            }

            value = total - need;
            _user.exp = 0;
            _user.Level++;
        }
    }
}
