using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>A walk through one corner of the game that takes a picture of everything in it. The tour verb finds each by itself.</summary>
public interface ITour
{
    /// <summary>What --only calls it, and how its pictures' names begin.</summary>
    string Name { get; }

    /// <param name="game">A fresh game with an empty world.</param>
    /// <param name="shot">Saves what is on screen under a name such as "shop-empty".</param>
    void Walk(Driver game, Action<string> shot);
}
