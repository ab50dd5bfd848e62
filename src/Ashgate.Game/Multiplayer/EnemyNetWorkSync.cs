/*
 * Sends an enemy's animation, health and level, and applies them to the copy that reads them;
 * WriteState and ReadState must keep the same order of fields.
 */
using Ashgate.Game.Enemy;
using Ashgate.Game.Utilities;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

/// <summary>An enemy's state stream: after the motion come its animation, health and level.</summary>
public sealed class EnemyNetWorkSync(Enemies controller) : StreamFollower
{
    public Enemies Controller => controller;

    protected override Node Facing => Controller.Avatar;

    public override void ReadState(WireReader stream)
    {
        var animation = stream.ReadString();
        // The writer adds a loop flag only for an enemy with a skeleton. It is read and dropped
        // here, or the health would be read from the wrong place.
        if (Controller._animations.GetSkeleton() is not null)
            stream.ReadBool();

        Controller.HP = stream.ReadInt();
        // With no full health known yet, the first health received stands in for it.
        if (Controller.HpBefore == 0)
            Controller.HpBefore = Controller.HP;
        Controller.level = stream.ReadInt();

        if (Controller.endActiom && !Controller.isDie)
            Controller.BodyAnimator.Play(animation);
    }

    protected override void WriteState(WireWriter stream)
    {
        if (Controller._animations.GetSkeleton() is { } skeleton)
            stream.Write(skeleton.CurrentState).Write(skeleton.Clip is { Loops: true });
        else
            stream.Write(Helper.GetLayerPlaying(Controller.animatior, Controller._gamemanager.layerAnimEnemy));

        stream.Write(Controller.HP).Write(Controller.level);
    }
}
