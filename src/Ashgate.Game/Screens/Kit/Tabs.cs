using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A row or column of tabs of which one is on, at first the first.</summary>
public class Tabs : Stack
{
    private readonly Tab[] tabs;

    public Tabs(params string[] titles) : this([.. titles.Select(title => new Tab(title))])
    {
    }

    public Tabs(Tab[] tabs, bool vertical = false) : base(!vertical)
    {
        this.tabs = tabs;
        Spacing = 6;
        foreach ((int index, Tab tab) in tabs.Index())
        {
            AddChild(tab).OnClick += () =>
            {
                Selected = index;
                OnSelect?.Invoke(index);
            };
        }

        Selected = 0;
    }

    /// <summary>Runs when the player clicks a tab, but not when <see cref="Selected"/> is set.</summary>
    public Action<int>? OnSelect { get; set; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < tabs.Length; i++)
            {
                tabs[i].IsOn = i == value;
            }
        }
    }

    public Tab this[int index] => tabs[index];
}
