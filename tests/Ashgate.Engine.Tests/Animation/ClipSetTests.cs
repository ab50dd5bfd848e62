/*
 * Reads clip sets from JSON text and checks how a set inherits from the one it extends, and how
 * mistakes are reported. TestClips.Read takes the heir first and the base, Plan, second; the tests
 * then sample bone tracks at given times or look for words in the error.
 */
using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Engine.Tests.Animation;

public sealed class ClipSetTests
{
    private const string Plan = """
        { "poses": { "stance": "arm 10", "lean": "arm 5, head 20" },
          "clips": { "hit": { "keys": ["0 @stance +lean", "1 @stance !Done"] } } }
        """;

    [Fact]
    public void AnHeirsPosesChangeInheritedClips()
    {
        var hit = TestClips.Read("""{ "poses": { "stance": "arm 40" } }""", Plan).Find("hit")!;
        // The inherited clip picks up the heir's "stance": 40 plus 5 from "lean" at time 0, and 40
        // alone at time 1. The head is moved only by "lean", so it returns from 20 to 0.
        Assert.Equal((45, 40), (Sample(hit, "arm", 0), Sample(hit, "arm", 1)));
        Assert.Equal((20, 0), (Sample(hit, "head", 0), Sample(hit, "head", 1)));
    }

    [Fact]
    public void ALikenessTakesTheMotionButNotTheEvents()
    {
        // The clip is like the inherited one of its own name. It keeps that motion, 10 + 5 = 15,
        // but its only event is the one it lists itself.
        var hit = TestClips.Read("""{ "clips": { "hit": { "like": "hit", "keys": ["1 !done"] } } }""", Plan).Find("hit")!;
        Assert.Equal(15, Sample(hit, "arm", 0));
        Assert.Equal("done", Assert.Single(hit.Events).Name);
    }

    [Theory]
    [InlineData("""{ "keys": ["0 @nothing"] }""", "nothing")]
    [InlineData("""{ "keys": ["0, arm 10 head 5"] }""", "comma")]
    [InlineData("""{ "keys": ["0, arm"] }""", "arm")]
    [InlineData("""{ "keys": ["@stance"] }""", "time")]
    [InlineData("""{ "keys": ["0 ~wobble"] }""", "wobble")]
    [InlineData("""{ "length": 1, "keys": ["2 !late"] }""", "length")]
    [InlineData("""{ "next": "nowhere" }""", "nowhere")]
    [InlineData("""{ "like": "bad" }""", "like")]
    public void MistakesAreNamedWithTheirFile(string clip, string hint)
    {
        // The faulty clip is itself called "bad", so the last case is a clip that is like itself.
        var fault = Assert.Throws<ContentException>(() => TestClips.Read($$"""{ "clips": { "bad": {{clip}} } }""", Plan));
        Assert.Contains("clips/test.json", fault.Message);
        Assert.Contains(hint, fault.Message);
    }

    private static float Sample(Clip clip, string bone, float time) =>
        clip.Bones.Single(target => target.Name == bone).Tracks[0].At(time);
}
