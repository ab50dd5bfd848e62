using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.MainMenu;

// Rewards that fly to their counters, and the developers' hooks, which no control is bound to.
public sealed partial class MainMenuMgr
{
    private const int TestGold = 100000;
    private const int TestExp = 10000;
    private const int TestRubies = 1000;

    private static readonly Func<Widget, Vector2, GoldGemEffect> GoldPrefab = GoldGemEffect.CreateGold;
    private static readonly Func<Widget, Vector2, GoldGemEffect> GemPrefab = GoldGemEffect.CreateGems;

    /// <summary>Sends coins from a window point to their counter at once; they credit the total as they arrive.</summary>
    public void GoldGetShow(float wait, Vector2 position, int total)
    {
        var effect = GoldPrefab((Widget)Node, position);
        (effect.destination, effect.totalGoldAdded) = (TargetGold, total);
        effect.RunEffect();
    }

    /// <summary>As <see cref="GoldGetShow"/>, with gems.</summary>
    public void GemGetShow(float wait, Vector2 position, int total)
    {
        var effect = GemPrefab((Widget)Node, position);
        (effect.destination, effect.totalGemAdded) = (TargetGem, total);
        effect.RunEffect();
    }

    public void AddGoldTest() => Player.addGold(TestGold);

    public void AddExpTest() => Player.addExp(TestExp);

    public void AddRubyTest() => GemGetShow(0, AddGemBtn.ScreenPosition, TestRubies);

    public void SignIn() =>
        CloudDB.Instance.Login(EnterYourName.IDSignIn, GamePlatform.Current.Configuration["TestAccount:Password"] ?? "");
}
