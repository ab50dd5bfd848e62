using Ashgate.Platform;

namespace Ashgate.Game.Online;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public partial class NetworkAble
{
    private const float TimeOutSeconds = 10;

    public bool isRequestDone { get; private set; }

    /// <summary>A routine that posts the fields. No answer, or an HTTP error status, is a failure.</summary>
    public IEnumerator<Wait> callAPI(
        string URL, Dictionary<string, string> fields, Action<string>? onSuccess, Action<string>? onFail)
    {
        isRequestDone = false;
        var post = GamePlatform.Current.Web.PostFormAsync(URL, fields);
        yield return Wait.For(post);

        isRequestDone = true;
        if (post.Result.Error is null)
        {
            onSuccess?.Invoke(post.Result.Text);
        }
        else
        {
            Log.Info("error");
            onFail?.Invoke("Error");
        }
    }

    /// <summary>A routine that calls back when the post is still out after ten seconds. It does not cancel the post.</summary>
    public IEnumerator<Wait> timeOut(Action? callback)
    {
        yield return Wait.Seconds(TimeOutSeconds);
        if (!isRequestDone)
        {
            callback?.Invoke();
        }
    }
}
