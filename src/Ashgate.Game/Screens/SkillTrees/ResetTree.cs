using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Notifiers;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>Sets the skills after the first, or after the second, back to unlearned for gems. Nothing is refunded.</summary>
public sealed partial class ResetTree : Component
{
    /// <summary>Line n resets the skills that follow skill n.</summary>
    private static readonly Line[] Lines = [new(Number: 1, Price: 1000, SkillsNeeded: 3), new(Number: 2, Price: 500, SkillsNeeded: 6)];

    private static readonly int[] Alternatives = [3, 4, 5];

    private readonly SkillTreeManager tree;
    private readonly ResetCard[] cards;
    private readonly Popup panel;

    private ResetTree(SkillTreeManager tree)
    {
        this.tree = tree;
        cards =
            [.. Lines.Select(line => new ResetCard(line.Price, () => ResetTreeClick(line.Number)) { Name = $"line{line.Number}" })];
        panel = new Popup("Reset skills", 680)
        {
            Name = "resetTree",
            ActiveSelf = false,
            Components = { this },
            Body =
            {
                new Row { Anchor = Anchor.FillWidth, Children = { cards } },
                new Label("What you spent on these skills is not given back.", TextStyles.Body) { Color = Theme.Bad, FontSize = 18 },
            },
        };
    }

    /// <summary>The hero for whom the panel was last opened.</summary>
    public int oldHeroesSele { get; private set; }

    /// <summary>What line 1 resets before it goes on with line 2.</summary>
    public string[] listCodeTree1 => [SkillCodes.Skill(oldHeroesSele, 2)];

    public string[] listCodeTree2 => [.. Alternatives.Select(number => SkillCodes.Skill(oldHeroesSele, number))];

    private static DataHolder Holder => DataHolder.Instance;

    /// <summary>The component, on a hidden popup that is still to be put on a canvas.</summary>
    public static ResetTree Create(SkillTreeManager tree) => new(tree);

    public void Show()
    {
        oldHeroesSele = Holder.playerData.HeroIDSel;
        CHeckActiveBtns();
        panel.Open();
    }

    public void CHeckActiveBtns()
    {
        var learned = Holder.skillData.skillSaves.Count(skill => skill.level > 0);
        Log.Info($"count skill active {learned}");
        foreach (var (line, card) in Lines.Zip(cards))
        {
            var isAvailable = learned >= line.SkillsNeeded;
            card.Show(SkillOf(line.Number)?.Definition(), isAvailable, line.SkillsNeeded);
            if (!isAvailable)
            {
                Log.Info($"not have tree {line.Number}");
            }
        }
    }

    /// <param name="idx">The line, 1 or 2.</param>
    public void ResetTreeClick(int idx)
    {
        if (!Payment.Try(Currency.Ruby, Lines[idx - 1].Price, tree.notEnoughtRuby.Open))
        {
            return;
        }

        SoundManager.Instance?.playAudio(SoundNames.PayRuby);
        foreach (var code in idx == 1 ? [.. listCodeTree1, .. listCodeTree2] : listCodeTree2)
        {
            Holder.skillData.getASkill(code)?.Forget();
        }

        SkillOf(idx)?.unlockNextSkill();
        Holder.playerData.reCalStat();
        tree.init();
        SkillNotifer.Instance?.refresh();
        CHeckActiveBtns();
        panel.Close();
    }

    private static SkillSave? SkillOf(int number) => Holder.skillData.getASkill(SkillCodes.Skill(Holder.playerData.HeroIDSel, number));

    private sealed record Line(int Number, int Price, int SkillsNeeded);
}
