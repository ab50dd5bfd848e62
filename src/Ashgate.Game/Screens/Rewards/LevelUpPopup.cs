/*
 * Runs the level-up announcement from grant to close. Create puts this component and its sound on
 * a pane with the hidden layout as child. onShow fills the labels, pays the bonus into the
 * player's data, and opens the layout with its sound. The layout's OK button calls back into
 * onClose, which eases the popup out and hides it after a delay, ready for the next level.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>Announces a new level with the stats that it brings, and grants its bonus.</summary>
public sealed class LevelUpPopup : Component
{
    private const int BaseGold = 500;
    private const int GoldPerLevel = 50;
    private const int BaseRubies = 25;
    private const int RubiesPerLevel = 5;

    private readonly LevelUpLayout group;
    private readonly AudioSource _audio = new() { Clip = AudioClip.Load("level-up") };

    /// <summary>
    /// The layout gets onClose as its OK action, so the button works without knowing this class.
    /// </summary>
    private LevelUpPopup() => group = new LevelUpLayout(onClose);

    private static readonly WorldLocal<LevelUpPopup?> InstanceInWorld = new();

    public static LevelUpPopup? instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    /// <summary>The player's level before a skipped stage.</summary>
    public int cacheOldLevel { get; set; }

    /// <summary>The last bonus granted.</summary>
    public int rd_coin { get; private set; }

    /// <inheritdoc cref="rd_coin"/>
    public int rd_ruby { get; private set; }

    /// <summary>The hidden popup on its holder, to put on a canvas.</summary>
    public static Widget Create()
    {
        var levelUp = new LevelUpPopup();
        return new Pane { Components = { levelUp, levelUp._audio }, Children = { levelUp.group } };
    }

    /// <summary>Levels count from 0. Several levels at once give only the bonus of the last.</summary>
    public void onShow(int levelBefore, int levelCurrent)
    {
        var holder = DataHolder.Instance;
        var hero = holder.playerDefine;
        // Levels are stored from 0 but shown from 1, while the hero's stat methods take the stored
        // level.
        Compare(group.bef_level, group.cur_level, level => level + 1);
        Compare(group.bef_att, group.cur_att, hero.getATK);
        Compare(group.bef_def, group.cur_def, hero.getDEF);
        Compare(group.bef_hp, group.cur_hp, hero.getHP);
        group.Crest.Label.Text = group.cur_level.Text;

        // Based on the stored level, not the one shown: a rise to stored level 4, shown as 5,
        // gives 500 + 50 * 4 = 700 gold and 25 + 5 * 4 = 45 rubies.
        rd_coin = BaseGold + GoldPerLevel * levelCurrent;
        rd_ruby = BaseRubies + RubiesPerLevel * levelCurrent;
        group.coin_bonus.Text = $"{rd_coin}";
        group.ruby_bonus.Text = $"{rd_ruby}";
        // Paid before the popup opens, so the bonus does not depend on the player pressing OK.
        holder.playerData.addGold(rd_coin);
        holder.playerData.addRuby(rd_ruby);

        group.Open();
        if (GameConfig.musicVolume > 0)
        {
            _audio.Volume = GameConfig.musicVolume;
            _audio.Play();
        }

        // Both labels come from the same function, evaluated at the old and the new level.
        void Compare(Label before, Label now, Func<int, int> valueAt) =>
            (before.Text, now.Text) = ($"{valueAt(levelBefore)}", $"{valueAt(levelCurrent)}");
    }

    public void onClose()
    {
        group.EaseOut();
        StartRoutine(HideLater());
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Hiding at once would cut off the easing that onClose has just started, so this waits for it
    /// to end. Only the layout is hidden; the pane that runs this routine stays active.
    /// </summary>
    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(PopupsBase.CloseSeconds);
        group.SetActive(false);
    }
}
