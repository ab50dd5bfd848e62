using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Visuals;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Heroes.Scripts;

// The steps that a table's rows are chained from. Values are truncated toward zero.
public abstract partial class HeroScript
{
    public const string AttackPivot = "attackPivot";

    public HeroScript Play(AudioSource? sound)
    {
        sound?.PlayEffect();
        return this;
    }

    public HeroScript PlayUnlessPlaying(AudioSource? sound) => sound is { IsPlaying: true } ? this : Play(sound);

    /// <summary>Arms a hit box for this hero's seat and shows it from its beginning, even if it is still out from the last blow.</summary>
    public HeroScript Box(Node box, float value)
    {
        box.Get<PhysicTriger>()?.SetDamage(Controler.UserInfo.idUser, (int)value, Controler.UserInfo.Team);
        return Show(box);
    }

    public HeroScript Box(Node[] boxes, float value)
    {
        foreach (var box in boxes)
            Box(box, value);
        return this;
    }

    /// <summary>Shows a box or an effect from its beginning, even if it is still showing.</summary>
    public HeroScript Show(Node part)
    {
        part.SetActive(false);
        part.SetActive(true);
        return this;
    }

    /// <summary>Plays an effect from its beginning.</summary>
    public HeroScript Show(ActionEffect effect)
    {
        effect.stop();
        effect.play();
        return this;
    }

    /// <summary>Shows an effect for so many seconds.</summary>
    public HeroScript Show(Node part, float seconds)
    {
        (part.Get<DeactiveObj>() ?? part.Add(new DeactiveObj { time = seconds })).time = seconds;
        return Show(part);
    }

    /// <summary>Lets the hero's own player feel a heavy blow.</summary>
    public HeroScript Shake(string shake = CameraShakes.Light)
    {
        if (Controler.IsLocal)
            Controler._gameManager.playCamAnimation(0, shake);
        return this;
    }

    public HeroScript Hide(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
            part.SetActive(false);
        return this;
    }

    /// <summary>On the owner: creates a skill object at a pivot (null is the hero), aimed at the hero by default.</summary>
    public HeroScript Shot(Template skill, float value, string? pivot = AttackPivot, Vector3? aim = null)
    {
        if (!IsMine)
            return this;

        var origin = pivot is null ? Node : MathUtil.findChild(Node, pivot) ?? Controler.AttackedPivot;
        var seat = Controler.UserInfo;
        new SkillSpawnData(seat.Team, Node.Name, aim ?? Node.Position, SkillSpawnData.NoTarget, (int)value, seat.idUser)
            .Create(skill, origin.Position, Controler.HeroAvatar.Euler);
        return this;
    }

    /// <summary>On the owner: one shot aimed at each of the distances ahead, all at once.</summary>
    public HeroScript Volley(Template skill, float value, params ReadOnlySpan<float> distances)
    {
        foreach (var distance in distances)
            Shot(skill, value, aim: Ahead(distance));
        return this;
    }

    /// <summary>Runs a step, such as a dash, only on the owner; the others see its outcome in the stream.</summary>
    public HeroScript OnOwner(Action step)
    {
        if (IsMine)
            step();
        return this;
    }

    /// <summary>Moves at once along the facing, stopping at the stage's bounds; a negative distance is backwards.</summary>
    public HeroScript Shift(float distance)
    {
        Controler.Shift(distance);
        return this;
    }

    /// <summary>On the owner: heals by so many points.</summary>
    public HeroScript Heal(float amount)
    {
        if (IsMine)
            Controler.Heal((int)amount);
        return this;
    }

    /// <summary>On the owner: raises the defence by half for so many seconds.</summary>
    public HeroScript BuffDefence(float seconds)
    {
        if (IsMine)
            Controler.SendBuff(seconds, Controler.defenseBefore / 2, eBuffMode.eDef, Controler.UserInfo.idUser);
        return this;
    }

    /// <summary>On the owner: raises the walking speed by half for so many seconds.</summary>
    public HeroScript BuffSpeed(float seconds)
    {
        if (IsMine)
            Controler.StartRoutine(Controler.SetBuffMove(seconds, Controler.speed / 2));
        return this;
    }

    /// <summary>The point so far along the facing, at the hero's height.</summary>
    protected Vector3 Ahead(float distance) => Controler.PointAt(Controler.Facing * distance);

    /// <summary>Dashes along the facing, unless an arc is running. A death or a rebirth skips <paramref name="landed"/>.</summary>
    protected void Dash(MoveRow move, Action? landed = null)
    {
        Controler.canMove = false;
        if (!Controler.hopping)
            Controler.StartRoutine(JumpParabol(Ahead(move.Distance), move.Seconds, move.Height, landed));
    }

    private IEnumerator<Wait> JumpParabol(Vector3 fdest, float ftime, float heightHope, Action? landed)
    {
        yield return Wait.For(Controler.Arc(fdest, ftime, heightHope));
        landed?.Invoke();
    }
}
