/*
 * Lays out the starter pack's widgets in a popup and closes it on a successful store purchase. It
 * takes the parts of a PackageView singly instead of calling Banner, and it listens for purchases
 * only while active.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Shop;

/// <summary>The starter pack in a popup of its own, which closes when the pack is bought.</summary>
public sealed class StarterOffer : Popup
{
    public StarterOffer() : base(PackageView.Starter.Name, 600)
    {
        Name = "starterOffer";
        var package = new PackageView(PackageView.Starter, 200);
        package.Picture.AddChild(new Showcase { Children = { Effect.Create("sparkles") } });
        package.Picture.AddChild(package.Sale).Offset = new Vector2(170, -30);
        package.Sale.LocalScale = new Vector3(1.25f);
        Body.Add([package.Picture, new Label(PackageView.Starter.Blurb, TextStyles.Body), package.Contents, package.Price]);
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        // Removing the handler first is harmless when it is absent, and keeps repeated calls from
        // subscribing it twice.
        IAPBuy.onBuySuccessIAP -= Close;
        if (IsActive)
        {
            IAPBuy.onBuySuccessIAP += Close;
        }
    }
}
