using Ashgate.Engine.Animation;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Moba;

/// <summary>A Moba tower: a scene object that shoots at the other team, and whose fall may end the match.</summary>
/// <remarks>Its node needs a scene view, a collider, a <see cref="Engine.Effects.Line"/> and a descendant "attackPivot".</remarks>
public partial class Tower : NetworkComponent
{
    private const float MainTowerEffectDelay = 2;
    private const float DieEffectSeconds = 1.5f;

    private static readonly Vector3 CameraOffset = new(0, 2, -10);

    public bool isMainTower;
    public required int Team;
    public required int HP;
    public int HPMax;
    public bool isDead;

    public required HealthBar HpImg;
    public required TextRenderer HpTx;
    public required Node DieEffect;

    /// <summary>Plays "death" when the tower falls.</summary>
    public Animator? Animation;

    public void SendDealDamage(string skillCode, int damage, string userID) =>
        View.Call(nameof(DealDamage), skillCode, damage, userID);

    [RemoteCall]
    public void DealDamage(string skillCode, int damage, string userID) => Hit(damage, userID);

    /// <summary>A tower has no defence. Once the match has ended nothing harms it, so that the result stands.</summary>
    public void Hit(int damage, string idUser)
    {
        if (HP <= 0 || damage < 0 || GameSave.endGame)
            return;

        HP = Math.Max(HP - damage, 0);
        ShowHealth();
        Sound("tower-hit");
        if (HP > 0)
            return;

        // First, so that the result of the match counts this kill.
        KillRewards.ForTower(idUser);
        GameManager.Instance.AddKillMsg($"{NameOfKiller(idUser)} Kill {(Team == Teams.Blue ? "Blue" : "Red")} Tower ");
        Died();
    }

    public void Died()
    {
        Animation?.Play("death");
        if (isMainTower && !GameSave.endGame)
            EndMatch();
        isDead = true;
        HpImg.Visible = HpTx.Visible = false;
        StartRoutine(Collapse());
    }

    protected override void OnCreated() => HPMax = HP;

    protected override void OnFirstFrame()
    {
        Laser.Visible = false;
        ShowHealth();
        if (Team == Teams.Red)
            HpImg.Sprite = GameManager.Instance.HPEnemySpr;
        StartAI();
    }

    private static string NameOfKiller(string idUser) => idUser.Length == 0
        ? "Minion"
        : DataManager.Instance.InfoPlayerTeamList.Find(seat => seat.idUser == idUser)?.Name ?? AttackerId;

    private void Sound(string name) => AudioClip.Load(name).PlayAt(Node.Position);

    private void ShowHealth()
    {
        HpImg.Fill = (float)HP / HPMax;
        HpTx.Text = HP.ToString();
    }

    private void EndMatch()
    {
        var battle = GameManager.Instance;
        GameSave.endGame = true;
        battle.TeamWin = Team == Teams.Blue ? Teams.Red : Teams.Blue;
        battle.ShowEndMoba();
        battle.camerafollow.target = Node;
        battle.camerafollow.offset = CameraOffset;
    }

    private IEnumerator<Wait> Collapse()
    {
        yield return Wait.Seconds(isMainTower ? MainTowerEffectDelay : 0);
        DieEffect.SetActive(true);
        Sound("tower-fall");
        yield return Wait.Seconds(DieEffectSeconds);
        Node.SetActive(false);
    }
}
