/*
 * Drives one skill cycle with a stub skill that agrees on command, and checks after each wait that
 * the cycle and the skill give the same answer.
 */
namespace Lanternhold.Tests.Battle;

public sealed class EnemySkillActivationTests : InBattle
{
    [Fact]
    public void A_skill_starts_when_it_agrees_runs_its_time_and_can_be_put_off()
    {
        var skill = new Frenzy();
        var cycle = Node.Create("Cycle").Add(new EnemySkillActivation { enemySkill = skill });
        cycle.Activate(activateSkillImmediately: true);

        Expect(after: 1, isOn: false);
        skill.Agrees = true;
        Expect(after: 0.5f, isOn: true);
        Expect(after: 1, isOn: false);
        Expect(after: 2, isOn: true);
        // The delay of 2 comes on top of the cooldown of 3, so the next start is due 5 seconds
        // from here: still off at 4.7, on at 5.3.
        cycle.StopSkillImmediately(2);
        Expect(after: 4.7f, isOn: false);
        Expect(after: 0.6f, isOn: true);

        void Expect(float after, bool isOn)
        {
            Game.Wait(after);
            Assert.Equal((isOn, isOn), (cycle.OnSkill, skill.IsOn));
        }
    }

    private sealed class Frenzy : EnemySkill
    {
        public bool Agrees { get; set; }

        public bool IsOn { get; private set; }

        public override float CoolDownDuration => 3;

        public override float ActiveDuration => 1;

        /// <summary>
        /// The assignment is also the return value, so a refusal leaves IsOn false.
        /// </summary>
        public override bool OnActive() => IsOn = Agrees;

        public override void OnInactive() => IsOn = false;
    }
}
