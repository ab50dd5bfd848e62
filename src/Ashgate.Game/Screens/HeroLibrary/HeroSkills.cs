/*
 * Keeps one SkillWheel for each hero, with a single one active, over a name and description that
 * they share. Show picks the wheel by hero number and loads its icons; Choose fills the texts and
 * marks the code on the wheel that Show picked last. Before any Show, that is the first wheel.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>The skills of the hero that is showing, above the description of the chosen one.</summary>
public sealed partial class HeroSkills : Panel
{
    private readonly Label nameSKill = new("", TextStyles.Heading) { Name = "skillName" };
    private readonly Label desSkill = new("", TextStyles.Body) { Wrap = true, FontSize = 18, Height = 48 };
    private SkillWheel shown;

    public HeroSkills(Action<string> click) : base(PanelKind.Inset)
    {
        Anchor = Anchor.FillWidth;
        CharList = [.. DataHolder.HeroNumbers.Select(hero => new SkillWheel(hero, click))];
        shown = CharList[0];
        var pages = new Widget { Margin = new Insets(0, 2, 0, 6), Children = { CharList } };
        AddChild(new Column { Anchor = Anchor.FillWidth, Spacing = 2, Children = { pages, nameSKill, desSkill } });
    }

    /// <summary>One page for each hero, by hero number less one.</summary>
    public SkillWheel[] CharList { get; }

    public void Show(int hero)
    {
        // Hero 2 is at index 1; a number of 0 or past the last wheel throws.
        shown = CharList[hero - 1];
        shown.ShowIcons();
        Array.ForEach(CharList, page => page.SetActive(page == shown));
    }

    public void Choose(string code)
    {
        // When no skill is found, both texts go empty.
        var skill = DataHolder.Instance.skillDefine.getSkill(code);
        (nameSKill.Text, desSkill.Text) = (skill?.name ?? "", skill?.des ?? "");
        shown.Mark(code);
    }
}
