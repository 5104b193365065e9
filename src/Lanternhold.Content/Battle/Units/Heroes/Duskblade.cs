/*
 * Describes a hero whose skills throw two kinds of area object, a trap and a bomb with a
 * countdown. Both are templates passed straight to their skills, while the flurry is an effect
 * that Register adds to the catalog and the first skill knows by name only.
 */
namespace Lanternhold.Content;

/// <summary>A masked scout with quick blades and traps.</summary>
internal sealed class Duskblade() : HeroKind(HeroId.Duskblade, meleeSound: "sword")
{
    private const string Flurry = "DuskbladeFlurry";

    // How far in front of him the ground breaks.
    private const float BreakReach = 0.45f;

    private static readonly Template Trap = new("Hero7Skill1Trap", node =>
    {
        node.AddEffectFigure("duskblade-trap", SortingLayer.Ground);
        node.AddBang("trap");
        // The trigger must come before AddArea, whose area listens to a trigger already on the
        // node.
        node.AddEnemyTrigger();
        node.AddArea();
    });

    private static readonly Template Bomb = new("Hero7Skill3TimerBomb", node =>
    {
        node.AddEffectFigure("timer-bomb", SortingLayer.Units);
        node.AddBang("trap");
        var number = node.AddPoint("Seconds", new Vector3(0, 0.42f, 0));
        var countdown = node.Add(new TimerBombCountdown
        {
            textMesh = number.Add(new TextRenderer { Style = Style.LightSmall.OneLine.Text }),
            intType = true,
        });
        // AddArea returns the new area, so its event can be tied to the countdown made above. This
        // happens for each bomb built, so a bomb drives its own number.
        node.AddArea().CountdownStarted += countdown.Init;
    });

    public override bool HasHighVoice => true;

    public override Vector2 MarkerOffset => new(0.007f, -0.121f);

    public override void Register(Catalog catalog) => catalog.AddEffect(Flurry, node =>
    {
        node.AddEffectFigure("duskblade-flurry", SortingLayer.Units);
        node.AddSound("whirl");
    });

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(node => new Hero7Skill0
        {
            animDuration = 0.7f,
            delayTimeToAttack = 0.1f,
            delayTimeBetweenAttackFrame = 0.18f,
            attackFrame = 3,
            damageToAOERange = node.Add(new DamageToAOERange()),
            leapEffect = BattleEffects.SpiritPuff,
            flurryEffect = Flurry,
        });
        hero.AddSkill(new Hero7Skill1 { skillObject = Trap, animDuration = 0.6f, delayTimeCastSkill = 0.4f });
        hero.AddSkill(node => new Hero7Skill2
        {
            animDuration = 0.9f,
            delayTimeCastSkill = 0.45f,
            targetPosition = node.AddPoint("Break", new Vector3(BreakReach, 0, 0)),
            damageToAOERange = node.Add(new DamageToAOERange()),
        });
        hero.AddSkill(new Hero7Skill3 { skillObject = Bomb, animDuration = 0.6f, delayTimeCastSkill = 0.3f });
    }
}
