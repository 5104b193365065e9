using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>The title's way into the developer tools. It exists only in a run started with --dev.</summary>
internal static class DeveloperMenu
{
    public static void Add(Node scene)
    {
        if (!LanternholdGame.Options.ShowDeveloperTools)
        {
            return;
        }

        var menu = scene.Canvas("DeveloperMenu").Column("Tools", TopRight(200, 300, 16, 16), spacing: 8);
        SceneButton(menu, "Framework", FrameworkSampleScene.Name);
    }

    private static void SceneButton(Node menu, string caption, string scene)
    {
        var button = menu.Button(caption, Tone.Blue, caption, Sized(200, 48));
        button.OnClick(button.Node.Add(new SceneLoader { sceneName = scene }).Load);
    }
}
