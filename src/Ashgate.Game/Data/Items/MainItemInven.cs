using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Data.Items;

/// <summary>An owned piece of equipment, with its level and wear, and the rules of upgrading it.</summary>
public sealed class MainItemInven : ItemInven
{
    public const int MaxLevel = 10;

    /// <summary>The wear at which an item is broken.</summary>
    public const int BrokenWear = 100;

    private const int HighestRoll = 100;

    public int level;
    public int damaged;
    public bool equided;

    public bool IsBroken => damaged >= BrokenWear;

    /// <summary>In rubies.</summary>
    public int RepairPrice => getRubyCostUpgadeNextLevel(Math.Min(level, MaxLevel - 1)) / 2;

    private static PlayerData Player => DataHolder.Instance.playerData;

    /// <summary>The next level has a gold price; some are sold for rubies only.</summary>
    private bool SellsForGold => level < MaxLevel && getGoldCostUpgadeNextLevel() != CostToUpgrade.RubyOnly;

    public MainItem Definition() => DataHolder.Instance.mainItemsDefine.getMainByCode(code) ?? throw Undefined();

    public string getLevelString() => $"Lv {level}";

    /// <summary>Like the other prices and the chance, defined only below <see cref="MaxLevel"/>.</summary>
    public int getGoldCostUpgadeNextLevel() => Costs().gold[level];

    public int getRubyCostUpgadeNextLevel() => getRubyCostUpgadeNextLevel(level);

    public int getRubyCostUpgadeNextLevel(int _lvl) => Costs().ruby[_lvl];

    public int getPercentSuccess() => Costs().percent[level];

    public bool canUpgradeWithGold() => SellsForGold && Player.CanAfford(Currency.Gold, getGoldCostUpgadeNextLevel());

    public bool canUpgradeWithRuby() => level < MaxLevel && Player.CanAfford(Currency.Ruby, getRubyCostUpgadeNextLevel());

    /// <summary>Pays and rolls; a failed roll is refused with "FAIL" and the price stays paid.</summary>
    /// <param name="callBack">Never called: the upgrade has ended when this returns.</param>
    public void upgradeGold(Action? callBack = null)
    {
        if (SellsForGold && Payment.Try(Currency.Gold, getGoldCostUpgadeNextLevel()))
        {
            RollUpgrade();
        }
    }

    /// <inheritdoc cref="upgradeGold"/>
    public void upgradeRuby(Action? callBack = null)
    {
        if (level < MaxLevel && Payment.Try(Currency.Ruby, getRubyCostUpgadeNextLevel()))
        {
            RollUpgrade();
        }
    }

    private CostToUpgrade Costs() => DataHolder.Instance.nItemDefine.costToUpgrade[(int)Definition().color];

    private void RollUpgrade()
    {
        if (Rng.Range(0, HighestRoll + 1) > getPercentSuccess())
        {
            Log.Info("call Exception upgrade that bai ti le ");
            throw new RefusalException(RefusalException.Fail);
        }

        level++;
        DataHolder.Instance.inventory.save();
        Player.reCalStat();
        SoundManager.Instance?.playAudio(SoundNames.Upgrade);
    }
}
