/*
 * Drives the map side of the wave balancing tool from its buttons. The shared state is tables and
 * curLineIndex: a click changes one of them, then SetLineAndLineInfoText fills the fields and the
 * summary, and ShowCurLineEnemies redraws the timelines. Both go through CurrentLine, so an index
 * out of range gives a message or nothing at all instead of an exception. OnStarted reads the
 * formations before it opens map 0. Edits change only the tables in memory until OnPushBtnClicked
 * writes them.
 */
namespace Lanternhold.DevTools;

/// <summary>The wave balancing tool: steps through a map's lines, edits them and saves the tables that the next battle reads.</summary>
public sealed partial class BalanceUIManager : Component
{
    private const int MillisecondsShown = 40_000;

    private readonly BalanceTables tables = new();
    /// <summary>
    /// Index into tables.mapData. It can be out of range, since the load button stores whatever
    /// number was typed; CurrentLine does the check.
    /// </summary>
    private int curLineIndex;

    public required TextField mapInput { get; set; }

    public required TextField lineInput { get; set; }

    public required TextField startGateInput { get; set; }

    public required TextField monsterIdInput { get; set; }

    /// <summary>The line's time in seconds after its wave starts.</summary>
    public required TextField lineDelayInput { get; set; }

    public required TextField minDiffInput { get; set; }

    public required Label lineDataText { get; set; }

    public required Label lineRangeText { get; set; }

    public required Toggle showOtherEnemyToggle { get; set; }

    public required BalanceTimeLine lineEnemies { get; set; }

    public required BalanceTimeLine otherlineEnemies { get; set; }

    private BalanceLineFields lineFields => new(monsterIdInput, lineDelayInput, startGateInput, minDiffInput);

    private EnemyData? CurrentLine => curLineIndex >= 0 && curLineIndex < tables.mapData.Count ? tables.mapData[curLineIndex] : null;

    public void OnLoadMapLineBtnClicked()
    {
        if (mapInput.TryInt(out int map) && lineInput.TryInt(out int line))
        {
            // The map goes first, because the line number is looked up in the table loaded by
            // then.
            SetMap(map);
            SetLineAndLineInfoText(line);
            ShowCurLineEnemies();
        }
    }

    public void OnPrevLineBtnClicked()
    {
        if (curLineIndex > 0)
        {
            StepToLine(curLineIndex - 1);
        }
    }

    public void OnNextLineBtnClicked()
    {
        if (curLineIndex < tables.mapData.Count - 1)
        {
            StepToLine(curLineIndex + 1);
        }
    }

    public void OnModifyLineData_SetBtnClicked()
    {
        // The wave and formation id are passed on from the current line instead of being read from
        // a field. If Read gives null, the table stays as it was.
        if (CurrentLine is { } line && lineFields.Read(line.wave, line.formationId) is { } edited)
        {
            tables.mapData[curLineIndex] = edited;
            SetLineAndLineInfoText(curLineIndex);
            ShowCurLineEnemies();
        }
    }

    /// <summary>The line field keeps what it showed.</summary>
    public void OnDeleteLine()
    {
        if (CurrentLine is not null)
        {
            tables.mapData.RemoveAt(curLineIndex);
            SetLineAndLineInfoText(curLineIndex > 0 ? curLineIndex - 1 : 0);
            ShowCurLineEnemies();
        }
    }

    public void OnShowOtherEnemyBtnClicked() => ShowOtherEnemiesCloseToCurLine();

    public void OnPushBtnClicked()
    {
        try
        {
            // A false result and either caught exception end the save early, so the game rereads
            // its formations only after Write has succeeded.
            if (!tables.Write())
            {
                Log.Error("Close all spreadsheet/csv file before saving");
                return;
            }
        }
        catch (Exception fault) when (fault is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"Close all spreadsheet/csv file before saving ({fault.Message})");
            return;
        }

        CommonData.Instance.ReadFormationData();
        Log.Info("SAVED!!!!!");
    }

    protected override void OnStarted()
    {
        InitFormationWindow();
        InitMapWindow();
    }

    private void InitFormationWindow()
    {
        formationInput.Show(1);
        tables.ReadFormationData();
        SetFormation(1);
    }

    private void InitMapWindow()
    {
        mapInput.Show(0);
        lineInput.Show(0);
        SetMap(0);
        SetLineAndLineInfoText(0);
        ShowCurLineEnemies();
    }

    /// <summary>Loading the map that is already loaded keeps its unsaved edits.</summary>
    private void SetMap(int mapId)
    {
        if (mapId != tables.curMapId)
        {
            tables.ReadWaveData(mapId);
            lineRangeText.Text = $"(0..{tables.mapData.Count - 1})";
        }
    }

    private void StepToLine(int lineIndex)
    {
        SetLineAndLineInfoText(lineIndex);
        ShowCurLineEnemies();
        lineInput.Show(lineIndex);
    }

    private void SetLineAndLineInfoText(int lineIndex)
    {
        // Stored before the check, because CurrentLine reads it. With 8 lines, index 8 is kept but
        // makes CurrentLine null, and then the modify and delete buttons do nothing.
        curLineIndex = lineIndex;
        if (CurrentLine is not { } line)
        {
            lineDataText.Text = $"INVALID LINE INDEX: line {lineIndex} is out of range (0..{tables.mapData.Count - 1})";
            return;
        }

        // The fields are filled first, as Describe quotes the delay from lineDelayInput.
        lineFields.Show(line);
        lineDataText.Text = Describe(line);
    }

    private void ShowCurLineEnemies()
    {
        if (CurrentLine is { } line)
        {
            lineEnemies.ShowFormation(tables.OffsetsOf(line), line.id);
            ShowOtherEnemiesCloseToCurLine();
        }
    }

    private string Describe(EnemyData line)
    {
        var (inWave, first, last, timeToThisWave) = tables.GetLineStatic(line);
        string formation = line.formationId > 0 ? $"Formation {line.formationId}" : "";
        // Both ends count, so enemies 5 to 8 make 4. A line at 3000 ms in a wave that starts at
        // 12.5 s is given as 15.5 s after the game started.
        return $"Showing map {tables.curMapId} - wave {line.wave} (contains: {inWave} enemies) - line {curLineIndex} "
            + $"(contains {last - first + 1} enemies ({first} to {last})) - {formation}\n"
            + $"This line spawn within {tables.OffsetsOf(line)[^1]:0.###}s, starts after the wave started for {lineDelayInput.Text}s, "
            + $"after the game started for {timeToThisWave + (line.time * 0.001f):0.###}s";
    }

    private void ShowOtherEnemiesCloseToCurLine()
    {
        otherlineEnemies.Clear();
        if (CurrentLine is not { } current || !showOtherEnemyToggle.IsOn)
        {
            return;
        }

        for (int index = 0; index < tables.mapData.Count; index++)
        {
            var line = tables.mapData[index];
            if (index == curLineIndex || line.wave != current.wave || line.gate != current.gate)
            {
                continue;
            }

            foreach (float offset in tables.OffsetsOf(line))
            {
                // Both lines are timed from the start of the same wave, so the difference is the
                // gap to the current line. A line at 3000 ms with an offset of 0.25 s, seen from a
                // current line at 2000 ms, gives 1250 ms and is drawn at 1.25 s. Earlier enemies,
                // and those 40 s or more later, are left out.
                int delay = line.time + Maths.RoundToInt(offset * 1000f) - current.time;
                if (delay is >= 0 and < MillisecondsShown)
                {
                    ShowOtherEnemyAtTime(line.id, index, delay);
                }
            }
        }
    }

    private void ShowOtherEnemyAtTime(int enemyId, int lineIndex, int msAfterCurrentLine) =>
        otherlineEnemies.Add(msAfterCurrentLine * 0.001f, enemyId, lineIndex);
}
