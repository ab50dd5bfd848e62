using Ashgate.Engine.UI;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.MainMenu;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class MainMenuMgr
{
    /// <summary>The shared message popup, for news of an event.</summary>
    public Widget MsgObjectEvent => MsgNotifi.parrent;

    public Label MsgTxEvent => MsgNotifi.txtContent;
    private const int TestGold = 100000;
    private const int TestExp = 10000;
    private const int TestRubies = 1000;

    public void AddGoldTest() => Player.addGold(TestGold);

    public void AddExpTest() => Player.addExp(TestExp);

    public void AddRubyTest() => GemGetShow(0, AddGemBtn.ScreenPosition, TestRubies);

    public void SignIn() =>
        CloudDB.Instance.Login(EnterYourName.IDSignIn, GamePlatform.Current.Configuration["TestAccount:Password"] ?? "");
}
