/*
 * Lets the player pick one of skills 3 to 5 and raises skill levels. ShowSkillChoose opens the
 * panel on its first choice, ChooseSkill moves the highlight, and AgreeSKillClick writes the pick
 * to the hero's seat and closes the panel. Until that last step the seat is unchanged.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;

namespace Ashgate.Game.Battle;

// Choosing the third skill and spending skill points during a Moba match.
public sealed partial class GameManager
{
    /// <summary>The highlighted skill: 3, 4 or 5.</summary>
    public int skill3Sel;

    public Button[] BtnsAddLvl => Hud.Actions.LevelButtons;

    private SkillChoicePanel SkillChoosePanel => Hud.SkillChoice;
    private Image Skill3ChooseImg => SkillChoosePanel.Options[3].Icon;
    private Image Skill4ChooseImg => SkillChoosePanel.Options[4].Icon;
    private Image Skill5ChooseImg => SkillChoosePanel.Options[5].Icon;

    public void ShowSkillChoose()
    {
        // A repeated call while the panel is open must not throw the highlight back to the first
        // choice.
        if (SkillChoosePanel.ActiveSelf)
            return;

        Skill3ChooseImg.Sprite = IconOf(SkillCodes.Skill(MySeat.HeroesSel, 3));
        Skill4ChooseImg.Sprite = IconOf(SkillCodes.Skill(MySeat.HeroesSel, 4));
        Skill5ChooseImg.Sprite = IconOf(SkillCodes.Skill(MySeat.HeroesSel, 5));
        SkillChoosePanel.SetActive(true);
        ChooseSkill(SkillChoicePanel.FirstChoice);
    }

    public void ChooseSkill(int indx)
    {
        skill3Sel = indx;
        SkillChoosePanel.Describe(indx, DataHolder.Instance.skillDefine.getSkill(SkillCodes.Skill(MySeat.HeroesSel, indx)));
    }

    public void AgreeSKillClick()
    {
        var seat = hero.UserInfo;
        seat.idxSelSkill3 = skill3Sel;
        // The pick also gains a level. The ref expression selects the seat's own counter, so ++
        // changes the seat: with 4 highlighted, levelSkill4 goes from 0 to 1.
        if (SkillChoosePanel.Options.ContainsKey(skill3Sel))
            (skill3Sel == 3 ? ref seat.levelSkill3 : ref skill3Sel == 4 ? ref seat.levelSkill4 : ref seat.levelSkill5)++;
        hero.UpdateSKill3Choose();
        hero.CheckShowAddLvl();
        SkillChoosePanel.SetActive(false);
    }

    public void AddLvlSkillClick(int idxSkill)
    {
        SoundManager.Instance?.playAudio(SoundNames.Upgrade);
        hero.AddLvlSkillCLick(idxSkill);
    }
}
