/*
 * Turns a fixed table of pets into catalog templates. Register walks the table and hands each row
 * to HeroTemplates.Register, the routine named for heroes, under a name ending in the row's own
 * id. A row carries a callback that adds the pet's skill; rows with a projectile also set Shot,
 * and the Totemist's row adds one more template through Extras.
 */
namespace Lanternhold.Content;

/// <summary>Builds the twelve pets, "Pet/pet_" and the pet's id, each with its skill.</summary>
internal static class PetTemplates
{
    /// <summary>
    /// The table is built once, but the skills are created inside the callbacks, so a new skill
    /// object is made whenever a callback runs and pets do not share one through this table. Keep
    /// skill construction inside the lambda when adding a row.
    /// </summary>
    private static readonly PetKind[] Kinds =
    [
        new(HeroId.Staffmaster, "bite", pet => pet.AddSkill(new Pet1000Skill())),
        new(HeroId.Stormbow, "bite", pet => pet.AddSkill(node => new Pet1001Skill { attachPoint = node.AddPoint("Talons", new Vector3(0, -0.12f, 0)) }))
        {
            Shot = new("thorn", Flights.Direct(7)) { Hit = BattleEffects.Hit },
        },
        new(HeroId.Shieldbearer, "bite", pet => pet.AddSkill(new Pet1002Skill())),
        new(HeroId.Starcaller, "bite", pet => pet.AddSkill(node => new Pet1003Skill { gunBarrel = Muzzle(pet) }))
        {
            Shot = new("fire-shell", Flights.Homing(5)) { Hit = SpawnFX.FIREBALL },
        },
        new(HeroId.Bulwark, "bite", pet => pet.AddSkill(new Pet1004Skill())),
        new(HeroId.Thornwarden, "bite", pet => pet.AddSkill(new Pet1005Skill())),
        new(HeroId.Skyhammer, "club", pet => pet.AddSkill(new Pet1006Skill())),
        new(HeroId.Duskblade, "bite", pet => pet.AddSkill(new Pet1007Skill())),
        new(HeroId.Sapper, "club", pet => pet.AddSkill(new Pet1008Skill())),
        new(HeroId.Totemist, "bite", pet => pet.AddSkill(new Pet1009Skill { gunPos = Muzzle(pet) }))
        {
            // The bullet's name is put together from the hero id plus PetOffset and the skill's
            // own BlobIndex, so it follows those constants if they change.
            Extras = catalog => catalog.AddTemplate(
                $"Bullets/hero_{HeroId.Totemist + HeroId.PetOffset}_bullet_{Pet1009Skill.BlobIndex}",
                node => node.AsBullet(new BulletKind("slug", Flights.Lob(1.2f)) { Hit = BattleEffects.SmallExplosion })),
        },
        new(HeroId.Ironwing, "bite", pet => pet.AddSkill(new Pet1010Skill { projectile = Ironwing.Fireball, explosion = SpawnFX.FIREBALL, barrelPos = Muzzle(pet) }))
        {
            Shot = new("dragon-flame", Flights.Swerve(4)) { Hit = BattleEffects.Hit, Scale = 0.7f },
        },
        new(HeroId.Firebird, "bite", pet => pet.AddSkill(new Pet1011Skill()))
        {
            Shot = new("magic-blue", Flights.Homing(5)) { Hit = BattleEffects.MagicHit, Scale = 0.8f },
        },
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Kinds)
        {
            HeroTemplates.Register(catalog, $"Pet/pet_{kind.Id}", kind);
        }
    }

    // Where the figure's shots leave it.
    private static Node Muzzle(HeroModel pet) => pet.Node.Child("Muzzle")!;
}
