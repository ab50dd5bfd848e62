using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Moba;

/// <summary>One of the towers that each team has, as <see cref="LanePlan"/> lists them.</summary>
public sealed record TowerKind
{
    private const float CrystalBelowTop = 0.6f;
    private const float BarAboveTop = 0.4f;

    /// <summary>Towers stand at the far side of the road, and the fighters pass in front.</summary>
    private static readonly Vector3 Setback = new(0, 0.14f, 0);
    private static readonly TextStyle Digits = new() { Size = 15, Outline = 2, Align = TextAlign.Center };

    public required string Name { get; init; }

    /// <summary>The blue figure; the red one has "-red" added.</summary>
    public required string Art { get; init; }

    /// <summary>From the middle of the lane.</summary>
    public required float Distance { get; init; }

    /// <summary>The box in which it can be hit, with the crystal at its top.</summary>
    public required Vector2 Size { get; init; }

    public required int Health { get; init; }
    public required int Attack { get; init; }
    public required float Range { get; init; }
    public required float SecondsBetweenShots { get; init; }
    public bool IsMain { get; init; }

    /// <summary>What stays where the tower stood.</summary>
    public Node Ruin(int team) =>
        new("ruin", new SpriteRenderer { Sprite = Sprite.Load("battle/lane#ruin"), Layer = RenderLayer.Scenery })
        {
            LocalPosition = LanePlan.Place(team, Distance) + Setback,
        };

    public Node Raise(int team, int viewId)
    {
        var body = Figure.Create(team == Teams.Blue ? Art : Art + "-red", "body");
        var figure = body.Require<Figure>();
        (body.LocalPosition, figure.Layer, figure.Order) = (Setback, RenderLayer.Scenery, 1);
        var dieEffect = Effect.Create("lane/tower-fall");
        dieEffect.SetActive(false);
        var tower = new Tower
        {
            Team = team,
            isMainTower = IsMain,
            HP = Health,
            Atk = Attack,
            Range = Range,
            delayAttack = SecondsBetweenShots,
            skillPrefab = TowerShots.BoltOf(team),
            HpImg = new HealthBar { Width = 150, Height = 22 },
            HpTx = new TextRenderer { Style = Digits, Order = 1 },
            DieEffect = dieEffect,
            Animation = body.Require<Animator>(),
        };
        var box = new BoxCollider { Size = Size, Offset = Size with { X = 0 } / 2 };
        return new Node($"{Name}Tower{team}", new NetworkView(viewId), box, TowerShots.LaserOf(team), tower)
        {
            LocalPosition = LanePlan.Place(team, Distance),
            Children =
            {
                body,
                dieEffect,
                new Node("attackPivot") { LocalPosition = new Vector3(0, Size.Y - CrystalBelowTop, 0) },
                new Node("health", tower.HpImg, tower.HpTx) { LocalPosition = new Vector3(0, Size.Y + BarAboveTop, 0) },
            },
        };
    }
}
