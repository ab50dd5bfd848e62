/*
 * Lays out a hero's skill buttons in a row, each of which hands its skill code to the click
 * action. Names, codes, icons and borders are matched by position alone, so their orders must
 * change together. The buttons start without skill icons, which ShowIcons loads.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>One hero's normal attack, five skills and summon.</summary>
public sealed class SkillWheel : Row
{
    private static readonly string[] Names = ["NormalAtk", "skill1", "skill2", "skill3", "skill4", "skill5", "Summon"];

    private readonly string[] codes;

    public SkillWheel(int hero, Action<string> click)
    {
        Name = "SkillWeel";
        Spacing = 11;
        // The summon's code must stay last, to meet the last name.
        codes = [.. SkillCodes.OwnedBy(hero), SkillCodes.Summon];
        SkillButton[] buttons =
        [
            .. Names.Zip(codes, (name, code) =>
                AddChild(new SkillButton(64) { Name = name, Sound = SoundNames.ButtonClick, OnClick = () => click(code) })),
        ];
        Icons = [.. buttons.Select(button => button.Icon)];
        BorderNormal = buttons[0].Halo;
        // Drops the normal attack and the summon: of seven buttons, those at 1 to 5 remain.
        BorderSkill = [.. buttons[1..^1].Select(button => button.Halo)];
    }

    public Icon[] Icons { get; }

    public Icon BorderNormal { get; }

    /// <summary>The highlights of skills 1 to 5. The summon has none.</summary>
    public Icon[] BorderSkill { get; }

    public void ShowIcons()
    {
        foreach (var (icon, code) in Icons.Zip(codes))
        {
            icon.Sprite = DataHolder.Instance.skillDefine.getSkill(code) is { } skill ? Sprite.Load(skill.icon) : null;
        }
    }

    public void Mark(string code)
    {
        // The summon has no border, so choosing it leaves the earlier highlight as it was.
        if (code == SkillCodes.Summon)
        {
            return;
        }

        // Six borders meet seven codes, and Zip leaves out the last, the summon's.
        foreach (var (border, own) in BorderSkill.Prepend(BorderNormal).Zip(codes))
        {
            border.SetActive(own == code);
        }
    }
}
