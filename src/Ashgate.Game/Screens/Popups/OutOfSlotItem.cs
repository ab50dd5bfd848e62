using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Popups;

/// <summary>The popup that says why a full inventory stands in the way.</summary>
public sealed partial class OutOfSlotItem : Component
{
    public static readonly IReadOnlyDictionary<TypeOut, string> contentTemplate = new Dictionary<TypeOut, string>
    {
        [TypeOut.SHOP] = "You must free at least 1 material slot in your inventory to buy this items. ",
        [TypeOut.DAILY_RES] = "You must free at least 1 material slot in your inventory to get this items. ",
        [TypeOut.DAILY_MAIN] = "You must free at least 1 item slot in your inventory to get this items. ",
        [TypeOut.CRAFT] = "You must free at least 1 item slot in your inventory to craft this items. ",
        [TypeOut.PLAY] = "You must free at least 3 material slot in your inventory to pickup item what droped in game. ",
        [TypeOut.CHEST_X1] = "You must free at least 1 material slot in your inventory to buy this items. ",
        [TypeOut.CHEST_X10] = "You must free at least 10 material slot in your inventory to buy this items. ",
    };

    public enum TypeOut { SHOP, DAILY_RES, DAILY_MAIN, CRAFT, PLAY, CHEST_X1, CHEST_X10 }

    public required Popup holder { get; init; }
    public required Label content { get; init; }
    public required Button okBtn { get; init; }

    public TypeOut typeOut { get; private set; }

    /// <summary>The component, on a hidden popup that is still to be put on a canvas.</summary>
    public static OutOfSlotItem Create(string name)
    {
        var box = new MessageBox("Inventory full", picture: MenuIcons.Of("bag")) { Name = name };
        return box.Add(new OutOfSlotItem { holder = box, content = box.Message, okBtn = box.Ok });
    }

    /// <param name="okCallback">Replaces the one given before.</param>
    public void init(TypeOut type, Action? okCallback = null)
    {
        typeOut = type;
        content.Text = contentTemplate[type];
        holder.Open();
        okBtn.RemoveAllListeners();
        if (okCallback is not null)
        {
            okBtn.AddListener(okCallback);
        }
    }

    /// <summary>Opens with a message about one slot, changed to say how many are really needed.</summary>
    public void AskFor(int slots, TypeOut type)
    {
        init(type);
        content.Text = content.Text.Replace("least 1 ", $"least {slots} ", StringComparison.Ordinal);
    }
}
