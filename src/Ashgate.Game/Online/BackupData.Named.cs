using System.Text.Json;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;

namespace Ashgate.Game.Online;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class BackupData
{
    public required Label status { get; init; }

    public required Button okBtn { get; init; }

    public required Button tryAgain { get; init; }

    public required Button cancel { get; init; }

    /// <summary>For the layout's own use; the dialog does not read them.</summary>
    public string gameID { get; init; } = "";

    /// <inheritdoc cref="gameID"/>
    public Node? loginFBHolder { get; init; }

    /// <inheritdoc cref="gameID"/>
    public Node? statusHolder { get; init; }

    /// <summary>Sends nothing: the game has no backup server, as the cloud front mirrors the record.</summary>
    public void save()
    {
    }

    /// <inheritdoc cref="save"/>
    public void load()
    {
    }

    public void onSaveSuccess(string result)
    {
        Log.Info("onSaveSuccess: " + result);
        if (result.Contains("success"))
        {
            Show("Save to cloud success !", succeeded: true);
        }
        else
        {
            onSaveFail(result);
        }
    }

    public void onSaveFail(string result) => OfferRetry(save);

    public void onLoadSuccess(string result)
    {
        Log.Info(result);
        try
        {
            DataHolder.Instance.playerData.loadFromJson(result);
            Show("Load from cloud success !", succeeded: true);
        }
        catch (JsonException)
        {
            onLoadFail(result);
        }
    }

    public void onLoadFail(string result) => OfferRetry(load);

    private void OfferRetry(Action retry)
    {
        Show("Failed, do you want to try again ?", succeeded: false);
        tryAgain.RemoveAllListeners();
        tryAgain.AddListener(retry);
    }

    private void Show(string message, bool succeeded)
    {
        status.Text = message;
        okBtn.SetActive(succeeded);
        tryAgain.SetActive(!succeeded);
        cancel.SetActive(!succeeded);
    }
}
