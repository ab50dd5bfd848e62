/*
 * Brings an enemy into the fight by one of two paths. In the campaign resetObjStart uses the
 * definition already held and adds a difficulty bonus; in other modes SetInfo stores the team and
 * InitDataMoba looks the definition up by code. Both scale the stats in TryTakeStats and finish in
 * Enter, which resets the state, dresses the health bar and starts the AI. Later, resetObj frees a
 * living enemy again, also when this client becomes master.
 */
using System.Diagnostics.CodeAnalysis;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    private const int MinionLevel = 1;

    /// <summary>Makes a pooled enemy ready for the field, where it has just been placed and shown.</summary>
    public void resetObjStart()
    {
        if (_gamemanager.Live() is null)
            Log.Error("this._gamemanager null ");
        // Without a definition the set-up ends here: Enter is not reached, so the AI is not
        // started.
        if (!TryTakeStats(DifficultyBonus(DataHolder.difficult)))
            return;

        speed = _enemyDefine.speed;
        Node.Get<EnemyEvent>()?.ResetBox();
        if (isBoss)
        {
            _gamemanager.mapTurnObj.SetActive(false);
            _gamemanager.BossInfoObj.SetActive(true);
            BossInfo.instance?.onSetup(_name, HP, avatar);
        }

        var heroX = hero?.Node.Position.X ?? Node.Position.X;
        // The first goal is the limit on the enemy's own side of the hero; with no hero, heroX is
        // its own x and the right limit is chosen.
        posFllow = Node.Position.X < heroX ? LeftLimit : RightLimit;
        FaceTowards(heroX);
        Enter(shownLevel: level + 1, hostile: true);
    }

    public void SendInfo(int team) => View.CallKept(nameof(SetInfo), team);

    [RemoteCall]
    public void SetInfo(int team)
    {
        Team = team;
        Node.Name = $"Enemy_{View.Id}";
        if (Mode != RoomMode.Campaign)
            InitDataMoba();
    }

    public void InitDataMoba()
    {
        // The definitions come from the holder, because a kept call can arrive before the controller's first frame.
        _enemyDefine = DataHolder.Instance.enemiesDefine.getEnemies(code);
        level = MinionLevel;
        if (!TryTakeStats(bonus: 0))
            return;

        var isBlue = Team == Teams.Blue;
        // Each team attacks the other's towers. Without a MinionSpawn the list is empty, and
        // FindTower then returns null.
        listTowers = (isBlue ? _gamemanager.MinionSpawn?.RedTowers : _gamemanager.MinionSpawn?.BlueTowers) ?? [];
        Avatar.LocalEuler = isBlue ? vectorMoveRotion : Vector3.Zero;
        if (!isBlue && Parts.Kind.RedFigure is { } redFigure)
            Figure.Skin = redFigure;
        Enter(shownLevel: level, hostile: !isBlue);
    }

    /// <summary>Frees the enemy of whatever it was doing when the hero fell, and lets it fight on.</summary>
    public void resetObj()
    {
        if (isDie)
            return;

        BecomeFree();
        Loop(EnemyStates.Idle, _animations.idle);
        Node.StopTweens();
        StartAI();
    }

    /// <summary>A minion outlives the client that made it, and the new master takes over its AI.</summary>
    protected override void OnMasterChanged(RoomPlayer master)
    {
        // HpBefore is 0 until TryTakeStats has run, so an enemy that has no stats yet is left
        // alone.
        if (HpBefore == 0 || !Rooms.IsMaster)
            return;

        // Health may have run out without die having run here. After die, resetObj returns at once
        // because isDie is set.
        if (HP <= 0 && !isDie)
            die();
        resetObj();
    }

    private static float DifficultyBonus(int difficulty) => difficulty switch
    {
        1 => GameConfig.difficultNormal,
        2 => GameConfig.difficultHard,
        _ => 0,
    };

    [MemberNotNullWhen(true, nameof(_enemyDefine))]
    private bool TryTakeStats(float bonus)
    {
        if (_enemyDefine is not { } row)
        {
            Log.Error("this._enemyDefine null ");
            return false;
        }

        // Growth is increase to the power of level, so level 0 keeps the table's values. Scale
        // cuts to whole numbers twice: with increase 1.5, level 2 and bonus 0.5, an hp of 101
        // grows to 227, gains 113 and ends at 340.
        var growth = MathF.Pow(row.increase, level);
        (HP, damage, defend, EXP) = (Scale(row.hp), Scale(row.damage), Scale(row.defense), Scale(row.exp));
        (HpBefore, damageBefore) = (HP, damage);
        return true;

        int Scale(int value)
        {
            var grown = (int)(growth * value);
            return grown + (int)(grown * bonus);
        }
    }

    private void Enter(int shownLevel, bool hostile)
    {
        (isDie, hopping, stunTime) = (false, false, 0);
        _animatorHit = animatior;
        BecomeFree();
        Loop(EnemyStates.Idle, _animations.idle);
        BodyAnimator.Restart(EnemyStates.Spawn);

        // A boss's health is on the boss panel.
        HealthBarGo.SetActive(!isBoss);
        HealthImg.Fill = 1;
        HealthImg.Sprite = hostile ? _gamemanager.HPEnemySpr : HealthBar.Friendly;
        Parts.LevelBadge.Sprite = hostile ? _gamemanager.BGEnemyLvlSpr : LevelBadge.Friendly;
        Parts.LevelBadge.Level = shownLevel;
        StartAI();
    }

    private void BecomeFree()
    {
        (canGetHit, bCanAction, endActiom) = (true, true, true);
        (State, iCountHit) = (Hero.eState.idle, 0);
        Parts.HideBoxes();
    }
}
