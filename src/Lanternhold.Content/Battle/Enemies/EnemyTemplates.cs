namespace Lanternhold.Content;

/// <summary>Builds every enemy from its <see cref="EnemyKind"/>.</summary>
internal static class EnemyTemplates
{
    private const float BarAboveHead = 0.03f;
    private const float FeetRadius = 0.04f;

    // The share of a drawing's width that is body rather than weapon, tail or wing.
    private const float BodyShare = 0.6f;

    public static void Register(Catalog catalog)
    {
        foreach (var kind in EnemyKinds.All)
        {
            catalog.AddTemplate(SpawnEnemy.TemplatePath(kind.Id), node => Build(node, kind));
            catalog.AddSprite($"Preview/Enemies/p_enemy_{kind.Id}", () => kind.Figure.RoundPortrait);
        }
    }

    private static void Build(Node node, EnemyKind kind)
    {
        node.Tag = GeneralVariable.ENEMY_TAG;
        node.Layer = BattleLayer.Enemy;
        AddShapes(node, kind);
        var body = kind.Soars ? node.AddChild("Body") : node;
        var head = body.AddPoint("Head", new Vector3(0, kind.Figure.Height + BarAboveHead, 0));
        var animator = body.Add(new Animator());
        var enemy = node.Add(new EnemyModel
        {
            BuffsHolder = node.Add(new BuffsHolder { TickedByOwner = true }),
            HealthController = node.Add(new EnemyHealthController { healthBarPosition = head }),
            MovementController = node.Add(Movement(kind)),
            EffectController = node.Add(Looks(body, kind, head)),
            EnemyFindTargetController = node.Add(new EnemyFindTargetController()),
            EnemyAnimationController = node.Add(new EnemyAnimationController { animator = animator }),
            EnemySoundController = node.Add(Voice(node, kind)),
        });
        node.Add(new EnemyFirstTimeAppear());
        if (!kind.Flies)
        {
            node.Add(Attack(node, kind));
            node.Add(new EnemyTunnelTracking());
        }

        animator.On(ClipEvent.Hit, enemy.OnHitAlly);
        animator.On(LoudMoment(kind), enemy.EnemySoundController.PlayAttack);
        WireDeath(enemy, node.Add(new EnemyDropGemController()));
        kind.Skill?.Invoke(enemy);
    }

    private static string LoudMoment(EnemyKind kind) =>
        kind.Missile != null ? ClipEvent.Shoot : kind.IsGiant ? ClipEvent.Hit : ClipEvent.Swing;

    private static void WireDeath(EnemyModel enemy, EnemyDropGemController gems)
    {
        var outOfHealth = enemy.HealthController.outOfHealthEvent;
        outOfHealth.Add(enemy.Dead);
        outOfHealth.Add(gems.TryDropDiamond);
        outOfHealth.Add(enemy.EnemyAnimationController.ToDieState);
        outOfHealth.Add(() => enemy.ReturnPool(enemy.GetDieDuration()));
    }

    private static void AddShapes(Node node, EnemyKind kind)
    {
        var figure = kind.Figure;
        var size = new Vector2(figure.Bounds.Width / Sprite.PixelsPerUnit * BodyShare, figure.Height);
        node.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });
        if (!kind.Flies && !kind.Soars)
        {
            var feet = node.AddChild("Feet");
            feet.Layer = BattleLayer.EnemyFeet;
            feet.Add(new CircleCollider { Radius = FeetRadius });
        }
    }

    private static EnemyMovementController Movement(EnemyKind kind) => kind.Hovers
        ? new() { HaveRestOnTheWay = true, timeStepToRest = 7000, restTimeMin = 900, restTimeMax = 1600 }
        : new();

    private static EnemyEffectController Looks(Node node, EnemyKind kind, Node head)
    {
        var layer = kind.Flies ? SortingLayer.Air : SortingLayer.Units;
        var centre = node.AddPoint("Centre", kind.Figure.Centre);
        return new EnemyEffectController
        {
            spriteRenderer = node.Add(new FigureRenderer { Figure = kind.Figure, SortingLayer = layer, SortByY = true }),
            pointEffectPosition = head,
            centerPosition = centre,
            slowColor = Color.Hex(0x93e3c5),
            freezeColor = Color.Hex(0x89f0ff),

            // The common block of ice stands on the ground, far below a flyer.
            freezingSprite = kind.Flies ? IceShell(centre, kind.Figure) : null,
        };
    }

    private static SpriteRenderer IceShell(Node centre, Figure figure)
    {
        var shell = Resources.Sprite("Art/Effects/ice-shell")!;
        var node = centre.AddChild("Ice");
        node.LocalScale = new Vector3(figure.Bounds.Width / shell.Bounds.Width);
        return node.Add(new SpriteRenderer { Sprite = shell, SortingLayer = SortingLayer.Air, SortingOrder = 1, Enabled = false });
    }

    private static EnemySoundController Voice(Node node, EnemyKind kind) => new()
    {
        audioSource = node.Add(new AudioSource { IgnoresPause = true }),
        attack = Resources.Sound($"Sounds/{kind.AttackSound}"),
        dead = Resources.Sound($"Sounds/{kind.DeathSound}"),
        playDeadSoundRate = kind.IsGiant ? 100 : 30,
        haveVibrateScreenOnAttack = kind.IsGiant,
    };

    private static EnemyAttackController Melee(Node node, EnemyKind kind) => kind.BlowEffect == null ? new() : new()
    {
        castEffectOnDieTarget = node.Add(new CastEffectOnDiedTarget { effectName = kind.BlowEffect, effectDuration = 0.6f }),
    };

    private static EnemyAttackController Attack(Node node, EnemyKind kind) => kind.Missile == null ? Melee(node, kind) : new()
    {
        rangeAttack = true,
        BulletTemplate = kind.Missile,
        gunBarrel = node.AddPoint("Muzzle", kind.Figure.Anchor("muzzle")),
        delayTimeToCreateBullet = kind.Figure.Clip(EnemyAnimationController.animAttackRange)!.SecondsTo(ClipEvent.Shoot),
    };
}
