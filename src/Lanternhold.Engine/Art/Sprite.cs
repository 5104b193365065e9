using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>
/// A picture that can be painted at any size. It is measured in canvas pixels (100 to a world unit) with y down and
/// its pivot at the origin. Sprites never change, so applications and threads share them.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100f;

    private readonly Lazy<Rect> bounds;
    private readonly Action<SKCanvas> paint;
    private volatile bool cannotBeMeasured;
    private int measureQueued;

    /// <summary>A picture whose bounds are given, and so known from the start.</summary>
    public Sprite(string name, Rect bounds, Action<SKCanvas> paint)
        : this(name, () => bounds, paint) => _ = Bounds;

    /// <param name="measure">Runs when the bounds are first needed, which a run without a window may never do.</param>
    public Sprite(string name, Func<Rect> measure, Action<SKCanvas> paint)
    {
        Name = name;
        bounds = new Lazy<Rect>(measure);
        this.paint = paint;
    }

    public string Name { get; }

    public Rect Bounds => bounds.Value;

    /// <summary>Whether <see cref="Bounds"/> is known, so that asking for it costs nothing, or has failed to be.</summary>
    public bool IsMeasured => bounds.IsValueCreated || cannotBeMeasured;

    /// <summary>The bounds as the world and the canvas see them, with y up.</summary>
    public Rect Area => Bounds with { Y = -Bounds.Max.Y };

    /// <summary>The borders that keep their size when the picture is stretched: left, top, right and bottom.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>Paints around the canvas's origin, one unit to a pixel.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>
    /// Paints it once into a recording that is thrown away, so that what its painting reads the first time, such as a parsed
    /// drawing, is ready when it is drawn. Any thread may call it.
    /// </summary>
    public void Prepare()
    {
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(SKRect.Create(1, 1)));
        using var recording = recorder.EndRecording();
    }

    /// <summary>The picture as premultiplied RGBA, at <paramref name="scale"/> bitmap pixels to one of its own.</summary>
    public SKBitmap Rasterize(float scale = 1f)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(Bounds.Width * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(Bounds.Height * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-Bounds.X, -Bounds.Y);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>The part of <see cref="Bounds"/> that has any paint on it; empty for a blank picture.</summary>
    public Rect MeasureInk()
    {
        using var bitmap = Rasterize();
        var pixels = bitmap.GetPixelSpan();
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        return right < 0 ? default : new Rect(Bounds.X + left, Bounds.Y + top, right - left + 1, bottom - top + 1);
    }

    /// <summary>
    /// Works out the bounds on a pool thread, once however often it is asked. Whoever asks for them meanwhile waits for that
    /// work rather than doing it again.
    /// </summary>
    public void MeasureInBackground()
    {
        if (!IsMeasured && Interlocked.Exchange(ref measureQueued, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static sprite => sprite.TryMeasure(), this, preferLocal: false);
        }
    }

    public override string ToString() => Name;

    // A picture that cannot be measured fails again, and is reported, where it is drawn.
    private void TryMeasure()
    {
        try
        {
            _ = Bounds;
        }
        catch (Exception)
        {
            cannotBeMeasured = true;
        }
    }
}
