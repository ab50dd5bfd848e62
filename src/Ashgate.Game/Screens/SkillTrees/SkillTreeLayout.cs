namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>The tree, branching from the normal attack on the left, beside the preview of one skill.</summary>
public sealed class SkillTreeLayout : Row
{
    private const float NodeSize = 68;
    private const float RootSize = 92;
    private const float LinkThickness = 12;

    /// <summary>The nodes' names and their places from the tree's centre, in the order of <see cref="SkillCodes.TreeOf"/>.</summary>
    private static readonly (string Name, float X, float Y)[] Places =
    [
        ("Normal", -335, 20),
        ("Skill1", -65, -150), ("Skill2", 125, -150),
        ("Skill3", 325, -215), ("Skill4", 325, -115), ("Skill5", 325, -15),
        ("SUMMON", 165, -35),
        ("+Atk", -150, -35), ("+HP", -150, 85), ("+Def", 8, 85), ("+Speed", 8, -35),
        ("Restore1%hp", 165, 85), ("ReturnDamage", 325, 85),
        ("+Gold", -150, 195), ("+XP", 8, 195), ("+Material", 165, 195),
    ];

    private readonly EmptyState noPreview = new(Glyphs.Hand, "Choose a skill", "Click one to see what it does and to raise it.");

    public SkillTreeLayout(SkillTreeManager manager, Action showReset)
    {
        Name = "skillTree";
        Anchor = Anchor.Fill;
        skillSlotUIs =
        [
            .. Places.Select((place, index) => new SkillSlotUI(manager, index == 0 ? RootSize : NodeSize)
            {
                Name = place.Name,
                Offset = new Vector2(place.X, place.Y),
            }),
        ];
        var reset = new TextButton("Reset", Hue.Red, Glyphs.Refresh)
        {
            Name = "reset",
            Anchor = Anchor.BottomRight,
            Size = new Vector2(140, 50),
            Sound = SoundNames.PopUpOpen,
            OnClick = showReset,
        };
        var glow = new Icon(Skin.Glow, 420) { Offset = skillSlotUIs[0].Offset, Color = Theme.Sky.WithAlpha(0.2f), Additive = true };
        PreviewPanel = new SkillPreview(manager.callUpgardeSkill);
        AddChild(new Panel(PanelKind.Plate)
        {
            Grow = 1,
            Anchor = Anchor.FillHeight,
            ClipsChildren = true,
            Children = { glow, CreateLinks(), skillSlotUIs, reset },
        });
        AddChild(new Panel { Width = 390, Anchor = Anchor.FillHeight, Children = { PreviewPanel, noPreview } });

        waringSkillLine.Ok.Label.Text = "Learn";
        waringSkillLine.Ok.OnClick += manager.upgradeSkill;
    }

    public SkillSlotUI[] skillSlotUIs { get; }

    public SkillPreview PreviewPanel { get; }

    public MessageBox waringSkillLine { get; } = new("Choose your path", "", Glyphs.Warning) { Name = "skillLineWarning" };

    public void ShowPreview(bool shown)
    {
        PreviewPanel.SetActive(shown);
        noPreview.SetActive(!shown);
    }

    public void WarnAbout(Skill skill)
    {
        var others = string.Join(" and ", skill.inGroupSkills.Select(code => DataHolder.Instance.skillDefine.getSkill(code)?.name));
        waringSkillLine.Picture.Sprite = Sprite.Load(skill.icon);
        waringSkillLine.Message.Text = $"Learning <color=#ffe9a3>{skill.name}</color> locks {others} until you reset the tree.";
        waringSkillLine.Open();
    }

    /// <summary>Every hero's tree has the same links, so the first hero's definitions give them.</summary>
    private IEnumerable<Widget> CreateLinks()
    {
        List<string> codes = [.. SkillCodes.TreeOf(1)];
        foreach (var (from, code) in skillSlotUIs.Zip(codes))
        {
            foreach (var next in DataHolder.Instance.skillDefine.getSkill(code)?.nextSkill ?? [])
            {
                var to = skillSlotUIs[codes.IndexOf(next)];
                var way = to.Offset - from.Offset;
                var light = new Image("ui/skills#link-lit") { Anchor = Anchor.Fill };
                from.line.Add(new SkillSlotUI.LineSkillUI(to, light));
                yield return new Image("ui/skills#link")
                {
                    Size = new Vector2(way.Length(), LinkThickness),
                    Offset = from.Offset + way / 2,
                    LocalEuler = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))),
                    Children = { light },
                };
            }
        }
    }
}
