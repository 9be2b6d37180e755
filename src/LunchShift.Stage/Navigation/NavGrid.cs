namespace LunchShift.Stage.Navigation;

/// <summary>The floor plan in small square cells, each walkable or not. The outermost cells never are.</summary>
sealed class NavGrid
{
    public const float CellSize = 0.1f;

    readonly Vector2 origin;
    readonly int depth;

    public NavGrid(Vector2 min, Vector2 max)
    {
        origin = min - new Vector2(2 * CellSize);
        (Width, depth) = ((int)((max.X - min.X) / CellSize) + 5, (int)((max.Y - min.Y) / CellSize) + 5);
        Walkable = new bool[Width * depth];
    }

    public int Width { get; }
    public bool[] Walkable { get; }
    public bool IsEmpty => !Walkable.AsSpan().Contains(true);

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>The cell under a point; for a point beyond the grid, the nearest cell.</summary>
    public int CellAt(Vector2 point)
    {
        var place = (point - origin) / CellSize;
        return Math.Clamp((int)place.Y, 0, depth - 1) * Width + Math.Clamp((int)place.X, 0, Width - 1);
    }

    public bool IsWalkable(Vector2 point) => Walkable[CellAt(point)];

    public Patch CellsBetween(Vector2 min, Vector2 max) => new(CellAt(min), CellAt(max), Width);

    public Patch CellsAround(Vector2 point, float reach) => CellsBetween(point - new Vector2(reach), point + new Vector2(reach));

    /// <summary>The nearest walkable point, however far.</summary>
    public Vector2 Nearest(Vector2 point) => NearestWithin(point, float.PositiveInfinity) ?? point;

    public Vector2? NearestWithin(Vector2 point, float maxDistance)
    {
        if (IsWalkable(point)) return point;

        // A little less than half a cell, so that the answer lies in the cell and not on its border.
        var half = new Vector2(CellSize * 0.49f);
        var limit = MathF.Min(maxDistance, Vector2.Distance(point, origin) + (Width + depth) * CellSize);
        for (var reach = CellSize; ; reach *= 3)
        {
            var (nearest, least) = ((Vector2?)null, MathF.Min(reach, limit));
            foreach (var cell in CellsAround(point, least))
            {
                if (!Walkable[cell]) continue;
                var candidate = Vector2.Clamp(point, CenterOf(cell) - half, CenterOf(cell) + half);
                if (Vector2.Distance(candidate, point) <= least) (nearest, least) = (candidate, Vector2.Distance(candidate, point));
            }

            if (nearest is not null || !(reach < limit)) return nearest;
        }
    }

    /// <summary>A rectangle of cells, walked row by row.</summary>
    public struct Patch(int first, int last, int width)
    {
        int rowEnd = first / width * width + last % width;

        public int Current { get; private set; } = first - 1;

        public readonly Patch GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++Current <= rowEnd) return true;
            rowEnd += width;
            Current = rowEnd - (last - first) % width;
            return Current <= last;
        }
    }
}
