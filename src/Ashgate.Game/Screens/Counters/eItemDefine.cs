using Ashgate.Engine.Graphics;
using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Screens.Counters;

/// <summary>How the screens show one item code.</summary>
public readonly record struct eItemDefine(ItemTypeUI Type, Sprite Icon, string Name, string Code, string Desc);
