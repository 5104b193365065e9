namespace Lanternhold.Playtest;

/// <summary>A temporary folder that is deleted with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanternhold-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
