namespace Lanternhold.Engine.Tests;

/// <summary>An empty application for each test, and a journal of what happened in it. An error left in the log fails the test.</summary>
public abstract class CoreTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternhold-");
    private readonly string assetFolder;

    /// <param name="ownAssets">Starts with no assets but those that the test writes.</param>
    protected CoreTest(bool ownAssets = false)
    {
        assetFolder = ownAssets ? Path.Join(folder.FullName, "assets") : AssetFiles.ShippedFolder;
        App = Start();
    }

    protected Application App { get; private set; }

    protected Catalog Catalog { get; } = new();

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(App.Log.Errors);
    }

    protected void Restart()
    {
        App.Dispose();
        App = Start();
    }

    protected void Step(int frames = 1, float seconds = 0.02f)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(seconds);
        }
    }

    protected void WriteAsset(string path, string text)
    {
        var file = new FileInfo(Path.Join(folder.FullName, "assets", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    protected Action Note(string text) => () => Journal.Add(text);

    /// <summary>Checks what was noted since the last call.</summary>
    protected void Expect(string notes)
    {
        Assert.Equal(notes, string.Join(' ', Journal));
        Journal.Clear();
    }

    protected Witness Watch(Node node, int order = 0, Action<Witness>? created = null) =>
        node.Add(new Witness(Journal, order) { WhenCreated = created });

    private Application Start() =>
        new(new ApplicationOptions { DataFolder = folder.FullName, AssetFolder = assetFolder, Catalog = Catalog, Seed = 1 });

    /// <summary>Notes each of its hooks as "object.hook".</summary>
    protected sealed class Witness(List<string> journal, int order) : Component
    {
        public Action<Witness>? WhenCreated { get; init; }

        /// <summary>Whether something else does its frame's work, so that the frame does not call it.</summary>
        public bool Owned { get; init; }

        protected override int UpdateOrder => order;

        protected override bool RunByOwner => Owned;

        protected override void OnCreated()
        {
            Note("created");
            WhenCreated?.Invoke(this);
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => journal.Add($"{Node.Name}.{hook}");
    }

    protected sealed class Bystander : Component;
}
