namespace Tarnwick.Content;

/// <summary>The boss's picture sudoku of the elevator room: a card with the grid and its given pictures, the nine pictures beside it, and restart and close.</summary>
public sealed class SudokuCard() : Template(Screen53SodukoScript.Template, "screens/51-cabin/sudoku.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen53SodukoScript>();
}
