/*
 * Redraws one label or bar from the player's record when a change event fires. The node's name
 * selects the text to format, or the fill in the case of the experience bar. Subscriptions last
 * from OnEnabled to OnDisabled, so a disabled counter does no work and catches up when it is
 * enabled again.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Screens.Counters;

/// <summary>Keeps its label or bar in step with the player's record. The name of its node says what it shows.</summary>
public sealed class Counter : Component
{
    public const string ExpBar = "ExpSlider";
    private const string Rubies = "Ruby";

    /// <summary>
    /// A name missing here makes Redraw throw KeyNotFoundException, ExpBar excepted. The level is
    /// counted from zero, so level 0 reads "Lv:1".
    /// </summary>
    private static readonly Dictionary<string, Func<PlayerData, string>> Texts = new()
    {
        ["Gold"] = player => player.getGoldString(),
        [Rubies] = player => player.getRubyString(),
        ["Energy"] = player => $"{player.energy}",
        ["Skip"] = player => $"{player.skip}",
        ["hp"] = player => $"{player.hp}",
        ["atk"] = player => $"{player.atk}",
        ["def"] = player => $"{player.def}",
        ["nameinbg"] = player => $"Lv:{player.level + 1} {player.name}",
        ["Exp"] = player => $"{player.getExpPercent()}%",
    };

    private Label text => (Label)Node;

    private Image slider => (Image)Node;

    /// <summary>Names a label or a bar after what it is to show, and makes it a counter.</summary>
    public static T On<T>(T widget, string name) where T : Widget
    {
        // The name is set first, because enabling the counter redraws it by that name.
        widget.Name = name;
        widget.Add(new Counter());
        return widget;
    }

    protected override void OnEnabled()
    {
        CounterFather.onChangeGold += Redraw;
        CounterFather.onChangeRuby += RedrawRubies;
        CounterFather.onChangeEnergy += Redraw;
        CounterFather.onChangeSkip += Redraw;
        CounterFather.onChangePlayerStat += Redraw;
        CounterFather.onChangePlayerName += Redraw;
        Redraw();
    }

    protected override void OnDisabled()
    {
        // The events are static and would keep a disabled counter referenced and redrawing, so
        // each subscription above needs its match here.
        CounterFather.onChangeGold -= Redraw;
        CounterFather.onChangeRuby -= RedrawRubies;
        CounterFather.onChangeEnergy -= Redraw;
        CounterFather.onChangeSkip -= Redraw;
        CounterFather.onChangePlayerStat -= Redraw;
        CounterFather.onChangePlayerName -= Redraw;
    }

    /// <summary>
    /// Ruby events reach each enabled counter, but only one named Ruby redraws; the other events
    /// redraw whichever counter hears them.
    /// </summary>
    private void RedrawRubies()
    {
        if (Node.Name == Rubies)
        {
            Log.Info("update ui ruby");
            Redraw();
        }
    }

    private void Redraw()
    {
        var player = DataHolder.Instance.playerData;
        if (Node.Name == ExpBar)
        {
            slider.Fill = player.getExpFloat();
        }
        else
        {
            text.Text = Texts[Node.Name](player);
        }
    }
}
