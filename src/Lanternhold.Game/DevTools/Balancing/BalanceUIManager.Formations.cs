namespace Lanternhold.DevTools;

// The lower half of the window, in which formations are edited by dragging their icons.
public sealed partial class BalanceUIManager
{
    private int curFormationId;

    public required TextField formationInput { get; set; }

    public required Label formationInfoText { get; set; }

    public required BalanceTimeLine formEnemies { get; set; }

    public required BalanceAddFormationPopup addFormationToMapPopup { get; set; }

    private FormationConfigData curFormConfig => tables.formationData[curFormationId];

    private int FormationCount => tables.formationData.Count;

    public void OnLoadFormationBtnClicked()
    {
        if (formationInput.TryInt(out int id))
        {
            SetFormation(id);
        }
    }

    public void OnPrevFormBtnClicked() => SetFormation(curFormationId >= 2 ? curFormationId - 1 : FormationCount);

    public void OnNextFormBtnClicked() => SetFormation((curFormationId % FormationCount) + 1);

    public void OnCreateNewFormationClicked() => AddFormation([0f]);

    /// <summary>Keeps the offsets as the icons stand, in their order, so the last icon gives the length.</summary>
    public void OnSaveAsNewFormationBtnClicked() => AddFormation([.. formEnemies.Seconds]);

    public void OnAddNewMonsterToCurFormation()
    {
        curFormConfig.AddTime(curFormConfig.GetDuration() + 1f);
        formEnemies.Add(curFormConfig.GetDuration(), EnemyId.Goblin);
        DescribeFormation();
    }

    public void OnSaveFormationModification()
    {
        tables.formationData[curFormationId] = new FormationConfigData(DraggedOffsets());
        DescribeFormation();
        ShowOtherEnemiesCloseToCurLine();
    }

    public void OnAddFormationToCurMap()
    {
        addFormationToMapPopup.Node.SetActive(true);
        int newWave = tables.numOfWave;
        addFormationToMapPopup.Init(curFormationId, tables.mapData, CurrentLine?.wave ?? newWave, newWave, OnFinishAddFormationToMap);
    }

    /// <summary>The line's numbers count the added line, and the neighbours show it.</summary>
    private void OnFinishAddFormationToMap()
    {
        SetLineAndLineInfoText(curLineIndex);
        ShowCurLineEnemies();
    }

    // In order and never negative: the last offset is taken for the formation's length.
    private List<float> DraggedOffsets() => [.. formEnemies.Seconds.Select(offset => MathF.Max(offset, 0f)).Order()];

    private void AddFormation(List<float> offsets)
    {
        tables.formationData.Add(FormationCount + 1, new FormationConfigData(offsets));
        SetFormation(FormationCount);
    }

    private void SetFormation(int id)
    {
        if (!tables.formationData.ContainsKey(id))
        {
            return;
        }

        curFormationId = id;
        formationInput.Show(id);
        formEnemies.ShowFormation(curFormConfig.times, EnemyId.Goblin);
        DescribeFormation();
    }

    private void DescribeFormation() => formationInfoText.Text =
        $"FORMATION {curFormationId} (contains {curFormConfig.times.Count} enemies) - spawn within {curFormConfig.GetDuration():0.###}s";
}
