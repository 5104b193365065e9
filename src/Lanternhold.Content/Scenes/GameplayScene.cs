namespace Lanternhold.Content;

/// <summary>A battle, in any game mode. Objects are created in the order of these lines.</summary>
internal static class GameplayScene
{
    public static void Build(Node scene)
    {
        EveryScene.AddState(scene);

        // It clears the in-game subscriptions once more, so nothing that subscribes may come before it.
        scene.AddChild("Gameplay Manager", BattleFlowObjects.AddManager);
        scene.AddChild("Tables", TableObjects.AddForBattle);
        scene.AddChild("Battle Sounds", TowerSounds.AddToScene);
        BattleSpawners.Add(scene);
        scene.AddChild("Camera Holder", BattleView.AddCamera);
        scene.AddChild("Input", BattleView.AddInput);
        WaveButtons.Add(scene);
        BattleInterface.Add(scene);
        BattleLessons.Add(scene);

        // Sets the battle up when it starts, so it comes after all that the set-up uses.
        scene.AddChild("Wave Reader", BattleFlowObjects.AddWaveReader);

        EveryScene.AddPopups(scene);
        MapTemplates.MakePictureAhead();
    }
}
