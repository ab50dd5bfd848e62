using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Tutorial;

namespace Ashgate.Game.Data.Skills;

/// <summary>One skill of one hero: its level, and the rules of learning and raising it in the selected hero's table.</summary>
public sealed class SkillSave
{
    /// <summary>Indices of <see cref="conditions"/>.</summary>
    public const int PreviousLearned = 0, LevelReached = 1, NotExcluded = 2;

    /// <summary>The payment type that means gold; any other means rubies.</summary>
    public const int PayWithGold = 0;

    public string code = "";
    public int level;

    /// <summary>Each is 1 when met and 0 when not.</summary>
    public int[] conditions = [0, 0, 1];

    private static readonly WorldLocal<Action?> UpgradedInWorld = new();

    /// <summary>Raised when an upgrade has been paid for and saved.</summary>
    public static event Action? Upgraded
    {
        add => UpgradedInWorld.Value += value;
        remove => UpgradedInWorld.Value -= value;
    }

    private static DataHolder Holder => DataHolder.Instance;

    public Skill Definition() =>
        Holder.skillDefine.getSkill(code) ?? throw new InvalidOperationException($"No skill is defined with the code '{code}'.");

    public string getLevelString() => $"Lv.{level}/{Skill.MaxLevel}";

    /// <summary>Marks the level requirement as met once it is; it is never unmarked.</summary>
    public void calCondition()
    {
        if (Definition().isUnlock())
        {
            conditions[LevelReached] = 1;
        }
    }

    public bool canUpgrade() => conditions is [1, 1, 1];

    public bool canUpgradeGold() => CanRise() && Holder.playerData.CanAfford(Currency.Gold, Definition().getGoldNextLevel(level));

    public bool canUpgradeRuby() => CanRise() && Holder.playerData.CanAfford(Currency.Ruby, Definition().getRubyNextLevel(level));

    /// <summary>Buys the next level. Only a refused payment reaches the caller; any other fault is logged.</summary>
    public void upgrade(int type)
    {
        if (TutorialManager.isTutorialing || !CanRise())
        {
            return;
        }

        try
        {
            BuyLevel(type);
        }
        catch (RefusalException refusal)
        {
            Log.Info(refusal.Message);
            throw;
        }
        catch (Exception fault)
        {
            Log.Error($"Upgrading {code} stopped halfway.", fault);
        }
    }

    /// <summary>Opens the skills that follow this one, if it is learned.</summary>
    public void unlockNextSkill()
    {
        if (level != 0)
        {
            unlockNextSkill(code);
        }
    }

    /// <summary>Opens the skills that follow the given one, learned or not.</summary>
    public void unlockNextSkill(string code) => SetCondition(Holder.skillDefine.getSkill(code)?.nextSkill ?? [], PreviousLearned, 1);

    /// <summary>Makes the skill unlearned and closed, but no longer excluded by an alternative.</summary>
    public void Forget() => (level, conditions) = (0, [0, 0, 1]);

    public void lockSkillInGroup(Skill skill) => SetCondition(skill.inGroupSkills, NotExcluded, 0);

    private static void SetCondition(IEnumerable<string> codes, int condition, int value)
    {
        foreach (string code in codes)
        {
            Holder.skillData.getASkill(code)?.conditions[condition] = value;
        }
    }

    private bool CanRise() => canUpgrade() && level < Skill.MaxLevel;

    private void BuyLevel(int type)
    {
        var definition = Definition();
        if (type == PayWithGold)
        {
            Holder.playerData.addGold(-definition.getGoldNextLevel(level));
        }
        else
        {
            Holder.playerData.addRuby(-definition.getRubyNextLevel(level));
        }

        SoundManager.Instance?.playAudio(SoundNames.Upgrade);
        level++;
        if (level == 1)
        {
            unlockNextSkill();
            lockSkillInGroup(definition);
        }

        Log.Info("Save skill upgrade");
        Holder.skillData.save();
        CloudDB.Instance.SaveSKillData();
        Holder.playerData.reCalStat();
        UpgradedInWorld.Value?.Invoke();
    }
}
