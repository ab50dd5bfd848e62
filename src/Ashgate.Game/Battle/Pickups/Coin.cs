using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Data;
using Ashgate.Game.Skills.Numbers;

namespace Ashgate.Game.Battle.Pickups;

/// <summary>A coin that jumps out of a slain enemy, and lies on the floor until it is picked up or thrown anew.</summary>
public sealed class Coin() : Pickup("coin", "battle/coin-pickup")
{
    private const float Radius = 0.2f;
    private const int Percent = 100;

    private readonly RigidBody rigid = new() { Floor = Stage.Floor + Radius, GravityScale = 1.6f, Frozen = true };

    /// <summary>The gold that it gives.</summary>
    public int getCoin { get; private set; }

    /// <summary>True from being thrown until it is picked up.</summary>
    public bool cantGetCoin => canEat;

    private Set_number_show txtCoin => number;

    protected override Node Body { get; } =
        CreateBody("battle/coin", new Node("face", new SpriteRenderer { Sprite = Sprite.Load("battle/coin") }));

    public override Node Build()
    {
        var node = base.Build();
        node.Add(rigid);
        return node;
    }

    public void OnShow(Vector3 pos)
    {
        var amount = Rng.Range(GameSave.minGetCoin, GameSave.maxGetCoin);
        getCoin = amount + amount * GameConfig.addGoldDropBase / Percent;
        Appear(pos);
        (rigid.Frozen, rigid.Velocity) = (false, Vector2.Zero);
        rigid.Push(new Vector2(Rng.Range(-100, 100), Rng.Range(300, 500)));
    }

    protected override void OnLateFrame()
    {
        if (cantGetCoin && rigid.Velocity.X != 0)
            Place(Node.Position);
    }

    protected override void Collect()
    {
        rigid.Frozen = true;
        GameSave.getCoin += getCoin;
        txtCoin.set_numGold(getCoin);
        txtCoin.Node.SetActive(true);
    }
}
