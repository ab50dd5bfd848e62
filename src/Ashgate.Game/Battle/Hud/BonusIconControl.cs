/*
 * Holds one icon for each battle bonus and publishes itself per world through ins, so that battle
 * code can switch an icon without a path through the widget tree. Create makes the component
 * first, since the icons are its properties, and then a row that carries both the component and
 * the icons. On creation the attack, defence and health icons follow
 * DataHolder.watchedVideoAddStat, while the others stay hidden until their nodes are activated.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The icons of the bonuses that hold in this battle, each hidden until it is shown.</summary>
public sealed class BonusIconControl : Component
{
    private static readonly WorldLocal<BonusIconControl?> InsInWorld = new();

    public static BonusIconControl? ins
    {
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    public Node att { get; } = Hidden("stats/attack");
    public Node def { get; } = Hidden("stats/defense");
    public Node hp { get; } = Hidden("stats/hp");
    public Node coin { get; } = Hidden("currency/gold");
    public Node exp { get; } = Hidden("currency/exp");
    public Node mar { get; } = Hidden("materials/spirit-crystal");
    public Node speedUp { get; } = Hidden("stats/speed");
    public Node speedDown { get; } = Hidden("materials/ancient-shell");
    public Node timeUp { get; } = Hidden("currency/skip");
    public Node toxic { get; } = Hidden("materials/duskleaf-herb");

    public static Row Create()
    {
        var icons = new BonusIconControl();
        Node[] lasting = [icons.att, icons.def, icons.hp, icons.coin, icons.exp, icons.mar];
        Node[] passing = [icons.speedUp, icons.speedDown, icons.timeUp, icons.toxic];
        return new Row { Spacing = 4, Components = { icons }, Children = { lasting, passing } };
    }

    protected override void OnCreated()
    {
        ins = this;
        foreach (var icon in (ReadOnlySpan<Node>)[att, def, hp])
            icon.SetActive(DataHolder.watchedVideoAddStat);
    }

    /// <summary>
    /// The name keeps what follows the last slash: "stats/attack" loads "icons/stats/attack" and is
    /// named "bonus-attack".
    /// </summary>
    private static Icon Hidden(string icon) =>
        new(Sprite.Load("icons/" + icon), 28) { Name = "bonus-" + icon.Split('/')[^1], ActiveSelf = false };
}
