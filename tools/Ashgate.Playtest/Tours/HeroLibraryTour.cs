/*
 * Walks the hero library in one pass, where the order of the visits matters: "unlock" acts on the
 * hero that "nextHero" has just brought up, and "nextSkin" on the hero chosen before it.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The hero library with each of its offers.</summary>
public sealed class HeroLibraryTour : ITour
{
    public string Name => "hero-library";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Gems = 200, Level = 7 });
        game.Visit(shot, "selected", "heroes");
        game.Visit(shot, "skin", "nextSkin", "skill3");
        game.Visit(shot, "locked", "nextHero");
        game.Visit(shot, "bought", "unlock");
        game.Visit(shot, "locked-skin", "hero9", "nextSkin");
    }
}
