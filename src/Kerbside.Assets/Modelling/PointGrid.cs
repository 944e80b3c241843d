namespace Kerbside.Assets.Modelling;

/// <summary>
/// Rows of points seen as a sheet of four-cornered cells, with the normals and distances that skinning it needs.
/// </summary>
internal sealed class PointGrid
{
    private readonly IReadOnlyList<Vector3[]> rows;
    private readonly bool closed;
    private readonly Vector3[,] normals;
    private readonly float[] round;
    private readonly float[] along;

    public PointGrid(IReadOnlyList<Vector3[]> rows, bool closed)
    {
        if (rows.Count < 2 || rows.Any(row => row.Length != rows[0].Length))
        {
            throw new ArgumentException("A surface needs two or more rows with the same number of points.", nameof(rows));
        }

        this.rows = rows;
        this.closed = closed;
        Rows = rows.Count - 1;
        Columns = closed ? rows[0].Length : rows[0].Length - 1;
        normals = new Vector3[Rows, Columns];
        round = new float[Columns + 1];
        along = new float[Rows + 1];
        for (int row = 0; row < Rows; row++)
        {
            along[row + 1] = along[row] + Vector3.Distance(this[row, Columns / 2], this[row + 1, Columns / 2]);
            for (int column = 0; column < Columns; column++)
            {
                normals[row, column] = Area(row, column).Normalized();
            }
        }

        for (int column = 0; column < Columns; column++)
        {
            round[column + 1] = round[column] + Vector3.Distance(this[Rows / 2, column], this[Rows / 2, column + 1]);
        }
    }

    /// <summary>The number of rows of cells.</summary>
    public int Rows { get; }

    /// <summary>The number of cells in a row.</summary>
    public int Columns { get; }

    public Vector3 this[int row, int column] => rows[row][column % rows[row].Length];

    public Vector2 Metres(int row, int column) => new(round[column], along[row]);

    /// <summary>The way a cell faces; zero for a cell without area and for one outside the sheet.</summary>
    public Vector3 CellNormal(int row, int column)
    {
        column = closed ? (column + Columns) % Columns : column;
        return row < 0 || row >= Rows || column < 0 || column >= Columns ? Vector3.Zero : normals[row, column];
    }

    /// <summary>
    /// Blends a cell's normal with those of the neighbours at one corner whose cosine to it reaches the limits.
    /// </summary>
    public Vector3 CornerNormal(int row, int column, int up, int right, float rowLimit, float columnLimit)
    {
        Vector3 own = CellNormal(row, column);
        Vector3 above = CellNormal(row + up * 2 - 1, column);
        Vector3 beside = CellNormal(row, column + right * 2 - 1);
        bool joinsRow = Vector3.Dot(own, above) >= rowLimit;
        bool joinsColumn = Vector3.Dot(own, beside) >= columnLimit;
        Vector3 sum = own + (joinsRow ? above : default) + (joinsColumn ? beside : default);
        if (joinsRow && joinsColumn)
        {
            sum += CellNormal(row + up * 2 - 1, column + right * 2 - 1);
        }

        return sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : own;
    }

    /// <summary>Whether the cells of closed rings face, on the whole, the line through the rings' centres.</summary>
    public bool FacesInwards()
    {
        float outwards = 0;
        for (int row = 0; row < Rows; row++)
        {
            Vector3 centre = (Polygons.Centre(rows[row]) + Polygons.Centre(rows[row + 1])) / 2;
            for (int column = 0; column < Columns; column++)
            {
                Vector3 middle = (this[row, column] + this[row + 1, column + 1]) / 2;
                outwards += Vector3.Dot(Area(row, column), middle - centre);
            }
        }

        return outwards < 0;
    }

    private Vector3 Area(int row, int column) =>
        Vector3.Cross(this[row + 1, column + 1] - this[row, column], this[row, column + 1] - this[row + 1, column]);
}
