/*
 * Builds a scene that shows all the listed samples on a grid, over a background scaled to the
 * camera. The sample lists are joined in a fixed order, and each builder gets a fresh node already
 * placed on the grid. A button at the corner loads the main menu.
 */
using Lanternhold.WYX.Core.Gameplay.View;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>The framework's components at work, a tile for each, for developers choosing one.</summary>
public static class FrameworkSampleScene
{
    public const string Name = "FrameworkSample";

    private const int Columns = 9;

    public static void Build(Node scene)
    {
        var camera = scene.AddChild("Camera").Add(new Camera());
        var ground = scene.AddChild("Ground");
        ground.Add(new SpriteRenderer { Sprite = SampleTile.UnitQuad, Color = Color.Hex(0x33485c), SortingLayer = SortingLayer.Background });
        ground.Add(new ScaleToCameraSize { targetCamera = camera });

        var tiles = scene.AddChild("Tiles");
        foreach (var (index, (name, build)) in MotionSamples.All.Concat(ActionSamples.All).Concat(GlueSamples.All).Concat(SettingSamples.All).Concat(LookSamples.All).Index())
        {
            var tile = tiles.AddChild(name);
            // Places tiles from left to right, then down. Index 10 is column 1 of row 1, so x is
            // -5.6 + 1.4 = -4.2 and y is 2.85 - 1.08 = 1.77.
            tile.Position = new Vector3(-5.6f + (1.4f * (index % Columns)), 2.85f - (1.08f * (index / Columns)), 0f);
            build(new SampleTile(tile));
        }

        var back = scene.Canvas("Hud").RoundButton("Back", Tone.Red, Icons.Back, BottomRight(64, 64, 12, 12));
        var loader = back.Node.Add(new SceneLoader { sceneName = GameApplication.MainMenuSceneName, async = true, mininumSyncLoadingTime = 0.3f });
        back.OnClick(loader.Load);
        back.Node.Add(new ButtonSoundFxTriggerer { audioClip = Resources.Sound("Sounds/click")! });
    }
}
