using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Skills;

/// <summary>
/// The base of every hit box and projectile. Each client's copy moves, meets targets and shows its impacts by itself;
/// only the copy of the client that owns it sends what the hits cause.
/// </summary>
public partial class SkillAbilities : NetworkComponent
{
    private const float DefaultLifetime = 2;

    /// <summary>Shown on every client where the skill hits or lands.</summary>
    public Impact? explotionObj { get; init; }

    /// <summary>The name of the node that created the skill.</summary>
    public string myOriginator { get; private set; } = "";

    public string userID { get; protected set; } = "";

    public int team { get; protected set; }

    /// <summary>The attack value.</summary>
    public int ad { get; set; }

    /// <summary>Passed with the damage to enemies and towers.</summary>
    public string skillCode { get; init; } = "";

    public Node? originatorGameObj { get; private set; }

    public Node? destinationGameObj { get; private set; }

    public Vector3 initialPos { get; private set; }

    /// <summary>Where the kinds that fly to a point go.</summary>
    public Vector3 floorPos { get; private set; }

    /// <summary>Whether the skill has ended and only waits for the end of the step; it touches nothing more.</summary>
    public bool expended { get; private set; }

    public float expireTime { get; init; } = DefaultLifetime;

    /// <summary>The seconds from a parabolic shot's landing to the camera's shake; 0 for none.</summary>
    public float ShakeCameraTime { get; init; }

    public BuffDebuff buffDebuff { get; init; } = BuffDebuff.None;

    /// <summary>Played once at the start.</summary>
    public ActionEffect? actionEffect { get; init; }

    public Node? HeroOriginator => originatorGameObj.Live();

    /// <summary>Whose skill this is: the nearest view upwards at creation, unless another was given before.</summary>
    public NetworkView? networkView { get; set; }

    protected bool IsOwned => networkView is { IsMine: true };

    /// <summary>Lets a kind take up the node that shows it, and add its own, while its template is built.</summary>
    internal virtual void Assemble(Node body)
    {
    }

    protected override void OnCreated()
    {
        networkView ??= Node.GetInParents<NetworkView>();
        if (Node.Get<NetworkView>() is not { } ownView)
            return;

        var data = SkillSpawnData.Read(ownView);
        (team, myOriginator, floorPos, ad, userID) = (data.Team, data.Originator, data.FloorPosition, data.Attack, data.UserId);
        destinationGameObj = data.Target == SkillSpawnData.NoTarget ? null : World.Find(data.Target);
        initialPos = Node.Position;
        originatorGameObj = World.Find(myOriginator);
        actionEffect?.play();
        OnStart();
    }

    /// <summary>Runs once the creation data is read; never for a skill without a view of its own.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Ends the skill on every client after a while. A copy that has outlived its room ends by itself.</summary>
    protected IEnumerator<Wait> DestroyMyselfAfterSomeTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (IsOwned || networkView?.Owner is null)
            Rooms.Destroy(Node);
    }

    /// <summary>Ends this copy. When it is the owner's, the room ends the others shortly after.</summary>
    protected void DestroyLocally()
    {
        expended = true;
        Node.Destroy();
    }
}
