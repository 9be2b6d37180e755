using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Navigation;

/// <summary>Finds the shortest way from cell to cell (A*), then pulls it straight.</summary>
sealed class PathFinder(NavGrid grid)
{
    /// <summary>How many steps of detour are better than one step through somebody.</summary>
    const float CrowdedCost = 12;

    readonly float[] costs = new float[grid.Walkable.Length];
    readonly int[] towardsGoal = new int[grid.Walkable.Length];
    readonly bool[] crowded = new bool[grid.Walkable.Length], settled = new bool[grid.Walkable.Length];
    readonly PriorityQueue<int, float> frontier = new(1024);

    /// <summary>Makes the next path go round a place, where there is a way round.</summary>
    public void Avoid(Vector2 place, float radius)
    {
        foreach (var cell in grid.CellsAround(place, radius)) crowded[cell] |= Vector2.Distance(grid.CenterOf(cell), place) < radius;
    }

    /// <summary>Lists the corners of a path between two walkable points: without the first point, and ending on the second.</summary>
    public void Find(Vector2 from, Vector2 to, float level, List<Vector3> corners)
    {
        corners.Clear();
        if (!IsClear(from, to))
        {
            var (start, goal) = (grid.CellAt(from), grid.CellAt(to));
            Search(goal, start);
            for (var cell = start; cell != goal; cell = towardsGoal[cell])
            {
                if (cell == start || IsClear(from, grid.CenterOf(towardsGoal[cell]))) continue;
                from = grid.CenterOf(cell);
                corners.Add(from.AtHeight(level));
            }
        }

        corners.Add(to.AtHeight(level));
        Array.Clear(crowded);
    }

    /// <summary>Searches backwards, so that the links it leaves lead forwards.</summary>
    void Search(int goal, int start)
    {
        Array.Fill(costs, float.MaxValue);
        Array.Clear(settled);
        frontier.Clear();
        frontier.Enqueue(goal, costs[goal] = 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != start)
        {
            if (settled[cell]) continue;
            settled[cell] = true;
            for (var row = -grid.Width; row <= grid.Width; row += grid.Width)
            {
                for (var column = -1; column <= 1; column++)
                {
                    var next = cell + row + column;
                    if (settled[next] || !grid.Walkable[next] || !grid.Walkable[cell + row] || !grid.Walkable[cell + column]) continue;
                    var cost = costs[cell] + (row != 0 && column != 0 ? MathF.Sqrt(2) : 1) * (crowded[next] ? CrowdedCost : 1);
                    if (cost >= costs[next]) continue;
                    (costs[next], towardsGoal[next]) = (cost, cell);
                    frontier.Enqueue(next, cost + StepsBetween(next, start));
                }
            }
        }
    }

    float StepsBetween(int first, int second)
    {
        var (across, along) = (Math.Abs(first % grid.Width - second % grid.Width), Math.Abs(first / grid.Width - second / grid.Width));
        return Math.Max(across, along) + (MathF.Sqrt(2) - 1) * Math.Min(across, along);
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = (int)(2 * Vector2.Distance(from, to) / NavGrid.CellSize) + 1;
        for (var i = samples; i > 0; i--)
        {
            var cell = grid.CellAt(Vector2.Lerp(from, to, i / (float)samples));
            if (!grid.Walkable[cell] || crowded[cell]) return false;
        }

        return true;
    }
}
