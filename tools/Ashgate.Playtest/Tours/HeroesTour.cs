/*
 * Photographs the heroes' moves in stage 1-1. For each hero, Walk enters a fresh stage for the
 * combo, the blow in the air and skills 1 to 3, and then enters anew for each higher skill, which
 * takes the third skill's place on the O key. Use waits until the hero can act before it presses a
 * key, and Watch takes the timed pictures. The pet comes last, in the stage that the last hero
 * left open.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>Every hero's blows and skills on the battle field, each at three moments, and the pet's visit.</summary>
public sealed class HeroesTour : ITour
{
    /// <summary>
    /// These are waits one after another and not times from the start, so the pictures fall about
    /// 0.24, 0.44 and 0.82 s after the key.
    /// </summary>
    private static readonly float[] Moments = [0.24f, 0.2f, 0.38f];

    public string Name => "heroes";

    public void Walk(Driver game, Action<string> shot)
    {
        foreach (var hero in HeroKind.All.Select(kind => kind.Number))
        {
            Enter(game, hero, thirdSkill: 3);
            game.Hold(Key.J);
            Watch($"{hero}-combo");
            game.Hold(Key.J, held: false);
            Use(Key.K);
            game.Wait(0.45f);
            // The blow comes 0.45 s after K and the picture 0.15 s later, so the timing hangs on
            // how long the hero stays in the air.
            game.Press(Key.J);
            game.Wait(0.15f);
            shot($"{hero}-air");
            Cast(Key.I, 2);
            Cast(Key.O, 3);
            Cast(Key.U, 1);
            for (var skill = 4; skill <= SkillCodes.SkillsPerHero; skill++)
            {
                Enter(game, hero, skill);
                Cast(Key.O, skill);
            }

            void Cast(Key key, int skill)
            {
                Use(key);
                Watch($"{hero}-skill{skill}");
            }
        }

        Use(Key.L);
        game.Wait(0.9f);
        shot("pet-entry");
        // Catches the sweep by place and not by time: the pet has to be less than one unit from
        // the camera, measured horizontally.
        game.Until(() => MathF.Abs(GameManager.Instance._petAnim.Node.Position.X - Camera.Main!.Node.Position.X) < 1);
        shot("pet-sweep");

        void Use(Key key)
        {
            // The wait for checkAction and the further half second keep the key from being pressed
            // in the middle of the move before.
            game.Until(GameManager.Instance.hero.checkAction);
            game.Wait(0.5f);
            game.Press(key);
        }

        void Watch(string move)
        {
            foreach (var (index, seconds) in Moments.Index())
            {
                game.Wait(seconds);
                shot($"{move}-{index + 1}");
            }
        }
    }

    /// <summary>Opens the first stage with the skills up to the given one learned; the last of them wears the second skin.</summary>
    private static void Enter(Driver game, int hero, int thirdSkill)
    {
        game.Restart();
        game.OpenStage("1-1", new Profile { Hero = hero, Skin = thirdSkill == SkillCodes.SkillsPerHero ? 2 : 1, Prepare = Learn });
        game.Step(2);
        game.Until(() => !GameSave.gamePasue);

        void Learn(DataHolder holder)
        {
            // With thirdSkill at 3, the hero's first four codes go to level 1, and with 4 the
            // first five. Summon is added in both cases, for the pet pictured at the end.
            foreach (var code in SkillCodes.OwnedBy(hero).Take(thirdSkill + 1).Append(SkillCodes.Summon))
                holder.skillData.getASkill(code)!.level = 1;
        }
    }
}
