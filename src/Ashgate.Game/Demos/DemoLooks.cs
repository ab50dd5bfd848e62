using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;

namespace Ashgate.Game.Demos;

/// <summary>The game's figures and effects, made fit for the scenes with depth.</summary>
public static class DemoLooks
{
    /// <summary>An inert node with an effect that faces the camera.</summary>
    public static Node Effect(string name, Color? tint = null, float scale = 1, Billboard.Heading follows = default)
    {
        var node = Engine.Effects.Effect.Create(name);
        node.Require<Effect>().Tint = tint ?? Color.White;
        node.LocalScale = new Vector3(scale);
        node.Add(new Billboard { Follows = follows });
        return node;
    }

    /// <summary>An inert node with a figure and its animator, for a character that faces along its z axis.</summary>
    public static Node Figure(string name)
    {
        var figure = Engine.Animation.Figures.Figure.Create(name);
        if (figure.Require<Figure>().IsFlipped)
            figure.LocalEuler = Angles.Mirrored;
        return new Node("figure", new Billboard { Follows = Billboard.Heading.Mirrors }) { Children = { figure } };
    }

    /// <summary>Adds the lines of a beam to a node, as yet without points: a wide glow, a coloured body and a white core.</summary>
    public static Node AddBeam(this Node node, Color color, float width)
    {
        ReadOnlySpan<(Color Color, float Share, float Additive)> bands =
            [(color.WithAlpha(0.5f), 2.4f, 1), (color, 1, 0.3f), (Color.White, 0.35f, 0.5f)];
        foreach (var (shade, share, additive) in bands)
            node.Add(new Line { Tint = shade, Additive = additive, StartWidth = width * share, EndWidth = width * share });
        return node;
    }
}
