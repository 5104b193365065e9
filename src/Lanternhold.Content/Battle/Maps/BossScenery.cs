namespace Lanternhold.Content;

/// <summary>The likeness of a boss that waits on its map until the boss itself comes.</summary>
internal static class BossScenery
{
    private const float SinkDepth = 0.12f;

    private static readonly Color Sandstone = Color.Hex(0xf0cc90);

    public static void Add(Node node, MapLayout map)
    {
        if (map.Statue is { } place)
        {
            AddStatue(node.AddPoint("Statue", place.ToVector3()));
        }

        node.Add(new OnceStarted(() => AddLikeness(node)));
    }

    private static void AddStatue(Node node)
    {
        var queen = node.AddChild("Queen");
        var picture = EnemyKinds.All[EnemyId.RimeQueen].Figure.Picture;
        queen.Add(new SpriteRenderer { Sprite = picture, SortByY = true, Color = Color.Hex(0xd0ecff) });
        var ice = node.AddChild("Ice");
        ice.Add(new FigureRenderer { Figure = Figure.Load("Art/Enemies/rime-prison"), SortByY = true, SortOffset = -0.01f });
        node.Add(new BossW3StatueManager { bossStatue = queen, iceAnimator = ice.Add(new Animator()) }).onBreakIce.Plays("freeze");
    }

    /// <summary>The battle's first walking boss stands at the start of its road, if that is on the map.</summary>
    private static void AddLikeness(Node parent)
    {
        var battle = GameData.Instance;
        var spawns = Enumerable.Range(0, battle.TotalWave).SelectMany(wave => battle.GetListEnemyWithWave(wave)!);
        foreach (var boss in spawns.Where(row => row.id is EnemyId.BoarKing or EnemyId.SandTyrant).Take(1))
        {
            var lane = LineManager.Current.GetLine(boss.gate, 0);
            if (MapController.Instance.PictureBounds.Contains(lane.Position.XY()))
            {
                parent.AddChild("Waiting Boss", node => BuildLikeness(node, boss.id, lane));
            }
        }
    }

    private static void BuildLikeness(Node node, int bossId, LineData lane)
    {
        node.Tag = GeneralVariable.ANIM_BOSS_IN_MAP;
        node.LocalPosition = lane.Position;

        // As the boss will: it turns only for a road that heads well to the left.
        node.Face(right: lane.segmentForwards[0].X >= -0.5f);
        var body = node.AddChild("Body");
        var figure = EnemyKinds.All[bossId].Figure;
        if (bossId == EnemyId.BoarKing)
        {
            body.Add(new FigureRenderer { Figure = figure, SortByY = true });
            body.Add(new Animator());
            return;
        }

        // The tyrant sleeps in a shell of stone, which he walks out of.
        var shell = body.Add(new SpriteRenderer { Sprite = figure.Picture, SortByY = true, Grey = 0.85f, Brightness = 0.25f });
        var dust = node.Add(Dust());
        body.Add(new Animator().Define(BossEntrance.SceneryEffectTrigger, BossEntrance.SceneryEffectTime, Crumble, ClipEnd.Hold));

        void Crumble(float progress)
        {
            body.LocalPosition = new Vector3(0.025f * MathF.Sin(progress * 90), -SinkDepth * progress, 0);
            shell.Alpha = Maths.InverseLerp(0.9f, 0.35f, progress);
            dust.Rate = progress < 0.6f ? 70 : 0;
        }
    }

    private static ParticleEmitter Dust() => new()
    {
        Loop = true,
        Color = Sandstone,
        Area = new Vector2(0.5f, 0.15f),
        Direction = (50, 130),
        Speed = (0.5f, 1.6f),
        Lifetime = (0.5f, 0.8f),
        StartSize = 0.4f,
        EndScale = 1.8f,
    };
}
