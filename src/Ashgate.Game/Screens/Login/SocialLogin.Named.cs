namespace Ashgate.Game.Screens.Login;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SocialLogin
{
    public void OnSignOutSecondProvider()
    {
        Log.Info("Calling SignOut");
        Platform.SecondSocial.SignOut();
    }

    public void OnDisconnect() => Platform.SecondSocial.Disconnect();

    /// <summary>Does nothing: a first sign-in creates the account by itself.</summary>
    public void RegisterSocialClick()
    {
    }

    /// <inheritdoc cref="RegisterSocialClick"/>
    public void SendLoginRegister()
    {
    }
}
