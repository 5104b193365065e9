namespace Lanternhold.Content;

/// <summary>A hero's pet: a hero model with its own figure, what it shoots, and its skill.</summary>
/// <param name="addSkills">Adds the pet's skill, with <see cref="HeroTemplates.AddSkill{T}(HeroModel, T)"/>.</param>
internal sealed class PetKind(int ownerID, string meleeSound, Action<HeroModel> addSkills)
    : HeroKind(ownerID + HeroId.PetOffset, meleeSound)
{
    public override Figure Figure => HeroArt.PetFigureOf(ownerID);

    /// <summary>The basic shot of a pet with a long reach.</summary>
    public BulletKind? Shot { get; init; }

    public override BulletKind? Bullet => Shot;

    public override bool HasHighVoice => true;

    /// <summary>The templates that only this pet's skill throws.</summary>
    public Action<Catalog>? Extras { get; init; }

    public override void Register(Catalog catalog) => Extras?.Invoke(catalog);

    public override void AddSkills(HeroModel hero)
    {
        hero.Node.Add(new PetComponent());
        addSkills(hero);
    }
}
