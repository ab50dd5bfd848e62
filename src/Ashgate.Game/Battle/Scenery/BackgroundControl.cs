using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>Shows the backdrop of the selected chapter. PvP is always fought in the second, and Moba in the first.</summary>
public sealed class BackgroundControl : Component
{
    public required Node bg1 { get; init; }
    public required Node bg2 { get; init; }

    /// <summary>The number of the backdrop that the next battle shows.</summary>
    public static int Map => DataManager.Instance.ModeRoomPlay switch
    {
        RoomMode.PvP => 2,
        RoomMode.Moba => 1,
        _ => Math.Max(DataHolder.selectedMap, 1),
    };

    public static Node Create(Node first, Node second) =>
        new("Background", new BackgroundControl { bg1 = first, bg2 = second }) { Children = { first, second } };

    protected override void OnCreated()
    {
        DataHolder.selectedMap = Map;
        Log.Info("map " + Map);
        bg1.SetActive(Map == 1);
        bg2.SetActive(Map == 2);
    }

    /// <summary>The camera moves the woods, which must then not slide by themselves as well.</summary>
    protected override void OnFirstFrame()
    {
        if ((Map == 1 ? bg1 : bg2).FindChild("woods")?.Get<ParallaxLayer>() is not { } woods || CameraFollow.ins is not { } camera)
            return;

        woods.Follow = woods.Follow with { X = 0 };
        camera.layerBG2 = woods.Node;
    }
}
