namespace Tarnwick.Content;

/// <summary>The item bar at the top of the picture, and the two cards that say: do not tap the item, tap where it is needed.</summary>
public sealed class ItemBar() : Template("ItemsCanvas", "items/item-bar.svg", Layers.ItemBar)
{
    protected override void Equip(GameObject root) => root["ItemsPanel"].Add<Tray>();

    /// <summary>The strip of paper behind the items, which grows and shrinks with them.</summary>
    private sealed class Tray : Visual
    {
        private const float Height = 72;
        private const float Stiffness = 14;

        private float width;

        public override void Draw(Painter painter)
        {
            if (width > 8)
            {
                var box = Box.Around(Vector2.Zero, new Vector2(width + 12, Math.Min(Height, width)));
                painter.Fill(box.Moved(new Vector2(0, 5)), Color.Ink.Faded(0.3f), 24);
                painter.Fill(box, "#efe6cd", 24);
                painter.Stroke(box, Color.Ink, 3.5f, 24);
            }
        }

        protected override void Update()
        {
            var layout = GameObject.Get<LineLayout>();
            width = float.Lerp(width, Math.Min(layout.Area.Width, GameObject.Children.Count * layout.CellLength), Math.Min(1, Stiffness * Time.UnscaledDelta));
        }
    }
}
