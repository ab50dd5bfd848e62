namespace Ashgate.Game.Heroes;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class HeroAnimationsControl
{
    public const string animationDone = "done", idlePlaying = "start", instance = "instance", comboLoop = "is_loop";
    public const string enableBox = "box_enable", disableBox = "box_disable", strBoxLand = "box_land";
    public const string rotationStart = "rotation_start", rotationEnd = "rotation_end";
    public const string strCanMove = "can_move", strCantMove = "cant_move";

    public string? idle, move, jump, hit, start, dead, upf, sortRotation, longRotation;
    public string? punch1, punch2, punch3, punchCombo, skill1, skill2, skill3, skill4;
    public Node? boxFake, boxLand, boxRotation;
    public Hero? Hero;

    /// <summary>The skin that the skeleton is to start with.</summary>
    public string InitialSkinName { get; private set; } = "";

    public void upgrade(string lv) => InitialSkinName = $"lv{lv}";

    /// <summary>Does nothing: the hero's state chooses its clip.</summary>
    public static void playAnimation(string isName, bool isLoop)
    {
    }
}
