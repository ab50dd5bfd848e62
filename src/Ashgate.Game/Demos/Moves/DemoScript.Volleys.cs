using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Demos.Moves;

public abstract partial class DemoScript
{
    protected const float OneFrame = 0;

    /// <summary>A volley strikes the target after its first bullet, and again after every so many.</summary>
    protected const int StrikeInterval = 9;

    private const float FanStart = -50;
    private const float FanReach = 10;

    /// <summary>The step that starts a volley. Its bullets carry the first hit effect, and its strikes show the second.</summary>
    /// <param name="template">What is fired; when it is unset the volley runs without its shots.</param>
    /// <param name="count">How many bullets.</param>
    /// <param name="apart">The seconds between them.</param>
    /// <param name="aim">Sets each bullet up, given its index; none has a target until this gives it one.</param>
    /// <param name="strikeShows">False for strikes that only make the target react.</param>
    protected Action Volley<T>(Template? template, int count, float apart, Action<T, int> aim, bool strikeShows = true)
        where T : Bullet
    {
        return () => StartRoutine(FireAll());

        IEnumerator<Wait> FireAll()
        {
            for (var i = 0; i < count; i++)
            {
                if (Load<T>(template, null, damageEffect1) is { } bullet)
                {
                    aim(bullet, i);
                    bullet.bulleting();
                }

                yield return Wait.Seconds(apart);
                if (i % StrikeInterval == 0)
                {
                    Hit();
                    Show(strikeShows ? damageEffect2 : null, Pivot, default);
                }
            }
        }
    }

    /// <summary>A volley that sweeps about the vertical axis, by so many degrees from one bullet to the next.</summary>
    protected Action Fan(Template? template, float apart, float degrees, Quaternion facing) => Volley<PosBullet>(
        template,
        count: 20,
        apart,
        (bullet, i) => bullet.tarPos = MathUtil.calcTargetPosByRotation(Node.Position, facing, FanStart + degrees * i, FanReach));
}
