/*
 * Checks effects that SpawnFX hands out: a mark that follows an enemy and is then used again for a
 * fixed place, and the dusk, whose clouds must fill the view at three screen shapes. GetEffect
 * takes an effect out and Init starts it, with a lifetime of 60 that outlasts the waits.
 */
namespace Lanternhold.Tests.Battle;

public sealed class EffectTests : InBattle
{
    [Fact]
    public void An_effect_keeps_to_the_enemy_it_follows_and_stays_put_once_taken_again_for_a_place()
    {
        var enemy = Game.SpawnEnemyAlong(EnemyId.Orc, 0.3f);
        var mark = SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_RANGE);
        mark.Init(lifeTime: 60, enemy.Node);
        var start = enemy.Node.Position;
        Game.Wait(1);
        // The enemy must have moved, or a mark that never follows would pass too.
        Assert.NotEqual(start, enemy.Node.Position);
        Assert.Equal(enemy.Node.Position, mark.Node.Position);

        // Back in its pool, then out again for a place of its own, as the next caller would take it.
        mark.ReturnPool();
        // Only the same object can show whether the old target was dropped.
        Assert.Same(mark, SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_RANGE));
        mark.Init(lifeTime: 60, start.XY());
        var walked = enemy.Node.Position;
        Game.Wait(1);
        Assert.NotEqual(walked, enemy.Node.Position);
        Assert.Equal((start, (Node?)null), (mark.Node.Position, mark.Target));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2000, 1000)]
    public void The_dusk_of_a_skill_leaves_no_edge_of_its_clouds_in_the_view(int width, int height)
    {
        Screen.Resize(width, height);
        Game.Step();
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_FADE_SCREEN);
        var dusk = SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_FADE_SCREEN);
        dusk.Init(60, Vector2.Zero);
        Game.Step();

        var clouds = dusk.Node.Child("Clouds")!;
        var art = clouds.Require<SpriteRenderer>().Sprite!.Bounds;
        // Pixels become world units through both scales: 512 pixels at scales 2 and 1, with 100 to
        // a unit, cover 10.24.
        var scale = clouds.LocalScale.XY() * dusk.Node.LocalScale.XY() / Sprite.PixelsPerUnit;
        var covered = Rect.Around(clouds.Position.XY(), art.Size * scale);
        var view = Camera.Main!;
        // Two opposite corners are enough, as both areas are upright rectangles.
        Assert.True(
            covered.Contains(view.ScreenToWorld(Vector2.Zero).XY()) && covered.Contains(view.ScreenToWorld(Screen.Size).XY()),
            $"{covered} against a view from {view.ScreenToWorld(Vector2.Zero)} to {view.ScreenToWorld(Screen.Size)}");
    }
}
