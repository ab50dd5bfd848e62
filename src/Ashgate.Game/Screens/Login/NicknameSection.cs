/*
 * Builds the nickname box around an EnterYourName component and leaves it in the menu controller's
 * enterName, through which the menu reaches it. The component and the box hold the same widget
 * instances, so what the logic changes is what the player sees.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Login;

/// <summary>The popup in which a new player picks a nickname.</summary>
public sealed class NicknameSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        // The required widgets are made with the component, and only afterwards parented into its
        // panels and the box.
        var logic = new EnterYourName
        {
            inputField = new TextField("Nickname", Glyphs.User) { Name = "nickname", MaxLength = EnterYourName.MaxLength },
            warningTx = new Label("", TextStyles.Body) { Name = "warning", Color = Theme.Bad, FontSize = 18, Height = 22 },
            Waitting = new WaitCover(),
            SetUserPanel = new Column { Spacing = 8 },
            LoadUserPanel = new Row(),
        };
        logic.SetUserPanel.AddChild(logic.inputField);
        logic.SetUserPanel.AddChild(logic.warningTx);
        logic.LoadUserPanel.AddChild(new TextButton("Test account", Hue.Dark) { OnClick = logic.LoadUserClick });
        // Not closable, so the box offers no close button beside OK, whose press or Enter runs
        // onOK.
        var box = new MessageBox("Welcome, hero!", "What shall the realm call you?", MenuIcons.Of("heroes"), closable: false)
        {
            Name = "enterName",
            Body = { logic.SetUserPanel, logic.LoadUserPanel },
            Children = { logic.Waitting },
            Components = { logic },
        };
        box.Ok.HotKeys = [Key.Enter];
        box.Ok.Sound = SoundNames.ButtonClick;
        box.Ok.OnClick = logic.onOK;
        menu.Controller.enterName = menu.Add(box);
    }
}
