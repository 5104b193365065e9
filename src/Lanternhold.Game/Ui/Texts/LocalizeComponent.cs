/*
 * Looks up localizeKey and writes the result to the label at start, and again on every update if
 * setOnUpdate is set. Without that flag, a key changed later shows only after another call to
 * SetLocalizeContent.
 */
namespace Lanternhold;

/// <summary>Fills a label from the localisation sheet.</summary>
public sealed class LocalizeComponent : Component
{
    public required Label localText { get; init; }

    public required string localizeKey { get; set; }

    /// <summary>Follows a change of language.</summary>
    public bool setOnUpdate { get; init; }

    public void SetLocalizeContent()
    {
        // The label is assigned only after the lookup returns, so a lookup that throws is logged
        // and the previous text stays.
        try
        {
            localText.Text = GameTools.GetLocalization(localizeKey);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    protected override void OnStarted() => SetLocalizeContent();

    protected override void OnUpdate()
    {
        if (setOnUpdate)
        {
            SetLocalizeContent();
        }
    }
}
