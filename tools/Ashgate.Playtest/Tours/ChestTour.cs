/*
 * Opens the vault with gems and two kinds of key in the bag, follows a ten-key opening picture by
 * picture, and then pays for two further openings with rubies. The steps build on one another, as
 * "take" has to clear one opening before the next chest is clicked.
 */
using Ashgate.Game.Data.Items;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The vault with and without keys, and an opening moment by moment.</summary>
public sealed class ChestTour : ITour
{
    private const int Moments = 8;

    public string Name => "chests";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile
        {
            Gems = 2000,
            Prepare = holder =>
            {
                holder.inventory.addFreeKey(0, 1);
                holder.inventory.pickUpAItem(ItemFactory.makeAAttrItem("DIAMOND-KEY", 12));
            },
        });
        game.Visit(shot, "vault", "chests");
        game.Click("chest2/tenKeys");
        // A Visit without clicks only waits its 0.4 s and takes a picture, so ten-1 to ten-8 cover
        // about 3.2 s of the opening.
        for (var moment = 1; moment <= Moments; moment++)
        {
            game.Visit(shot, $"ten-{moment}");
        }

        game.Click("take");
        game.Click("chest3/ruby");
        game.Wait(2);
        game.Visit(shot, "one");
        game.Visit(shot, "bag-full", "take", "chest1/tenRuby");
    }
}
