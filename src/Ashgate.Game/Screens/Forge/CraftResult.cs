using Ashgate.Engine.Effects;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Bags.Info;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Presents the piece that has just been crafted.</summary>
public sealed class CraftResult : Popup
{
    private readonly ItemCard itemReward = new(upright: true, hasOptions: true);

    public CraftResult() : base("Crafted!", 500)
    {
        Name = "crafted";

        // Leaves the top of the screen to the banner of the quest that a craft completes.
        Frame.Offset = new Vector2(0, 44);
        itemReward.Portrait.AddChild(new Showcase { Children = { Effect.Create("sparkles") } });
        Body.Add(itemReward);
        Buttons.Add(new TextButton("Take it") { Name = "take", HotKeys = [Key.Enter], Sound = SoundNames.Equip, OnClick = Close });
    }

    public void Show(MainItem product)
    {
        itemReward.Show(product);
        itemReward.opDes.ShowOptions(product);
    }
}
