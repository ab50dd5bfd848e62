using Ashgate.Engine.Audio;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.DeveloperPanel;

/// <summary>A row of the developer panel's music lists: it plays a piece, or makes it the stage's or the boss's music.</summary>
public sealed class MusicTest : Panel
{
    private readonly GameManager _gameManager;
    private readonly Label txtName = new("", TextStyles.Number) { Grow = 1, Align = TextAlign.Left };
    private AudioSource? audioSource;
    private AudioClip? audioClip;
    private bool hadBoss;

    public MusicTest(GameManager manager) : base(PanelKind.Card)
    {
        (_gameManager, Anchor, Padding) = (manager, Anchor.FillWidth, new Insets(18, 8));
        AddChild(new Row
        {
            Anchor = Anchor.FillWidth,
            Children =
            {
                txtName,
                new TextButton("Listen", Hue.Blue, Glyphs.Play) { OnClick = listen },
                new TextButton("Use") { OnClick = setup },
            },
        });
    }

    private AudioSource bg => _gameManager.bgAudio;

    /// <param name="name">What the row is called.</param>
    /// <param name="preview">The source on which the piece is tried.</param>
    /// <param name="clip">The piece.</param>
    /// <param name="forBoss">Whether the row is in the list of boss music.</param>
    public void onShow(string name, AudioSource preview, AudioClip clip, bool forBoss) =>
        (Name, txtName.Text, audioSource, audioClip, hadBoss) = (Path.GetFileName(name), name, preview, clip, forBoss);

    private void listen()
    {
        if (audioSource is null)
            return;

        (audioSource.Clip, audioSource.Volume, bg.Volume) = (audioClip, GameConfig.musicVolume, 0);
        audioSource.Play();
    }

    private void setup()
    {
        audioSource?.Stop();
        bg.Volume = GameConfig.musicVolume;
        if (hadBoss)
        {
            _gameManager.audioBossComing = audioClip;
        }
        else
        {
            bg.Clip = audioClip;
            bg.Play();
        }
    }
}
