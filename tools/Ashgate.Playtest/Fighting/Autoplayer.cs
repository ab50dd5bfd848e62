using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Fighting;

/// <summary>Fights a battle in any mode as a decent player would. It reads the field, but acts only through the keys.</summary>
public sealed partial class Autoplayer(Driver game)
{
    /// <summary>A player changes their mind about ten times a second.</summary>
    private const int StepsPerDecision = 6;
    private const float LongestStage = 400;

    private static readonly Key[] SkillKeys = [Key.U, Key.I, Key.O];
    private static readonly Key[] PointKeys = [Key.D1, Key.D2, Key.D3];
    private static readonly Key[] AllKeys = [Key.A, Key.D, Key.J, Key.K, Key.L, Key.Enter, .. SkillKeys, .. PointKeys];

    private readonly Random whim = new(game.Options.Seed);
    private readonly HashSet<Key> wanted = [];
    private int steps;

    private static GameManager Battle => GameManager.Instance;

    private static Hero Hero => Battle.hero;

    /// <summary>Plays until the result shows, and tells whether the stage was won.</summary>
    public bool PlayStage()
    {
        PlayUntil(() => GameResult.ins is { popup.IsActive: true }, LongestStage);
        return Battle.IsWon;
    }

    /// <summary>Plays until the condition holds, and then lets go of the keys.</summary>
    /// <exception cref="PlaytestException">It did not come to hold in time.</exception>
    public void PlayUntil(Func<bool> condition, float seconds = 180)
    {
        game.Until(() => condition() || !Act(), seconds, "the end of the fight");
        foreach (var key in AllKeys)
            game.Hold(key, false);
    }

    /// <summary>Sets the keys for the next step; false once there is no battle.</summary>
    public bool Act()
    {
        if (GameManager.Existing is null)
            return false;
        if (steps++ % StepsPerDecision != 0)
            return true;

        wanted.Clear();
        if (!GameManager.IsLocked && !Hero.isDie)
        {
            if (DataManager.Instance.ModeRoomPlay == RoomMode.Moba)
                DecideOnLane();
            else
                Decide();
        }

        foreach (var key in AllKeys)
            game.Hold(key, wanted.Contains(key));
        return true;
    }

    private void Walk(float towards) => wanted.Add(towards < Hero.Node.Position.X ? Key.A : Key.D);

    /// <summary>A key that is still down from the last decision comes up first.</summary>
    private void Tap(Key key)
    {
        if (!game.World.Input.IsHeld(key))
            wanted.Add(key);
    }
}
