/*
 * Names the symbols of one sheet, so that a misspelt name fails when compiling and not when
 * loading. Each property passes an id to Load, which builds the sprite's path from it. No sprite
 * is kept here, so each read goes to Sprite.Load again.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Kit;

/// <summary>The drawn symbols of the interface, 48 pixels square.</summary>
public static class Glyphs
{
    public static Sprite Arrow => Load("arrow");
    public static Sprite Back => Load("back");
    public static Sprite Check => Load("check");
    public static Sprite Clock => Load("clock");
    public static Sprite Close => Load("close");
    public static Sprite Crown => Load("crown");
    public static Sprite Exit => Load("exit");
    public static Sprite Gear => Load("gear");
    public static Sprite Hand => Load("hand");
    public static Sprite Home => Load("home");
    public static Sprite Info => Load("info");
    public static Sprite Left => Load("left");
    public static Sprite Lock => Load("lock");
    public static Sprite Mail => Load("mail");
    public static Sprite Minus => Load("minus");
    public static Sprite Music => Load("music");
    public static Sprite Pause => Load("pause");
    public static Sprite Play => Load("play");
    public static Sprite Plus => Load("plus");
    public static Sprite Question => Load("question");
    public static Sprite Refresh => Load("refresh");
    public static Sprite Right => Load("right");
    public static Sprite Search => Load("search");
    public static Sprite Shield => Load("shield");
    public static Sprite Skip => Load("skip");
    public static Sprite Sound => Load("sound");
    public static Sprite Spinner => Load("spinner");
    public static Sprite Star => Load("star");
    /// <summary>
    /// The one id that is not just the property's name in lower case, as it has a hyphen.
    /// </summary>
    public static Sprite StarEmpty => Load("star-empty");
    public static Sprite Sword => Load("sword");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Up => Load("up");
    public static Sprite User => Load("user");
    public static Sprite Video => Load("video");
    public static Sprite Warning => Load("warning");

    /// <summary>
    /// The part before the # is shared and the id after it picks the symbol: "gear" becomes
    /// "ui/glyphs#gear". The id is a plain string that the compiler does not check, so it must
    /// match the sheet's own name.
    /// </summary>
    private static Sprite Load(string id) => Sprite.Load($"ui/glyphs#{id}");
}
