/*
 * Runs the developer panel during a battle. onShow stops the clock, mutes the characters and
 * refreshes the numbers; resume undoes this, and runs on closing and before a jump to another
 * stage. Music is tried on a source of its own, scr, while the battle's music is muted, so the
 * code that sets volumes has to mind which of the two is heard. ShowStage can write its page at
 * any time, whether the panel is open or not.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Enemy;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Settings;
using Ashgate.Game.Utilities;
using Ashgate.Platform;

namespace Ashgate.Game.Demos.DeveloperPanel;

/// <summary>The developer panel of a battle: the hero's and the enemies' numbers, music to try, and a jump to any stage.</summary>
public sealed partial class PopupInfo : Component
{
    private const string NotANumber = "select map la so";
    /// <summary>
    /// The key under which setNumSkill stores the count in the platform's settings.
    /// </summary>
    private const string SkillCountKey = "numSkillSet";

    private readonly GameManager _gamemanager;

    /// <summary>One enemy of each name and level on the field.</summary>
    private readonly List<Enemies> list = [];

    /// <summary>Plays the music that is being tried.</summary>
    private readonly AudioSource scr = new();

    private static readonly WorldLocal<PopupInfo?> InsInWorld = new();

    public static PopupInfo? ins
    {
        // Null until a panel has been created, so callers need a check.
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    private AudioSource bgMusic => _gamemanager.bgAudio;

    /// <summary>Writes the table of the stage that is being loaded on its page.</summary>
    public void ShowStage(LevelData table) => txtAllEnemies.Text =
        $"select map : {DataHolder.selectedMap}\nselect level : {DataHolder.selectedlevel}\n{TableJson.Write(table)}";

    /// <summary>Holds the battle and opens the panel with fresh numbers.</summary>
    public void onShow()
    {
        // A scale of 0 holds the battle; resume sets it back to 1.
        Time.Scale = 0;
        _gamemanager.setVolumeCharacter(0);
        ShowHero();
        ShowEnemies();
        // The music lists don't change during a battle, so they are built at the first opening and
        // kept.
        if (parrentBgMusic.Children.Count == 0)
        {
            initBgMusic();
            initBossMusic();
        }

        (sliderMusic.Value, sliderSound.Value) = (GameConfig.musicVolume, GameConfig.soundVolume);
        parrent.Open();
    }

    public void resume()
    {
        parrent.SetActive(false);
        Time.Scale = 1;
        // The trial has to end here, as the battle's own music is turned up again next; otherwise
        // both would be heard.
        scr.Stop();
        bgMusic.Volume = GameConfig.musicVolume;
        _gamemanager.setVolumeCharacter(GameConfig.soundVolume);
    }

    protected override void OnCreated() => ins = this;

    private void initBgMusic() => ListMusic(parrentBgMusic, hadBoss: false);

    private void initBossMusic() => ListMusic(parrentBossMusic, hadBoss: true);

    private void ListMusic(Widget rows, bool hadBoss)
    {
        // All rows share scr, so listening to one piece replaces the one before. Both lists offer
        // the same pieces and differ only in what "Use" does with them.
        foreach (var name in SoundLibrary.Names.Where(name => name.StartsWith(SoundLibrary.MusicPrefix, StringComparison.Ordinal)))
            rows.AddChild(new MusicTest(_gamemanager)).onShow(name, scr, AudioClip.Load(name), hadBoss);
    }

    private void onMusicChange(float volume)
    {
        Setting.StoreVolumes(volume, GameConfig.soundVolume);
        scr.Volume = volume;
        // While a piece is being tried the battle's music stays silent, and the slider is heard on
        // scr alone.
        bgMusic.Volume = scr.IsPlaying ? 0 : volume;
    }

    /// <summary>
    /// Only stored for now: the characters are muted while the panel is open, and resume applies
    /// the new volume.
    /// </summary>
    private static void onSoundChange(float volume) => Setting.StoreVolumes(GameConfig.musicVolume, volume);

    private void ShowHero()
    {
        var (holder, player) = (DataHolder.Instance, DataHolder.Instance.playerData);
        var attack = holder.playerDefine.getATK(player.level);
        var percent = holder.skillData.getEffectASkill(SkillCodes.AddAtk);
        // The code of the normal attack depends on which hero is selected.
        var normal = holder.skillData.getDamageAskill(SkillCodes.Normal(_gamemanager.hero.UserInfo.HeroesSel));
        // Levels are counted from 0 in the data and from 1 on the screen.
        txtHero.Text = $"Hero lv: {player.level + 1}";
        txtDamageBase.Text = $"1.Damage Base = {attack}";
        txtDamageItem.Text = $"2.Damage Item = {player.getDamageBonus()}";
        txtDamageSkill.Text = $"3.Damage Skill Upgrade = (1+2) * {percent}% = {attack * (percent / 100f)}";
        txtDamagenormal.Text = $"4.Damage Normal Att ={normal}";
        df.Text = $"Defense = {player.def}";
        hp.Text = $"HP = {player.hp}";
    }

    private void ShowEnemies()
    {
        // The rows of the last opening go first, since other enemies may be on the field by now.
        Helper.DestroyAllChild(parrentTf);
        addE();
        foreach (var enemy in list)
            AddEnemyRow().onShow(enemy._name, enemy.level, enemy.damage, enemy.defend, enemy.HP);
    }

    private void addE()
    {
        // The list is reused between openings, so it is emptied before it is filled.
        list.Clear();
        foreach (var enemy in _gamemanager.enemiesPlaying)
        {
            if (!check(enemy))
                list.Add(enemy);
        }
    }

    /// <summary>
    /// True if an enemy with this name and level is already listed. Three goblins of level 2 and
    /// one of level 3 thus give two rows.
    /// </summary>
    private bool check(Enemies enemy) => list.Exists(listed => listed._name == enemy._name && listed.level == enemy.level);

    private void btnPlay()
    {
        // Both texts must be whole numbers and name a stage that has a table, so that no battle is
        // loaded without one.
        if (int.TryParse(txtMap.Text, out var map) && int.TryParse(txtLevel.Text, out var level)
            && LevelData.Names().Contains(LevelData.NameOf(map, level)))
        {
            (DataHolder.selectedMap, DataHolder.selectedlevel) = (map, level);
            // Runs before the scene changes, so that the clock and the volumes are back to normal
            // when the new battle starts.
            resume();
            _gamemanager.loadScene(SceneNames.Battle);
        }
        else
        {
            Time.Scale = 1;
            NotificationPopup.instance?.onShow(NotANumber);
        }
    }

    private void setNumSkill()
    {
        // Text that is not a number is ignored, and the stored count stays as it was.
        if (int.TryParse(txtNumSkill.Text, out var count))
            GamePlatform.Current.Settings.SetInt(SkillCountKey, count);
    }
}
