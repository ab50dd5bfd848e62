namespace Ashgate.Game.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public partial class SkillAbilities
{
    /// <summary>A template's note; no kind of skill acts on it.</summary>
    public float ShakeCameraAmount { get; init; }

    /// <inheritdoc cref="ShakeCameraAmount"/>
    public bool bShowDmg { get; init; }

    /// <summary>Only notes the contact in the log.</summary>
    public void DealDamage(Node touched) => Log.Info("skillAbilitiesDealDamage " + touched.Name);

    public sealed partial record BuffDebuff
    {
        // A template may describe these too, but no kind of skill acts on them.
        public bool isStun, isSlow, isDot;
        public float BuffValue, SlowValue, DotTime, DotValue;
        public Template? BuffPrefab, SlowPrefab, DotPrefab;
    }
}
