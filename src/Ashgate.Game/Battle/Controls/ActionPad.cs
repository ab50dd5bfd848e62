/*
 * Builds the row of battle buttons and wires each to the game manager. Attack, jump and the skills
 * go through an ActionBuffer, which holds a press until the hero can act, while the pet button
 * calls the manager directly. The cooldowns made here are read back by the manager by index, so
 * their order matters.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Controls;

/// <summary>The attack, jump, skill and pet buttons.</summary>
public sealed class ActionPad : Row
{
    private const float SmallSize = 80;

    public ActionPad(GameManager manager)
    {
        var buffer = Add(new ActionBuffer(manager));
        (Anchor, Margin, Spacing) = (Anchor.BottomRight, new Insets(0, 0, 34, 30), 10);

        Attack = new ActionButton("attack", Hue.Red, 120, Key.J) { OnPress = buffer.HoldAttack, OnRelease = buffer.ReleaseAttack };
        Jump = new ActionButton("jump", Hue.Green, SmallSize, Key.K, Key.Space)
        {
            OnClick = () => buffer.Offer(manager.jump),
            OnRelease = manager.jumpUp,
        };
        (Jump.Icon.Sprite, Jump.Icon.Size) = (Sprite.Load("battle/hud#jump"), new Vector2(50));
        Skills = [Skill(0, Key.U, manager.Skill1Click), Skill(1, Key.I, manager.Skill2Click), Skill(2, Key.O, manager.Skill3Click)];
        var pet = new ActionButton("pet", Hue.Dark, 66, Key.L) { OnClick = manager.callPetSupport };

        // The pet comes last, which puts its cooldown at index 3, the value of
        // GameManager.PetButton.
        Cooldowns = [.. Skills.Append(pet).Select(button => button.Add(new ButtonTimeCountDown(button)))];
        // Slots count from 1 and the array from 0: the button at index 0 passes slot 1 and listens
        // to the key D1.
        LevelButtons = [.. Skills.Select((skill, index) => skill.AddChild(LevelButton(manager, index + 1)))];
        foreach (var button in (ActionButton[])[pet, .. Skills, Jump, Attack])
            AddChild(button).Anchor = Anchor.Bottom;

        ActionButton Skill(int index, Key key, Action cast) => new($"skill{index + 1}", Hue.Dark, SmallSize, key)
        {
            OnClick = () =>
            {
                // A skill still cooling down is turned away here, or its press would replace one
                // already waiting in the buffer. The cooldown is looked up at the click because
                // Cooldowns is still unset while the skills are built.
                if (manager.btnTimeCountDowns[index].IsReady)
                    buffer.Offer(cast);
            },
        };
    }

    public ActionButton Attack { get; }

    public ActionButton Jump { get; }

    public ActionButton[] Skills { get; }

    /// <summary>Those of the three skills, then the pet's.</summary>
    public ButtonTimeCountDown[] Cooldowns { get; }

    /// <summary>Hidden above the skills until there is a skill point to spend.</summary>
    public Button[] LevelButtons { get; }

    private static RoundButton LevelButton(GameManager manager, int slot) => new(Glyphs.Plus, Hue.Green, 52, Key.D0 + slot)
    {
        Name = $"level-skill{slot}",
        ActiveSelf = false,
        Offset = new Vector2(0, -82),
        OnClick = () => manager.AddLvlSkillClick(slot),
    };
}
