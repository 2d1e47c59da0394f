namespace Crownmarch.Game.Ui;

/// <summary>A list whose rows or cells are all of one size.</summary>
public abstract class RowList : ListWidget
{
    /// <summary>The size of a row or cell, in screen fractions.</summary>
    public Vector2 slot_size = new(0.1f, 0.1f);

    protected Vector2 CellSize => slot_size * Screen.Size;

    protected Rect RowAt(int row, int rows = 1) => new(0, row * CellSize.Y, CellSize.X, rows * CellSize.Y);
}
