/*
 * Works out one target per frame, before the base class walks the particles, and moves each of
 * them by at most speed times the frame time.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Pulls the particles straight toward a point.</summary>
public sealed class ParticleConvergence : ParticleManipulator
{
    private Vector2 currentTargetPosition;

    public required PositionProvider convergencePoint { get; set; }

    public float speed { get; set; }

    protected override void InitializeNewUpdate()
    {
        var point = convergencePoint.Position;
        // The target must be in the same space as the particle positions, world or emitter, before
        // the two are compared.
        currentTargetPosition = (TargetParticleSystem.InWorld ? point : TargetParticleSystem.Node.ToLocal(point)).XY();
    }

    protected override Particle ManipulateParticle(Particle particle) =>
        particle with { Position = Maths.MoveTowards(particle.Position, currentTargetPosition, speed * Time.Delta) };
}
