using Lanternhold.DevTools;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>The title's way into the developer tools. It exists only in a run started with --dev.</summary>
internal static class DeveloperMenu
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(BalancingScene.Name, BalancingScene.Build);
        catalog.AddScene(ProjectileRangeScene.Name, ProjectileRangeScene.Build);
        catalog.AddScene(FrameworkSampleScene.Name, FrameworkSampleScene.Build);
        catalog.AddScene(ItemKitScene.Name, ItemKitScene.Build);
    }

    /// <summary>What every tool's scene starts from: a camera, and a canvas with the way back to the title.</summary>
    public static Node Stage(Node scene)
    {
        scene.AddChild("Camera").Add(new Camera { Background = Color.Hex(0x33485c) });
        var canvas = scene.Canvas("Tool");
        var leave = canvas.RoundButton("Leave", Tone.Red, Icons.Back, BottomRight(64, 64, 12, 8));
        leave.OnClick(leave.Node.Add(new SceneLoader { sceneName = GameApplication.MainMenuSceneName }).Load);
        return canvas;
    }

    /// <summary>The test panel comes first of all, so that the stores made after it see the test values.</summary>
    public static TestConfigMono? AddTestPanel(Node scene) => LanternholdGame.Options.ShowDeveloperTools ? TestPanel.Build(scene) : null;

    public static void Add(Node scene, TestConfigMono? testPanel)
    {
        if (testPanel is null)
        {
            return;
        }

        var menu = scene.Canvas("DeveloperMenu").Column("Tools", TopRight(200, 360, 16, 16), spacing: 8);
        SceneButton(menu, "Waves", BalancingScene.Name);
        SceneButton(menu, "Projectiles", ProjectileRangeScene.Name);
        SceneButton(menu, "Framework", FrameworkSampleScene.Name);
        SceneButton(menu, "Item kit", ItemKitScene.Name);
        TestPanel.AddSwitch(menu, testPanel);
    }

    private static void SceneButton(Node menu, string caption, string scene)
    {
        var button = menu.Button(caption, Tone.Blue, caption, Sized(200, 48));
        button.OnClick(button.Node.Add(new SceneLoader { sceneName = scene }).Load);
    }
}
