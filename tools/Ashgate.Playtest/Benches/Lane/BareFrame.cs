using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>The yardstick for drawing: MonoGame's own sprite batch with three full-screen layers and 2,000 sprites.</summary>
internal sealed class BareFrame : IDisposable
{
    private const int Layers = 3;
    private const int Sprites = 2000;
    private const int SpriteSize = 48;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D layer, sprite;
    private readonly Rectangle[] places;

    public BareFrame(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        var (screen, chance) = (device.PresentationParameters.Bounds, new Random(1));
        layer = Paint(screen.Width, screen.Height);
        sprite = Paint(SpriteSize, SpriteSize);
        places = [.. Enumerable.Range(0, Sprites).Select(_ => sprite.Bounds with
        {
            X = chance.Next(screen.Width - SpriteSize),
            Y = chance.Next(screen.Height - SpriteSize),
        })];
    }

    public void Draw()
    {
        device.Clear(Color.Black);
        batch.Begin();
        for (var i = 0; i < Layers; i++)
            batch.Draw(layer, layer.Bounds, Color.White);
        foreach (var place in places)
            batch.Draw(sprite, place, Color.White);
        batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        layer.Dispose();
        sprite.Dispose();
    }

    private Texture2D Paint(int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData([.. Enumerable.Range(0, width * height).Select(i => Color.Orange * ((float)(i % width) / width))]);
        return texture;
    }
}
