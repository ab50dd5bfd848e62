using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.SkillTrees;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ResetTree
{
    public Button Tree1Btn => cards[0].Pay;

    public Button Tree2Btn => cards[1].Pay;

    public Image IconTree1 => cards[0].Picture.Icon;

    public Image IconTree2 => cards[1].Picture.Icon;
}
