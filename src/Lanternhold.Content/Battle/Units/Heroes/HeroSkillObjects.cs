namespace Lanternhold.Content;

/// <summary>The parts that hero skills build their pooled objects from.</summary>
internal static class HeroSkillObjects
{
    /// <summary>Makes the node a <see cref="HeroSkillAOECommon"/>, after any trigger that it is to listen to.</summary>
    public static HeroSkillAOECommon AddArea(this Node node) =>
        node.Add(new HeroSkillAOECommon { damageToAOERange = node.Add(new DamageToAOERange()) });

    /// <summary>An area object that is one drawing with a sound.</summary>
    public static Template Area(string name, string art, SortingLayer layer, string sound) => new(name, node =>
    {
        node.AddEffectFigure(art, layer);
        node.AddBang(sound);
        node.AddArea();
    });
}
