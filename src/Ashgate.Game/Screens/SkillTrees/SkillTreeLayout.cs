/*
 * Builds the widgets of the skill screen: a scrolling area with one tree per hero on the left, and
 * on the right a panel that holds either a skill's preview or a hint to choose one. It decides
 * nothing itself. The preview's pay buttons and the warning box call the manager, which in turn
 * picks the tree, fills the preview and calls ShowPreview and WarnAbout.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>The selected hero's tree beside the preview of one skill.</summary>
public sealed class SkillTreeLayout : Row
{
    private const float TreeWidth = 830;

    private readonly EmptyState noPreview = new(Glyphs.Hand, "Choose a skill", "Click one to see what it does and to raise it.");

    public SkillTreeLayout(SkillTreeManager manager, Action showReset)
    {
        Name = "skillTree";
        Anchor = Anchor.Fill;
        var content = new Widget { Anchor = Anchor.FillHeight, Width = TreeWidth };
        scroll = new ScrollView { Horizontal = true, Children = { content } };
        scroll.Add(new LimitScrollSkill { rectTrans = content });
        // Reading Value builds the tree and adds it to the scrolled content, so code that only
        // wants to inspect the trees should test IsValueCreated first. Hero 1 is at index 0.
        ListHeroesSkill = [.. DataHolder.HeroNumbers.Select(hero => new Lazy<HeroTree>(() => content.AddChild(new HeroTree(hero))))];
        var reset = new TextButton("Reset", Hue.Red, Glyphs.Refresh)
        {
            Name = "reset",
            Anchor = Anchor.BottomRight,
            Size = new Vector2(140, 50),
            Margin = 10,
            Sound = SoundNames.PopUpOpen,
            OnClick = showReset,
        };
        // The manager is still inside its own constructor at this point, so its methods may be
        // bound here but not called.
        PreviewPanel = new SkillPreview(manager.callUpgardeSkill);
        AddChild(new Panel(PanelKind.Plate)
        {
            Grow = 1,
            Anchor = Anchor.FillHeight,
            Padding = 4,
            Children = { scroll, reset, restoreBtn },
        });
        AddChild(new Panel { Width = 390, Anchor = Anchor.FillHeight, Children = { PreviewPanel, noPreview } });

        waringSkillLine.Ok.Label.Text = "Learn";
        // Added with += so that whatever the button already does on a click still happens. The
        // handler takes no payment type, so the manager must have stored it before the box opens.
        waringSkillLine.Ok.OnClick += manager.upgradeSkill;
    }

    /// <summary>By hero number less one; each is built when it is first shown.</summary>
    public Lazy<HeroTree>[] ListHeroesSkill { get; }

    public ScrollView scroll { get; }

    /// <summary>Bound to nothing, and hidden whenever the screen opens.</summary>
    public TextButton restoreBtn { get; } = new("Restore", Hue.Blue) { Anchor = Anchor.TopLeft };

    public SkillPreview PreviewPanel { get; }

    public MessageBox waringSkillLine { get; } = new("Choose your path", "", Glyphs.Warning) { Name = "skillLineWarning" };

    public void ShowPreview(bool shown)
    {
        // The preview and the hint share one panel, so exactly one of them is switched on.
        PreviewPanel.SetActive(shown);
        noPreview.SetActive(!shown);
    }

    public void WarnAbout(Skill skill)
    {
        // Two alternatives read as "A and B", and a single one stands alone. A code without a
        // definition gives null, which Join writes as empty text.
        var others = string.Join(" and ", skill.inGroupSkills.Select(code => DataHolder.Instance.skillDefine.getSkill(code)?.name));
        waringSkillLine.Picture.Sprite = Sprite.Load(skill.icon);
        waringSkillLine.Message.Text = $"Learning <color=#ffe9a3>{skill.name}</color> locks {others} until you reset the tree.";
        waringSkillLine.Open();
    }
}
