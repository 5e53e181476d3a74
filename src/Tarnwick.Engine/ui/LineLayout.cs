namespace Tarnwick.Engine;

/// <summary>Lines up the children that are on in a row or a column, in equal cells that shrink to fit.</summary>
public sealed class LineLayout : Component
{
    public bool IsColumn { get; init; }

    /// <summary>The space to fill, around the object's position.</summary>
    public Box Area { get; set; }

    /// <summary>The longest that a cell may be. By default the cells share the whole area.</summary>
    public float CellLength { get; init; } = float.MaxValue;

    /// <summary>Where the cells gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Gravity { get; init; } = 0.5f;

    public void Arrange()
    {
        var children = GameObject.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            count += children[i].ActiveSelf ? 1 : 0;
        }

        float length = IsColumn ? Area.Height : Area.Width;
        float cell = Math.Min(CellLength, length / Math.Max(1, count));
        float along = ((length - (cell * count)) * Gravity) + (cell / 2);
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                children[i].Position = IsColumn ? new(Area.Center.X, Area.Top + along) : new(Area.Left + along, Area.Center.Y);
                along += cell;
            }
        }
    }
}
