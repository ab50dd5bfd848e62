/*
 * Shows one skill's icon, name, level and effects, with either the buttons that pay for a rise or
 * the reason it is locked. Show fills the texts, prices and lock state from a SkillSave and the
 * player's purse, while setSkillNode lights the row of level pips, so a caller that shows another
 * skill must call both. The buttons change nothing here: they pass a payment type to the callback
 * given to the constructor, and the panel keeps its old figures until Show runs again.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>One skill in full: what it does, and either its prices or why it is locked.</summary>
public sealed class SkillPreview : Column
{
    private const int PayWithRubies = 1;

    private readonly SkillButton iconPreview = new(92) { CatchesPointer = false };
    private readonly Label name = new("", TextStyles.Title) { Name = "name", Anchor = Anchor.Left, FontSize = 26 };
    private readonly Label level = new("", TextStyles.Number) { Name = "level", Anchor = Anchor.Left };
    private readonly Label des = new("", TextStyles.Body) { Wrap = true, FontSize = 19 };
    private readonly Label detail = new("", TextStyles.Caption) { Wrap = true };
    private readonly Label lvlReq = new("", TextStyles.Number) { Wrap = true, Color = Theme.Bad };
    private readonly Label action = new("", TextStyles.Heading);
    private readonly PriceButton upGold = new("", Currencies.Gold) { Name = "upGold", Width = 160 };
    private readonly PriceButton upRuby = new("", Currencies.Ruby, hue: Hue.Purple) { Name = "upRuby", Width = 160 };
    private readonly Icon padlock = new(Glyphs.Lock, 40);
    /// <summary>
    /// One pip per level, lowest first: index 0 stands for level 1, which setSkillNode relies on.
    /// </summary>
    private readonly Image[] skillLevelNode =
        [.. Enumerable.Range(0, Skill.MaxLevel).Select(_ => new Image(Skin.Bar(Hue.Gold)) { Anchor = Anchor.Fill, Margin = 2 })];

    public SkillPreview(Action<int> upgrade)
    {
        Name = "preview";
        Anchor = Anchor.Fill;
        upGold.OnClick = () => upgrade(SkillSave.PayWithGold);
        upRuby.OnClick = () => upgrade(PayWithRubies);
        var pips = skillLevelNode.Select(pip => new Image("ui/bars#track") { Size = new Vector2(30, 20), Children = { pip } });
        var heading = new Column { Grow = 1, Spacing = 2, Children = { name, level } };
        Children.Add(
        [
            new Row { Anchor = Anchor.FillWidth, Children = { iconPreview, heading } },
            new Row { Spacing = 3, Children = { pips } },
            new Panel(PanelKind.Inset)
            {
                Anchor = Anchor.FillWidth,
                Grow = 1,
                Children = { new Column { Anchor = Anchor.FillWidth, Children = { des, detail } } },
            },
            new Column
            {
                Anchor = Anchor.FillWidth,
                Height = 100,
                Spacing = 6,
                Gather = 0.5f,
                Children = { padlock, lvlReq, action, new Row { Children = { upGold, upRuby } } },
            },
        ]);
    }

    public void Show(SkillSave skill)
    {
        var sk = skill.Definition();
        var isOpen = skill.canUpgrade();
        // A mastered skill is open but cannot rise, so it shows the heading "Mastered" without
        // prices. A locked one hides the heading as well.
        var canRise = isOpen && skill.level < Skill.MaxLevel;
        iconPreview.Icon.Sprite = Sprite.Load(sk.icon);
        (name.Text, level.Text) = (sk.name, skill.getLevelString());
        var coolDown = sk is SkillActive cast ? $"\n{cast.getCoolDown(skill.level)}" : "";
        des.Text = $"{sk.des}\n{sk.getDetailSkill(skill.level)}{coolDown}";
        // The top level has no next one to describe, so the text is emptied. At level 0 this shows
        // the figures for level 1.
        detail.Text = skill.level < Skill.MaxLevel ? $"Next level\n{sk.getDetailSkill(skill.level + 1)}" : "";

        var player = DataHolder.Instance.playerData;
        ShowPrice(upGold, sk.getGoldNextLevel(skill.level), player.gold, canRise);
        ShowPrice(upRuby, sk.getRubyNextLevel(skill.level), player.ruby, canRise);
        action.Text = skill.level switch { 0 => "Learn", Skill.MaxLevel => "Mastered", _ => "Upgrade" };
        action.SetActive(isOpen);
        lvlReq.Text = WhyLocked(skill);
        lvlReq.SetActive(!isOpen);
        padlock.SetActive(!isOpen);
    }

    private static void ShowPrice(PriceButton button, int price, int owned, bool shown)
    {
        button.Price.Text = $"{price}";
        // Owning exactly the price is enough: 100 gold against a price of 100 stays cream, and 99
        // turns it red.
        button.Price.Color = owned < price ? Theme.Bad : Theme.Cream;
        button.SetActive(shown);
    }

    /// <summary>
    /// Takes the first condition that is not 1 and words it by its position, so when several are
    /// unmet only the earliest is told. With all of them met, FindIndex gives -1 and the text is
    /// empty.
    /// </summary>
    private static string WhyLocked(SkillSave skill) => Array.FindIndex(skill.conditions, met => met != 1) switch
    {
        SkillSave.PreviousLearned => "You must unlock previous skill!",
        SkillSave.LevelReached => $"Reach to level {skill.Definition().levelReq + 1} to learn!",
        SkillSave.NotExcluded => "You chosen another skill line!",
        _ => "",
    };

    public void setSkillNode(int lit)
    {
        foreach (var (index, pip) in skillLevelNode.Index())
        {
            // A count of 2 shows pips 0 and 1; a count of 0 hides them all and leaves the bare
            // tracks.
            pip.SetActive(index < lit);
        }
    }
}
