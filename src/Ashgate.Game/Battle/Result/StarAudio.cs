using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Platform;

namespace Ashgate.Game.Battle.Result;

/// <summary>Receives the events of the result screen's star animation.</summary>
public sealed class StarAudio : Component
{
    private readonly AudioClip star1 = AudioClip.Load("star-1");
    private readonly AudioClip star2 = AudioClip.Load("star-2");
    private readonly AudioClip star3 = AudioClip.Load("star-3");

    public required AudioSource _audio { get; init; }

    /// <summary>The end of the animation, on a defeat too.</summary>
    [Callable]
    public void activeClick()
    {
        if (GameResult.ins is not { } result)
        {
            return;
        }

        result.can_click = true;
        result.checklevelUp();
        if (GamePlatform.Current.Settings.GetInt(GameResult.TutorialKey) == 0 && Scenes.Current != SceneNames.MainMenu)
        {
            result.showTutorial();
        }
    }

    [Callable]
    public void audioPlay(string clip) => _audio.PlayEffect(AudioClip.Load(clip));

    /// <summary>Sounds the first, second or third star, at whatever volume the source has.</summary>
    public void playAudio(int num)
    {
        _audio.Clip = num switch { 1 => star1, 2 => star2, 3 => star3, _ => _audio.Clip };
        _audio.Play();
    }

    protected override void OnEnabled() => _audio.Volume = GameConfig.soundVolume;
}
