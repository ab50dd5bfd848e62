using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>A window onto a stage: its scenery, its name, and some of the enemies that wait there.</summary>
public sealed class StagePicture : Diorama
{
    private const int MostEnemies = 3;
    private const float UsualZoom = 0.8f, BossZoom = 0.66f;

    /// <summary>The width that the enemies share, in world units.</summary>
    private const float Spread = 8.6f;

    private readonly Label caption =
        new("", TextStyles.Title) { Name = "stageName", Anchor = Anchor.Bottom, FontSize = 26, Margin = 6 };

    public StagePicture() : base(UsualZoom, eyeHeight: 2.1f)
    {
        Height = 340;
        AddChild(caption);
    }

    public void Show(int chapter, LevelData stage)
    {
        caption.Text = stage.nameLevel;
        Zoom = stage.boss.Length > 0 ? BossZoom : UsualZoom;

        // The last to come are the most telling: the boss, and whatever is new in this stage.
        string[] cast = [.. EnemyGroup.Of(stage).Select(group => group.Template).Reverse().Distinct().Take(MostEnemies).Reverse()];
        var figures = cast.Select((code, index) =>
            (Figure.Create(EnemyKind.Load(code).Figure), Spread * ((index + 0.5f) / cast.Length - 0.5f)));
        Show(chapter == 1 ? Backdrops.Forest() : Backdrops.Citadel(), figures);
    }
}
