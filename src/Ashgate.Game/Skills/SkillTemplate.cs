using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Skills;

/// <summary>
/// Makes the templates of projectiles. An <see cref="ITemplateSource"/> must offer each, so that peers can build it.
/// </summary>
public static class SkillTemplate
{
    public const string Folder = "Skill/";

    /// <summary>A networked projectile.</summary>
    /// <param name="name">Its path is <see cref="Folder"/> and this.</param>
    /// <param name="effect">A looping effect, pointing right, that is its body.</param>
    /// <param name="size">The box with which it hits.</param>
    /// <param name="kind">Makes the component that flies it.</param>
    /// <param name="scale">The size of the effect.</param>
    public static Template Of(string name, string effect, Vector2 size, Func<SkillAbilities> kind, float scale = 1) =>
        new(Folder + name, () =>
        {
            var skill = kind();
            var node = new Node(name, new NetworkView(), new BoxCollider { Size = size }, skill);
            var body = node.AddChild(Effect.Create(effect));
            body.LocalScale = new Vector3(scale);
            skill.Assemble(body);
            return node;
        });
}
