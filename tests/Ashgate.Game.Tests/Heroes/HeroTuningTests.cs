/*
 * Checks how a hero's JSON file becomes its tuning, and that a mistake in it is reported with the
 * file and the field. HeroTuning.Parse judges a file on its own and turns its rows into reaches,
 * boxes and skill templates. HeroParts then hands those rows to a hero's script by name, and
 * HeroKind.Wire finds numbers that disagree with the script or with each other. The first tests
 * edit a small fixture, while the later ones edit or build from the heroes' real content files.
 */
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Tests.Heroes;

public sealed class HeroTuningTests
{
    /// <summary>
    /// The name under which the fixture is parsed, and which the errors must repeat; the text
    /// itself comes from Sound.
    /// </summary>
    private const string Path = "heroes/test.json";

    /// <summary>
    /// Read from the build's output directory, so the result does not depend on the working
    /// directory; the fixture has to be copied there.
    /// </summary>
    private static readonly string Sound = File.ReadAllText(System.IO.Path.Combine(AppContext.BaseDirectory, "Heroes", "Fixtures", "hero.json"));

    /// <summary>Each case edits the sound fixture once: the text to find, what replaces it, and the field and words of the error.</summary>
    public static TheoryData<string, string, string, string> Mistakes => new()
    {
        { "\"speed\": 6,", "\"speed\": 6, \"sped\": 6,", "$.sped", "could not be mapped" },
        { "\"seconds\": 0.45, ", "", "$.blows.Cut", "missing required properties including: 'seconds'" },
        { "\"speed\": 6,", "\"speed\": \"fast\",", "$.speed", "could not be converted" },
        { "[1, 1.2]", "[1]", "$.pivots.attackPivot", "an array of 2 numbers" },
        { "\"skill1\": [4, 12]", "\"skill1\": \"far\"", "$.ranges.skill1", "A reach is a number" },
        { "\"speed\": 6,", "\"speed\": 0,", "$.speed", "must be above 0" },
        { "\"skill1\": [4, 12]", "\"skill1\": [12, 4]", "$.ranges.skill1", "nearer end below its farther" },
        { "\"front\": 3.5", "\"front\": -0.6", "$.blows.Cut.front", "beyond \"back\"" },
        { "\"width\": 4", "\"width\": -4", "$.areas.Patch.width", "must be above 0" },
        { "\"seconds\": 0.5, \"delays\"", "\"seconds\": 0.5, \"stun\": -1, \"delays\"", "$.blows.Flurry.stun", "must not be below 0" },
        { "\"delays\": [0, 0.2]", "\"delays\": [0, 0.2], \"delay\": 0.1", "$.blows.Flurry.delay", "not both" },
        { "\"range\": 10", "\"range\": 10, \"seconds\": 0.5", "$.shots.Bolt.range", "not both" },
        { "\"range\": 10", "\"pierces\": true", "$.shots.Bolt.range", "needs \"range\" or \"seconds\"" },
        { "\"scale\": 0.8", "\"scale\": 0", "$.impacts.slash.scale", "must be above 0" },
        { "\"impact\": \"dust\"", "\"impact\": \"mud\"", "$.lobs.Lob.impact", "there is no impact \"mud\"" },
        { "\"knight/cut\"", "\"knight/cuts\"", "$.blows.Cut.effect", "there is no effect \"knight/cuts\"" },
        { "\"hit-slash\"", "\"hit-slosh\"", "$.impacts.slash.sound", "there is no sound \"hit-slosh\"" },
        { "\"area\": \"Patch\"", "\"area\": \"Puddle\"", "$.lobs.Lob.area", "there is no area \"Puddle\"" },
        { "\"seconds\": 0.5, \"height\": 2.5", "\"seconds\": -0.5, \"height\": 2.5", "$.moves.dash.seconds", "must not be below 0" },
        { "\"distances\": [8, 11]", "\"distances\": []", "$.moves.volley.distances", "needs at least one distance" },
        { "\"distance\": 7,", "\"distance\": \"far\",", "$.moves.dash.distance", "could not be converted" },
        { "\"finisher\": 1.5", "\"finisher\": 0", "$.shares.finisher", "must be above 0" },
        { "\"seconds\": 0.5, \"delays\": [0, 0.2]", "\"seconds\": 0.2, \"delays\": [0, 0.2]", "$.blows.Flurry.seconds", "must outlast the delay" },
        { "\"seconds\": 1,", "\"seconds\": 1, \"delay\": 1,", "$.areas.Patch.seconds", "must outlast the delay" },
        { "\"Dive\":", "\"Bolt\":", "$.dives.Bolt", "has this name already" },
        { "\"Dive\":", "\"Dive\": { \"effect\": \"archer/arrow\", \"impact\": \"slash\" }, \"Dive\":", "$.dives.Dive", "Duplicate" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_an_error_that_names_the_file_and_the_field(string find, string replacement, string field, string words)
    {
        // Replace returns the text unchanged when it finds nothing, so this tells an outdated case
        // apart from a mistake that Parse lets through.
        Assert.Contains(find, Sound);

        var error = Assert.Throws<ContentException>(() => HeroTuning.Parse(Path, Sound.Replace(find, replacement)));

        Assert.StartsWith($"content/{Path}, at {field}:", error.Message);
        Assert.Contains(words, error.Message);
    }

    [Fact]
    public void Rows_become_the_boxes_and_templates_that_they_describe()
    {
        var tuning = HeroTuning.Parse(Path, Sound);

        // A reach without a nearer end gets negative infinity as its minimum, so only its farther
        // end limits it; skill 1's pair [4, 12] keeps both ends.
        Assert.Equal((float.NegativeInfinity, 2.8f), (tuning.Ranges.Normal.Min, tuning.Ranges.Normal.Max));
        Assert.Equal(new Reach(4, 12), tuning.Ranges.Skill1);
        var (cut, once) = tuning.Blow("Cut");
        // The box is kept as centre and size: an offset of 1.5 and a width of 4 span from -0.5 to
        // the row's "front" of 3.5. The scale of 0.8 belongs to the impact row that the blow
        // refers to by name.
        Assert.Equal((new Vector2(1.5f, 0.5f), new Vector2(4, 3), (Vector2?)Vector2.Zero, 0.8f), (cut.Offset, cut.Size, cut.EffectAt, cut.Impact!.Scale));
        // A blow without a list of delays gives null here, not an empty list; callers tell the two
        // kinds of blow apart by it.
        Assert.Null(once);
        Assert.Equal([0, 0.2f], tuning.Blow("Flurry").Delays!);
        // Shots, dives, lobs and areas share one set of templates, which is why a name may not
        // occur in two of those groups.
        Assert.Equal(["Bolt", "Dive", "Lob", "Patch"], tuning.Templates.Keys.Order());

        // Parsing needs no running game, but one is started before the templates are built into
        // nodes.
        using var game = new TestGame();
        var bolt = tuning.Skill("Bolt").Build().Require<ShootFrontSkill>();
        // The row gives a range and no time, so the lifetime is derived from the speed: 10 units
        // at 20 units a second last 0.5 seconds.
        Assert.Equal((20, 0.5f, true), (bolt.Speed, bolt.expireTime, bolt.bDestroyWhenHit));
        // The lob holds the very template of the area that it names, so both lead to one object.
        Assert.Same(tuning.Skill("Patch"), tuning.Skill("Lob").Build().Require<ShootAirSpawn>().ArrowNextObj);
    }

    [Fact]
    public void A_script_that_asks_for_a_row_that_is_not_there_or_not_so_is_told_where()
    {
        using var game = new TestGame();
        var parts = new HeroParts(new Node("avatar"), HeroTuning.Parse(Path, Sound));

        // Flurry has the delays 0 and 0.2, and Boxes gives one box for each.
        Assert.Equal(2, parts.Boxes("Flurry").Length);
        Assert.Contains("at $.blows: there is no \"Slash\"", Assert.Throws<ContentException>(() => parts.Box("Slash")).Message);
        // Box is for a blow that strikes once and Boxes for one with delays. Asking for the wrong
        // kind is an error at the row, so a script and its file cannot disagree unnoticed.
        Assert.Contains("at $.blows.Flurry.delays", Assert.Throws<ContentException>(() => parts.Box("Flurry")).Message);
        Assert.Contains("at $.blows.Cut: needs \"delays\"", Assert.Throws<ContentException>(() => parts.Boxes("Cut")).Message);
        Assert.Contains("at $.pivots: there is no \"aim\"", Assert.Throws<ContentException>(() => parts.Pivot("aim")).Message);
        Assert.Contains("no shot, dive, lob or area \"Volley\"", Assert.Throws<ContentException>(() => parts.Skill("Volley")).Message);
        Assert.Equal((7, 0.5f, 2.5f), (parts.Move("dash").Distance, parts.Move("dash").Seconds, parts.Move("dash").Height));
        Assert.Equal([8, 11], parts.Move("volley").Distances!);
        Assert.Equal(1.5f, parts.Share("finisher"));
        Assert.Contains("at $.moves: there is no \"leap\"", Assert.Throws<ContentException>(() => parts.Move("leap")).Message);
        Assert.Contains("at $.shares: there is no \"bite\"", Assert.Throws<ContentException>(() => parts.Share("bite")).Message);
    }

    /// <summary>Rows whose numbers follow a move or an aim of the script: the hero's first skin, the text to find, its change, and the field.</summary>
    public static TheoryData<string, string, string, string> Pairs => new()
    {
        { "heroes/assassin", "\"back\": -9,", "\"back\": -8,", "$.blows.Skill5Effect.back" },
        { "heroes/berserker", "\"back\": -9,", "\"back\": -10,", "$.blows.Skill5Effect.back" },
        { "heroes/lancer", "\"back\": -9,", "\"back\": -7.5,", "$.blows.Skill5Effect.back" },
        { "heroes/huntress", "\"seconds\": 0.8, \"held\"", "\"seconds\": 0.6, \"held\"", "$.blows.BoxSkill5.seconds" },
        { "heroes/paladin", "\"delay\": 1,", "\"delay\": 0.8,", "$.blows.Skill2Effect.delay" },
        { "heroes/paladin", "\"seconds\": 1,", "\"seconds\": 1.2,", "$.blows.Skill2Effect.delay" },
        { "heroes/assassin", "\"blink\": { \"distance\": 9 }", "\"blink\": { \"distance\": 8 }", "$.blows.Skill5Effect.back" },
        { "heroes/lancer", "\"ahead\": 5,", "\"ahead\": 4,", "$.areas.Tempest.ahead" },
        { "heroes/warlock", "\"ahead\": 5,", "\"ahead\": 6,", "$.areas.BoneGarden.ahead" },
    };

    /// <summary>
    /// Either side of a pair may be edited, yet the error names the same field. The assassin's
    /// blink of 9 goes with a "back" of -9: changing the blink to 8 or the "back" to -8 is reported
    /// at $.blows.Skill5Effect.back both times.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_row_that_leaves_the_move_it_follows_is_an_error_at_its_field(string figure, string find, string replacement, string field)
    {
        using var game = new TestGame();
        var path = HeroTuning.PathOf(figure);
        var text = Content.ReadText(path);
        var kind = HeroKind.All.Single(kind => kind.Skins[0] == figure);
        // Split yields one more piece than there are matches, so a single piece after the first
        // means that the text occurs exactly once and Replace touches only the intended row.
        Assert.Single(text.Split(find).Skip(1));
        // The unedited file has to wire without an error, or the exception expected below would
        // prove nothing about the edit.
        kind.Wire(new HeroParts(new Node("avatar"), HeroTuning.Parse(path, text)));

        // Parsing stays outside Assert.Throws because the edited number is valid by itself; the
        // conflict shows only when the script takes its rows.
        var broken = HeroTuning.Parse(path, text.Replace(find, replacement));
        var error = Assert.Throws<ContentException>(() => kind.Wire(new HeroParts(new Node("avatar"), broken)));

        Assert.StartsWith($"content/{path}, at {field}: must be ", error.Message);
    }

    [Fact]
    public void The_check_reports_a_row_that_the_script_does_not_take()
    {
        using var game = new TestGame();
        var kind = HeroKind.All.Single(kind => kind.Skins[0] == "heroes/knight");
        var path = HeroTuning.PathOf(kind.Skins[0]);
        var text = Content.ReadText(path);
        // The knight's own file must come out with no problems, so that the two reported below can
        // stem only from the added rows.
        Assert.Empty(HeroKindCheck.ProblemsOf(kind, HeroTuning.Parse(path, text)));

        // Both rows are well formed, so Parse accepts them. They are problems only because the
        // knight's script never asks for "leap" or "bite", and the check returns them as a list
        // instead of throwing.
        var extra = text.Replace("\"moves\": {", "\"moves\": { \"leap\": { \"distance\": 3 },").Replace("\"shares\": {", "\"shares\": { \"bite\": 2,");

        Assert.Equal(["moves.leap: nothing takes it", "shares.bite: nothing takes it"], HeroKindCheck.ProblemsOf(kind, HeroTuning.Parse(path, extra)));
    }

    [Fact]
    public void Every_hero_is_built_from_its_own_file()
    {
        using var game = new TestGame();
        foreach (var kind in HeroKind.All)
        {
            var hero = kind.Build(kind.Number);

            var tuning = HeroTuning.Of(kind.Skins[0]);
            Assert.Equal(tuning.Speed, hero.Require<Hero>().speedMoveBase);
            var avatar = hero.FindChild("avatar")!;
            // Blows and pivots become children of the avatar that carry the row's name, and they
            // are found by that name; a renamed row therefore needs the same change wherever it is
            // looked up.
            Assert.All(tuning.Blows.Keys, blow => Assert.NotNull(avatar.FindChild(blow)));
            Assert.All(tuning.Pivots, pivot => Assert.Equal(pivot.Value, avatar.FindChild(pivot.Key)!.LocalPosition.AsVector2()));
        }
    }
}
