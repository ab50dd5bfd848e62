using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Battle;

/// <summary>Moves the camera after its target, with a lag and between two limits.</summary>
public sealed class CameraFollow : Component
{
    private const float Depth = -10;
    private const float LayerShare = 0.5f;

    /// <summary>How much of the follower's rise the lens takes back, so that the ground stays above the buttons in a jump.</summary>
    private const float LensShift = 0.75f;

    /// <summary>How far inside the edge of the view a glance brings its subject, and its share of the way in a step.</summary>
    private const float GlanceMargin = 4.5f, GlanceSpeed = 0.13f;

    public Node? target;

    /// <summary>A layer of the backdrop that is taken along by half of the camera's movement.</summary>
    public Node? layerBG2;

    /// <summary>The share of the remaining distance that is covered in a step.</summary>
    public float smoothSpeed = 0.08f;
    public Vector3 offset = new(5, 2, Depth);
    public float zoneLeft;
    public float zoneRight = 20;
    public bool isMove = true;

    private float glanceX;
    private float glanceEnd = float.NegativeInfinity;

    private static readonly WorldLocal<CameraFollow?> InsInWorld = new();

    public static CameraFollow? ins
    {
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    public required Camera Camera { get; init; }

    /// <summary>The child that carries the camera.</summary>
    public required Node Lens { get; init; }

    /// <summary>The nearest x to which a hero can walk.</summary>
    public float WithinReach(float x) => Math.Clamp(x, zoneLeft - Hero.distanceWithCam, zoneRight + Hero.distanceWithCam);

    public void JumpTo(float x) => Node.Position = new Vector3(x, Backdrops.RestingView.Y, Depth);

    /// <summary>Swings the lens aside for a while, as far as it takes to show a place. The follower goes on as ever.</summary>
    public void Glance(float x, float seconds) => (glanceX, glanceEnd) = (x, Time.Elapsed + seconds);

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

        var swing = (GlanceShift() - Lens.LocalPosition.X) * GlanceSpeed;
        Lens.LocalPosition = new Vector3(Lens.LocalPosition.X + swing, LensShift * (Backdrops.RestingView.Y - smoothedPosition.Y), 0);

        var camMovementAmount = new Vector3(posBefore.X - Node.Position.X - swing, 0, 0);
        layerBG2?.Position -= camMovementAmount * LayerShare;
    }

    private float GlanceShift()
    {
        var (away, inView) = (glanceX - Node.Position.X, Camera.Width / 2 - GlanceMargin);
        return Time.Elapsed < glanceEnd ? away - Math.Clamp(away, -inView, inView) : 0;
    }
}
