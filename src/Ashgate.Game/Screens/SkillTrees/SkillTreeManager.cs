/*
 * Runs the skill screen: it keeps the chosen skill, passes upgrades to its save and redraws the
 * view afterwards. Each time the screen is enabled, OnEnabled shows the selected hero's tree and
 * init reloads its slots. A click on a slot sets curSkill, and the preview's pay buttons lead to
 * callUpgardeSkill, which goes to upgradeSkill either directly or through the warning box. The
 * slots, the preview and the upgrade all work from curSkill, so setUI has to follow any change to
 * it.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>The selected hero's skill tree: shows a skill and raises it for gold or gems.</summary>
public sealed class SkillTreeManager : Component
{
    private readonly SkillTreeLayout view;
    private SkillSlotUI[] skillSlotUIs = [];
    /// <summary>
    /// Kept in a field because the warning box confirms later and calls upgradeSkill without an
    /// argument.
    /// </summary>
    private int typeUpgrade;

    private SkillTreeManager(MenuLayout menu)
    {
        notEnoughtGold = menu.Manager.MsgOutOfGold;
        notEnoughtRuby = menu.Manager.MsgOutOfRuby;
        view = new SkillTreeLayout(this, menu.AddPanelOf(ResetTree.Create(this)).Show) { Components = { this } };
        menu.Add(view.waringSkillLine);
    }

    private static readonly WorldLocal<SkillTreeManager?> InstanceInWorld = new();

    /// <summary>Null until the screen has been opened.</summary>
    public static SkillTreeManager? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public Popup notEnoughtGold { get; }

    public Popup notEnoughtRuby { get; }

    /// <summary>The skill in the preview.</summary>
    public SkillSave? curSkill { get; private set; }

    private static DataHolder Holder => DataHolder.Instance;

    /// <summary>
    /// The first read for a hero builds that hero's tree. Hero numbers start at 1, hence the
    /// subtraction.
    /// </summary>
    private HeroTree Tree => view.ListHeroesSkill[Holder.playerData.HeroIDSel - 1].Value;

    /// <summary>The screen, which fills its parent. Its popups go on the menu's canvas.</summary>
    public static Widget Create(MenuLayout menu) => new SkillTreeManager(menu).view;

    /// <summary>Brings the conditions up to date, saves them and chooses the normal attack.</summary>
    public void init()
    {
        // The slots come first because the selected hero may have changed. Their init can unlock
        // following skills, so the conditions are worked out after it, and both saves come after
        // that to hold the result.
        SetSLots();
        Array.ForEach(skillSlotUIs, slot => slot.init(this));
        Holder.skillData.skillSaves.ForEach(skill => skill.calCondition());
        Holder.skillData.save();
        CloudDB.Instance.SaveSKillData();
        curSkill = skillSlotUIs[0].skillSave;
        setUI();
    }

    public void setUI()
    {
        // Redraws all the slots, not just the chosen one, because one rise can change the link
        // lights and the chosen border on others.
        foreach (var slot in skillSlotUIs)
        {
            slot.setUI();
            slot.LightBorder.SetActive(slot.skillSave == curSkill);
        }

        if (curSkill is not null)
        {
            view.PreviewPanel.Show(curSkill);
            setSkillNode(curSkill.level);
        }
    }

    public void onClick(SkillSave skill)
    {
        curSkill = skill;
        view.ShowPreview(true);
        setUI();
    }

    public void setSkillNode(int level) => view.PreviewPanel.setSkillNode(level);

    /// <summary>Asks first when learning the skill would close its alternatives.</summary>
    /// <param name="type"><see cref="SkillSave.PayWithGold"/>, or anything else for gems.</param>
    public void callUpgardeSkill(int type)
    {
        typeUpgrade = type;
        // Only the first level closes the alternatives, so a skill at level 1 rises without a
        // question. With no skill chosen the pattern fails, and upgradeSkill then has nothing to
        // raise.
        if (curSkill is { level: 0 } && curSkill.Definition().inGroupSkills.Length > 0)
        {
            view.WarnAbout(curSkill.Definition());
        }
        else
        {
            upgradeSkill();
        }
    }

    public void upgradeSkill()
    {
        // Compared after the upgrade, so that the celebration plays only if the level really went
        // up. With no skill both sides are null and the comparison is false.
        var levelBefore = curSkill?.level;
        try
        {
            curSkill?.upgrade(typeUpgrade);
        }
        catch (RefusalException refusal)
        {
            (refusal.Message == RefusalException.NotEnoughGold ? notEnoughtGold : notEnoughtRuby).Open();
            return;
        }

        setUI();
        if (curSkill?.level > levelBefore)
        {
            Array.Find(skillSlotUIs, slot => slot.skillSave == curSkill)?.Celebrate();
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        view.ShowPreview(false);
        view.restoreBtn.SetActive(false);
        view.scroll.ScrollToStart();
        // Hides trees left from other heroes. Testing IsValueCreated keeps the loop from building
        // trees for heroes that were not looked at; a missing tree for the selected hero is built
        // by init at the latest.
        foreach (var built in view.ListHeroesSkill.Where(tree => tree.IsValueCreated))
        {
            built.Value.SetActive(built.Value == Tree);
        }

        init();
    }

    /// <summary>
    /// Replaces the hint that OnEnabled put up with the first skill's preview. The slots must be
    /// filled by then, since this indexes them.
    /// </summary>
    protected override void OnFirstFrame() => skillSlotUIs[0].onClick();

    private void SetSLots() => skillSlotUIs = Tree.Nodes;
}
