/*
 * Covers the developer panel in a running stage: who can open it and what its enemy, music and
 * level pages do. OpenPanel starts a campaign with the developer keys switched on, opens the panel
 * with F1 and picks a page; the tests then use its controls by name and check the battle behind
 * it.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Tests.Heroes;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Demos;

public sealed class DeveloperPanelTests : HeroTest
{
    [Fact]
    public void Without_the_developer_keys_nothing_opens_it()
    {
        OpenCampaign();

        Game.Press(Key.F1);

        Assert.False(Game.Shows("developer") || Game.Shows("openDeveloper"));
    }

    [Fact]
    public void It_lists_each_kind_and_level_of_enemy_once_however_often_it_is_opened()
    {
        OpenPanel("Enemies");
        // The pool holds goblins in two variants, so two entries are expected however many of each
        // there are.
        Manager.FillPool(Manager.enemiesPlaying, ["goblin", "2", "2", "goblin", "1", "3"]);

        for (var opening = 0; opening < 2; opening++)
        {
            Game.Press(Key.Escape);
            // Closing the panel must leave time running at normal speed before it is opened again.
            Assert.Equal(1, Time.Scale);
            Game.Press(Key.F1);
        }

        Assert.Equal(2, Game.World.FindAll<EnemyInfo>().Count);
    }

    [Fact]
    public void Music_is_tried_in_silence_and_then_plays_at_the_players_volume()
    {
        OpenPanel("Stage music", () => GameConfig.musicVolume = 0.4f);

        Game.Click("boss/Listen");
        // Listening silences the stage's own music. The chosen clip takes its place only after
        // Use, at the volume set by the player.
        Assert.Equal(0, Manager.bgAudio.Volume);
        Game.Click("boss/Use");
        Game.Press(Key.Escape);

        Assert.Equal(("music/boss", 0.4f), (Manager.bgAudio.Clip?.Name, Manager.bgAudio.Volume));
    }

    /// <summary>
    /// A null stage means the jump is refused, either because the text is not a number or because
    /// there is no such stage.
    /// </summary>
    [Theory]
    [InlineData("1", "2", "1-2")]
    [InlineData("x", "2", null)]
    [InlineData("3", "1", null)]
    public void A_jump_loads_a_stage_only_if_it_exists(string map, string level, string? stage)
    {
        OpenPanel("Level");
        // Kept from before the jump, because loading a stage destroys this manager and a refused
        // jump must leave it alive.
        var battle = Manager;
        foreach (var (field, text) in new[] { ("map", map), ("level", level) })
        {
            Game.Click($"developer/{field}");
            Game.Type(text);
        }

        Game.Click("jump-to-stage");
        Game.Wait(3);

        Assert.Equal((stage ?? "1-1", stage is not null), (GameSave.levelName, battle.IsDestroyed));
        Assert.Equal(stage is null, Game.Sees("select map la so"));
        // A refused jump must also leave the selected map and level at 1-1.
        Assert.Equal(stage ?? "1-1", LevelData.NameOf(DataHolder.selectedMap, DataHolder.selectedlevel));
    }

    private void OpenPanel(string page, Action? before = null)
    {
        OpenCampaign(new Profile { Prepare = holder => holder.developerKeys = true });
        // Runs when the stage is open but before the panel is, so that the panel finds the changed
        // settings.
        before?.Invoke();
        Game.Press(Key.F1);
        Game.Click($"developer/{page}");
    }
}
