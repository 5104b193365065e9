namespace Lanternhold.Content;

/// <summary>Makes a battle map from each map file: the picture, the lanes, the exits, the tunnels and what a tap can fall on.</summary>
internal static class MapTemplates
{
    private const float ExitRadius = 0.3f;

    // Queries answer nearest z first: a build spot hides an obstacle, and an obstacle hides the road.
    private const float ObstacleDepth = 1f;
    private const float RoadDepth = 2f;

    private static readonly Vector2 MouthSize = new(0.06f, MapLayout.RoadWidth);

    public static void Register(Catalog catalog)
    {
        foreach (var name in MapFiles.Names)
        {
            catalog.AddTemplate(PathOf(name), node => Build(node, MapFiles.Load(name)!, HasPaths(name)));
        }
    }

    /// <summary>
    /// As a battle's scene is built, long before its map: asks for the map's picture, the slowest thing that a battle makes,
    /// to be made on a worker meanwhile. Painting it reads nothing but the layout and the shipped art.
    /// </summary>
    public static void MakePictureAhead()
    {
        try
        {
            if (Current() is { } map)
            {
                BakeAhead.RequestLargePicture(MapArt.Picture(map));
            }
        }
        catch (Exception)
        {
            // A battle whose tables or map cannot be read meets that, and leads back to the world map, as it sets itself up.
        }
    }

    /// <summary>The layout of the map that the battle being built will be fought on.</summary>
    public static MapLayout? Current()
    {
        var path = MapTemplatePath.Current;
        return MapFiles.Names.FirstOrDefault(name => PathOf(name) == path) is { } name ? MapFiles.Load(name) : null;
    }

    private static string PathOf(string fileName) => fileName.Split('_') switch
    {
        ["map", var id] => MapTemplatePath.Campaign(int.Parse(id)),
        ["daily", var id] => MapTemplatePath.DailyTrial(int.Parse(id)),
        ["tournament", var id] => MapTemplatePath.Tournament(int.Parse(id)),
        _ => throw new FormatException($"The map file \"{fileName}\" is named after no game mode."),
    };

    private static bool HasPaths(string fileName) => fileName.Split('_') is ["map" or "daily", var id] && Pathfinding.IsUsedOn(int.Parse(id));

    private static void Build(Node node, MapLayout map, bool hasPaths)
    {
        var picture = new SpriteRenderer { Sprite = MapArt.Picture(map), SortingLayer = SortingLayer.Background };
        node.AddChild("theme").AddChild("nen").Add(picture);
        node.Add(new MapController { listMapDestination = AddExits(node.AddChild("Exits"), map) });
        node.Add(new StartWavePositionManager { listStartPosition = [.. map.Gates.Select(gate => gate.CallPosition.ToVector3())] });
        node.Add(new HeroStartPositionManager { listStartPosition = [.. map.HeroStarts.Select(start => start.ToVector3())] });
        node.Add(new BattleArtWarmUp());
        node.Music(map.Land.ToString().ToLowerInvariant());
        AddGates(node.AddChild("Gates"), map);
        AddTunnels(node.AddChild("Tunnels"), map);
        BossScenery.Add(node.AddChild("Bosses"), map);
        MapLife.Add(node.AddChild("Life"), map);
        node.AddChild("Road Previews").Add(new RoadPreviews());
        BuildSpots.Add(node.AddChild("Spots"), map);

        node.Add(new TowerPrebuilder { listTowersPrebuild = [.. map.PrebuiltTowers.Select(Prebuild)] });

        var terrain = new MapTerrain(map);
        var obstacles = terrain.Obstacles();
        AddGround(node.AddPoint("Obstacles", new Vector3(0, 0, ObstacleDepth)), GeneralVariable.UN_MOVEABLE_TAG, obstacles);
        AddGround(node.AddPoint("Road", new Vector3(0, 0, RoadDepth)), GeneralVariable.ROAD_TAG, terrain.RoadCover());
        if (hasPaths)
        {
            PathGrid.Add(node.AddChild("Path Finding"), obstacles);
        }
    }

    private static TowerPrebuild Prebuild(MapTower tower) => new(tower.TowerId, tower.Level, tower.Spot, tower.OnlyArcher);

    private static void AddGates(Node node, MapLayout map)
    {
        var lineCount = Config.Instance.LineCount;
        node.Add(new LineManager());
        foreach (var (number, gate) in map.Gates.Index())
        {
            var gateNode = node.AddChild($"Gate {number}");
            gateNode.Add(new MapGateController { gateForRunningEnemies = !gate.IsFlight, gateForFlyingEnemies = gate.IsFlight });
            for (var line = 0; line < lineCount; line++)
            {
                var points = gate.Lane(line, lineCount).Points.Select(point => point.ToVector3()).ToArray();
                gateNode.AddPoint($"Line {line}", points[0]).Add(new RoadLine { WayPoints = points[1..] });
            }
        }
    }

    private static List<MapDestinationController> AddExits(Node node, MapLayout map) => [.. map.Exits.Select((exit, number) =>
    {
        var area = node.AddPoint($"Exit {number}", exit.Position.ToVector3());
        area.Add(new CircleCollider { Radius = ExitRadius, ListensTo = LayerMask.Of(BattleLayer.Enemy) });
        return area.Add(new MapDestinationController { gateID = number });
    })];

    private static void AddTunnels(Node node, MapLayout map)
    {
        foreach (var tunnel in map.Tunnels)
        {
            AddMouth(node, GeneralVariable.TUNNEL_IN_NAME, tunnel.Entrance);
            AddMouth(node, GeneralVariable.TUNNEL_OUT_NAME, tunnel.Exit);
        }
    }

    private static void AddMouth(Node parent, string tag, RoadMark mark)
    {
        var node = parent.AddPoint(tag, mark.Position.ToVector3());
        node.Tag = tag;
        node.LocalRotation = mark.Direction.Angle();
        var mouth = node.Add(new BoxCollider { Size = MouthSize, ListensTo = LayerMask.Of(BattleLayer.EnemyFeet) });
        mouth.Entered += feet => feet.Node.GetInParents<EnemyTunnelTracking>()?.OnTriggerEnter(mouth);
    }

    private static void AddGround(Node node, string tag, List<Disc> discs)
    {
        node.Tag = tag;
        node.Layer = BattleLayer.Map;
        foreach (var disc in discs)
        {
            node.Add(new CircleCollider { Radius = disc.Radius, Offset = disc.Centre });
        }
    }
}
