namespace Lanternhold.Engine;

/// <summary>The text that the player copied last.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
