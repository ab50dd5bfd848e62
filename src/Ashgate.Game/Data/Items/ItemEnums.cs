namespace Ashgate.Game.Data.Items;

/// <summary>An item's rarity, which also selects its row of the cost table.</summary>
public enum ItemColor { WHITE, GREEN, BLUE, PINK, YELLOW, RED }

/// <summary>The slot that a piece of equipment goes into.</summary>
public enum MainItemType { ARMOR, RING, GLOVER, AMULET, PANTS, SHOE }

/// <summary>The definition list that an item belongs to.</summary>
public enum ItemType { MAIN, SCROLL, RES, ATTRITION, EXTRA }

/// <summary>How an equipment option adds to its stat.</summary>
public enum TypeBonus { ADD, PERCENT }

/// <summary>The stat that an equipment option raises.</summary>
public enum IncreaTarget { DEF, ATK, HP, SPEED, CRITDAMAGE, CRITRATE, DAMAGE }

/// <summary>One of the inventory's three bags.</summary>
public enum TypeExtend { MAIN, MATERIAL, ATTRITION }
