namespace Lanternhold.Content;

/// <summary>Keeps a caption of the framework sample showing a value that changes behind it.</summary>
internal sealed class SampleReadout : Component
{
    public required Label Label { get; init; }

    public required Func<string> Read { get; init; }

    // Late, so that it shows what the frame's components have left.
    protected override void OnLateUpdate()
    {
        string text = Read();
        if (Label.Text != text)
        {
            Label.Text = text;
        }
    }
}
