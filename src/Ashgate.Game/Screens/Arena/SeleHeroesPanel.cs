using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Arena;

/// <summary>Offers the player's heroes for an ally's seat in Team PvP.</summary>
public sealed class SeleHeroesPanel : Component
{
    /// <summary>One record for each hero on offer.</summary>
    public readonly List<TeamInfo> TopFitler = [];

    /// <summary>The number of the seat that is being filled, 2 or 3.</summary>
    public int seleSlot;

    private readonly RecyclingList<heroslot> list;

    private SeleHeroesPanel() => list = new RecyclingList<heroslot>
    {
        RowHeight = 84,
        CreateRow = () => new heroslot(),
        BindRow = OnGetItemByIndex,
    };

    private static readonly WorldLocal<SeleHeroesPanel?> InstanceInWorld = new();

    /// <summary>Null until the panel has been shown.</summary>
    public static SeleHeroesPanel? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    /// <summary>The component on its hidden popup.</summary>
    public static SeleHeroesPanel Create()
    {
        var panel = new SeleHeroesPanel();
        var well = new Panel(PanelKind.Inset)
        {
            Anchor = Anchor.FillWidth,
            Height = 430,
            Children = { new ScrollPanel(panel.list) },
        };
        return new Popup("CHOOSE AN ALLY", 620) { Name = "allies", ActiveSelf = false, Body = { well } }.Add(panel);
    }

    public void Show(int idxSlot)
    {
        Node.SetActive(true);
        seleSlot = idxSlot;
        var player = DataHolder.Instance.playerData;
        TopFitler.Clear();
        TopFitler.AddRange(DataManager.Instance.getListHeroes()
            .Select(hero => new TeamInfo { HeroesSel = hero, SkinSel = 1, Level = player.LevelOf(hero) + 1 }));
        RefeshList();
    }

    public void RefeshList() => list.SetCount(TopFitler.Count);

    /// <summary>Fills an entry of the list.</summary>
    public void OnGetItemByIndex(heroslot entry, int index) => entry.SetInfo(TopFitler[index]);

    public void chooseHero(TeamInfo hero)
    {
        PvPmanager.Instance?.AddAlly(hero, seleSlot);
        Node.SetActive(false);
    }

    protected override void OnCreated() => Instance = this;
}
