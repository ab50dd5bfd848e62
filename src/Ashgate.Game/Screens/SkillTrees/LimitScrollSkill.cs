using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>Keeps the skill tree from being moved out of sight.</summary>
public sealed class LimitScrollSkill : Component
{
    private const float Leftmost = -190;
    private const float Rightmost = 173;

    public required Widget rectTrans { get; init; }

    protected override void OnFrame() => rectTrans.Offset = new Vector2(Math.Clamp(rectTrans.Offset.X, Leftmost, Rightmost), 0);
}
