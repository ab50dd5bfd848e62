using Ashgate.Engine.Audio;

namespace Ashgate.Game.Heroes;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Hero
{
    public void SetUser(string idUser, int iskinSel) => View.CallKept(nameof(SetUserNetwork), idUser, iskinSel);

    public void setRotationHero()
    {
        if (arrow == 1)
            Log.Info("setRotationHero");
    }

    public float minRangeNormal => Ranges.Normal.Min;
    public float maxRangeNormal => Ranges.Normal.Max;

    public float minRangeSkill1 => Ranges.Skill1.Min;
    public float maxRangeSkill1 => Ranges.Skill1.Max;

    public float minRangeSkill2 => Ranges.Skill2.Min;
    public float maxRangeSkill2 => Ranges.Skill2.Max;

    public float minRangeSkill3 => Ranges.Skill3.Min;
    public float maxRangeSkill3 => Ranges.Skill3.Max;

    public float minRangeSkill4 => Ranges.Skill4.Min;
    public float maxRangeSkill4 => Ranges.Skill4.Max;

    public float minRangeSkill5 => Ranges.Skill5.Min;
    public float maxRangeSkill5 => Ranges.Skill5.Max;

    public float CDSkill1 => cooldowns[0].CDSkill;

    public float CDSkill2 => cooldowns[1].CDSkill;

    public float CDSkill3 => cooldowns[2].CDSkill;

    /// <summary>A bot's seconds since it last cast each slot.</summary>
    public float timeCountSkill1 => cooldowns[0].timeCountSkill;
    public float timeCountSkill2 => cooldowns[1].timeCountSkill;

    /// <summary>The share of each of a bot's cooldowns that is left.</summary>
    public float ratioSkill1 => cooldowns[0].ratioSkill;
    public float ratioSkill2 => cooldowns[1].ratioSkill;
    public float ratioSkill3 => cooldowns[2].ratioSkill;

    /// <summary>Plays the clip as it is: the last two values have no effect.</summary>
    public void playAudio(AudioClip _audioClip, float _pitch, bool empty) => playAudio(_audioClip);

    public IEnumerator<Wait> playAudio(AudioClip _audioClip, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        playAudio(_audioClip);
    }

    /// <summary>Loops a clip for <paramref name="timeLength"/> seconds.</summary>
    public IEnumerator<Wait> playAudio(AudioClip _audioClip, float timeDelay, float timeLength)
    {
        yield return Wait.Seconds(timeDelay);
        _audio.Loop = true;
        playAudio(_audio, _audioClip);
        yield return Wait.Seconds(timeLength);
        _audio.Loop = false;
        _audio.Stop();
    }
}
