/*
 * Lets the player pick a skill while the fight runs. A slot only reports its number to the
 * manager, and the Learn button confirms there, so the panel keeps no choice of its own. Title,
 * text and marked slot change only through Describe, which has to follow a new choice.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Offers the three third skills of a Moba hero. It is not modal, because the fight goes on.</summary>
public sealed class SkillChoicePanel : Panel
{
    public const int FirstChoice = 3;

    private static readonly Key[] Keys = [Key.Z, Key.X, Key.C];

    private readonly Label title = new("", TextStyles.Heading);
    private readonly Label DescSkillSelTx = new("", TextStyles.Body) { Wrap = true, Height = 44, FontSize = 17 };

    public SkillChoicePanel(GameManager manager)
    {
        (Name, Anchor, Width, Padding, Margin) = ("skill-choice", Anchor.Top, 520, new Insets(28, 18), new Insets(0, 92, 0, 0));
        SetActive(false);
        var row = new Row();
        // Each number needs an entry in Keys: 3 takes Z, 4 takes X and 5 takes C, and a number 6
        // would index past the end.
        for (var number = FirstChoice; number <= SkillCodes.SkillsPerHero; number++)
            Options[number] = row.AddChild(Option(manager, number));
        row.AddChild(new TextButton("Learn (Enter)") { Name = "learn", HotKeys = [Key.Enter], OnClick = manager.AgreeSKillClick });
        AddChild(new Column { Anchor = Anchor.Fill, Spacing = 6, Children = { title, DescSkillSelTx, row } });
    }

    /// <summary>By skill number.</summary>
    public Dictionary<int, Slot> Options { get; } = [];

    /// <summary>
    /// A null skill leaves name and description empty, and a number outside Options clears the
    /// marks.
    /// </summary>
    public void Describe(int chosen, Skill? skill)
    {
        (title.Text, DescSkillSelTx.Text) = ($"Third skill: {skill?.name}", skill?.des ?? "");
        foreach (var (number, option) in Options)
            option.Selection.SetActive(number == chosen);
    }

    /// <summary>
    /// The number arrives as a parameter so that each OnClick captures its own; a lambda written in
    /// the for loop would share the loop's variable.
    /// </summary>
    private static Slot Option(GameManager manager, int number) => new Slot(68)
    {
        Name = $"choose{number}",
        HotKeys = [Keys[number - FirstChoice]],
        Sound = SoundNames.ButtonClick,
        OnClick = () => manager.ChooseSkill(number),
    }.Show(null, count: $"{Keys[number - FirstChoice]}");
}
