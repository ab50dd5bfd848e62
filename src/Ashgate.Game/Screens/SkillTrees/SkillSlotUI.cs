/*
 * Draws one skill as a node of the tree, with its level, its lock, a mark when a rise can be paid
 * for, and the lights of the links that leave it. init ties the node to its manager and loads its
 * save, and setUI then draws from that save. The node does not redraw itself: a click goes to the
 * manager, which calls setUI on the nodes and Celebrate on the one that rose.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>One node of the skill tree, with the lines that leave it.</summary>
public sealed partial class SkillSlotUI : SkillButton
{
    private const float PopScale = 1.35f;
    private const float PopSeconds = 0.5f;

    private static readonly Color Locked = new(0.3f, 0.3f, 0.3f, 1);

    private readonly Icon padlock = new(Glyphs.Lock, 26) { Anchor = Anchor.TopRight, Offset = new Vector2(6, -2) };
    private readonly Icon affordable =
        new(Glyphs.Up, 24) { Anchor = Anchor.TopRight, Offset = new Vector2(8, -2), Color = Theme.Good };
    private readonly Label level = new("", TextStyles.Small) { Name = "level" };
    private readonly Label caption = new("", TextStyles.Small) { Anchor = Anchor.Bottom, Width = 140, Offset = new Vector2(0, 27) };
    private readonly Node burst = Effect.Create("ui/skill-learned", EffectEnd.Hide);
    /// <summary>
    /// Null until init, and a click before then does nothing.
    /// </summary>
    private SkillTreeManager? STM;

    public SkillSlotUI(string code, float size) : base(size)
    {
        this.code = code;
        Sound = SoundNames.ButtonClick;
        OnClick = onClick;
        var pill = new Panel(PanelKind.Pill)
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(56, 22),
            Padding = 0,
            BorderScale = 0.7f,
            Offset = new Vector2(0, 7),
            Children = { level },
        };
        burst.SetActive(false);
        Children.Add([padlock, affordable, pill, caption, new Showcase { Children = { burst } }]);
    }

    public List<LineSkillUI> line { get; } = [];

    public string code { get; }

    public bool isLock => !skillSave.canUpgrade();

    public Icon LightBorder => Halo;

    /// <summary>
    /// Holds an empty save until init replaces it, so isLock and setUI say nothing about this skill
    /// before that.
    /// </summary>
    public SkillSave skillSave { get; private set; } = new();

    public void init(SkillTreeManager stm)
    {
        STM = stm;
        // A skill with nothing saved gets a new save that carries just its code, so there is still
        // a definition to draw and a level to read.
        skillSave = DataHolder.Instance.skillData.getASkill(code) ?? new SkillSave { code = code };
        var definition = skillSave.Definition();
        (Icon.Sprite, caption.Text) = (Sprite.Load(definition.icon), definition.name);
        if (SkillCodes.IsNormal(code))
        {
            skillSave.unlockNextSkill();
        }
    }

    public void setUI()
    {
        var isOpen = !isLock;
        var isLearned = skillSave.level > 0;
        Icon.Color = isOpen ? Color.White : Locked;
        Ring.Greyed = !isLearned;
        padlock.SetActive(!isOpen);
        affordable.SetActive(skillSave.canUpgradeGold() || skillSave.canUpgradeRuby());
        level.Text = $"{skillSave.level}/{Skill.MaxLevel}";
        // Learned comes before open: level 1 or more gives cream, an open skill at level 0 gives
        // white, and a locked one at level 0 is muted.
        level.Color = caption.Color = isLearned ? Theme.Cream : isOpen ? Color.White : Theme.Muted;
        // This reads the save of the node at the far end, so that node must have been through init
        // too, or its link stays judged by an empty save.
        line.ForEach(link => link.light.SetActive(isOpen && isLearned && link.Next.skillSave.level > 0));
    }

    public void onClick() => STM?.onClick(skillSave);

    /// <summary>Shows that the skill has just risen.</summary>
    public void Celebrate()
    {
        burst.Require<Effect>().Play();
        // Jumps to 1.35 times the size first, which gives the tween something to spring back from
        // on its way to 1.
        LocalScale = new Vector3(PopScale);
        this.TweenScale(1, PopSeconds).Eased(Ease.Elastic);
    }

    /// <summary>A link to a following node; its light is on while both ends are learned.</summary>
    public sealed record LineSkillUI(SkillSlotUI Next, Widget dark, Widget light)
    {
        public string nextSkill => Next.code;
    }
}
