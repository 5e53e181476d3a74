namespace Tarnwick.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>Words in a box, wrapped, and shrunk if they still do not fit.</summary>
public sealed class Text : Graphic
{
    private (string Value, Vector2 Size, float FontSize, TextAlign Align, string Language) blockIsFor;
    private TextBlock? block;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The colour of a rim around the letters, for words that stand on a picture.</summary>
    public Color? Rim { get; set; }

    public TextBlock Block
    {
        get
        {
            var wanted = (Value, Size, FontSize, Align, World.TextLanguage);
            if (block is null || wanted != blockIsFor)
            {
                (block, blockIsFor) = (World.Resources.Typesetter.Set(Value, Size, FontSize, Align, World.TextLanguage), wanted);
            }

            return block;
        }
    }

    public override void Draw(Painter painter) => painter.Draw(Block, Rect.TopLeft, Color, Rim);
}
