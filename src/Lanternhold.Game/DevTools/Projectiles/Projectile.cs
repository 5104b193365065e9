namespace Lanternhold.DevTools;

/// <summary>Throws a ball under gravity so that it lands on the target in one second.</summary>
public sealed class Projectile : KeyedPrototype
{
    public required Node target { get; set; }

    public required Node throwPoint { get; set; }

    public required Template ball { get; set; }

    /// <summary>Negative for a pull downward.</summary>
    public float gravity { get; set; }

    public void Throw()
    {
        var way = target.Position - throwPoint.Position;
        float angle = MathF.Atan((way.Y - (gravity / 2f)) / way.X);
        float speed = way.X / MathF.Cos(angle);
        float flightTime = MathF.Abs((target.Position.X - Node.Position.X) / (MathF.Cos(angle) * speed));
        Log.Info($"Góc bắn = {angle}");
        Log.Info($"Thời gian bắn = {flightTime}");
        var thrown = ball.Instantiate(throwPoint.Position);
        thrown.Require<BulletScript>().Init(flightTime);
        thrown.Require<Body>().Velocity = speed * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    protected override void Fire() => Throw();
}
