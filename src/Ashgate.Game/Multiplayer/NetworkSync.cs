using Ashgate.Game.Heroes;
using Ashgate.Game.Utilities;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

/// <summary>A hero's state stream: place, facing, clip and its speed, health, level and defence.</summary>
public sealed class NetworkSync : StreamFollower
{
    private string clip = "";

    private Hero Controller => field ??= Node.Require<Hero>();

    protected override Node Facing => Controller.HeroAvatar;

    /// <summary>The clip comes with the motion, or a hero under a hail of hits would never be seen to strike back.</summary>
    public override void ReadMotion(WireReader stream)
    {
        base.ReadMotion(stream);
        clip = stream.ReadString();
    }

    public override void ReadState(WireReader stream)
    {
        var hero = Controller;
        hero.Animator.Speed = Math.Clamp(stream.ReadFloat(), 0, 1);
        hero.HP = stream.ReadInt();
        hero.level = stream.ReadInt();
        hero.defend = stream.ReadInt();
        if (hero.HpBefore == 0)
            hero.HpBefore = hero.HP;
        if (hero.isDie && hero.HP > 0)
            hero.FollowRebirth();
    }

    protected override void WriteState(WireWriter stream)
    {
        var hero = Controller;
        stream.Write(Helper.GetLayerPlaying(hero.Animator, hero._gameManager.layerAnimHero)).Write(hero.Animator.Speed);
        stream.Write(hero.HP).Write(hero.level).Write(hero.defend);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Controller is { endActiom: true, isDie: false, IsMine: false } copy)
            copy.Animator.Play(clip);
    }
}
