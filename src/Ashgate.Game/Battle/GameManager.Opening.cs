/*
 * Runs the first seconds of a battle as a chain of timed routines. animationStart launches Open,
 * which fills the skill buttons, starts the hero, lifts the loading cover and then clears the
 * pause flag that OnFirstFrame set. From there the mode decides: matches go through OpenArena, an
 * ordinary stage starts its countdown, and the guided stage hides the wave display.
 * HoldUnderInterstitial stands apart from this chain and switches the time scale of a campaign
 * stage.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Services;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Battle;

// The opening sequence, which fills the skill buttons and then frees the controls.
public sealed partial class GameManager
{
    private const float SettleSeconds = 0.1f;
    private const float CoverSeconds = 1;
    private const float ReadySeconds = 0.6f;
    private const float GuidedCooldown = 5;
    private const float MobaViewMargin = 6;

    private Node handTeam1PvP => Hud.Match.BlueMarker;
    private Node handTeam2PvP => Hud.Match.RedMarker;

    private bool isHeldByInterstitial;
    private float scaleBeforeInterstitial;

    private void animationStart() => StartRoutine(Open());

    /// <summary>
    /// The interstitial that the way into a stage may show would eat into its time star: the stage stands still under it,
    /// clock, enemies and waves included, and begins when it closes. A match cannot wait for one client.
    /// </summary>
    private void HoldUnderInterstitial()
    {
        // Leaving counts as uncovered, so a scale frozen here is put back on the way out.
        var covered = !isLeaving && Mode == RoomMode.Campaign && AdsManager.IsInterstitialShowing;
        // Acts on a change alone: a second pass under the same interstitial would save the frozen
        // scale of 0 and later restore that.
        if (covered == isHeldByInterstitial)
            return;

        isHeldByInterstitial = covered;
        if (covered)
            (scaleBeforeInterstitial, Time.Scale) = (Time.Scale, 0);
        else
            Time.Scale = scaleBeforeInterstitial;
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(SettleSeconds);
        FillSkillButtons();
        hero.heroStart();
        yield return Wait.Seconds(CoverSeconds);
        loadFake.SetActive(false);
        yield return Wait.Seconds(ReadySeconds);

        // The pause ends after waits of 0.1 + 1 + 0.6 = 1.7 seconds, once the buttons are filled
        // and the cover is gone.
        GameSave.gamePasue = false;
        hand.SetActive(Mode == RoomMode.Campaign && !tutorialGroup.ActiveSelf);
        if (Mode != RoomMode.Campaign)
            yield return Wait.For(OpenArena());
        else if (tutorialDone)
            Timer.ins?.startTimeCountDown();
        else
            mapTurnObj.SetActive(false);
    }

    private IEnumerator<Wait> OpenArena()
    {
        if (Mode == RoomMode.Moba)
        {
            Log.Info("moba mode ");
            ShowDoors(true);
            cam.zoneLeft = doorLeft.Position.X + MobaViewMargin;
            cam.zoneRight = doorRight.Position.X - MobaViewMargin;
        }
        else
        {
            Log.Info("arena pvp ");
            // Borrows the doors of the first campaign wave; numGame stays 0, so Waiting is null
            // and no enemies enter.
            CloseDoors(new Wave(1));
            ShowRound();
        }

        var marker = MySeat.Team == Teams.Blue ? handTeam1PvP : handTeam2PvP;
        marker.SetActive(true);
        yield return Wait.Seconds(BannerSeconds);
        marker.SetActive(false);
        RoundTx.SetActive(false);
    }

    /// <summary>In Moba the hero fills the attack and skill buttons itself.</summary>
    private void FillSkillButtons()
    {
        var skills = DataHolder.Instance.skillData;
        // The guided stage fills the third slot itself and derives its damage from the normal
        // attack: 100 gives 200 and 300.
        if (!tutorialDone)
        {
            (hero.numSKillActive, hero.nameSkill3Choose) = (1, SkillCodes.Skill(hero.IDHero, 3));
            (GameSave.damageSkill2, GameSave.damageSkill3) = (2 * GameSave.damageAtt, 3 * GameSave.damageAtt);
        }

        if (Mode != RoomMode.Moba)
        {
            IconNormalAtk.Sprite = IconOf(SkillCodes.Normal(hero.IDHero));
            Fill(0, SkillCodes.Skill(hero.IDHero, 1));
            Fill(1, SkillCodes.Skill(hero.IDHero, 2));
            Fill(2, hero.numSKillActive == 0 ? "" : hero.nameSkill3Choose);
        }

        Fill(PetButton, SkillCodes.Summon);

        void Fill(int index, string code)
        {
            // In the guided stage the buttons other than the pet's are lent: usable without being
            // learned, on a fixed cooldown. The pet button still goes by the skill data.
            var (button, lent) = (btnTimeCountDowns[index], !tutorialDone && index != PetButton);
            button.isActive = lent || skills.isLearedSkill(code);
            button.time = lent ? GuidedCooldown : skills.getCDAskill(code);
            button.Icon.Sprite = IconOf(code);
            button.Reset();
        }
    }

    /// <summary>
    /// Gives null for a code without a definition, which leaves the button or option without a
    /// picture.
    /// </summary>
    internal static Sprite? IconOf(string code) =>
        DataHolder.Instance.skillDefine.getSkill(code) is { } skill ? Sprite.Load(skill.icon) : null;
}
