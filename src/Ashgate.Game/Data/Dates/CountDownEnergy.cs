using Ashgate.Engine.UI;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Data.Dates;

/// <summary>
/// Regenerates energy and shows the time to the next grant. One check grants once, however long the player was away.
/// </summary>
public sealed class CountDownEnergy : CountDownLabel
{
    public const string Stamp = "ENERGY-RESTORE";
    public const int FullEnergy = 100;

    private const int SecondsPerGrant = 300;
    private const int EnergyPerGrant = 10;

    /// <summary>Hidden while energy is full, so it must not be this component's own node.</summary>
    public required Label countDownText { get; init; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void checkEnergy()
    {
        StopAllRoutines();
        if (Player.energy < FullEnergy)
        {
            GrantWhatIsDue();
        }

        countDownText.SetActive(Player.energy < FullEnergy);
        if (Player.energy < FullEnergy)
        {
            StartRoutine(countDownCor(countDownText, SecondsPerGrant - DatePassHelper.getSecPassed(Stamp), checkEnergy));
        }
    }

    protected override void OnFirstFrame() => checkEnergy();

    private static void GrantWhatIsDue()
    {
        // An unreadable or future stamp would hold regeneration up, so it counts as none.
        if (!DatePassHelper.HasPastStamp(Stamp))
        {
            Restamp();
        }
        else if (DatePassHelper.getSecPassed(Stamp) >= SecondsPerGrant)
        {
            Restamp();
            Player.addEnergy(EnergyPerGrant);
        }
    }

    private static void Restamp() => DatePassHelper.saveNowToPref(Stamp, DatePassHelper.DateFormat.ddMMyyyyhhmmss);
}
