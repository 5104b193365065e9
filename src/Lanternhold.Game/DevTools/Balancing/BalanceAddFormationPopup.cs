/*
 * Turns the four input fields and a chosen formation into a wave line and inserts it into the
 * map's list. Init must run before the buttons are used, since it supplies the list, both wave
 * numbers and the callback. Both add buttons end in Insert, which notifies the owner and closes
 * the popup.
 */
namespace Lanternhold.DevTools;

/// <summary>Adds a formation to the map as a line of the current wave or of a new one.</summary>
public sealed class BalanceAddFormationPopup : Component
{
    private int formation;
    private int curWaveIndex;
    private int newWaveIndex;
    /// <summary>
    /// After Init this is the caller's own list, so an insertion changes the map being edited.
    /// </summary>
    private List<EnemyData> mapData = [];
    private Action? callback;

    public required TextField enemyIdInput { get; set; }

    /// <summary>Seconds after the wave starts.</summary>
    public required TextField delayInput { get; set; }

    public required TextField gateInput { get; set; }

    public required TextField minDiffInput { get; set; }

    private BalanceLineFields fields => new(enemyIdInput, delayInput, gateInput, minDiffInput);

    public required Node addToCurBtn { get; set; }

    public required Label addnewWaveText { get; set; }

    public required Label addToCurWaveText { get; set; }

    public void Init(int formation, List<EnemyData> mapData, int curWaveIndex, int newWaveIndex, Action callback)
    {
        (this.formation, this.mapData, this.callback) = (formation, mapData, callback);
        (this.curWaveIndex, this.newWaveIndex) = (curWaveIndex, newWaveIndex);
        fields.Show(new EnemyData(time: 0, id: 1, isLastInWave: false, gate: 0));
        // With no line selected the caller passes the new wave's number for both, and only adding
        // a new wave is offered.
        addToCurBtn.SetActive(curWaveIndex < newWaveIndex);
        addnewWaveText.Text = $"Add as new wave (Wave {newWaveIndex})";
        addToCurWaveText.Text = $"Add to current wave (Wave {curWaveIndex})";
    }

    public void OnAddNewWaveBtnClicked() => Insert(newWaveIndex, mapData.Count);

    /// <summary>
    /// Goes right after the wave's last line: with lines of waves 0, 0, 1 and current wave 0, the
    /// index is 2.
    /// </summary>
    public void OnAddToCurWaveBtnClicked() => Insert(curWaveIndex, mapData.FindLastIndex(line => line.wave == curWaveIndex) + 1);

    public void OnCloseBtnClicked() => Node.SetActive(false);

    private void Insert(int wave, int index)
    {
        // A field that holds no number gives null; nothing is inserted and the popup stays open
        // for correction.
        if (fields.Read(wave, formation) is { } line)
        {
            mapData.Insert(index, line);
            callback?.Invoke();
            OnCloseBtnClicked();
        }
    }
}
