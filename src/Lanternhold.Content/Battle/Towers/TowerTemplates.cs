/*
 * Registers a template for each tower kind and level, and one for its bullet where TowerWeapon has
 * a weapon for that pair. `Build` makes the rig first, then the model and its voice, then one of
 * three outfits: shooting, support or garrison. The ultimate skills come last because they hook
 * onto controllers that the outfit has added. A tower and its bullet are matched by the id and
 * level in their names.
 */
namespace Lanternhold.Content;

/// <summary>Builds the five kinds of tower at each of their five levels, and their bullets.</summary>
internal static class TowerTemplates
{
    private const float TapWidth = 0.76f;
    private const float TapBelowFoot = 0.2f;

    public static void Register(Catalog catalog)
    {
        foreach (var id in Enumerable.Range(0, TowerId.Count))
        {
            foreach (var level in Enumerable.Range(0, TowerTier.Count))
            {
                // The lambda captures this round's id and level, as foreach gives each round its
                // own variables. The pair 2 and 3 is registered as Towers/tower_2_3, with
                // Bullets/bullet_2_3 as its bullet.
                catalog.AddTemplate($"Towers/tower_{id}_{level}", node => Build(node, id, level));
                if (TowerWeapon.Of(id, level) is { } weapon)
                {
                    catalog.AddTemplate($"Bullets/bullet_{id}_{level}", node => BuildBullet(node, weapon, id, level));
                }
            }
        }
    }

    private static void Build(Node node, int id, int level)
    {
        var rig = new TowerRig(node, id, level);
        var weapon = TowerWeapon.Of(id, level);
        // The buffs holder, the ultimate controller and the tap area join the node before the
        // model does, since the initializer runs before Add. Archers of all levels get the lone
        // archer, which starts inactive.
        var tower = node.Add(new TowerModel
        {
            Id = id,
            Level = level,
            BuffsHolder = node.Add(new BuffsHolder()),
            towerUltimateController = node.Add(new TowerUltimateController()),
            spriteRenderer = rig.Picture,
            tapCollider = AddTapArea(node, rig.Figure),
            gun = rig.Gun,
            gunBarrel = rig.Barrel,
            loneArcher = id == TowerId.Archer ? AddLoneArcher(rig) : null,
        });
        // Hung on the appear event so that the flash plays when the tower appears, not while its
        // nodes are put together.
        tower.OnAppearEvent.Add(() => Settle(node));
        TowerSounds.AddVoice(node, tower, weapon);
        // The weapon decides first: archers, cannons and mages have one at all levels. Of the two
        // kinds left, support gets its gold and light, and the last branch is the barracks.
        if (weapon != null)
        {
            ShootingTowers.Arm(rig, tower);
        }
        else if (id == TowerId.Support)
        {
            SupportTowers.Equip(rig);
        }
        else
        {
            AddGarrison(rig);
        }

        // Has to come after the outfit: the skills call Require for the attack or spawn
        // controller, and that must be on the node by then.
        TowerUltimates.Add(rig, tower);
    }

    private static void BuildBullet(Node node, TowerWeapon weapon, int id, int level)
    {
        node.AsBullet(weapon.Bullet);
        if (id == TowerId.Cannon && level == TowerTier.FirstBranch)
        {
            node.Add(new Tower2Ultimate1Bullet());
        }
    }

    /// <summary>
    /// Allies start from the rig's barrel node, which serves as a spawn point here, and the tower's
    /// animator works the door.
    /// </summary>
    private static void AddGarrison(TowerRig rig) => rig.Node.Add(new TowerSpawnAllyController
    {
        offsetSpawnPosition = new Vector2(0.22f, 0.11f),
        spawnPosition = rig.Barrel,
        door = rig.Animator,
        effectCaster = rig.Node.Add(new EffectCaster()),
    });

    private static BoxCollider AddTapArea(Node node, Figure figure)
    {
        node.Tag = GeneralVariable.TOWER_TAG;
        node.Layer = BattleLayer.Tower;
        // The offset puts the lower edge 0.2 below the node's origin whatever the height. A figure
        // 2 high gives a box 1.9 high with its middle at 0.75, reaching from -0.2 to 1.7.
        var size = new Vector2(TapWidth, figure.Height * 0.85f + TapBelowFoot);
        return node.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2 - TapBelowFoot) });
    }

    /// <summary>
    /// AddFigure ties the facing to the rig's first turret, so the archer turns with the tower's
    /// crew without any code of its own.
    /// </summary>
    private static Node AddLoneArcher(TowerRig rig) => rig.Node.AddChild("Lone Archer", node =>
    {
        rig.AddFigure(node, Figure.Load("Art/Towers/lookout")!);
        node.SetActive(false);
    });

    /// <summary>A new tower flashes as it comes out of the dust.</summary>
    private static void Settle(Node node)
    {
        var picture = node.Require<FigureRenderer>();
        // Brightness falls in a straight line from 0.7 to 0, passing 0.35 halfway, so the picture
        // ends at its plain colors.
        Tween.Progress(picture, 0.45f, t => picture.Brightness = 0.7f * (1 - t));
    }
}
