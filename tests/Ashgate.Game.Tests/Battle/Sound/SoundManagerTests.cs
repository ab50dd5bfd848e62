/*
 * Checks which clips the two sound players start for a name, and how loudly. The constructor
 * spawns the manager and records the name and volume of each clip started afterwards, and the
 * tests compare that list as a whole, so an extra or missing sound fails too. Setting.StoreVolumes
 * changes the volumes while the players are running.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Settings;

namespace Ashgate.Game.Tests.Battle.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<(string Clip, float Volume)> heard = [];
    private readonly SoundManager manager;

    public SoundManagerTests()
    {
        game.World.Spawn(SoundManager.Create("music/menu"));
        // Listening starts after the spawn, so that nothing begun by it enters the list.
        game.World.Get<AudioSystem>().Started += (clip, volume) => heard.Add((clip.Name, volume));
        manager = SoundManager.Instance!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void NamesPlayAtTheVolumeTimesTheirFactor()
    {
        Setting.StoreVolumes(music: 0.25f, sound: 0.5f);
        // Names are case-sensitive, and an unknown, empty or null name plays nothing without
        // failing.
        foreach (var name in new[] { "ButtonClick", "PopUpOpen", "Upgrade", "PayGold", "paygold", "", null })
            manager.playAudio(name);

        // At volume 0.5 the factors are 0.8 for the click, 1.3 for the popup, 2 for the upgrade
        // and 1 for the payment.
        Assert.Equal([("button-click", 0.4f), ("popup-open", 0.65f), ("upgrade", 1f), ("pay-gold", 0.5f)], heard);
        Assert.Equal(0.25f, manager.bgAudioSource!.Volume);
    }

    [Fact]
    public void TheSmallPlayerPlaysItsFiveNamesWithTheMainClipsAtTheBareVolume()
    {
        Setting.StoreVolumes(music: 1, sound: 0.5f);
        // Upgrade is not among the five names and payruby differs in case, so neither is heard.
        foreach (var name in new[] { "PayGold", "PayRuby", "PopUpOpen", "ButtonClick", "PayPurchaser", "Upgrade", "payruby" })
            SpecialSoundManager.Instance!.playAudio(name);

        // The popup plays at 0.5 here, where the main player would raise it to 0.65.
        Assert.Equal([("pay-gold", 0.5f), ("pay-ruby", 0.5f), ("popup-open", 0.5f), ("button-click", 0.5f), ("pay-purchase", 0.5f)], heard);
    }

    [Fact]
    public void ASoundOnTheFieldDoesNotQuietenTheNamedOnes()
    {
        Setting.StoreVolumes(music: 1, sound: 0.5f);
        AudioClip.Load("explosion").PlayAt(Vector3.Zero);
        manager.playAudio("Back");
        Assert.Equal([("explosion", 0.5f), ("back", 0.5f)], heard);
    }

    [Fact]
    public void AFirstStartIsAtFullVolumeAndALaterOneKeepsThePlayersChoice()
    {
        Assert.Equal((1, 1), (GameConfig.soundVolume, manager.bgAudioSource!.Volume));
        Assert.True(manager.bgAudioSource.IsPlaying);
        Setting.StoreVolumes(music: 0, sound: 0.3f);
        game.Restart();
        // The restart leaves no manager behind, so a new one is spawned and has to take up the
        // stored volumes.
        game.World.Spawn(SoundManager.Create("music/menu"));
        Assert.Equal((0.3f, 0), (SoundManager.Instance!.volume, SoundManager.Instance.bgAudioSource!.Volume));
    }

    [Fact]
    public void AChangeMissedWhileDisabledArrivesOnlyByRefreshing()
    {
        manager.Enabled = false;
        Setting.StoreVolumes(music: 1, sound: 0.5f);
        // The disabled manager missed the change and still plays at 1; only the call with refresh
        // picks up 0.5.
        manager.playAudio("Back");
        manager.playAudioWithRefresh("Back");
        SpecialSoundManager.Instance!.playAudio("ButtonClick");
        // The small player follows the change by itself, but does not know this name and stays
        // silent.
        SpecialSoundManager.Instance.playAudio("Back");
        Assert.Equal([("back", 1f), ("back", 0.5f), ("button-click", 0.5f)], heard);
    }
}
