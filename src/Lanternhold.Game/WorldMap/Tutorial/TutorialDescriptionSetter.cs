/*
 * Writes one lesson's text into whichever of the two labels is set, once on start; after a later
 * change of tutorialID, SetTutorialDescription must be called again.
 */
namespace Lanternhold.Tutorial;

/// <summary>Writes a lesson's text from the tutorial table into its label.</summary>
public sealed class TutorialDescriptionSetter : Component
{
    public string tutorialID { get; set; } = "";

    public Label? tutorialDescription { get; init; }

    public Label? textMesh { get; init; }

    public void SetTutorialDescription()
    {
        // The table's marks become layout: "a@b#c" shows a, then b-c on the next line.
        string text = TutorialDescription.Instance.GetDescription(tutorialID).Replace("@", "\n").Replace("#", "-");
        if (tutorialDescription is not null)
        {
            tutorialDescription.Text = text;
        }

        if (textMesh is not null)
        {
            textMesh.Text = text;
        }
    }

    protected override void OnStarted() => SetTutorialDescription();
}
