using Ashgate.Game.Battle.Scenery;

namespace Ashgate.Game.Battle;

/// <summary>Moves the camera after its target, with a lag and between two limits. The backdrop's layers slide by themselves.</summary>
public sealed class CameraFollow : Component
{
    private const float Depth = -10;

    public Node? target;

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

        var desiredPosition = followed.Position + offset;
        var smoothedPosition = Vector3.Lerp(Node.Position, desiredPosition, smoothSpeed);
        Node.Position = new Vector3(MathF.Max(MathF.Min(smoothedPosition.X, zoneRight), zoneLeft), smoothedPosition.Y, Depth);
    }
}
