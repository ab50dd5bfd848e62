/*
 * Builds one stand per ChestType and two opening views, one for a single chest and one for a
 * batch, then hands their widgets to one ChestManager. The manager is made after them because its
 * arrays are read out of finished widgets. The stands' buttons are bound last, since their
 * handlers call the manager.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Chests;

/// <summary>The vault with its four chests.</summary>
public sealed class ChestPage : Page
{
    public ChestPage(Popup notEnoughRuby) : base("Chests", Sprite.Load(ScreenBackdrops.Vault))
    {
        Name = "chestRoom";
        // Enum.GetValues sorts by value, and this order becomes the index of the manager's arrays
        // below, while each stand uses (int)type as its tier. Position and tier agree as long as
        // the values run 0, 1, 2 and so on without gaps.
        var stands = Enum.GetValues<ChestType>().Select(type => new ChestStand(type)).ToArray();
        var (one, ten) = (AddChild(new ChestOpening(1)), AddChild(new ChestOpening(ChestManager.Batch)));
        Label[] countDowns = [.. stands.Select(stand => stand.CountDown)];
        var manager = Add(new ChestManager
        {
            notEnougtRuby = notEnoughRuby,
            openChest = one,
            openx10Chest = ten,
            x1Item = one.Results[0],
            x10Items = ten.Results,
            bodyImages = [one.Body, ten.Body],
            upImages = [one.Lid, ten.Lid],
            OpenImages = [one.Opened, ten.Opened],
            ccd = Add(new ChestCountDown { countDowns = countDowns }),
            countDowns = countDowns,
            keyNumber = [.. stands.Select(stand => stand.Keys.Label)],
            GradeColorTxs = [.. stands.Select(stand => stand.Grades)],
            freeX1Btns = [.. stands.Select(stand => stand.Free)],
            rubyX1Btns = [.. stands.Select(stand => stand.Buy)],
            useKeyX1Btns = [.. stands.Select(stand => stand.UseKey)],
            rubyX10Btns = [.. stands.Select(stand => stand.BuyTen)],
            useKeyX10Btns = [.. stands.Select(stand => stand.UseTenKeys)],
        });
        Array.ForEach(stands, stand => stand.Bind(manager));
        Body.Add(new Row { Spacing = 24, Children = { stands } });
    }
}
