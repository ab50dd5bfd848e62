/*
 * Gives the currency icons names in code, so that callers need no asset paths; nothing is kept
 * here, so each read calls Sprite.Load.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Kit;

/// <summary>The icons of what the player earns and spends.</summary>
public static class Currencies
{
    public static Sprite Gold => Sprite.Load("icons/currency/gold");
    public static Sprite Ruby => Sprite.Load("icons/currency/ruby");
    public static Sprite Energy => Sprite.Load("icons/currency/energy");
    public static Sprite Skip => Sprite.Load("icons/currency/skip");
    public static Sprite Exp => Sprite.Load("icons/currency/exp");
}
