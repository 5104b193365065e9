namespace Lanternhold.Content;

/// <summary>The marks that any hero may wear.</summary>
internal static class HeroEffects
{
    // The radius of the range circle's picture, in world units.
    private const float DrawnRange = 2;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(HeroModel.SelectIndicatorPath, node => node.AddEffectFigure("selected-hero", SortingLayer.Ground));
        catalog.AddEffect(SpawnFX.ICON_MOVEABLE_HERO, node =>
        {
            node.Tag = MoveableHero.Tag;
            node.Add(new MoveableHero());
            node.AddEffectFigure("moveable-hero", SortingLayer.Ground);
        });
    }

    /// <summary>Hidden until the hero is chosen, and drawn so that the hero's scaling brings it to the true range.</summary>
    public static Node AddRangeCircle(Node hero)
    {
        var node = hero.AddChild("Range").Hidden();
        var picture = node.AddChild("Circle");
        picture.LocalScale = new Vector3(1 / DrawnRange / HeroModel.RangeCircleScale);
        picture.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Battle/range"), SortingLayer = SortingLayer.Ground });
        return node;
    }
}
