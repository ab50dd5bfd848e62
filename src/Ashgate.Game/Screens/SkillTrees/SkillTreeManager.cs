namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>The selected hero's skill tree: shows a skill and raises it for gold or gems.</summary>
public sealed class SkillTreeManager : Component
{
    private readonly SkillTreeLayout view;
    private int typeUpgrade;

    private SkillTreeManager(MenuLayout menu)
    {
        notEnoughtGold = menu.Manager.MsgOutOfGold;
        notEnoughtRuby = menu.Manager.MsgOutOfRuby;
        view = new SkillTreeLayout(this, menu.AddPanelOf(ResetTree.Create(this)).Show) { Components = { this } };
        menu.Add(view.waringSkillLine);
    }

    /// <summary>Null until the screen has been opened.</summary>
    public static SkillTreeManager? Instance { get => field.Live(); private set; }

    public Popup notEnoughtGold { get; }

    public Popup notEnoughtRuby { get; }

    /// <summary>The skill in the preview.</summary>
    public SkillSave? curSkill { get; private set; }

    private static DataHolder Holder => DataHolder.Instance;

    /// <summary>The screen, which fills its parent. Its popups go on the menu's canvas.</summary>
    public static Widget Create(MenuLayout menu) => new SkillTreeManager(menu).view;

    /// <summary>Brings the conditions up to date, saves them and chooses the normal attack.</summary>
    public void init()
    {
        foreach (var (slot, code) in view.skillSlotUIs.Zip(SkillCodes.TreeOf(Holder.playerData.HeroIDSel)))
        {
            slot.init(code);
        }

        Holder.skillData.skillSaves.ForEach(skill => skill.calCondition());
        Holder.skillData.save();
        CloudDB.Instance.SaveSKillData();
        curSkill = view.skillSlotUIs[0].skillSave;
        setUI();
    }

    public void setUI()
    {
        foreach (var slot in view.skillSlotUIs)
        {
            slot.setUI();
            slot.Halo.SetActive(slot.skillSave == curSkill);
        }

        if (curSkill is not null)
        {
            view.PreviewPanel.Show(curSkill);
        }
    }

    public void onClick(SkillSave skill)
    {
        curSkill = skill;
        view.ShowPreview(true);
        setUI();
    }

    /// <summary>Asks first when learning the skill would close its alternatives.</summary>
    /// <param name="type"><see cref="SkillSave.PayWithGold"/>, or anything else for gems.</param>
    public void callUpgardeSkill(int type)
    {
        typeUpgrade = type;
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
            Array.Find(view.skillSlotUIs, slot => slot.skillSave == curSkill)?.Celebrate();
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        view.ShowPreview(false);
        init();
    }

    protected override void OnFirstFrame() => view.skillSlotUIs[0].onClick();
}
