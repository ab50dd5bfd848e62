using Ashgate.Game.Battle.Scenery;

namespace Ashgate.Game.Battle;

/// <summary>Moves the camera after its target, with a lag and between two limits.</summary>
public sealed class CameraFollow : Component
{
    private const float Depth = -10;
    private const float LayerShare = 0.5f;

    /// <summary>How much of the follower's rise the lens takes back, so that the ground stays above the buttons in a jump.</summary>
    private const float LensShift = 0.75f;

    public Node? target;

    /// <summary>A layer of the backdrop that is taken along by half of the camera's movement.</summary>
    public Node? layerBG2;

    /// <summary>The share of the remaining distance that is covered in a step.</summary>
    public float smoothSpeed = 0.08f;
    public Vector3 offset = new(5, 2, Depth);
    public float zoneLeft;
    public float zoneRight = 20;
    public bool isMove = true;

    public static CameraFollow? ins
    {
        get => field.Live();
        private set;
    }

    public required Camera Camera { get; init; }

    /// <summary>The child that carries the camera.</summary>
    public required Node Lens { get; init; }

    /// <summary>The nearest x to which a hero can walk.</summary>
    public float WithinReach(float x) => Math.Clamp(x, zoneLeft - Hero.distanceWithCam, zoneRight + Hero.distanceWithCam);

    public void JumpTo(float x) => Node.Position = new Vector3(x, Backdrops.RestingView.Y, Depth);

    protected override void OnCreated() => ins = this;

    protected override void OnLateFrame()
    {
        // A window narrower than the design shows more sky and ground, and never less of the fight.
        Camera.Height = Camera.DefaultHeight * Screen.Size.Y / Screen.UiScale / Screen.DesignSize.Y;
        if (!isMove || target.Live() is not { } followed)
            return;

        var posBefore = Node.Position;
        var desiredPosition = followed.Position + offset;
        var smoothedPosition = Vector3.Lerp(posBefore, desiredPosition, smoothSpeed);
        var x = posBefore.X >= zoneLeft && posBefore.X <= zoneRight ? smoothedPosition.X : posBefore.X;
        Node.Position = new Vector3(MathF.Max(MathF.Min(x, zoneRight), zoneLeft), smoothedPosition.Y, Depth);
        Lens.LocalPosition = Vector3.UnitY * (LensShift * (Backdrops.RestingView.Y - smoothedPosition.Y));

        var camMovementAmount = new Vector3(posBefore.X - Node.Position.X, 0, 0);
        layerBG2?.Position -= camMovementAmount * LayerShare;
    }
}
