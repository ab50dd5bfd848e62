using Ashgate.Engine.Animation.Figures;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>A window onto a stage: its scenery, its name, and some of the enemies that wait there.</summary>
public sealed class StagePicture : Panel
{
    private const int MostEnemies = 3;

    /// <summary>In world units: the width that the enemies share, and how far the view's centre lies above the floor.</summary>
    private const float Spread = 8.6f, EyeHeight = 1.9f;

    private readonly Showcase view = new() { Anchor = Anchor.Fill, Zoom = 0.8f };
    private readonly Label caption =
        new("", TextStyles.Title) { Name = "stageName", Anchor = Anchor.Bottom, FontSize = 26, Margin = 6 };
    private Node? scene;

    public StagePicture() : base(PanelKind.Inset)
    {
        Anchor = Anchor.FillWidth;
        Height = 340;
        Padding = 4;
        AddChild(new Pane { ClipsChildren = true, Children = { view, caption } });
    }

    public void Show(int chapter, LevelData stage)
    {
        caption.Text = stage.nameLevel;
        scene?.SetActive(false);
        scene?.Destroy();
        scene = new Node("scene") { LocalPosition = new Vector3(0, -Stage.Floor - EyeHeight, 0) };
        scene.AddChild(chapter == 1 ? Backdrops.Forest() : Backdrops.Citadel());

        // The last to come are the most telling: the boss, and whatever is new in this stage.
        string[] cast = [.. EnemyGroup.Of(stage).Select(group => group.Template).Reverse().Distinct().Take(MostEnemies).Reverse()];
        foreach (var (index, code) in cast.Index())
        {
            float x = Spread * ((index + 0.5f) / cast.Length - 0.5f);
            scene.AddChild(Figure.Create(EnemyKind.Load(code).Figure)).LocalPosition = new Vector3(x, Stage.Floor, 0);
        }

        view.AddChild(scene);
    }
}
