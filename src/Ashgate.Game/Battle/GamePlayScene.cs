using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Battle;

/// <summary>The strip on which the campaign is fought. Its first stretch is the arena of PvP and Team PvP.</summary>
public sealed class GamePlayScene : BattleScene
{
    public override string Name => SceneNames.Battle;

    protected override IEnumerable<string> Cast =>
        IsCampaign ? EnemyGroup.Of(Table).SelectMany(group => EnemyKind.WithSummon(group.Template)) : [];

    private static LevelData Table => LevelData.Load(LevelData.NameOf(DataHolder.selectedMap, DataHolder.selectedlevel));

    /// <summary>What the next battle plays: its chapter's music in the campaign.</summary>
    public static string NextMusic => IsCampaign ? $"music/chapter{BackgroundControl.Map}" : "music/arena";

    private static bool IsCampaign => DataManager.Instance.ModeRoomPlay == RoomMode.Campaign;

    protected override BattleField CreateField() => new(new Wave(1).LeftDoor, new Wave(1).RightDoor)
    {
        Blue = IsCampaign ? TeamSide.At(-3) : TeamSide.At(1, -1, -3),
        Red = TeamSide.At(16, 18, 20),
        Music = NextMusic,
        // Only the backdrop on show is built, so that the other's art is neither rasterised nor held with it.
        Children =
        {
            BackgroundControl.Create(
                BackgroundControl.Map == 1 ? Backdrops.Forest() : new Node(),
                BackgroundControl.Map == 2 ? Backdrops.Citadel() : new Node()),
        },
    };
}
