namespace Lanternhold.IncomingWave;

/// <summary>The panel beside an armed call button that lists what the coming wave sends through its gates.</summary>
public sealed class IncomingWavePopupController : GameplayPopupController
{
    private const float ReferenceAspect = 16f / 9f;

    /// <summary>The room kept around a boss that waits beside its gate, in canvas units.</summary>
    private const float BossMargin = 8f;

    /// <summary>One for each kind that a wave can have; they stand two to a row.</summary>
    public required IReadOnlyList<EnemyPreview> listEnemyPreview { get; init; }

    public required EnemyPreview bossPreview { get; init; }

    public required Widget content { get; init; }

    public required int baseHeightValue { get; init; }

    public required int normalEnemyHeightSize { get; init; }

    public required int bossHeightSize { get; init; }

    private static GameData Battle => GameData.Instance;

    public void Init(Vector2 buttonPosition, Vector2 buttonSizeDelta)
    {
        var wave = ComingWave();
        var listEnemyIDInWave = Battle.GetListEnemyIDWithWave(wave);
        var gates = InMapStartWaveButtonsManager.Instance.Buttons.Where(button => button.Place == buttonPosition);
        FillSlots(wave, listEnemyIDInWave, [.. gates.Select(button => button.gate)]);
        SetContentSize(listEnemyIDInWave);
        Open();
        InitPopupPosition(buttonPosition, buttonSizeDelta);
    }

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
    }

    // Both ways to close are asked for whether it is open or not, and must not lift another popup's hold on the map.
    public override void Close()
    {
        if (isOpen)
        {
            base.Close();
            Node.SetActive(false);
        }
    }

    public override void CloseWave()
    {
        if (isOpen)
        {
            base.CloseWave();
            Node.SetActive(false);
        }
    }

    private static int ComingWave()
    {
        var endless = GameplayManager.Instance.endlessModeManager;
        return ModeManager.Instance.gameMode == GameMode.TournamentMode && endless.IsLastEnemyInNormalWave
            ? endless.CurrentWaveEndless
            : Math.Min(Battle.CurrentWave, Battle.TotalWave - 1);
    }

    private void FillSlots(int wave, List<int> kinds, List<int> gates)
    {
        foreach (var slot in listEnemyPreview.Append(bossPreview))
        {
            slot.Hide();
        }

        foreach (var (slot, kind) in listEnemyPreview.Zip(kinds))
        {
            if (EnemyParameterManager.Instance.IsBoss(kind))
            {
                bossPreview.Init(kind, Battle.GetTotalEnemyInWave(kind, wave));
            }
            else if (gates.Select(gate => Battle.GetTotalEnemyInWaveGate(kind, wave, gate)).LastOrDefault(n => n > 0) is > 0 and var count)
            {
                slot.Init(kind, count);
            }
        }
    }

    /// <summary>Sized for every kind of the wave, two to a row, even where some of them come through another gate.</summary>
    private void SetContentSize(List<int> kinds)
    {
        var bosses = EnemyParameterManager.Instance.IsWaveHaveBoss(kinds) ? 1 : 0;
        var rows = (kinds.Count - bosses + 1) / 2;
        content.SizeDelta = content.SizeDelta with { Y = baseHeightValue + rows * normalEnemyHeightSize + bosses * bossHeightSize };
    }

    private void InitPopupPosition(Vector2 button, Vector2 buttonSize)
    {
        var inward = new Vector2(button.X > 0 ? -1 : 1, button.Y > 0 ? -1 : 1);
        var place = button + inward * (buttonSize + content.SizeDelta) / 2 * (ReferenceAspect / Screen.Aspect);
        content.AnchoredPosition = WaitingBossOnCanvas() is { } boss ? Beside(boss, place, inward) : place;
    }

    /// <summary>
    /// The place nearest to <paramref name="place"/> from which the panel leaves a boss that waits by its gate in
    /// sight: past it inward, or failing that above or below it, as long as the panel stays on screen.
    /// </summary>
    private Vector2 Beside(Rect boss, Vector2 place, Vector2 inward)
    {
        var half = content.SizeDelta / 2;
        var gap = boss.Grow(BossMargin);
        Vector2[] ways =
        [
            place,
            place with { X = inward.X > 0 ? gap.Max.X + half.X : gap.X - half.X },
            place with { Y = inward.Y > 0 ? gap.Max.Y + half.Y : gap.Y - half.Y },
            place with { Y = inward.Y > 0 ? gap.Y - half.Y : gap.Max.Y + half.Y },
        ];
        var screen = Rect.Around(Vector2.Zero, Screen.CanvasSize);
        return ways.FirstOrDefault(way => Fits(Rect.Around(way, content.SizeDelta)), place);

        bool Fits(Rect panel) => !panel.Overlaps(boss) && screen.Contains(panel.Min) && screen.Contains(panel.Max);
    }

    /// <summary>The box on the canvas of the likeness of a boss that stands in the scenery until its wave comes.</summary>
    private static Rect? WaitingBossOnCanvas()
    {
        if (Find.Tagged(GeneralVariable.ANIM_BOSS_IN_MAP) is not { ActiveInHierarchy: true } likeness)
        {
            return null;
        }

        var world = likeness.GetInChildren<FigureRenderer>()?.WorldBounds
            ?? (likeness.GetInChildren<SpriteRenderer>() is { Sprite: { } picture } sprite ? AreaOf(sprite.Node, picture) : null);
        return world is { } box
            ? Rect.Between(Vector2.Transform(box.Min, Camera.MainView), Vector2.Transform(box.Max, Camera.MainView))
            : null;
    }

    private static Rect AreaOf(Node node, Sprite picture)
    {
        var area = picture.Area;
        var low = node.ToWorld(new Vector3(area.Min / Sprite.PixelsPerUnit, 0));
        var high = node.ToWorld(new Vector3(area.Max / Sprite.PixelsPerUnit, 0));
        return Rect.Between(low.XY(), high.XY());
    }
}
