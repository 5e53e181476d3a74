namespace Tarnwick.Game;

/// <summary>The phone's grid of emoticons, numbered along the rows from the bottom left.</summary>
public static class EmoticonSheet
{
    public const int Columns = 7;
    public const int Rows = 4;
    public const int Count = Columns * Rows;

    public static Box Cell(Box sheet, int number)
    {
        var size = sheet.Size / new Vector2(Columns, Rows);
        return new Box(sheet.Left + (number % Columns * size.X), sheet.Bottom - (((number / Columns) + 1) * size.Y), size.X, size.Y);
    }

    /// <summary>The emoticon under a point, or null outside the cells.</summary>
    public static int? NumberAt(Box sheet, Vector2 point) => Enumerable.Range(0, Count).Cast<int?>().FirstOrDefault(n => Cell(sheet, n!.Value).Contains(point));
}
