/*
 * Draws chevrons along the roads that the first wave will take. On start it adds a ShadowRoad for
 * each gate in use to the shared list in LineManager; once the game has started, it hides every
 * road in that list and disables itself, so the hiding is done once.
 */
namespace Lanternhold.Content;

/// <summary>Marks the ways of the first wave until it is called.</summary>
internal sealed class RoadPreviews : Component
{
    private static readonly Template Chevron = new("note", node =>
        node.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Battle/road-note"), SortingLayer = SortingLayer.Ground }));

    protected override void OnStarted()
    {
        var lines = LineManager.Current;
        var gates = EnemyParameterManager.Instance.getListEnemyGate(0) ?? [];
        // Intersect drops repeated gates and those the map lacks: with two gates, [0, 0, 3] leaves
        // only 0.
        foreach (var gate in gates.Intersect(Enumerable.Range(0, lines.gateCount)))
        {
            lines.shadowRoads.Add(Node.AddChild($"Gate {gate}").Add(new ShadowRoad
            {
                isAir = lines.listGates[gate].gateForFlyingEnemies,
                note = Chevron,
                path = new SmoothPath(lines.GetLine(gate, 0).Path),
                deltaDistanceBetweenNotesPercent = 130,
                speed = 0.4f,
            }));
        }
    }

    protected override void OnUpdate()
    {
        if (GameData.Instance.IsGameStart)
        {
            LineManager.Current.shadowRoads.ForEach(road => road.Hide());
            Enabled = false;
        }
    }
}
