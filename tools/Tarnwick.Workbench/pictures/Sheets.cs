/*
 * Draws sequences of a production as frames at even steps of time. With a name, Write makes one
 * grid of the longest match; without one, it saves the room and numbered pages of strips. Both
 * ways crop to the box from Action and end in DrawFrames, which draws a Still of the room for
 * every cell. Pages are drawn in parallel, so their callbacks must not change shared state.
 */
namespace Tarnwick.Workbench;

/// <summary>Contact sheets: the frames of sequences in their room, cropped to the action.</summary>
internal sealed class Sheets(Production production, bool showsMarks)
{
    private const float Width = 1920;
    private const float StripHeight = 250;
    private const float Caption = 24;
    private const int StripsPerPage = 5;

    public void Write(string? only, string folder)
    {
        var sequences = production.Clips.SelectMany(c => c.Sequences).Where(s => only is null || only == s.Name || only == $"{s.Clip.Name}/{s.Name}").ToList();
        if (only is not null)
        {
            // The same name may occur in several clips; the longest is drawn. MaxBy gives null on
            // an empty list, which becomes the error.
            var lead = sequences.MaxBy(s => s.Duration) ?? throw new WorkbenchException($"{production.Name} has no sequence '{only}'");
            WriteGrid(lead, Path.Combine(folder, $"{lead.Name}.png"));
            return;
        }

        Save(Path.Combine(folder, "room.png"), Viewport.Picture.Size, painter => DrawRoom(painter, new Still(production, null, 0)));
        Parallel.ForEach(Leads(sequences).Chunk(StripsPerPage).ToList(), (page, _, number) =>
            Save(Path.Combine(folder, $"sheet-{number + 1:00}.png"), new Vector2(Width, page.Length * (StripHeight + Caption)), painter =>
            {
                for (int row = 0; row < page.Length; row++)
                {
                    var crop = Action(page[row]);
                    // A 220 by 220 crop gives (int)(1920 / 250) = 7 columns; a 440 by 220 one
                    // gives 3, raised to 6, and its frames shrink to fit.
                    int columns = Math.Clamp((int)(Width / (StripHeight * crop.Width / crop.Height)), 6, 10);
                    DrawFrames(painter, page[row], crop, new Box(0, row * (StripHeight + Caption), Width, StripHeight + Caption), columns, rows: 1);
                }
            }));
    }

    /// <summary>Without those that have no motion, and those that are already seen playing along with an earlier one.</summary>
    private static List<Sequence> Leads(List<Sequence> sequences)
    {
        List<Sequence> leads = [];
        foreach (var sequence in sequences.Where(s => s.Duration > 0.1f))
        {
            // Only earlier leads count, so the order of clips matters. A companion of 2.0 s is
            // left out beside a lead of 1.8 s but kept beside one of 1.5 s, whose frames would
            // miss its end.
            if (!leads.Exists(lead => lead.Companions.Contains(sequence) && lead.Duration >= sequence.Duration - 0.3f))
            {
                leads.Add(sequence);
            }
        }

        return leads;
    }

    private static void Save(string file, Vector2 size, Action<Painter> draw)
    {
        Png.Write(file, size, canvas => draw(new Painter().Begin(canvas, 1)));
        Console.WriteLine(file);
    }

    private Box Action(Sequence lead)
    {
        const int samples = 12;
        var figures = new Picture(canvas =>
        {
            foreach (var sequence in lead.Companions.Append(lead))
            {
                // Thirteen moments, both ends included, go onto one canvas, so its bounds span the
                // movement of the lead and its companions.
                Enumerable.Range(0, samples + 1).ToList().ForEach(i => new Still(production, sequence, lead.Duration * i / samples).DrawFigure(new Painter().Begin(canvas, null)));
            }
        });
        var box = figures.Bounds.Intersection(Viewport.Picture);
        // Adds 20 units on each side and asks for at least 220 each way: figures of 100 by 300
        // give 220 by 340. The last cut can make it smaller at the picture's edge.
        return box.IsEmpty ? Viewport.Picture : Box.Around(box.Center, Vector2.Max(box.Size + new Vector2(40), new Vector2(220))).Intersection(Viewport.Picture);
    }

    private void WriteGrid(Sequence sequence, string file)
    {
        var crop = Action(sequence);
        int columns = crop.Width / crop.Height > 1.3f ? 4 : 6;
        // Aims at a height of about 1250: a 440 by 220 crop has 4 columns and cells of 480 by 240,
        // so 1250 / 240 rounds to 5 rows.
        int rows = Math.Clamp((int)MathF.Round(1250 / (Width / columns * crop.Height / crop.Width)), 2, 6);
        var size = new Vector2(Width, Caption + (rows * Width / columns * crop.Height / crop.Width));
        Save(file, size, painter => DrawFrames(painter, sequence, crop, Box.Spanning(Vector2.Zero, size), columns, rows));
    }

    private void DrawFrames(Painter painter, Sequence sequence, Box crop, Box area, int columns, int rows)
    {
        string beats = string.Join("  ", sequence.Beats.Select(b => $"{b.Key} {b.Value:0.00}"));
        painter.Label($"{sequence.Clip.Name} / {sequence.Name}   {sequence.Duration:0.00} s   {beats}", new Box(6, area.Top, Width, Caption), 17);
        var size = new Vector2(area.Width / columns, (area.Height - Caption) / rows);
        for (int i = 0; i < columns * rows; i++)
        {
            // Dividing by the count less one puts the last frame at the very end. Callers pass at
            // least six cells, so the divisor is not zero.
            float time = sequence.Duration * i / ((columns * rows) - 1);
            var cell = new Box(i % columns * size.X, area.Top + Caption + (i / columns * size.Y), size.X - 3, size.Y - 3).Fit(crop.Size);
            painter.Push();
            // The clip comes before the transform because the cell is in sheet units. Pop undoes
            // both, so the time label is drawn at sheet scale.
            painter.Canvas.ClipRect(cell.ToSkia());
            painter.Transform(crop.MapTo(cell));
            DrawRoom(painter, new Still(production, sequence, time));
            painter.Pop();
            painter.Label($"{time:0.00}", new Box(cell.Left + 4, cell.Top + 2, 60, 18));
        }
    }

    private void DrawRoom(Painter painter, Still still)
    {
        still.Draw(painter);
        foreach (var mark in production.Art.AndAllBelow().Where(n => showsMarks && n.TakesTaps))
        {
            painter.Stroke(mark.Bounds, "#f0f", 2);
            painter.Label(mark.Name, new Box(mark.Bounds.Left + 3, mark.Bounds.Top + 2, 320, 18));
        }
    }
}
