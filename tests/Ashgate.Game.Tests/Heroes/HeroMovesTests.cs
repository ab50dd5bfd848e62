/*
 * Tries every hero that has a kind of its own, with its combo, air attack and five skills, against
 * a foe in the middle of the move's range. Try does the shared work: it resets both sides, runs
 * the key presses, watches for a fixed time and returns an Outcome with harm, help, stun and
 * effects seen. The tests compare these with the Blows table and the skill descriptions. Others
 * check the clips against the event tables, and how hero and skin numbers are resolved.
 */
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Tests.Heroes;

/// <summary>What every hero with a template of its own must be able to do.</summary>
public sealed class HeroMovesTests : HeroTest
{
    /// <summary>
    /// More health than a move can take, so the foe survives and the harm is simply what is
    /// missing.
    /// </summary>
    private const int Plenty = 100_000;
    /// <summary>
    /// A move must finish and the hero be idle again within this time, as Try checks at its end.
    /// </summary>
    private const float MoveSeconds = 3;

    /// <summary>
    /// Skill damage is set to this, so harm divided by it gives the multiple in Blows: 700 becomes
    /// 3.5.
    /// </summary>
    private const int Value = 200;

    /// <summary>For each hero, the harm that its five skills do in the middle of their ranges, in multiples of their value.</summary>
    private static readonly float[][] Blows =
    [
        [1, 1, 1, 3.5f, 2.5f],
        [1, 1, 1, 1, 2],
        [1, 1, 0, 0, 1],
        [1, 1, 1, 1, 1],
        [2, 3, 3, 2, 1],
        [2.5f, 1, 1, 0, 0],
        [1, 1, 1, 2.2f, 1],
        [1, 1, 1, 1, 1],
        [1, 1, 2, 0, 0],
    ];

    public static TheoryData<int> Numbers => [.. HeroKind.All.Select(kind => kind.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryMoveWorksFromItsRangeAndGivesControlBack(int number)
    {
        OpenMatch(profile: Knowing([.. SkillCodes.OwnedBy(number)]) with { Hero = number });
        var ranges = HeroKind.Of(number).Ranges;

        var combo = Try("the combo", ranges.Normal, () =>
        {
            Game.Hold(Key.J);
            Game.Until(() => Me.State == Hero.eState.attack3, MoveSeconds);
            Game.Hold(Key.J, held: false);
        });
        Assert.True(combo.Hurt, "The combo hurt nobody.");

        // Strikes once just after take-off and once late in the jump, since heroes differ in which
        // of them reaches the foe.
        var air = new[] { 0.02f, 0.6f }.Select(delay => Try("the air attack", ranges.Normal, () =>
        {
            Game.Press(Key.K);
            Game.Wait(delay);
            Game.Press(Key.J);
        }));
        // The query is lazy, so the late strike is tried only if the early one missed.
        Assert.True(air.Any(outcome => outcome.Hurt), "The air attack hurt nobody.");

        // Starts from the combo's effects and grows with each skill, so a skill must show at least
        // one effect not seen before.
        var seen = combo.Effects;
        for (var skill = 1; skill <= SkillCodes.SkillsPerHero; skill++)
        {
            // Skills 3 to 5 share one key, and this index picks which of them it casts; for skills
            // 1 and 2 it stays at 3. UpdateSKill3Choose has to follow for the choice to count.
            Me.UserInfo.idxSelSkill3 = Math.Max(skill, 3);
            Me.UserInfo.levelSkill3 = Me.UserInfo.levelSkill4 = Me.UserInfo.levelSkill5 = 1;
            Me.UpdateSKill3Choose();
            var key = skill switch { 1 => Key.U, 2 => Key.I, _ => Key.O };
            var row = DataHolder.Instance.skillDefine.getSkill(SkillCodes.Skill(number, skill))!;
            var isBlow = DataHolder.Instance.skillData.GetDamageType(SkillCodes.Skill(number, skill)) == eDamgeType.damage;
            var outcome = Try($"skill {skill}", ranges.OfSkill(skill), () =>
            {
                // Set inside the action, which Try runs after its rebirth, so the value is in
                // place when the key goes down.
                if (isBlow)
                    Me.dmgSkill1 = Me.dmgSkill2 = Me.dmgSkill3 = Value;
                Game.Press(key);
            });

            // The name stands on both sides so that a failure tells which skill it was.
            Assert.Equal((row.name, Blows[number - 1][skill - 1]), (row.name, isBlow ? (float)outcome.Harm / Value : 0));
            Assert.Equal((row.name, row.des.Contains("stun", StringComparison.OrdinalIgnoreCase)), (row.name, outcome.Stunned));
            Assert.True(outcome.Hurt || (!isBlow && outcome.Helped), $"Skill {skill} did nothing.");
            Assert.False(outcome.Effects.IsSubsetOf(seen), $"Skill {skill} has no look of its own.");
            seen.UnionWith(outcome.Effects);
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheClipsRaiseEveryEventOfTheTableAndEndWithDone(int number)
    {
        var node = Templates.Get($"Heroes/Hero{number}").Build();
        var clips = node.Require<Hero>().Animator.Clips;

        Assert.All(Enum.GetNames<Hero.eState>().Append(SkinAvatar.introName), state => Assert.NotNull(clips.Find(state)));
        // An event that the script handles but no clip raises would leave its part of the move
        // undone.
        Assert.Empty(node.Require<HeroScript>().Events.Except(clips.All.SelectMany(clip => clip.Events).Select(raised => raised.Name)));
        // Done is what ends a move, so it must come last, and a looping clip would never come to
        // an end.
        Assert.All(clips.All.Where(clip => clip.Name.StartsWith("attack") || clip.Name.StartsWith("skill")), clip =>
            Assert.True(!clip.Loops && clip.Events[^1].Name == "Done", clip.Name));
        Assert.Equal(HeroRoster.Of(number).skinPrices.Length, HeroKind.Of(number).Skins.Length);
        Assert.NotNull(HeroKind.AvatarOf(number));
    }

    [Fact]
    public void AHeroWithoutATemplateOfItsOwnFightsAsAnother()
    {
        OpenMatch(profile: new() { Hero = DataHolder.HeroCount, Skin = 7 });

        // Skin 7 does not exist for this hero and falls back to 1, while the hero keeps its own
        // number.
        Assert.Equal((DataHolder.HeroCount, 1), (Me.IDHero, Me.IDSkinSel));
        Assert.True(Try("an attack", Me.Ranges.Normal, () => Game.Press(Key.J)).Hurt);
    }

    [Fact]
    public void AHeroFightsInTheSkinOfItsSeat()
    {
        OpenMatch(profile: new() { Skin = 2 });

        Assert.Equal([false, true], Me.HeroAvatar.Require<SkinAvatar>().skins.Select(skin => skin.ActiveSelf));
        Assert.True(Try("an attack", Me.Ranges.Normal, () => Game.Press(Key.J)).Hurt);
    }

    /// <summary>
    /// Rebirth first clears what the previous move left, so the moves can follow one another in a
    /// single match. Half health leaves room for healing to show.
    /// </summary>
    private Outcome Try(string move, Reach range, Action press)
    {
        Me.ReBorn(0);
        Game.Step(3);
        (Me.HP, Foe.HP, Foe.defend) = (Me.HpBefore / 2, Plenty, 0);
        // Takes the middle of the range after limiting it to 0 to 20: a range from -2 to 30 puts
        // the foe 10 units ahead.
        Place(Foe, XOf(Me) + (MathF.Max(range.Min, 0) + MathF.Min(range.Max, 20)) / 2);
        var (health, helped, stunned, effects) = (Me.HP, false, false, new HashSet<string>());

        press();
        // Looks after each step and keeps what it saw, because buffs, stuns and effects may be
        // gone by the end.
        for (var step = 0; step < MoveSeconds * World.StepsPerSecond; step++)
        {
            Game.Step();
            helped |= Me.HP > health || Me.defend > Me.defenseBefore || Me.speedBuffSkill > 0;
            stunned |= Foe.stunTime > 0;
            effects.UnionWith(Game.World.FindAll<Effect>().Select(effect => effect.Name));
        }

        Assert.True(Me.checkAction() && Me is { canMove: true, hopping: false, State: Hero.eState.idle }, $"No control after {move}.");
        Assert.Equal(Stage.Floor, Me.Node.Position.Y);
        return new Outcome(Plenty - Foe.HP, helped, stunned, effects);
    }

    private sealed record Outcome(int Harm, bool Helped, bool Stunned, HashSet<string> Effects)
    {
        public bool Hurt => Harm > 0;
    }
}
