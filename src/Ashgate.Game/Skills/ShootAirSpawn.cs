using Ashgate.Game.Battle;

namespace Ashgate.Game.Skills;

/// <summary>A harmless shell that bursts at the end of its arc and rains volleys of further skills on the floor.</summary>
public sealed partial class ShootAirSpawn : ArcingSkill
{
    /// <summary>Played where the arc ends.</summary>
    public ActionEffect? Eff { get; init; }

    /// <summary>The shell's body, which is hidden when the arc ends.</summary>
    public Node? ArrowObj { get; private set; }

    /// <summary>What the volleys are made of.</summary>
    public required Template ArrowNextObj { get; init; }

    public float TimeToTarget { get; init; } = DefaultArcSeconds;

    /// <summary>The number of volleys; there is always at least one.</summary>
    public int TotalShootLoop { get; init; }

    /// <summary>The volleys fired so far.</summary>
    public int iCountShootNext { get; private set; }

    public float delaySpawnNext { get; init; }

    public float timeBetweenChild { get; init; } = 0.2f;

    /// <summary>Above 0, the arc ends at its top.</summary>
    public float endHeight { get; init; }

    /// <summary>Each volley has one skill for the floor beneath each of these, which become the shell's children.</summary>
    public required IReadOnlyList<Node> posChilds { get; init; }

    /// <summary>Whom the volleys are credited to.</summary>
    public string UserID => userID;

    /// <summary>Points for <see cref="posChilds"/>, each so far ahead of the shell's nose.</summary>
    public static Node[] PointsAhead(params float[] distances) =>
        Array.ConvertAll(distances, distance => new Node("point") { LocalPosition = Vector3.UnitX * distance });

    internal override void Assemble(Node body)
    {
        ArrowObj = body;
        foreach (var point in posChilds)
            Node.AddChild(point);
        if (Eff is not null)
            Node.AddChild(Eff.Node);
    }

    protected override void OnStart()
    {
        StartRoutine(DestroyMyselfAfterSomeTime(expireTime));
        StartRoutine(FlyArc(TimeToTarget, endsAtTop: endHeight > 0));
    }

    protected override void Land()
    {
        explotionObj?.Show(Node.Position);
        Eff?.play();
        ArrowObj?.SetActive(false);
        if (IsOwned)
            StartRoutine(FireVolleys());
    }

    private IEnumerator<Wait> FireVolleys()
    {
        do
        {
            yield return Wait.Seconds(iCountShootNext == 0 ? delaySpawnNext : timeBetweenChild);
            if (HeroOriginator is null)
                yield break;

            foreach (var point in posChilds)
            {
                var floor = point.Position with { Y = Stage.Floor };
                new SkillSpawnData(team, myOriginator, floor, SkillSpawnData.NoTarget, ad, UserID).Create(ArrowNextObj, Node.Position);
            }
        }
        while (++iCountShootNext < TotalShootLoop);
    }
}
