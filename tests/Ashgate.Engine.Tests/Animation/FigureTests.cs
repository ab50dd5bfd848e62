/*
 * Checks how a skeleton read from SVG groups is posed, solved and refused, and how a skin builds
 * on its figure. The leg tests sample a one-key clip into a Pose, let Rig solve it, and compare
 * where the joints end up. The other tests look for a word in the error, or load skins by name.
 */
using System.Xml.Linq;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Tests.Animation;

public sealed class FigureTests
{
    private const string Leg = """
        <g id="hips" transform="translate(50 50)"/>
        <g id="leg" data-parent="hips" transform="translate(50 50)"/>
        <g id="shin" data-parent="leg" transform="translate(55 70)"/>
        <g id="foot" data-parent="shin" data-pin="stirrup" transform="translate(50 90)"/>
        <g id="stirrup" transform="translate(50 90)"/>
        """;

    /// <summary>
    /// Thigh and shin are each about 20.62 long (5 across, 20 down), so the leg reaches 41.23.
    /// Raising the hips by 30 puts the hip at y 20 and the foot at 61.23, short of its pin at 90.
    /// In the other cases the target is within reach: the foot stays on the pin, adds its own
    /// offset to it, or follows the stirrup.
    /// </summary>
    [Theory]
    [InlineData("hips y15 20", 50, 90)]
    [InlineData("hips y10, foot x20 y-5", 70, 85)]
    [InlineData("stirrup x10 y-10", 60, 80)]
    [InlineData("hips y-30", 50, 61.23f)]
    public void APinnedFootStaysPutAsFarAsItsLegReaches(string key, float x, float y)
    {
        var skeleton = Read(Leg);
        var (pose, rig) = (new Pose(skeleton), new Rig(skeleton));
        pose.Sample(TestClips.Read($$"""{ "clips": { "a": { "keys": ["0, {{key}}"] } } }""").Find("a"), 0);
        rig.Solve(pose);

        Vector2 JointOf(string name) => Vector2.Transform(skeleton.Find(name)!.Joint, rig[skeleton.Find(name)!]);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), JointOf("foot")), 0.05f);
        // A bent leg can reach the same foot position with its knee on either side, so the foot
        // alone does not prove the pose. The margin below 50 allows for the straight leg.
        Assert.True(JointOf("shin").X > 49.9f, "The knee bends forwards, as it is drawn.");
    }

    [Theory]
    [InlineData("""<g id="a" data-parent="ghost"/>""", "ghost")]
    [InlineData("""<g id="a" data-parent="b"/><g id="b" data-parent="a"/>""", "circle")]
    [InlineData("""<g id="a" data-pin="root"/>""", "two bones")]
    [InlineData("""<g id="a"/><g id="b" data-variant="a"/>""", "variant")]
    public void BrokenSkeletonsAreRefused(string groups, string hint) =>
        Assert.Contains(hint, Assert.Throws<ContentException>(() => Read(groups)).Message);

    [Fact]
    public void ASkinRecoloursAndAddsToACopyOfItsFigure()
    {
        var skin = Skins.Load("heroes/knight-ember");
        Assert.DoesNotContain("stop-color=\"#b4c2d6\"", skin.Root.ToString());
        Assert.Equal(["spikes", "pauldron"], skin.Groups.Select(SvgFile.IdOf).TakeLast(2));
        // The plain knight is loaded after its skin, so a skin that changed the shared figure
        // would show here.
        Assert.False(Skins.Load("heroes/knight").Has("spikes"));
    }

    private static Skeleton Read(string groups) =>
        new("test", new SvgFile("test", XElement.Parse($"""<svg viewBox="0 0 100 100" data-pivot="50 100">{groups}</svg>""")));
}
