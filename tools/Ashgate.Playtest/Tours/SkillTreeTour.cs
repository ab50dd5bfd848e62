/*
 * Grows the skill tree step by step on a rich profile, then opens the menu again without gold to
 * show the refusal. An upgrade click acts on the node clicked before it, so the clicks have to
 * stay in pairs.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The skill tree from untouched to well grown, with its warning and its reset.</summary>
public sealed class SkillTreeTour : ITour
{
    public string Name => "skill-tree";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Gold = 20000, Gems = 600, Level = 10 });
        game.Visit(shot, "new", "skills");
        game.Visit(shot, "locked", "SUMMON");
        game.Visit(shot, "reset-unavailable", "reset");
        game.Visit(shot, "warning", "resetTree/close", "Skill1", "upGold", "upGold", "Skill2", "upGold", "Skill5", "upGold");
        // The warning raised by the last step has to be closed first, and Skill5 is tried again
        // only at the end.
        game.Visit(shot, "grown", "skillLineWarning/ok", "+HP", "upGold", "+Def", "upGold", "+Gold", "upRuby", "Skill5", "upGold");
        game.Visit(shot, "reset", "reset");

        game.OpenMenu(new Profile { Gold = 0, Level = 10 });
        game.Visit(shot, "too-little-gold", "skills", "+HP", "upGold");
    }
}
