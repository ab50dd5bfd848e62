using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Popups;

/// <summary>A scene's one message popup. A new message replaces the one that is showing, and what its OK button does.</summary>
public sealed partial class NotificationPopup : PopupsBase
{
    private static readonly WorldLocal<string?> ForNextSceneInWorld = new();

    private static string? forNextScene { get => ForNextSceneInWorld.Value; set => ForNextSceneInWorld.Value = value; }

    private static readonly WorldLocal<NotificationPopup?> InstanceInWorld = new();

    /// <summary>Null in a scene without one.</summary>
    public static NotificationPopup? instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public required Label txtContent { get; init; }
    public required Label txtValue { get; init; }
    public required Image img { get; init; }
    public required Button btnOk { get; init; }
    public required Label labelOK { get; init; }

    /// <summary>Counts the messages, so that an action which shows one of its own can be told apart.</summary>
    private int Shown { get; set; }

    /// <summary>The popup on its active holder, for a scene's canvas.</summary>
    public static Widget Create()
    {
        var box = new MessageBox("Notice", closable: false) { Name = "notice", BaseOrder = Orders.Alert };
        var value = new Label("", TextStyles.Title);
        box.Ok.OnClick = null;
        box.Body.Add(value);
        var popup = new NotificationPopup
        {
            parrent = box,
            txtContent = box.Message,
            txtValue = value,
            img = box.Picture,
            btnOk = box.Ok,
            labelOK = box.Ok.Label,
        };
        return new Pane { Name = nameof(NotificationPopup), Children = { box }, Components = { popup } };
    }

    /// <summary>Leaves a message for the popup of the scene that is about to be loaded.</summary>
    public static void ShowInNextScene(string content) => forNextScene = content;

    /// <summary>OK closes and then runs the action.</summary>
    public void onShow(string content, Action? action = null) => Show(content, "", null, () =>
    {
        onClose();
        action?.Invoke();
    });

    protected override void OnCreated() => instance = this;

    /// <summary>The popup waits for a message.</summary>
    protected override void OnEnabled()
    {
    }

    protected override void OnFirstFrame()
    {
        if (forNextScene is { } content)
        {
            forNextScene = null;
            onShow(content);
        }
    }

    private void Show(string content, string value, Sprite? sprite, Action onOk)
    {
        Shown++;
        txtContent.Text = content;
        txtValue.Text = value;
        txtValue.SetActive(value.Length > 0);
        img.Sprite = sprite;
        img.Parent?.SetActive(sprite is not null);
        Reopen();
        btnOk.RemoveAllListeners();
        btnOk.AddListener(() =>
        {
            if (!IsClosing)
            {
                onOk();
            }
        });
    }
}
