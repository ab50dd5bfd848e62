using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Shows the local hero's health, experience, level and combo, and remembers them for the result.</summary>
public sealed class UIHeroInfo : Component
{
    /// <summary>The hero's full health.</summary>
    public int HP = 1;
    public float HPPercent = 1;
    public float EXPPercent;

    /// <summary>Hits in a row since the hero was last hit, and the stage's best.</summary>
    public int count, comboMax;

    private static readonly WorldLocal<UIHeroInfo?> InsInWorld = new();

    public static UIHeroInfo? ins
    {
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    public required Image imgHP { get; init; }
    public required Image imgEXP { get; init; }
    public required Label txtHP { get; init; }
    public required Label txtEXP { get; init; }
    public required Label txtLevel { get; init; }
    public required Label txtCombo { get; init; }
    public required Animator _comboCount { get; init; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void updateUIHP(int HP) => HPPercent = Show(imgHP, txtHP, HP, this.HP);

    public void updateUIEXP() => ShowExperience(Player.exp, Player.getNextLevelExp(), Player.level + 1);

    public void updateUIEXPMoba()
    {
        var seat = DataManager.Instance.myUserInGame;
        ShowExperience(seat.exp, Player.getNextLevelExp(seat.HeroesSel, seat.Level), seat.Level);
    }

    public void comboCount()
    {
        comboMax = Math.Max(comboMax, ++count);
        txtCombo.Text = count + " Hit!";
        _comboCount.Restart("count");
    }

    public void comborestart() => count = 0;

    protected override void OnCreated() => ins = this;

    /// <summary>With no whole to measure against, as at the top level, the bar is full.</summary>
    private static float Show(Image bar, Label percent, int part, int whole)
    {
        bar.Fill = whole > 0 ? (float)part / whole : 1;
        percent.Text = $"{(whole > 0 ? Math.Clamp(100L * part / whole, 0, 100) : 100)}%";
        return bar.Fill;
    }

    private void ShowExperience(int experience, int needed, int level)
    {
        EXPPercent = Show(imgEXP, txtEXP, experience, needed);
        txtLevel.Text = $"{level}";
    }
}
