namespace Lanternhold.Engine;

/// <summary>A shape that queries can find and that can report what enters it. Nothing ever bounces off one.</summary>
public abstract class Collider : Component
{
    /// <summary>The posed corners of a shape with no more than four; a larger one keeps them in <see cref="manyPosed"/>.</summary>
    private FourPoints fewPosed;
    private Vector2[] manyPosed = [];
    private int cornerCount;
    private Matrix3x2 posedFor;
    private bool isPosed;

    private Action<Collider>? entered;
    private ContactWorld? world;

    /// <summary>Raised in a fixed step when another shape begins to touch this one, and again after they have parted.</summary>
    public event Action<Collider>? Entered
    {
        add
        {
            var wasListening = IsListening;
            entered += value;
            Heard(wasListening);
        }

        remove
        {
            var wasListening = IsListening;
            entered -= value;
            Heard(wasListening);
        }
    }

    /// <summary>The layers whose shapes raise <see cref="Entered"/>. Every layer named costs time in each fixed step.</summary>
    public LayerMask ListensTo { get; set; } = LayerMask.All;

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Pose();
            return PosedBounds;
        }
    }

    internal Rect PosedBounds { get; private set; }

    internal bool IsListening => entered is not null;

    /// <summary>Where the shape was at the last fixed step, if it was running then.</summary>
    internal Vector2? LastCenter { get; set; }

    /// <summary>What it touched at the last fixed step, each with the stint it was in.</summary>
    internal List<(Collider Other, int Stint)> Touching { get; } = [];

    internal int WorldIndex { get; set; }

    /// <summary>When it was enabled, against the others that run: what came first is examined first.</summary>
    internal long Turn { get; set; }

    /// <summary>Its object's layer, kept here so that the world can file it by layer without reading the object.</summary>
    internal int Layer
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
            {
                world?.Refile(this, before);
            }
        }
    }

    /// <summary>Where it stands in its layer's row of running shapes.</summary>
    internal int RowIndex { get; set; }

    /// <summary>Where its posed bounds stand in its layer's row at the last step.</summary>
    internal int SweptIndex { get; set; }

    internal Shape Shape
    {
        get
        {
            Pose();
            return new Shape(Outline, PosedRadius);
        }
    }

    /// <summary>The corners, around the origin. A circle has just its centre.</summary>
    private protected abstract ReadOnlySpan<Vector2> Corners { get; }

    private protected virtual float Rounding => 0f;

    private float PosedRadius { get; set; }

    private ReadOnlySpan<Vector2> Outline =>
        cornerCount <= FourPoints.Length ? ((ReadOnlySpan<Vector2>)fewPosed)[..cornerCount] : manyPosed;

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Shape.Touches(new Shape([point], 0f), default);

    protected sealed override void OnEnabled()
    {
        LastCenter = null;
        Layer = Node.Layer;
        Touching.Clear();
        world = Application.Current.Contacts;
        world.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        world?.Remove(this);
        world = null;
    }

    internal void RaiseEntered(Collider other)
    {
        try
        {
            entered?.Invoke(other);
        }
        catch (Exception exception)
        {
            Log.Error($"A contact of {Node.Path}: {exception}");
        }
    }

    private protected void Reshape() => isPosed = false;

    /// <summary>Tells the world when the shape has begun or stopped listening.</summary>
    private void Heard(bool wasListening)
    {
        if (IsListening != wasListening)
        {
            world?.ListeningChanged(this);
        }
    }

    private void Pose()
    {
        var matrix = Node.WorldMatrix;
        if (isPosed && matrix == posedFor)
        {
            return;
        }

        (isPosed, posedFor) = (true, matrix);
        var corners = Corners;
        cornerCount = corners.Length;
        if (cornerCount > FourPoints.Length && manyPosed.Length != cornerCount)
        {
            manyPosed = new Vector2[cornerCount];
        }

        var outline = cornerCount <= FourPoints.Length ? ((Span<Vector2>)fewPosed)[..cornerCount] : manyPosed;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < outline.Length; i++)
        {
            outline[i] = Vector2.Transform(corners[i] + Offset, matrix);
            (min, max) = (Vector2.Min(min, outline[i]), Vector2.Max(max, outline[i]));
        }

        PosedRadius = Rounding * MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        PosedBounds = Rect.Between(min, max).Grow(PosedRadius);
    }
}
