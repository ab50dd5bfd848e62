namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>A hero's normal attack, five skills and summon, above the description of the chosen one.</summary>
public sealed class HeroSkills : Panel
{
    private static readonly string[] Names = ["NormalAtk", "skill1", "skill2", "skill3", "skill4", "skill5", "Summon"];

    private readonly SkillButton[] buttons;
    private readonly Label nameSKill = new("", TextStyles.Heading) { Name = "skillName" };
    private readonly Label desSkill = new("", TextStyles.Body) { Wrap = true, FontSize = 18, Height = 48 };
    private string[] codes = [];

    public HeroSkills(Action<string> click) : base(PanelKind.Inset)
    {
        Name = "SkillWeel";
        Anchor = Anchor.FillWidth;
        buttons =
        [
            .. Names.Select((name, index) =>
                new SkillButton(64) { Name = name, Sound = SoundNames.ButtonClick, OnClick = () => click(codes[index]) }),
        ];
        var row = new Row { Spacing = 11, Margin = new Insets(0, 2, 0, 6), Children = { buttons } };
        AddChild(new Column { Anchor = Anchor.FillWidth, Spacing = 2, Children = { row, nameSKill, desSkill } });
    }

    private static SkillDefine Definitions => DataHolder.Instance.skillDefine;

    public void Show(int hero)
    {
        codes = [.. SkillCodes.OwnedBy(hero), SkillCodes.Summon];
        foreach (var (button, code) in buttons.Zip(codes))
        {
            button.Icon.Sprite = Definitions.getSkill(code) is { } skill ? Sprite.Load(skill.icon) : null;
        }
    }

    public void Choose(string code)
    {
        var skill = Definitions.getSkill(code);
        (nameSKill.Text, desSkill.Text) = (skill?.name ?? "", skill?.des ?? "");
        foreach (var (button, own) in buttons.Zip(codes))
        {
            button.Halo.SetActive(own == code);
        }
    }
}
