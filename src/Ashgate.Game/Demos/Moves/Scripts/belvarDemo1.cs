/*
 * Gives each move one effect, a Hit and a Marks action. Marks starts a routine that scatters
 * damageEffect5 around the target and repeats Hit as it goes, so later rows strike more often.
 */
namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Strikes without bullets, and leaves marks on the ground around the target.</summary>
public sealed class belvarDemo1 : DemoScript
{
    private const float padding = 1;
    private const float MarkHeight = 0.12f;

    public Template? damageEffect4;

    /// <summary>The mark, which must remove itself.</summary>
    public Template? damageEffect5;

    protected override MoveTable Moves => new(
        Attack: [AtBody(damageEffect1), Hit, Marks(1, 0.5f)],
        Magic: [AtPivot(damageEffect2), Hit, Marks(2, 0.3f)],
        Magic2: [AtPivot(damageEffect3), Hit, Marks(4, 0.2f)],
        Ultimate: [AtBody(damageEffect4, Askew), Hit, Marks(6, 0.05f)]);

    private Action Marks(int count, float apart) => () => StartRoutine(LeaveMarks(count, apart));

    private IEnumerator<Wait> LeaveMarks(int count, float apart)
    {
        for (var i = 0; i < count; i++)
        {
            var scatter = new Vector3(Rng.Range(-padding, padding), MarkHeight, Rng.Range(-padding, padding));
            damageEffect5?.Spawn(Target.Position + scatter);
            yield return Wait.Seconds(apart);
            // Counts from zero and comes after the wait, so the first mark strikes too: the four
            // marks of Magic2, 0.2 s apart, strike at about 0.2 s and 0.6 s.
            if (i % 2 == 0)
                Hit();
        }
    }
}
