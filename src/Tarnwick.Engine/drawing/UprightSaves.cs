using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>
/// Saves a canvas with its transform set aside, and puts the transform back as it restores. A recording frames each
/// saved block that holds a change of transform or clip by the box of its contents turned again by the transform it was
/// saved under, and once more for each such block within: a tilted piece made of pieces was framed several times its
/// size, and baked and blended so. Saved with no transform, a block is framed by its contents alone. What is drawn is
/// the same.
/// </summary>
public static class UprightSaves
{
    /// <returns>The transform to give back to <see cref="RestoreUpright"/>.</returns>
    public static SKMatrix SaveUpright(this SKCanvas canvas)
    {
        var transform = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.Save();
        canvas.SetMatrix(in transform);
        return transform;
    }

    /// <summary>Like <see cref="SaveUpright(SKCanvas)"/>, and what is drawn until the restore is laid on as one, with the paint.</summary>
    /// <param name="bounds">Where the layer may be drawn, in the canvas's coordinates; null for anywhere.</param>
    public static SKMatrix SaveUprightLayer(this SKCanvas canvas, SKPaint paint, SKRect? bounds = null)
    {
        var transform = canvas.TotalMatrix;
        canvas.ResetMatrix();
        _ = bounds is { } local ? canvas.SaveLayer(transform.MapRect(local), paint) : canvas.SaveLayer(paint);
        canvas.SetMatrix(in transform);
        return transform;
    }

    public static void RestoreUpright(this SKCanvas canvas, in SKMatrix transform)
    {
        canvas.Restore();
        canvas.SetMatrix(in transform);
    }
}
