using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Navigation;

/// <summary>Works out where on a level floor someone of a given size can walk.</summary>
static class NavBaker
{
    /// <summary>What is this near to the floor's height is floor, a mat for instance.</summary>
    const float Unevenness = 0.06f;

    /// <summary>Covers the cells that lie right on the line between two triangles of the floor.</summary>
    const float Seam = 0.01f;

    public static NavGrid Bake(float level, float radius, float height)
    {
        List<Triangle> triangles = [];
        foreach (var collider in World.Current.Running<FacetedCollider>())
        {
            if (!collider.IsTrigger && collider.SceneObject.GetInParents<Body>() is null) triangles.AddRange(collider.Triangles);
        }

        var floor = triangles.FindAll(triangle => triangle.IsLevel && MathF.Abs(triangle.Max.Y - level) < Unevenness);
        var extent = Bounds.Around([.. floor.SelectMany(triangle => new[] { triangle.Min, triangle.Max })]);
        var grid = new NavGrid(extent.Min.Flat(), extent.Max.Flat());
        foreach (var triangle in floor) Paint(grid, triangle, level - Unevenness, level + Unevenness, Seam, isWalkable: true);
        foreach (var triangle in triangles) Paint(grid, triangle, level + Unevenness, level + height, radius, isWalkable: false);
        KeepLargestRegion(grid);
        return grid;
    }

    /// <summary>Marks the cells within a margin of as much of a triangle as lies between two heights.</summary>
    static void Paint(NavGrid grid, in Triangle triangle, float bottom, float top, float margin, bool isWalkable)
    {
        var footprint = new Footprint(triangle, bottom, top);
        if (footprint.IsEmpty) return;
        foreach (var cell in grid.CellsBetween(triangle.Min.Flat() - new Vector2(margin), triangle.Max.Flat() + new Vector2(margin)))
        {
            if (grid.Walkable[cell] == isWalkable) continue;
            var center = grid.CenterOf(cell);
            if (Vector2.DistanceSquared(footprint.Nearest(center), center) < margin * margin) grid.Walkable[cell] = isWalkable;
        }
    }

    /// <summary>Drops the insides of cupboards and the gaps behind them, so that all that is left can be reached.</summary>
    static void KeepLargestRegion(NavGrid grid)
    {
        List<int> largest = [];
        for (var cell = 0; cell < grid.Walkable.Length; cell++)
        {
            if (grid.Walkable[cell] && TakeRegion(grid, cell) is var region && region.Count > largest.Count) largest = region;
        }

        foreach (var cell in largest) grid.Walkable[cell] = true;
    }

    static List<int> TakeRegion(NavGrid grid, int seed)
    {
        ReadOnlySpan<int> sides = [-1, 1, -grid.Width, grid.Width];
        List<int> region = [seed];
        grid.Walkable[seed] = false;
        for (var i = 0; i < region.Count; i++)
        {
            foreach (var side in sides)
            {
                if (!grid.Walkable[region[i] + side]) continue;
                grid.Walkable[region[i] + side] = false;
                region.Add(region[i] + side);
            }
        }

        return region;
    }
}
