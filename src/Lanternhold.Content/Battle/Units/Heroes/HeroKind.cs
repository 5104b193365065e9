namespace Lanternhold.Content;

/// <summary>What sets one hero apart, beyond its rows in the tables. Each hero's file adds its skills and what they throw.</summary>
internal abstract class HeroKind(int id, string meleeSound)
{
    public int Id { get; } = id;

    public string MeleeSound { get; } = meleeSound;

    public virtual Figure Figure => HeroArt.FigureOf(Id);

    /// <summary>What a ranged hero shoots.</summary>
    public virtual BulletKind? Bullet => null;

    public virtual string ShotSound => "throw";

    public virtual bool HasHighVoice => false;

    /// <summary>Where the selection marker lies, from the hero's feet.</summary>
    public virtual Vector2 MarkerOffset => Vector2.Zero;

    public virtual float MarkerScale => 1;

    /// <summary>Adds the effects and other templates that only this hero's skills use.</summary>
    public virtual void Register(Catalog catalog) { }

    /// <summary>Adds the skills in slot order, with <see cref="HeroTemplates.AddSkill{T}(HeroModel, T)"/>.</summary>
    public virtual void AddSkills(HeroModel hero) { }
}
