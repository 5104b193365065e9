namespace Lanternhold.Engine;

/// <summary>Every scene by name and every template by resource path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action<Node>> scenes = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Func<Sprite?>> sprites = [];

    public IReadOnlyDictionary<string, Action<Node>> Scenes => scenes;

    public IReadOnlyDictionary<string, Template> Templates => templates;

    /// <summary>Pictures that are no file of their own, such as a framed view of a figure.</summary>
    public IReadOnlyDictionary<string, Func<Sprite?>> Sprites => sprites;

    /// <param name="build">Adds the scene's objects, in the order they are created, under the root that it is given.</param>
    public void AddScene(string name, Action<Node> build) => scenes.Add(name, build);

    public void AddSprite(string path, Func<Sprite?> load) => sprites.Add(path, load);

    /// <summary>Registers a template, which is named after the last step of its path.</summary>
    public Template AddTemplate(string path, Action<Node> build)
    {
        var template = new Template(path[(path.LastIndexOf('/') + 1)..], build);
        templates.Add(path, template);
        return template;
    }
}
